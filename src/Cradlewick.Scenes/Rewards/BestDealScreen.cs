/*
 * Builds the best-deal offer once, at scene setup. AddTo makes a hidden side button and a modal
 * panel, hands both to the screen's hub, and gives the panel component references to the labels,
 * timers and buttons it works with. The price and value labels get no text here. Seal stands
 * apart: it works out the deal's advantage from the current balance and returns a badge, which
 * AddTo puts in the panel's corner and other screens can reuse.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Rewards;

/// <summary>The best deal: its side button with the time left, and the panel that shows the deal and leads to the shop.</summary>
internal static class BestDealScreen
{
    public static void AddTo(MainScreen screen)
    {
        var openButton = Kit.SideButton("OpenBestDealPanelButton", MainScreen.SidePlace, "shop/best-deal-icon").Hidden();
        openButton.SceneObject.Find("Icon")!.Breathing(1.08f);
        screen.Hub.openBestDealPanelButton = openButton;

        var frame = new ModalFrame("BestDealPanel", "shopPanel.bestDeal", 660);
        // One call yields two things: the row, which is placed in the frame below, and its time
        // label, which the panel's initializer needs. It therefore has to come before the panel.
        var countdown = RewardKit.Countdown("TimerInBestDealPanelText", Place.Row(416, 76, 24), "shopPanel.saleEndsIn", out var time);
        var panel = screen.Hub.bestDealPanel = new BestDealPanel
        {
            panelAnimator = frame.Animator,
            timerInBestDealPanelText = time,
            timerInMainScreenText = openButton.AddCountdown("TimerInMainScreenText"),
            dealValueText = Kit.Label("DealValueText", Place.Right(8, 176, 48, dy: -2), Fonts.Title(32)).WithIcon("icons/heart"),
            dealPriceText = Kit.Label("DealPriceText", Place.Left(8, 136, 48, dy: -2), Fonts.Title(32)).WithIcon("icons/diamond"),
            goToShopButton = Kit.TextButton("GoToShopButton", ModalFrame.MainButton, Tone.Buy, "shopPanel.goToShop", 25),
            closePanelButton = Kit.QuietButton("ClosePanelButton", ModalFrame.QuietButton, "global.noThanks").AsWayOut(),
        };

        frame.Holding(
            RewardKit.Glow(Place.Top(20, 300, 300)),
            Kit.Picture("Picture", Place.Top(54, 290, 224), "shop/best-deal").Bobbing(5),
            Seal(Place.TopRight(22, 52, 100, 100), 24),
            Kit.Caption("Line", Place.Row(286, 38, 24), Fonts.Title(26).In(Tone.Hearts.Edge), "shopPanel.onlyToday"),
            Kit.Picture("Exchange", Place.Row(332, 70, 34), RewardKit.Tile).With(
                panel.dealPriceText,
                Kit.Picture("Arrow", Place.Left(148, 34, 34, dy: -2), Tone.Navigation.Gradient(Shape.Round))
                    .With(Kit.Picture("Icon", Place.Fill(6), "icons/arrow-right")),
                panel.dealValueText),
            countdown,
            panel.goToShopButton,
            panel.closePanelButton);

        screen.AddToRightColumn(openButton);
        screen.Modals.With(frame.And(panel));
    }

    /// <summary>Says how many more hearts a diamond buys in the deal than in the best of the other packs.</summary>
    public static Image Seal(Place place, float size)
    {
        var shop = Balance.Current.iapSettingsData;
        // Compares hearts per diamond with the best rate among the packs before BestDealPack, so
        // that index must be at least 1: Max throws on an empty range. At 12.7 hearts per diamond
        // against a best of 10, the bonus is 0.27.
        double bonus = Rate(Balance.BestDealPack) / Enumerable.Range(0, Balance.BestDealPack).Max(Rate) - 1;
        // The label rounds down to whole tens, so 0.27 reads +20%. Below 0.1 it would read +0% or
        // less, so the seal is then switched off, as it is when the ratio is not a finite number.
        return Kit.Picture("Seal", place, "shop/seal").Wobbling(10)
            .With(Kit.Label("Bonus", Place.Fill(8), Fonts.Title(size).In(Color.White), $"+{Math.Floor(bonus * 10) * 10}%"))
            .Configure(seal => seal.SetActive(double.IsFinite(bonus) && bonus >= 0.1));

        double Rate(int pack) => shop.energyRewardMultipliers[pack] / shop.diamondPricesForEnergy[pack];
    }
}
