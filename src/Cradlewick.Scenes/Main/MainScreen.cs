using Cradlewick.Game.Rewards;
using Cradlewick.Game.UI;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Main;

/// <summary>The screen the game is played on, with a slot for everything that the other features add to it.</summary>
internal sealed class MainScreen : ISceneNode
{
    public static readonly Place SettingsPlace = Place.At(12, 13, 48, 48);

    /// <summary>A button in one of the columns beside the heroine.</summary>
    public static readonly Place SidePlace = Place.Top(0, 58, 58);

    /// <summary>A countdown that hangs from a side button.</summary>
    public static readonly Place UnderButton = Place.Bottom(-11, 68, 19);

    public const float SideSpacing = 15;

    private const int ModalOrder = 10;
    private const int EffectsOrder = 14;

    private static readonly Shape BareWall = new(Color.Hex(0xFDE6EE)) { FillBottom = Color.Hex(0xF8CFDD) };
    private static readonly Shape Haze = new(Color.White.WithAlpha(0.34f)) { FillBottom = Color.White.WithAlpha(0) };

    private readonly SceneObject rightColumn =
        Kit.Stack("BonusesButtonsPanel", Place.TopRight(12, 116, 58, 350), Axis.Vertical, SideSpacing);

    public MainScreen()
    {
        SceneObject.And(new Canvas()).And(Hub).With(
            Managers,
            Backdrop,
            Hub.fogImage = Kit.Picture("FogImage", Place.Full, Haze),
            Stage,
            MainPanels(),
            LeftColumn(),
            rightColumn.With(Hub.openStorePanelButton = Kit.SideButton("OpenStorePanelButton", SidePlace, "icons/bag")),
            Kit.Node("BottomPanel").With(TapButton.Build(Hub), BottomSheet.Build(Hub, SheetContent))
                .Configure(bottom => Hub.bottomPanelAnimtor = Motion.Slide(bottom, dy: 220)),
            Floating,
            RoomLayer,
            TopBar.With(TopCounters.Build(Hub)),
            Hub.m_energyEffectContainer = Kit.Node("EnergyEffectContainer"),
            Modals.With(RewardPopups.Build(Hub)).With(BubbleRewardPanel, BirthPanel.Build(Hub), NextBaby.Confirmation(Hub)),
            Effects);

        Hub.bonusesButtonsPanel = Motion.Slide(rightColumn, dx: 80);
        Hub.womanChangeAnimator = Motion.OnTrigger(Stage, Clip.Once(0.4f).Alpha(Stage, Ease.InOut, 1, 0, 0, 1, 1), "IsChange");
    }

    public SceneObject SceneObject { get; } = Kit.Node("MainCanvas");

    public UIManager Hub { get; } = new();

    /// <summary>For components that draw nothing.</summary>
    public SceneObject Managers { get; } = Kit.Node("Managers");

    /// <summary>The whole screen, behind everything: the nursery.</summary>
    public SceneObject Backdrop { get; } = Kit.Picture("Backdrop", Place.Full, BareWall).SceneObject;

    /// <summary>Where the heroine stands. It fades out and in when another takes her place.</summary>
    public SceneObject Stage { get; } = Kit.Node("Stage", Place.Row(0, 640));

    public SceneObject TopBar { get; } = Kit.Node("TopBar", Place.Row(0, 110));

    public SceneObject BabySlot { get; } = Kit.Node("BabySlot", Place.At(12, 116, 92, 124));

    public SceneObject GiftAndWheel { get; } = SideGroup("GiftRouletteOpenButtons");

    public SceneObject Daily { get; } = SideGroup("DailyOpenOver");

    /// <summary>All that lies on the bottom sheet. The banner raises its lower edge.</summary>
    public SceneObject SheetContent { get; } = Kit.Node("SheetContent");

    /// <summary>For things that drift over the stage.</summary>
    public SceneObject Floating { get; } = Kit.Node("Floating");

    /// <summary>For the nursery's windows, under the top bar.</summary>
    public SceneObject RoomLayer { get; } = Kit.Node("RoomLayer");

    /// <summary>The nursery's column of diamond offers, for buttons at <see cref="SidePlace"/>. It comes and goes with the store.</summary>
    public SceneObject RoomOffers { get; } = Kit.Stack("RoomOffers", Place.TopRight(12, 80, 58, 140), Axis.Vertical, SideSpacing);

    public SceneObject Modals { get; } = Layer("Modals", ModalOrder);

    /// <summary>Above the modal panels and the counters, for rewards in flight.</summary>
    public SceneObject Effects { get; } = Layer("Effects", EffectsOrder);

    public RewardPanel BubbleRewardPanel { get; } = RewardPopups.Bubble();

    public SceneObject HeartsIcon => TopBar.Find("HeartsIcon")!;

    public SceneObject DiamondsIcon => Hub.diamondsPanel.Value.Find("Icon")!;

    /// <summary>Adds buttons to the right column, above the shop's. Hidden ones take no room.</summary>
    public void AddToRightColumn(params IEnumerable<ISceneNode> buttons) => rightColumn.With(buttons).With(Hub.openStorePanelButton);

    private static SceneObject Layer(string name, int order) =>
        Kit.Node(name).And(new Canvas { SortingOrder = order, OverrideSorting = true });

    private static SceneObject SideGroup(string name) =>
        Kit.Node(name, Place.Row(0, 0)).And(new StackLayout(Axis.Vertical) { Spacing = SideSpacing, FitsContent = true });

    private SceneObject LeftColumn()
    {
        Hub.giftRouletteOpenButtons = Motion.Slide(GiftAndWheel, dx: -80);
        Hub.dailyOpenOverAnimator = Motion.Slide(Daily, dx: -80);
        return Kit.Stack("LeftColumn", Place.At(12, 256, 58, 220), Axis.Vertical, SideSpacing).With(GiftAndWheel, Daily);
    }

    private SceneObject MainPanels()
    {
        Hub.openRoomUpgradeModeButton = Kit.SideButton("OpenRoomUpgradeModeButton", Place.At(12, 536, 58, 58), "icons/crib")
            .With(Hub.roomNotificationGo = Kit.Badge("RoomNotificationGo").Hidden().SceneObject);

        var panels = Kit.Node("MainPanels").With(TopCounters.WeekBar(Hub), BabySlot, Hub.openRoomUpgradeModeButton);
        Hub.mainPanelsAnimtor = Motion.Slide(panels, dy: -10);
        return panels;
    }
}
