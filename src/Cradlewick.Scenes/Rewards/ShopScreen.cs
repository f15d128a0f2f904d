/*
 * Builds two store panels from the same parts, one with the best deal above the packs and one
 * without, and hands both to the hub. Shop makes the frame and the StorePanel component, then Pack
 * and Deal fill the hidden items container. Amount and BuyButton register their value, price and
 * button in three lists on the StorePanel, where the same position means the same offer. The packs
 * are therefore added first, in the order of the Packs table, and the deal last.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Rewards;

/// <summary>The shop's two variants: four packs of hearts under an awning, and above them in one variant the best deal.</summary>
internal static class ShopScreen
{
    /// <summary>
    /// Where the first row of goods begins, below the awning, which ends at 4 + 57 = 61.
    /// </summary>
    private const float ShelfTop = 78;
    private const float DealHeight = 164;
    private const float PackWidth = 214;
    private const float PackHeight = 216;
    private const float Gap = 12;

    /// <summary>
    /// The order matters: a row's index decides the card's place, the number in its button's name
    /// and its position in the StorePanel lists.
    /// </summary>
    private static readonly (string NameKey, string Art, string? TagKey)[] Packs =
    [
        ("shopPanel.aPileOfHearts", "rewards/hearts-pile", null),
        ("shopPanel.aHeapOfHearts", "rewards/hearts-heap", "shopPanel.mostPopular"),
        ("shopPanel.aBoxOfHearts", "rewards/hearts-box", null),
        ("shopPanel.aBigBoxOfHearts", "rewards/hearts-big-box", "shopPanel.bestSeller"),
    ];

    public static void AddTo(MainScreen screen) => screen.Modals.With(
        screen.Hub.storePanel = Shop("StorePanel", hasDeal: true),
        screen.Hub.storeWithoutBestDealPanel = Shop("StoreWithoutBestDealPanel", hasDeal: false));

    /// <summary>The button that opens the shop from the nursery.</summary>
    public static ISceneNode RoomButton(MainScreen screen, Place place) =>
        screen.Hub.openStorePanelInRoomButton = Kit.SideButton("OpenStorePanelInRoomButton", place, "icons/bag");

    private static StorePanel Shop(string name, bool hasDeal)
    {
        // With the deal the packs start at 78 + 164 + 12 = 254, without it at 78.
        float packsTop = ShelfTop + (hasDeal ? DealHeight + Gap : 0);
        // Room for two rows of packs, each with its gap, and 14 more at the bottom: 254 + 456 + 14
        // = 724 with the deal, 548 without.
        var frame = new ModalFrame(name, "shopPanel.shop", packsTop + 2 * (PackHeight + Gap) + 14, Tone.Navigation, width: 480);
        var items = Kit.Node("ShopItemsContainer").Hidden();
        frame.Holding(items, Kit.Picture("Awning", Place.Top(4, 504, 57), "shop/awning"));

        var shop = new StorePanel
        {
            panelAnimator = frame.Animator,
            shopItemsContainer = items,
            timerBestDealText = Kit.Label("TimerBestDealText", Place.Fill(6, 0, 8, 0), Fonts.Title(15).In(Color.White))
                .WithIcon("icons/clock"),
            closePanelButton = frame.AddCloseButton("ClosePanelButton"),
        };

        // Only the index is passed on, as Pack looks up its row itself. The packs take positions 0
        // to 3 in the value, price and button lists, so this has to run before Deal adds its own.
        items.With(Packs.Select((_, pack) => Pack(shop, pack, packsTop)));
        // Without a deal the countdown label still needs a parent, since the StorePanel holds it
        // in both variants; it goes under a hidden node.
        items.With(hasDeal ? Deal(shop) : Kit.Node("NoBestDeal").With(shop.timerBestDealText).Hidden());
        return frame.SceneObject.Add(shop);
    }

    private static Image Pack(StorePanel shop, int pack, float top)
    {
        var (nameKey, art, tagKey) = Packs[pack];
        // Integer division gives the row and the remainder the column. Pack 3 lands in row 1, 228
        // below the first, with dx = 0.5 * 226 = 113; pack 2 gets -113, which leaves the gap of 12
        // between the two cards.
        var place = Place.Top(top + pack / 2 * (PackHeight + Gap), PackWidth, PackHeight, dx: (pack % 2 - 0.5f) * (PackWidth + Gap));
        var card = Kit.Picture($"Pack{pack}", place, RewardKit.Tile).With(
            Kit.Picture("Picture", Place.Top(12, 92, 92), art),
            Kit.Caption("Name", Place.Row(102, 20, 6), Fonts.Muted(14), nameKey),
            Amount(shop, Place.Row(121, 32, 8), 23),
            BuyButton(shop, pack, Place.Bottom(12, 160, 48)));
        return tagKey is null ? card : card.With(Kit.Picture("Tag", Place.TopRight(-4, -8, 136, 23), Theme.Pill(Theme.Alert))
            .With(Kit.Caption("Caption", Place.Fill(6, 0, 6, 0), Fonts.Title(12).In(Color.White), tagKey)));
    }

    private static SceneObject Deal(StorePanel shop)
    {
        const float Column = 106;
        var offer = Kit.Picture("BestDeal", Place.Full, RewardKit.ReadyTile).With(
            RewardKit.Glow(Place.Left(26, 164, 164)),
            Kit.Picture("Picture", Place.Left(12, 190, 146), "shop/best-deal").Bobbing(4),
            BestDealScreen.Seal(Place.At(-10, -10, 70, 70), 17),
            Kit.Caption("Name", Place.Top(9, 204, 30, Column), Fonts.Title(21).In(Tone.Hearts.Edge), "shopPanel.bestDeal"),
            Kit.Picture("Timer", Place.Top(41, 118, 24, Column), Theme.Pill(Theme.Ink)).With(shop.timerBestDealText),
            Amount(shop, Place.Top(68, 204, 34, Column), 25),
            BuyButton(shop, Balance.BestDealPack, Place.Bottom(12, 160, 48, Column)));
        // Only the offer is listed here, not the whole place, so that the faded picture and the
        // notice stay when it is switched off.
        shop.workWithInternetThings.Add(offer.SceneObject);

        // What the deal leaves behind when the connection drops while the shop is open.
        var faded = Kit.Picture("Faded", Place.Left(24, 190, 136), "shop/best-deal");
        var notice = Kit.Caption("Notice", Place.Fill(226, 20, 20, 20), Fonts.Muted(17), "shopPanel.dealIsAway");
        // The notice shares its area with the offer's own texts, so the overlap is intended.
        notice.MayOverlap = true;
        (faded.IsGrey, faded.Highlight) = (true, 0.6f);
        // As wide as the two columns of packs with their gap, 2 * 214 + 12 = 440. The offer comes
        // last so that it covers the faded picture and the notice.
        return Kit.Picture("DealPlace", Place.Top(ShelfTop, 2 * PackWidth + Gap, DealHeight), RewardKit.Tile)
            .With(faded, notice, offer).SceneObject;
    }

    private static Text Amount(StorePanel shop, Place place, float size) =>
        Kit.Label("Value", place, Fonts.Title(size)).WithIcon("icons/heart").ListedIn(shop.buyEnergyForDiamondsValueTexts);

    /// <summary>
    /// The price label and the button are listed in the same call, so their positions match. The
    /// pack number only goes into the name; the position comes from the order of the calls.
    /// </summary>
    private static Button BuyButton(StorePanel shop, int pack, Place place) => Kit.Button(
        $"BuyEnergyButton{pack}",
        place,
        Tone.Buy,
        Kit.Label("Price", Kit.OnButton, Fonts.On(Tone.Buy, 21)).WithIcon("icons/diamond").ListedIn(shop.buyEnergyForDiamondsPriceTexts))
        .ListedIn(shop.buyEnergyForDiamondsButtons);
}
