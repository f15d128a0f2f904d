/*
 * Builds the wheel of fortune and connects it to a RouletteManager. AddTo creates one InternalUI,
 * which WheelPanel and Result fill with their buttons, labels and pictures while they build, and
 * then hands it to the manager with the roulette data. Wedges paints the turning disc for the
 * number of spins in that data, and WheelArrow gets the same number so that its pushes match the
 * pegs. Slot isn't called here: it is passed on as the factory for the contents of a sector.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rewards;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Rewards;

/// <summary>The wheel of fortune: its side button, the wheel under its arrow, and the panel of the result.</summary>
internal static class WheelScreen
{
    private const float WheelSize = 436;
    /// <summary>
    /// The disc is inset by 4 less than this, so its edge lies a little under the rim and no seam
    /// shows between them.
    /// </summary>
    private const float RimWidth = 29;

    /// <summary>
    /// Ends at 14 + 62 = 76, where the main label of an ordinary slot begins.
    /// </summary>
    private static readonly Place SlotPicture = Place.Top(14, 62, 62);

    public static void AddTo(MainScreen screen)
    {
        var data = Balance.Current.rouletteData;
        var ui = new RouletteManager.InternalUI();
        var slots = Kit.Node("FreeSlotsContainer");
        // The wedges come first so that the slots lie on top of them. Both are children of the
        // disc and turn with it.
        var disc = Kit.Node("Disc", Place.Fill(RimWidth - 4)).With(Wedges(data.spins.Count)).With(slots);
        var openButton = RewardKit.CallingButton("RouletteOpenButton", MainScreen.SidePlace, "icons/wheel").Hidden();

        screen.GiftAndWheel.With(openButton);
        // Building the panels is what fills ui. Both start hidden, each under its own field, so
        // they can be shown separately.
        screen.Modals.With(ui.rouletteUIParent = Kit.Node("RouletteUIParent").With(
            ui.roulettePanel = WheelPanel(ui, disc, data.spins.Count).Hidden().SceneObject,
            ui.rouletteWinPanel = new ModalFrame("RouletteWinPanel", "roulette.youWon", 530).Holding(Result(ui)).Hidden().SceneObject));
        // The manager comes after the panels, when the fields of ui are set. Its rouletteArrowTr
        // is the disc, not the arrow: the arrow stays in place and only reads the disc's rotation.
        screen.Managers.With(Compose.Manager(new RouletteManager
        {
            rouletteData = data,
            internalUI = ui,
            rouletteOpenButton = openButton,
            openPanelButtonAnimtor = openButton.SceneObject.Require<Animator>(),
            rouletteNextFreeSpinText = openButton.AddCountdown("RouletteNextFreeSpinText"),
            rouletteArrowTr = disc.Rect,
            freeSlotsContainerTr = slots,
            slotTemplate = Slot,
        }));
    }

    private static ModalFrame WheelPanel(RouletteManager.InternalUI ui, SceneObject disc, int slotCount)
    {
        var frame = new ModalFrame("RoulettePanel", "roulette.letsSpin", 724, Tone.Navigation, width: 480);
        // Shared by the spin button and the countdown button, which stand for each other and
        // aren't meant to show together. The place reaches up to 96 + 76 = 172 from the bottom;
        // the video button below it ends at 26 + 58 = 84.
        var spinPlace = Place.Bottom(96, 300, 76);
        var upperLine = Place.Row(5, 36, 12);
        var lowerLine = Place.Row(41, 23, 12);
        // The order of the wheel's parts is their layering: the rim and lights cover the disc's
        // edge, the hub covers the inner ends of the spokes, and the arrow lies over all. Only the
        // disc turns, so the other parts must stay its siblings and not become its children.
        frame.Holding(
            Kit.Node("Wheel", Place.Top(72, WheelSize, WheelSize)).With(
                disc,
                Kit.Picture("Rim", Place.Full, "wheel/rim"),
                Lights(turn: 0, 1, 0, 1),
                Lights(turn: 18, 0, 1, 0),
                Kit.Picture("Hub", Place.Center(80, 80), "wheel/hub"),
                Kit.Picture("Arrow", Place.Top(-26, 72, 72), "wheel/arrow").And(new WheelArrow(disc.Rect, slotCount))),
            Kit.Caption("Legend", Place.Row(513, 30, 20), Fonts.Prose(17), "roulette.incomeLegend").WithIcon("rewards/income"),
            ui.rouletteSpinButton = Kit.Button(
                "RouletteSpinButton",
                spinPlace,
                Tone.Buy,
                Kit.Caption("Caption", upperLine, Fonts.On(Tone.Buy, 27), "roulette.spin"),
                ui.spinsLeftText = Kit.Caption("SpinsLeftText", lowerLine, Fonts.On(Tone.Buy, 16), "inPanels.spinsN")),
            ui.rouletteNoSpinsButton = Kit.Button(
                "RouletteNoSpinsButton",
                spinPlace,
                Tone.Disabled,
                ui.nextSpinText = Kit.Label("NextSpinText", upperLine, Fonts.Title(26)).WithIcon("icons/clock"),
                Kit.Caption("Caption", lowerLine, Fonts.Prose(15), "roulette.untilNextSpin")),
            ui.rouletteAdsFreeSpinButton = Kit.VideoButton("RouletteAdsFreeSpinButton", Place.Bottom(26, 300, 58), "roulette.freeSpin"));
        // This button only displays the time to the next spin, so it must not take clicks.
        ui.rouletteNoSpinsButton.Value.Interactable = false;
        ui.rouletteCloseButton = frame.AddCloseButton("RouletteCloseButton");
        return frame;
    }

    /// <summary>
    /// The parts of the result panel, stored in ui as they are made. The five prize pictures fill
    /// the same square, so only the one that was won should be active; the heart and the diamond
    /// beside the amount likewise depend on the prize.
    /// </summary>
    private static ISceneNode[] Result(RouletteManager.InternalUI ui) =>
    [
        Kit.Node("Prize", Place.Top(66, 190, 190)).With(
            RewardKit.Glow(Place.Center(300, 300)),
            RewardKit.Sparkles(Place.Fill(-34, 0, -34, 0)),
            Kit.Node("Pictures").Bobbing().With(
                ui.rouletteWinRewardHearth = Prize("RouletteWinRewardHearth", "rewards/hearts-heap"),
                ui.rouletteWinRewardHearthBoost = Prize("RouletteWinRewardHearthBoost", "boosters/double-energy")
                    .With(NameTag("energyX2.energyX2")),
                ui.rouletteWinRewardClickBoost = Prize("RouletteWinRewardClickBoost", "boosters/autoclick")
                    .With(NameTag("autoclick.autoclick")),
                ui.rouletteWinRewardFreeSpin = Prize("RouletteWinRewardFreeSpin", "rewards/free-spin"),
                ui.rouletteWinRewardDiamonds = Prize("RouletteWinRewardDiamonds", "rewards/diamonds-heap"))),
        Kit.Stack("Amount", Place.Row(280, 56), Axis.Horizontal, 6, alignment: 0.5f).With(
            ui.heartInWinPanelImage = Kit.Picture("HeartInWinPanelImage", Place.Left(0, 48, 48), "icons/heart").SceneObject,
            ui.diamondInWinPanelImage = Kit.Picture("DiamondInWinPanelImage", Place.Left(0, 48, 48), "icons/diamond").SceneObject,
            ui.rouletteRewardValueText = Kit.Label("RouletteRewardValueText", Place.Left(0, 300, 56), Fonts.Title(42))
                .And(new FitToText())),
        ui.rouletteRewardUnitText = Kit.Label("RouletteRewardUnitText", Place.Row(336, 30, 30), Fonts.Muted(21)),
        ui.rouletteTakeX2RewardButton = RewardKit.ClaimDoubleButton("RouletteTakeX2RewardButton"),
        ui.rouletteTakeRewardButton = RewardKit.ClaimButton("RouletteTakeRewardButton"),
    ];

    private static SceneObject Prize(string name, string art) => Kit.Picture(name, Place.Full, art).SceneObject;

    private static Image NameTag(string textKey) =>
        Kit.Picture("NameTag", Place.Bottom(-20, 230, 34), Tone.Navigation.Gradient(Shape.Round))
            .With(Kit.Caption("Caption", Place.Fill(10, 2, 10, 2), Fonts.On(Tone.Navigation, 18), textKey));

    /// <summary>
    /// One ring of lamps, turned by the given degrees and faded through the blink values.
    /// WheelPanel lays two of them 18 degrees apart with opposite values, so one is bright while
    /// the other is dark.
    /// </summary>
    private static Image Lights(float turn, params float[] blink)
    {
        var lights = Kit.Picture("Lights", Place.Full, "wheel/lights").Configure(image => image.Rect.Rotation = turn);
        // The blink values should begin and end alike, as 1, 0, 1 does; otherwise the lamps would
        // jump each time the clip starts over.
        return lights.Looping(Clip.Loop(1.1f).Alpha(lights, Ease.InOut, blink));
    }

    /// <summary>A coloured sector under each slot, and a peg between each two.</summary>
    private static IEnumerable<ISceneNode> Wedges(int count)
    {
        Tone[] tones = [Tone.Hearts, Tone.Navigation, Tone.Diamonds, Tone.Buy];
        var peg = Tone.Video.Gradient(Shape.Round) with { Border = Tone.Video.Edge, BorderWidth = 2 };
        float sector = 360f / count;
        // The half sector puts the borders beside the top, not on it. With 10 slots a sector is 36
        // degrees and the edges lie at -18, -54, -90 and so on to -342, so the unturned disc has
        // the middle of a sector under the arrow.
        var edges = Enumerable.Range(0, count).Select(slot => -(slot + 0.5f) * sector).ToList();
        var wedges = edges.Select((edge, slot) =>
        {
            // Odd slots are cream, and even ones go through the four tones: slots 0, 2, 4 and 6
            // take one each and slot 8 starts again with the first. Cream separates the colours
            // all the way round only if the count is even.
            var color = slot % 2 == 1 ? Color.Hex(0xFFF6E6) : tones[slot / 2 % tones.Length].Top.Lighter(0.3f);
            return Kit.Picture("Wedge", Place.Full, Theme.Pill(color))
                .Configure(wedge => (wedge.FillMethod, wedge.FillAmount, wedge.Rect.Rotation) = (FillMethod.Radial, 1f / count, edge));
        });
        // Each spoke is turned about the disc's centre, so its line and peg are placed as if it
        // pointed straight up. The line is 436 / 2 - 29 = 189 long and ends under the hub.
        var spokes = edges.Select(edge => Kit.Node("Spoke").Configure(spoke => spoke.Rect.Rotation = edge).With(
            Kit.Picture("Line", Place.Top(0, 4, WheelSize / 2 - RimWidth), new Shape(Color.White)),
            Kit.Picture("Peg", Place.Top(11, 13, 13), peg)));
        // All wedges go before all spokes, or a later wedge would cover half of a line drawn on
        // its border.
        return [.. wedges, .. spokes];
    }

    private static RouletteFreeSlot Slot()
    {
        // The array is needed because the pictures are used twice, as children of the booster
        // layout and as boosterImages. A lazy query would build a second set, and the slot would
        // then switch pictures that aren't on the wheel.
        var boosters = Enum.GetValues<BonusController.BonusType>()
            .Select(booster => Kit.Picture($"{booster}", SlotPicture, RewardKit.PictureOf(booster)).SceneObject).ToArray();
        // One layout per reward type, in the order of the enum's values. The booster layout holds
        // the pictures of all boosters on one spot; another type has a single picture, looked up
        // through an entry with nothing but its type set. Here too the array keeps the children
        // and rewardLayoutList the same objects.
        var layouts = Enum.GetValues<RewardType>().Select(type => SlotLayout(type).With(type == RewardType.Booster
            ? boosters
            : [Kit.Picture("Picture", SlotPicture, RewardKit.PictureOf(new RewardBase { rewardType = type })).SceneObject])).ToArray();
        // Each call returns a new slot with all layouts in it, so one slot can show any reward by
        // activating the layout that fits.
        return Kit.Node("Slot").With(layouts).Add(new RouletteFreeSlot { rewardLayoutList = layouts, boosterImages = boosters });
    }

    private static SceneObject SlotLayout(RewardType type)
    {
        // A free spin names itself in the main label, and has its number below.
        bool named = type == RewardType.FreeSpin;
        // The usual main label runs from 76 to 104 and meets the lower one at 103. For a free spin
        // the main label is taller, 72 to 106, but in smaller type, and the number below it gets
        // the title font.
        return Kit.Node($"{type}").With(
            SlotLabel("MainText", named ? Place.Top(72, 82, 34) : Place.Top(76, 78, 28), Fonts.Title(named ? 13 : 22)),
            SlotLabel("DownText", named ? Place.Top(104, 40, 26) : Place.Top(103, 62, 19), named ? Fonts.Title(20) : Fonts.Prose(14)));
    }

    // The labels turn with the wheel, so their upright bounds say nothing about overlap.
    private static Text SlotLabel(string name, Place place, TextStyle style) =>
        Kit.Label(name, place, style).Configure(label => label.MayOverlap = true);
}
