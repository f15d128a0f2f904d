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

    /// <summary>The offer is to open by itself. Each return online asks again, and must not ask twice.</summary>
    private bool bestDealIsAsked;

    private StorePanel CurrentStore => BestDealPanel.IsOn && IsOnline ? storePanel : storeWithoutBestDealPanel;

    public void OpenStorePanel() => WhenScreenIsFree(() => CurrentStore.OpenPanel(isRoom: false));

    public void OpenRoomStorePanel() => CurrentStore.OpenPanel(isRoom: true);

    public void OpenBestDealPanel() => WhenOnlineAndScreenIsFree(() =>
    {
        bestDealIsAsked = false;
        bestDealPanel.OpenPanel();
    });

    public void CheckEnableBestDealPanelButton() => bestDealCheck.CheckEnable();

    /// <summary>The offer's day starts when the button first appears. Each time it appears, the offer is shown a little later.</summary>
    public bool TryActivateOpenBestDealPanelButton()
    {
        if (!ProgressGate.Reached(Remote.OpenBestDealPanelWeek))
            bestDealPanel.ForgetOfferBegunBeforeItsWeek();

        bool offered = !BestDealPanel.HasEnded && ProgressGate.ReachedOnline(Remote.OpenBestDealPanelWeek);
        openBestDealPanelButton.SetActive(offered);

        // A return online while the offer is open has its request fulfilled already.
        if (!offered || bestDealIsAsked || bestDealPanel.panelIsOpen)
            return offered;

        BestDealPanel.StartOffer();
        bestDealIsAsked = true;

        // Opened by hand meanwhile, it has been seen.
        CoroutineActions.ExecuteAction(BestDealDelay, () =>
        {
            if (bestDealIsAsked)
                OpenBestDealPanel();
        });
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
