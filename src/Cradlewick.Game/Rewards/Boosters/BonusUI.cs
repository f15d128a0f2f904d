using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Analytics;

namespace Cradlewick.Game.Rewards;

/// <summary>One booster's offer on the main screen: its icon, its panel and, for a timed booster, its run.</summary>
public sealed partial class BonusUI : RecurringOffer
{
    /// <summary>Counts the closings of the instant booster's panel since the diamond offer last had its turn.</summary>
    public const string DiamondTurnKey = "IsDiamondBonusOrder";

    public required BonusType bonusType;

    /// <summary>The diamond offer that shares this icon's place, if any.</summary>
    public BonusUIDiamond? diamondBonus;

    /// <summary>The names begin the stored keys. The order is not that of <see cref="BonusController.BonusType"/>.</summary>
    public enum BonusType
    {
        AddEnergy,
        EnergyX2,
        AutoClick,
    }

    public BoosterTerms Terms => BoosterTerms.Of(bonusType);

    /// <summary>The booster runs for a time, and each further grant within one run is longer than the last.</summary>
    public bool isHasSteps => bonusType != BonusType.AddEnergy;

    /// <summary>The icon is hidden, and no run or cooldown will bring it back.</summary>
    public bool IsDormant => !isRunning && !isHide && !isShowAgain && !Icon.GetBool("IsShow");

    /// <summary>The week of the offer has come, or the player is past the first pregnancy.</summary>
    public bool IsDue => ProgressGate.PastFirstPregnancy
        || Math.Max(WeekManager.Instance.GetCurrentWeek(), WeekManager.Instance.m_week) >= Terms.Week(BonusController.Instance.data);

    protected override string KeyPrefix => bonusType.ToString();

    protected override string FreeTryKey => Terms.FreeTryKey;

    protected override bool IsFreeTryPending => Terms.HasFreeTry && base.IsFreeTryPending;

    // Ahead of its week an offer has no icon, even after a booster won elsewhere. During a run the countdown has the place.
    protected override bool ReturnsAfterCooldown => IsDue && !(isRunning && HasTimeLeft);

    private int MinutesOnOffer => Terms.MinutesPerStep(BonusController.Instance.data) * stepNum;

    // The count can pass the interval: a video that pays nothing leaves this icon up for one more closing.
    private static bool IsDiamondsTurn => FirebaseParser.Instance.diamondBoosterSettingsData is { diamondBoosterToggle: true } settings
        && Prefs.GetInt(DiamondTurnKey) >= settings.diamondBoosterInterval;

    public override void Init()
    {
        base.Init();
        hideTime = FirebaseParser.Instance.bonusesData.hideTime;
        againShowTime = FirebaseParser.Instance.bonusesData.againTime;
    }

    public override void ShowOpenBonusPanelButton()
    {
        if (!isRunning)
            Report("icon");

        continueIsOffered |= stepNum > 1;
        ShowTimer(false);
        base.ShowOpenBonusPanelButton();
    }

    public override void ShowBonusPanel()
    {
        Haptics.Light();
        Report("show");
        OpenWith(isHasSteps ? MinutesOnOffer : Utility.FormatK(AddEnergyBonusScript.Instance.GetReward()));
    }

    public void CloseBonusPanel(bool isButtonClose, bool isFromRun)
    {
        if (isButtonClose && !isFromRun)
        {
            Log.Info("SKIP THIS");
            Report("skip");
            if (HasTimeLeft)
                ReturnToTimer();
            else
                StartShowAgainCooldown();
        }

        if (diamondBonus is not null)
            Prefs.SetInt(DiamondTurnKey, Prefs.GetInt(DiamondTurnKey) + 1);

        Hide();
    }

    public override void RunBonus()
    {
        Haptics.Light();
        Log.Info("DONE THIS");
        Report("done");
        CloseBonusPanel(isButtonClose: false, isFromRun: true);
        GrantFreeOrForVideo(Terms.Placement, () => AddWorkTime(0));
    }

    public override bool FirstTry()
    {
        if (IsFreeTryPending)
            GameEvents.Report(Terms.FreeTryEvent, ("result", "done"));
        return base.FirstTry();
    }

    protected override void Decline() => CloseBonusPanel(isButtonClose: true, isFromRun: false);

    protected override void ShowIcon()
    {
        bool showsDiamonds = diamondBonus is not null && IsDiamondsTurn;
        diamondBonus?.openBonusPanelButtonAnimator.SetBool("IsShow", showsDiamonds);
        Icon.SetBool("IsShow", !showsDiamonds);
    }

    private void Report(string moment) => GameEvents.Report($"{Terms.EventStem(MinutesOnOffer)}_{moment}");
}
