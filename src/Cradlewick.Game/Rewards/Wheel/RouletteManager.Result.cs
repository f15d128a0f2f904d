/*
 * Turns the rolled slot into a prize, shows it and pays it at most once. ShowWinPanel stores the
 * payment in _rewardAction and swaps the wheel for the result; the take button or a finished video
 * then goes through Claim to Reward, which empties the field and pays. That field is the shared
 * sign of an unclaimed prize, so the click handlers do nothing while it is null. OnQuit pays
 * whatever is still owed at the plain amount.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

// The result of a spin, and its claim.
public sealed partial class RouletteManager
{
    /// <summary>
    /// Matters only for slots that pay seconds of income; RewardPayout.Amount ignores the income
    /// for the other types.
    /// </summary>
    private const double IncomeFloor = 100;

    /// <summary>The names of decor items for a room-item slot. No such slot pays anything.</summary>
    public string[] roomItemTemplates = [];

    /// <summary>
    /// Must be set before a prize is prepared, shown or offered, since those steps read it without
    /// a null check.
    /// </summary>
    private RouletteData.Spin _rolledSpin = null!;
    private Action<double>? _rewardAction;

    /// <summary>From the start of a spin until its prize is paid.</summary>
    private bool owesPrize;
    private bool closesAfterClaim;
    private Routine? takeButtonReveal;

    private Animator WinAnimator => internalUI.rouletteWinPanel.Value.Require<Animator>();

    /// <summary>
    /// Takes the first name in array order whose stored mark is 0, or null when there is none.
    /// </summary>
    public string? GetNotGivenRoomItem() => Array.Find(roomItemTemplates, name => Prefs.GetInt($"RoomItem:{name}") == 0);

    /// <summary>Fixes what the rolled slot pays and shows it.</summary>
    public void ShowWinPanel(RewardType rewardType)
    {
        // The texts and icons below follow the rewardType argument, while the amount and the win
        // pictures follow _rolledSpin, so the caller must pass that spin's own type.
        double amount = PreparePrize();
        var (value, unit) = rewardType switch
        {
            RewardType.Ips => (Utility.FormatK(amount), $"x{_rolledSpin.value} {LLG.Get("global.sec")}"),
            RewardType.FreeSpin => ($"{amount}", LLG.Get("roulette.freeSpin")),
            RewardType.Booster => ($"{Math.Round(amount / 60)}", LLG.Get("global.min")),
            RewardType.RoomItem => ("Room item!", ""),
            _ => (Utility.FormatK(amount), ""),
        };

        internalUI.rouletteRewardValueText.text = value;
        internalUI.rouletteRewardUnitText.text = unit;
        internalUI.rouletteRewardUnitText.SetActive(unit.Length > 0);
        internalUI.heartInWinPanelImage.SetActive(rewardType is RewardType.Energy or RewardType.Ips);
        internalUI.diamondInWinPanelImage.SetActive(rewardType == RewardType.Diamonds);
        ShowWinRoulettePanel();
    }

    /// <summary>Swaps the wheel for the result.</summary>
    public void ShowWinRoulettePanel()
    {
        Haptics.Medium();
        PutAway(WheelAnimator);
        Modal.Open(WinAnimator, holdsFlag: false);

        var type = _rolledSpin.rewardType;
        // Stays null for other types, so a booster value left on such a slot matches neither
        // booster picture.
        BonusController.BonusType? booster = type == RewardType.Booster ? _rolledSpin.optionalBoosterType : null;
        internalUI.rouletteWinRewardClickBoost.SetActive(booster == BonusController.BonusType.autoClick);
        internalUI.rouletteWinRewardHearthBoost.SetActive(booster == BonusController.BonusType.energyX2);
        internalUI.rouletteWinRewardHearth.SetActive(type == RewardType.Ips);
        internalUI.rouletteWinRewardFreeSpin.SetActive(type == RewardType.FreeSpin);
        internalUI.rouletteWinRewardDiamonds.SetActive(type == RewardType.Diamonds);
    }

    /// <summary>Goes back to the wheel, or closes it if that was asked for meanwhile or the connection is gone.</summary>
    public void HideWinRoulettePanel()
    {
        if (IsOnline && !closesAfterClaim)
            Modal.Open(WheelAnimator, holdsFlag: false);
        else
            HideRoulettePanel();
        PutAway(WinAnimator);
    }

    /// <summary>Pays the prize of the last result, once.</summary>
    public void Reward(double mul)
    {
        // The field is cleared before the payment runs, so a second call, such as OnQuit after a
        // claim, finds null and pays nothing.
        if (_rewardAction is not { } pay)
            return;

        (_rewardAction, owesPrize) = (null, false);
        pay(mul);
    }

    public void OnClick_TakeReward()
    {
        if (_rewardAction is null)
            return;

        Log.Info("Take reward");
        Claim(1);
        ReportClaim(isX2: false);
    }

    /// <summary>The result stays on screen unless the video pays.</summary>
    public void OnClick_GetAdsX2Reward()
    {
        if (_rewardAction is null)
            return;

        Log.Info("Take x2 reward");
        ShowAds.InstanceOrNull?.ShowRewardAd(BonusTypeEnum.x2_spins, () => Claim(2));
        ReportClaim(isX2: true);
    }

    // The spin is spent and the prize lives only in memory.
    protected override void OnQuit()
    {
        // Quitting while the wheel still turns finds a prize owed but not yet prepared, so it is
        // prepared here for the call below to pay.
        if (owesPrize && _rewardAction is null)
            PreparePrize();
        Reward(1);
    }

    private static void PutAway(Animator panel)
    {
        Modal.Close(panel, holdsFlag: false);
        Modal.DeactivateOnceClosed(panel);
    }

    private double PreparePrize()
    {
        // One reading of the income serves both the payment and the shown amount, so they agree
        // even if the income changes before the claim. With an income of 40 and a slot of 30
        // seconds, the floor gives 100 * 30 = 3000, and a video pays 6000.
        double income = RewardPayout.Income(IncomeFloor);
        _rewardAction = RewardPayout.Prepare(_rolledSpin, income);
        return RewardPayout.Amount(_rolledSpin, income);
    }

    private void OfferClaim()
    {
        bool canDouble = _rolledSpin.rewardType != RewardType.RoomItem;
        var takeButton = internalUI.rouletteTakeRewardButton;
        internalUI.rouletteTakeX2RewardButton.SetActive(canDouble);
        takeButton.SetActive(!canDouble);
        // A reveal still pending from an earlier result would otherwise show the plain button
        // before this result's delay is over.
        CoroutineActions.Stop(takeButtonReveal);
        takeButtonReveal = CoroutineActions.ExecuteAction(rouletteData.delayShowSimpleTakeButton, () => takeButton.SetActive(true));
    }

    private void Claim(double multiplier)
    {
        // A video's callback can arrive after the plain amount was taken. Reward alone would pay
        // nothing then, but the panels would be swapped a second time.
        if (_rewardAction is null)
            return;

        Reward(multiplier);
        HideWinRoulettePanel();
    }

    private void ReportClaim(bool isX2)
    {
        Haptics.Medium();
        GameEvents.Report("spin_claim", ("spin_id", rouletteData.spins.IndexOf(_rolledSpin)), ("is_x2", isX2));
    }
}
