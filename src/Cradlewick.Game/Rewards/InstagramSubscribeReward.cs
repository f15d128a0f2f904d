using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>Invites the player to follow the game's social page. It pays at every press, so nothing offers it to players.</summary>
public sealed class InstagramSubscribeReward : ModalPanel
{
    private const int WeekRewards = 10;

    public required Button subscribeButton;
    public required Button closePanelButton;

    [InspectorButton]
    public void OpenPanel() => Show();

    public void ClosePanel() => Hide();

    /// <summary>Pays whether or not the page could be opened.</summary>
    public void InstagramSubscribe()
    {
        Engine.Host.Device.OpenUrl(Engine.Host.Settings.SocialPageUrl);
        MainData.Instance.GetReward(RewardPanel.RewardType.NextWeek, WeekRewards);
        ClosePanel();
    }

    protected override void Start()
    {
        subscribeButton.OnClick.Set(InstagramSubscribe);
        closePanelButton.OnClick.Set(ClosePanel);
    }
}
