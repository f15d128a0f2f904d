using Cradlewick.Game.Rewards;
using Cradlewick.Game.Services.Analytics;

namespace Cradlewick.Game.UI;

// The daily rewards and the gift chain.
public sealed partial class UIManager
{
    public DailyRewardPanel dailyRewardPanel = null!;
    public ButtonString openDailyRewardPanelButton = null!;

    public GiftRewardPanel giftRewardPanel = null!;
    public ButtonString openGiftRewardPanelButton = null!;
    public SceneObjectString giftOpenButton = null!;

    /// <summary>Its parent is its frame.</summary>
    public TextString giftTimerMainUIText = null!;
    public TextString giftTimerInPanelText = null!;

    public void ShowDailyRewardPanelPanel()
    {
        GameEvents.Report(PanelIsOpen || !IsOnline ? "daily_closed" : "daily_open");
        WhenMainScreenIsFree(dailyRewardPanel.OpenPanel);
    }

    public void ShowGiftRewardPanelPanel() => WhenMainScreenIsFree(giftRewardPanel.OpenPanel);

    /// <summary>A request that has to wait also waits for the player to leave the nursery, and for the connection and the time.</summary>
    private void WhenMainScreenIsFree(Action open)
    {
        if (PanelIsOpen || !IsOnline)
            CoroutineActions.WaitForConditionAndDoAction(this, () => !PanelIsOpen && !roomIsOpen && IsOnline, open);
        else
            open();
    }

    private void WireTimedRewards()
    {
        openDailyRewardPanelButton.onClick.Set(ShowDailyRewardPanelPanel);
        openGiftRewardPanelButton.onClick.Set(ShowGiftRewardPanelPanel);
    }
}
