using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rewards;

/// <summary>The shop: sells seconds of the current income for diamonds. The scene holds one with the best deal and one without.</summary>
public sealed class StorePanel : ModalPanel
{
    // One entry for each pack on sale.
    public readonly List<Button> buyEnergyForDiamondsButtons = [];
    public readonly List<Text> buyEnergyForDiamondsValueTexts = [];
    public readonly List<Text> buyEnergyForDiamondsPriceTexts = [];

    public readonly List<SceneObject> workWithInternetThings = [];
    public required SceneObject shopItemsContainer;
    public required Text timerBestDealText;
    public required Button closePanelButton;

    private readonly Countdown countdown = Countdown.WithHours();
    private PackAmount[]? amounts;
    private bool isRoom;

    protected override bool HoldsFlag => !isRoom;

    public static double PriceOf(int pack) => FirebaseParser.Instance.iapSettingsData.diamondPricesForEnergy[pack];

    public static double HeartsIn(int pack) =>
        MainData.Instance.GetEnergyForDiamonds() * FirebaseParser.Instance.iapSettingsData.energyRewardMultipliers[pack];

    /// <param name="isRoom">Opened over the nursery, which keeps the modal flag and the diamonds counter.</param>
    public void OpenPanel(bool isRoom)
    {
        this.isRoom = isRoom;
        timerBestDealText.SetActive(BestDealPanel.IsOn);
        GameEvents.Report("shop_open");
        shopItemsContainer.SetActive(true);
        UIManager.Instance.DiamondsPanelToggle(true, delayOff: false, delayOn: true);
        UpdateInfo();
        Show();
    }

    public void ClosePanel()
    {
        Hide();
        if (!isRoom)
            UIManager.Instance.DiamondsPanelToggle(false, delayOff: false, delayOn: true);
        GameEvents.Report("shop_closed");
        shopItemsContainer.SetActive(false);
    }

    /// <summary>Sells a pack at the income of this moment.</summary>
    public void BuyEnergy(int num)
    {
        if (!IsOnSale(num))
            return;

        MainData.Instance.AddEnergy(HeartsIn(num), isNotMulti: true, isReward: true);
        MainData.Instance.AddDiamonds(-PriceOf(num), isReward: false);
    }

    public void UpdateInfo()
    {
        amounts ??= [.. buyEnergyForDiamondsValueTexts.Select(label => new PackAmount(label))];
        for (int pack = 0; pack < amounts.Length; pack++)
        {
            amounts[pack].Show(HeartsIn(pack));
            buyEnergyForDiamondsPriceTexts[pack].Value = $"{PriceOf(pack)}";
        }
    }

    public void InitButtons()
    {
        foreach (var (pack, button) in buyEnergyForDiamondsButtons.Index())
            button.OnClick.Set(() => BuyEnergy(pack));
        closePanelButton.OnClick.Set(ClosePanel);
    }

    public string GetTime() => countdown.Format(TimeManager.BestDealOffer.GetCurrentTimeDifference());

    protected override void Awake() => InitButtons();

    protected override void UpdateWhileOpen()
    {
        for (int pack = 0; pack < buyEnergyForDiamondsButtons.Count; pack++)
            buyEnergyForDiamondsButtons[pack].Interactable = IsOnSale(pack);
        foreach (var thing in workWithInternetThings)
            thing.SetActive(HackerKiller.Instance.HaveNetTimeAndInternet());
        if (timerBestDealText.SceneObject.ActiveInHierarchy)
            timerBestDealText.Value = GetTime();
    }

    // A balance equal to the price is not enough, and without income a pack would be empty.
    private static bool IsOnSale(int pack) => MainData.Instance.diamonds > PriceOf(pack) && HeartsIn(pack) > 0;
}
