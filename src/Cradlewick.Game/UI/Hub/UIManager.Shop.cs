using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Rewards;

namespace Cradlewick.Game.UI;

// The shop and the best deal.
public sealed partial class UIManager
{
    private const float BestDealDelay = 5;

    public StorePanel storePanel = null!;
    public StorePanel storeWithoutBestDealPanel = null!;
    public BestDealPanel bestDealPanel = null!;
    public ButtonString openStorePanelInRoomButton = null!;
    public ButtonString openBestDealPanelButton = null!;

    private OnlineCheck bestDealCheck = null!;

    private StorePanel CurrentStore =>
        !BestDealPanel.HasEnded && HackerKiller.Instance.HaveNetTimeAndInternet() ? storePanel : storeWithoutBestDealPanel;

    public void OpenStorePanel() => WhenScreenIsFree(() => CurrentStore.OpenPanel(isRoom: false));

    public void OpenRoomStorePanel() => CurrentStore.OpenPanel(isRoom: true);

    public void OpenBestDealPanel() => WhenScreenIsFree(bestDealPanel.OpenPanel);

    public void CheckEnableBestDealPanelButton() => bestDealCheck.CheckEnable();

    /// <summary>Each time the button appears, the offer is shown a little later.</summary>
    public bool TryActivateOpenBestDealPanelButton()
    {
        bool offered = !BestDealPanel.HasEnded && ProgressGate.ReachedOnline(Remote.OpenBestDealPanelWeek);
        openBestDealPanelButton.SetActive(offered);
        if (offered)
            CoroutineActions.ExecuteAction(BestDealDelay, OpenBestDealPanel);
        return offered;
    }

    protected override void Update() => CheckEnableBestDealPanelButton();

    private void WireShop()
    {
        bestDealCheck = new OnlineCheck(TryActivateOpenBestDealPanelButton);
        openStorePanelButton.onClick.Set(OpenStorePanel);
        openStorePanelInRoomButton.onClick.Set(OpenRoomStorePanel);
        openBestDealPanelButton.onClick.Set(OpenBestDealPanel);
    }
}
