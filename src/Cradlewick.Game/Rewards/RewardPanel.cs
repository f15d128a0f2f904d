using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.UI;
using Cradlewick.Game.UI.RateUs;

namespace Cradlewick.Game.Rewards;

/// <summary>The popup that pays a week, the time away or a bubble: the plain amount, or a multiple of it for a video.</summary>
public sealed class RewardPanel : ModalPanel
{
    private const int UsualVideoMultiplier = 3;
    private const string LastStartedWeekKey = "lastRewardAppmetricaWeek";
    private const string LastStartedPersonKey = "lastRewardAppmetricaPerson";

    public required RewardType rewardType;

    /// <summary>The video's amount where the buttons carry the amounts, else the plain one.</summary>
    public required Text rewardText;

    /// <summary>The plain amount, where the buttons carry the amounts.</summary>
    public required Text reward2Text;

    public required Text rewardMultiText;
    public required Button rewardButton;
    public Button? closePanelButton;
    public Text? titleText;

    public enum RewardType
    {
        NextWeek,
        Offline,
        DiamondsReward,
        Bubble,
    }

    private bool IsWeekly => rewardType is RewardType.NextWeek or RewardType.DiamondsReward;

    private bool PaysDiamonds => rewardType is RewardType.DiamondsReward or RewardType.Bubble;

    private int VideoMultiplier =>
        rewardType == RewardType.Bubble ? FirebaseParser.Instance.bubbleSettingsData.adsMultiplier : UsualVideoMultiplier;

    private BonusTypeEnum Placement => rewardType switch
    {
        RewardType.NextWeek => BonusTypeEnum.next_week,
        RewardType.Offline => BonusTypeEnum.offline_bonus,
        RewardType.DiamondsReward => BonusTypeEnum.diamonds_week,
        _ => BonusTypeEnum.float_ad,
    };

    /// <param name="memberName">The calling operation; without one, a week's hearts are not reported as offered.</param>
    public void OpenPanel(string memberName)
    {
        Log.Info($"LEVEL COMPLETE: {WeekManager.Instance.HackWeek}");
        GameEvents.Report("level_completed");
        if (rewardType != RewardType.NextWeek || memberName.Length > 0)
            ReportWeeklyOffer("show");

        if (IsWeekly)
            titleText?.Fill(WeekManager.Instance.GetCurrentWeek());

        if (PaysDiamonds)
            UIManager.Instance.DiamondsPanelToggle(true, delayOff: false, delayOn: true);

        Haptics.Medium();
        ShowAmounts();
        Show();
    }

    public void ClosePanel()
    {
        if (IsWeekly)
        {
            Prefs.SetInt(SaveKeys.WeekRewardOpen(GameManager.Instance.currentPerson.personNum), 0);
            WeeklyRateRequest.Check();
        }

        if (PaysDiamonds && !UIManager.Instance.roomIsOpen)
            UIManager.Instance.DiamondsPanelToggle(false, delayOff: true, delayOn: true);

        Hide();
    }

    /// <summary>Takes the plain amount.</summary>
    public void GetReward()
    {
        if (!panelIsOpen)
            return;

        if (IsWeekly)
            SendLevelStartEvent(doubleReward: false);

        ReportWeeklyOffer("skip");
        Pay(1);
        Haptics.Medium();
    }

    /// <summary>Plays a video for the bigger amount. The popup stays open unless the video pays.</summary>
    public void GetDoubleReward()
    {
        if (IsWeekly)
            SendLevelStartEvent(doubleReward: true);

        Haptics.Medium();
        ShowAds.Instance.ShowRewardAd(Placement, () =>
        {
            // The plain amount may have been taken before the video began.
            if (!panelIsOpen)
                return;

            ReportWeeklyOffer("done");
            if (rewardType == RewardType.Bubble)
                GameEvents.Report("offer_float_done");

            Pay(VideoMultiplier);
        });
    }

    /// <summary>Reports the start of a week, once per week and heroine.</summary>
    public void SendLevelStartEvent(bool doubleReward)
    {
        int week = WeekManager.Instance.HackWeek;
        int heroine = GameManager.Instance.currentPerson.personNum;
        if (Prefs.GetInt(LastStartedWeekKey, -1) == week && Prefs.GetInt(LastStartedPersonKey, -1) == heroine)
            return;

        Log.Info($"LEVEL START: {week}");
        GameEvents.Report("level_start");
        Prefs.SetInt(LastStartedWeekKey, week);
        Prefs.SetInt(LastStartedPersonKey, heroine);
    }

    /// <summary>Adds to the buttons' listeners, which the bubble shares.</summary>
    public void ButtonsSetup()
    {
        closePanelButton?.OnClick.AddListener(GetReward);
        rewardButton.OnClick.AddListener(GetDoubleReward);
    }

    protected override void Start() => ButtonsSetup();

    protected override void UpdateWhileOpen() => rewardButton.Interactable = ShowAds.Instance.RewardAdsIsReady();

    private void ShowAmounts()
    {
        double amount = MainData.Instance.GetRewardText(rewardType);
        bool onButtons = rewardType == RewardType.Bubble || Remote.RewardTextInButton;
        rewardText.Value = Utility.FormatK(onButtons ? amount * VideoMultiplier : amount);
        if (onButtons)
            reward2Text.Value = Utility.FormatK(amount);

        if (rewardType == RewardType.Bubble)
            rewardMultiText.Value = $"X{VideoMultiplier}";
    }

    private void Pay(int multiplier)
    {
        MainData.Instance.GetReward(rewardType, multiplier);
        ClosePanel();
    }

    private void ReportWeeklyOffer(string outcome)
    {
        if (IsWeekly)
            GameEvents.Report($"offer_{(PaysDiamonds ? "gems" : "energy")}_for_ad_next_level_{outcome}");
    }
}
