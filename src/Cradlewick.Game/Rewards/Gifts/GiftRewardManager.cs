/*
 * Runs the player's side of the gift chain: it decides whether the main screen's button is
 * offered, keeps the countdowns current and handles plain and doubled takes. Update checks the
 * offer first and goes on to the counters and the reset only while the button is visible. A take
 * prepares the current gift and lets the base class pay it and move the index. The saved
 * LastGiftTakenKey flag, set in OnPaid and cleared in OnReset, silences the countdowns once the
 * fifth gift is taken.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>The gift chain that players see: its button on the main screen, its countdowns and the two ways to take a gift.</summary>
public sealed class GiftRewardManager : GiftChain<GiftRewardManager>
{
    public const string IntroducedKey = "TakeGiftFirst";
    public const string LastGiftTakenKey = "isLastGiftReward";

    /// <summary>Taking the fifth gift ends the day's countdowns, however long the list is.</summary>
    private const int LastCountedGift = 4;

    private readonly OnlineCheck openButtonCheck;

    /// <summary>
    /// Built here because a C# field initializer can't refer to the instance method
    /// TryActivateOpenButton.
    /// </summary>
    public GiftRewardManager() => openButtonCheck = new OnlineCheck(TryActivateOpenButton);

    public static bool IsOffered => ProgressGate.ReachedOnline(FirebaseParser.Instance.giftData.weekToShow);

    public bool IsCountingDown => Prefs.GetInt(LastGiftTakenKey) != 1 && !IsGiftReady;

    protected override double Income => RewardPayout.Income();

    public void OnClick_TakeGift()
    {
        if (!IsGiftReady)
            return;

        // Kept before the take, which moves CurrentIndex on; gift 0 would otherwise be reported as
        // 1.
        int gift = CurrentIndex;
        RefreshReward();
        TakePlain();
        Haptics.Medium();
        ReportClaim(gift, isX2: false);
    }

    public void OnClick_TakeGiftX2()
    {
        if (!IsGiftReady)
            return;

        RefreshReward();
        Haptics.Medium();
        ShowAds.Instance.ShowRewardAd(BonusTypeEnum.x2_gift, TakeDoubled);
        ReportClaim(CurrentIndex, isX2: true);
    }

    public void CheckEnable() => openButtonCheck.CheckEnable();

    /// <summary>The first time the button shows, the panel opens by itself and the first wait begins.</summary>
    public bool TryActivateOpenButton()
    {
        bool offered = IsOffered;
        UIManager.Instance.giftOpenButton.SetActive(offered);
        if (offered && Prefs.GetInt(IntroducedKey) == 0)
        {
            // Saved before the panel opens, so the introduction doesn't repeat at the next check
            // or in a later run.
            Prefs.SetInt(IntroducedKey, 1);
            RefreshReward();
            ShowTimerForCurrentIndex();
            UIManager.Instance.ShowGiftRewardPanelPanel();
        }

        return offered;
    }

    public void UpdateCounterMainScreen(TextString counter)
    {
        bool counting = IsCountingDown;
        counter.sceneObject.Parent!.SetActive(counting);
        if (counting)
            counter.text = GetTime();
    }

    /// <summary>
    /// "00:00" stands both for a gift that is ready and for a day whose countdowns have ended.
    /// </summary>
    public void UpdateCounterInPanel(TextString counter) => counter.text = IsCountingDown ? GetTime() : "00:00";

    protected override void Update()
    {
        CheckEnable();
        var hub = UIManager.Instance;
        if (!hub.giftOpenButton.sceneObject.ActiveInHierarchy)
            return;

        UpdateCounterMainScreen(hub.giftTimerMainUIText);
        UpdateCounterInPanel(hub.giftTimerInPanelText);
        TryResetGifts();
    }

    protected override void OnPaid(double multiplier)
    {
        Log.Info($"Gift taken: {CurrentIndex}");
        // OnPaid runs before the index advances, so 4 here means that the fifth gift has just been
        // paid.
        if (CurrentIndex == LastCountedGift)
            Prefs.SetInt(LastGiftTakenKey, 1);
    }

    protected override void OnReset() => Prefs.SetInt(LastGiftTakenKey, 0);

    private static void ReportClaim(int gift, bool isX2) => GameEvents.Report("gift_claim", ("is_x2", isX2), ("gift_id", gift));
}
