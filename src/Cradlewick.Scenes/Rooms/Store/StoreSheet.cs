/*
 * Lays out the lower sheet that the store and the wardrobe share, each with an instance of its
 * own. The constructor builds the tabs, the list for the given cards and the back button; Serve
 * then hands the buttons and the two tab shapes to the window that runs them. Tabs are kept by
 * category number and shown in a different order, so code that looks for a tab must go by the
 * category.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rooms;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Rooms.Store;

/// <summary>The sheet under the room: a row of tabs over a row of cards, and above its corner the way back.</summary>
internal sealed class StoreSheet : ISceneNode
{
    private const float Height = 312;
    private const float Radius = 26;
    private const float TabsHeight = 66;

    /// <summary>
    /// Serve passes this shape and the next to the window. Tabs are built with TabOff, so none
    /// looks chosen until the window changes it.
    /// </summary>
    private static readonly Shape TabOn = Tone.Hearts.Gradient(14) with { Lip = Tone.Hearts.Edge, LipHeight = 3 };
    private static readonly Shape TabOff = new(Theme.Sheet, 14);

    // Indexed by the category's value.
    private static readonly string[] TabArt =
    [
        "icons/crib", "nursery/toy", "nursery/rug", "nursery/chair", "nursery/clock", "nursery/cupboard",
        "nursery/curtains", "nursery/dresser", "nursery/shelf", "nursery/walls", "nursery/mobile",
    ];

    /// <summary>
    /// Select passes each picture's position to Tab as the category, so a tab's index, its name and
    /// its category's number agree. A new category needs its picture at the matching position in
    /// TabArt.
    /// </summary>
    private readonly Button[] tabs = [.. TabArt.Select(Tab)];
    private readonly Button back = BackButton("BackToMainScreenButton");

    public StoreSheet(IEnumerable<ISceneNode> cards)
    {
        List = Kit.ScrollList("Cards", Place.Fill(0, TabsHeight, 0, 0), spacing: 10, Axis.Horizontal);
        // The margins are -3 wide and the list puts 10 between its entries, which leaves 10 - 3 =
        // 7 before the first card and after the last.
        List.Content.With(Kit.Node("Margin", Place.Left(0, -3, 0))).With(cards).With(Kit.Node("Margin", Place.Left(0, -3, 0)));
        ListAnimator = Motion.OnTrigger(List, Clip.Once(0.28f).Alpha(List, Ease.Out, 0.1f, 1).ShiftY(List, Ease.Out, 14, 0), "IsRefresh");

        // The tabs appear in the order of roomTypes, with the window's tab added at the end. A
        // category missing here has a button but no place on the sheet.
        var tabsInOrder = RoomUpgradeUI.roomTypes.Append((int)RoomItemType.WindowKey).Select(category => tabs[category]);
        // The paper is 66 + 26 = 92 high, and the shelf over it starts at 66. So the paper's lower
        // round corners are covered and only the upper ones show.
        SceneObject = Kit.Node("StoreSheet", Place.BottomRow(0, Height)).With(
            Kit.Panel("Paper", Place.Row(0, TabsHeight + Radius), Theme.Card(Radius) with { ShadowDrop = -4 }),
            Kit.Panel("Shelf", Place.Fill(0, TabsHeight, 0, 0), new Shape(Theme.Track) { FillBottom = Theme.Sheet }),
            List,
            Kit.Stack("Tabs", Place.Row(0, TabsHeight), Axis.Horizontal, 3, alignment: 0.5f).With(tabsInOrder),
            back);
    }

    public SceneObject SceneObject { get; }

    public ScrollView List { get; }

    /// <summary>
    /// Fades the cards in and lifts them by 14 at the trigger "IsRefresh".
    /// </summary>
    public Animator ListAnimator { get; }

    /// <summary>The arrow that stands above a sheet's left corner.</summary>
    public static Button BackButton(string name) =>
        Kit.IconButton(name, Place.At(12, -66, 68, 54), Tone.Navigation, "icons/arrow-left").AsWayOut();

    /// <summary>Gives a window its tabs and its way back.</summary>
    public T Serve<T>(T window)
        where T : DecorWindow<T>
    {
        (window.selectCategoryButtons, window.backToMainScreenButton) = (tabs, back);
        (window.selectButtonSpriteOn, window.selectButtonSpriteOff) = (TabOn, TabOff);
        return window;
    }

    /// <summary>
    /// Expects a category number, not a position in the row. The badge starts hidden and is
    /// returned so that the window can switch it.
    /// </summary>
    public SceneObject AddBadge(int category)
    {
        var badge = Kit.Badge("CanBuyNotification").Hidden();
        badge.Rect.Place = Place.TopRight(-2, -6, 18, 18);
        tabs[category].With(badge);
        return badge.SceneObject;
    }

    private static Button Tab(string art, int category) => Kit.Button(
        $"SelectCategoryButton{category}",
        Place.Left(0, 44, 48, dy: 1),
        TabOff,
        null,
        Kit.Picture("Icon", Place.Center(38, 38, dy: -1), art));
}
