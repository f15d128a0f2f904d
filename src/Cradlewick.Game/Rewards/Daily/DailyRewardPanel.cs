/*
 * Draws the daily rewards from DailyRewardManager, which holds the count, the readiness and the
 * payment; the panel keeps no progress of its own. The base class reads that state through
 * Entries, Current and IsReady, and Take and TakeX2 send a claim back to GetReward with 1 or 2 as
 * the multiplier. While open, the panel also refreshes the countdown and the readiness.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>The seven days of the daily rewards, and the main screen's button that calls for them.</summary>
public sealed class DailyRewardPanel : RewardSlotsPanel
{
    public required Text timer;

    /// <summary>Shown when there is nothing to claim. It holds the two below.</summary>
    public required SceneObject infoPanel;
    public required SceneObject nextDayInfo;
    public required SceneObject finishedInfo;
    public required Animator openButtonAnimator;

    private readonly Countdown countdown = Countdown.WithHours();

    protected override IReadOnlyList<RewardBase> Entries => Manager.dailyData.rewards;

    /// <summary>
    /// Counts the claimed days, so it is also the zero-based slot of the next one; after the
    /// seventh claim it is 7, past the last slot.
    /// </summary>
    protected override int Current => Manager.dailyRewardDaysCount;

    protected override bool IsReady => Manager.canGetReward;

    private static DailyRewardManager Manager => DailyRewardManager.Instance;

    public void OpenPanel()
    {
        Haptics.Light();
        // Comes before showing, so that a day that has just come due is already claimable when the
        // panel appears.
        NoticeDueDay();
        ShowWithDiamonds();
    }

    public override void ClosePanel() => HideWithDiamonds();

    public override bool TryActivateOpenButton()
    {
        bool offered = DailyRewardManager.IsOffered;
        UIManager.Instance.openDailyRewardPanelButton.SetActive(offered);
        return offered;
    }

    public override void RefreshInfo()
    {
        base.RefreshInfo();
        infoPanel.SetActive(!IsReady);
        nextDayInfo.SetActive(!Manager.IsFinished);
        finishedInfo.SetActive(Manager.IsFinished);
    }

    protected override string Caption(int slot, bool isReady) =>
        isReady ? LLG.Get("dailyReward.today") : LLG.Get("dailyReward.dayN", slot + 1);

    protected override void Take() => Manager.GetReward(1);

    /// <summary>
    /// GetReward checks canGetReward again when the video pays, so a day claimed in the meantime
    /// isn't paid twice.
    /// </summary>
    protected override void TakeX2() => ShowAds.Instance.ShowRewardAd(BonusTypeEnum.x2_daily, () => Manager.GetReward(2));

    protected override void Update()
    {
        // Set here and not in UpdateWhileOpen, because the button has to call for the player while
        // the panel is closed.
        openButtonAnimator.SetBool("IsShow", IsReady);
        base.Update();
    }

    protected override void UpdateWhileOpen()
    {
        timer.Value = countdown.Format(TimeManager.DailyReward.GetCurrentTimeDifference());
        NoticeDueDay();
        base.UpdateWhileOpen();
    }

    // The manager waits for one day in a run; later ones are noticed here.
    private static void NoticeDueDay() => Manager.canGetReward |= Manager.IsDue;
}
