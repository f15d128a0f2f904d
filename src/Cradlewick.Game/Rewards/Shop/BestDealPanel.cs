using Cradlewick.Game.Data;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>The one-time offer of 24 hours from its first showing: ends it, and shows the shop's best pack.</summary>
public sealed class BestDealPanel : ModalPanel
{
    private const int NotStarted = 0;
    private const int Running = 1;
    private const int Ended = 2;

    public required Text timerInBestDealPanelText;
    public required Text timerInMainScreenText;
    public required Text dealValueText;
    public required Text dealPriceText;
    public required Button goToShopButton;
    public required Button closePanelButton;

    private readonly Countdown countdown = Countdown.WithHours();
    private PackAmount? dealAmount;

    public static bool HasEnded => State == Ended;

    public static bool IsOn => State == Running;

    private static int State => Prefs.GetInt(TimeManager.BestDealOffer.StateKey);

    /// <summary>Does nothing once the offer is over: a request can wait for the screen that long.</summary>
    public void OpenPanel()
    {
        if (HasEnded)
            return;

        (dealAmount ??= new PackAmount(dealValueText)).Show(StorePanel.HeartsIn(Balance.BestDealPack));
        dealPriceText.Value = $"{StorePanel.PriceOf(Balance.BestDealPack)}";
        UIManager.Instance.DiamondsPanelToggle(true, delayOff: false, delayOn: true);
        Show();
    }

    public void ClosePanel()
    {
        UIManager.Instance.DiamondsPanelToggle(false, delayOff: false, delayOn: true);
        Hide();
    }

    /// <summary>Ends the offer for good.</summary>
    public void BestDealOff()
    {
        if (panelIsOpen)
            ClosePanel();

        Prefs.SetInt(TimeManager.BestDealOffer.StateKey, Ended);
        UIManager.Instance.openBestDealPanelButton.SetActive(false);
        SetActive(false);
    }

    /// <summary>
    /// Called while the week of the offer has not come. Older versions began the offer's day at the first launch, whatever the
    /// week, and only they left a begun or ended offer behind before it: for that player the offer is still to come.
    /// </summary>
    public void ForgetOfferBegunBeforeItsWeek()
    {
        if (State == NotStarted)
            return;

        Prefs.SetInt(TimeManager.BestDealOffer.StateKey, NotStarted);
        SetActive(true);
    }

    /// <summary>Starts the offer's day, unless it has begun already.</summary>
    public static void StartOffer()
    {
        if (State != NotStarted)
            return;

        Log.Info("Activate best deal");
        TimeManager.BestDealOffer.StartBestDealOffer();
    }

    public string GetTime() => countdown.Format(TimeManager.BestDealOffer.GetCurrentTimeDifference());

    public void InitButtons()
    {
        closePanelButton.OnClick.Set(ClosePanel);
        goToShopButton.OnClick.Set(() =>
        {
            ClosePanel();
            UIManager.Instance.OpenStorePanel();
        });
    }

    protected override void Awake()
    {
        if (HasEnded)
            BestDealOff();
        InitButtons();
    }

    protected override void Update()
    {
        base.Update();
        if (!HackerKiller.Instance.HaveNetTimeAndInternet())
            return;

        timerInMainScreenText.Value = GetTime();
        if (State == Running && TimeManager.BestDealOffer.Is24HoursLeft())
            BestDealOff();
    }

    protected override void UpdateWhileOpen()
    {
        timerInBestDealPanelText.Value = GetTime();

        // Offline the shop does not hold the deal.
        goToShopButton.Interactable = HackerKiller.Instance.HaveNetTimeAndInternet();
    }
}
