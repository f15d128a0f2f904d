/*
 * Builds the lower part of the main screen: the paper, and on it the heroine row, two buttons and
 * the bottom panels. The panels share PanelPlace and the motion from Entrance, so they replace one
 * another in the same spot. The button methods store their controls in the hub while they build
 * them, and Build runs them in an order that the lists depend on.
 */
using Cradlewick.Game.UI;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Main;

/// <summary>The sheet under the stage: a row of heroines and two buttons above whichever bottom panel is open.</summary>
internal static class BottomSheet
{
    /// <summary>Where the bottom panels lie.</summary>
    public static readonly Place PanelPlace = Place.Fill(0, 76, 0, 0);

    /// <summary>A bottom panel's one large card. It stays above the banner.</summary>
    public static readonly Place CardPlace = Place.Fill(12, 4, 12, 12);

    /// <summary>
    /// Distance from the top of the parent to the sheet; the sheet stretches from there to the
    /// bottom.
    /// </summary>
    private const float Top = 618;
    private const float Radius = 28;

    /// <summary>
    /// The order of the children matters: GeneralUpgradesButton must come before GeneralList, which
    /// needs its openFace.
    /// </summary>
    public static ISceneNode Build(UIManager hub, SceneObject content)
    {
        var paper = new Shape(Theme.Sheet, Radius) { Shadow = Theme.Shadow, ShadowDrop = -4 };
        // The paper reaches one radius, 28, below the sheet, which pushes its lower rounded
        // corners past the edge and leaves the upper two in view. The negative shadow drop casts
        // the shadow upwards, onto the stage.
        return Kit.Node("Sheet", Place.Fill(0, Top, 0, 0)).With(
            Kit.Panel("Paper", Place.Fill(0, 0, 0, -Radius), paper),
            content.With(
                HeroineRow.Build(),
                Kit.Picture("Rule", Place.Row(75, 1), new Shape(Theme.Shadow.WithAlpha(0.08f))),
                AmountButton(hub),
                GeneralUpgradesButton(hub, out var openFace),
                UpgradeList.Build(hub),
                GeneralList.Build(hub, openFace),
                NextBaby.Offer(hub),
                UnlockOffer.Build(hub)));
    }

    /// <summary>The motion with which every bottom panel comes and goes.</summary>
    public static Animator Entrance(ISceneNode panel) => Motion.Slide(panel, dy: 36);

    /// <summary>
    /// The assignments double as the return value, so the hub has the button and its text as soon
    /// as the node exists. The inset of 86 is the neighbour's 12 plus its width of 68 and a gap of
    /// 6.
    /// </summary>
    private static ISceneNode AmountButton(UIManager hub) => hub.m_maxBuyButton = Kit.Button(
        "MaxBuyButton",
        Place.TopRight(86, 15, 68, 48),
        Tone.Video,
        hub.m_maxBuyText = Kit.Label("MaxBuyText", Kit.OnButton, Fonts.On(Tone.Video, 19)));

    private static ISceneNode GeneralUpgradesButton(UIManager hub, out Image openFace)
    {
        // GeneralList uses the same 17 for the lit face that covers this button; change both
        // together, or the corners will no longer match.
        const float ButtonRadius = 17;

        (hub.testSpriteOn, hub.testSpriteOff) = (Tone.Navigation.Raised(ButtonRadius), Tone.Disabled.Raised(ButtonRadius));
        (hub.arrowSpriteOn, hub.arrowSpriteOff) = (Art.Get("icons/arrow-up"), Art.Get("icons/lock"));
        // The sprites are set before this because the button takes testSpriteOn as its first face.
        // The open face starts clear and lies under the arrow, so lighting it leaves the arrow
        // visible.
        hub.openGeneralUpgradesPanelButton = Kit.Button(
            "OpenGeneralUpgradesPanelButton",
            Place.TopRight(12, 15, 68, 48),
            hub.testSpriteOn,
            null,
            openFace = Kit.Picture("OpenFace", Place.Full, new Shape(Color.Clear)),
            hub.arrowImage = Kit.Picture("ArrowImage", Place.Center(32, 32, dy: -2), hub.arrowSpriteOn));
        // This is the button's own background, not a separate picture, so a sprite set on
        // testImage changes the button itself.
        hub.testImage = hub.openGeneralUpgradesPanelButton.Value.Image!;
        return hub.openGeneralUpgradesPanelButton;
    }
}
