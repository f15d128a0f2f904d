/*
 * Builds the baby card and what belongs to it: the embryo studio, the information panel and the
 * BabyUI manager that holds the references. AddTo puts three alternative contents in one button,
 * of which only the expecting one starts visible, then hands the parts to the screen's slot,
 * modals and managers. TutorialCopy reads the portrait back from the slot, so AddTo must have run
 * on that screen first.
 */
using Cradlewick.Game.Baby;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Baby;

/// <summary>The card beside the heroine that shows her baby, with its heartbeat, and opens the information panel.</summary>
internal static class BabyBlock
{
    /// <summary>
    /// Shared by bubble, portrait and sign disc so that they coincide. It ends at 7 + 76 = 83, just
    /// above the captions at 84 and 85.
    /// </summary>
    private static readonly Place Porthole = Place.Top(7, 76, 76);

    public static void AddTo(MainScreen screen)
    {
        var studio = EmbryoStudio.Build();
        var expecting = Expecting(studio.Portrait, out var mass, out var height);
        var heart = Kit.Picture("PulsImage", Place.TopRight(3, 4, 24, 24), "icons/heart");
        // Joining after Expecting has returned makes the heart the last child, drawn over the
        // portrait, and leaves it out of the tutorial's copy.
        expecting.With(heart.And(new BabyPuls { pulsImage = heart }));
        var born = Sign("NewBabyPanel", "baby/booties", "babyInfo.born");
        var complete = Sign("CompletePanel", "panels/family", "babyInfo.family");

        screen.Hub.openBabyInfoPanelButton = Card("OpenBabyInfoPanelButton", Place.Full, expecting, born, complete);
        screen.BabySlot.With(screen.Hub.openBabyInfoPanelButton);
        screen.Modals.With(screen.Hub.babyInfoPanel = BabyInfoScreen.Build(studio.CloseUp));
        screen.Managers.With(studio, Compose.Manager(new BabyUI
        {
            babyMassText = mass,
            babyHeightText = height,
            babyPanel = expecting,
            newBabyPanel = born,
            completePanel = complete,
            babyEmbrions = studio.Models,
            babyEmbrionsPhases = EmbryoStages.ByWeek,
        }));
    }

    /// <summary>A second block, for a tutorial to light up over the real one.</summary>
    public static Button TutorialCopy(MainScreen screen, string name)
    {
        // Find also searches inactive objects, so the portrait turns up even while the expecting
        // panel is hidden.
        var portrait = screen.BabySlot.Find("Portrait")!.Require<Image>().Sprite!;
        // The real card fills its slot, so the slot's own Place gives the copy the same spot,
        // under a parent of equal extent.
        return Card(name, screen.BabySlot.Rect.Place, Expecting(portrait, out var mass, out var height))
            .And(new BabyInfoPanelTutr { babyMassText = mass, babyHeightText = height });
    }

    private static Button Card(string name, Place place, params ISceneNode[] content) =>
        Kit.Button(name, place, Theme.Key(), null, content);

    private static SceneObject Expecting(Sprite portrait, out Text mass, out Text height) => Kit.Node("BabyPanel").With(
        Kit.Picture("Bubble", Porthole, "baby/porthole"),
        Kit.Picture("Portrait", Porthole, portrait),
        height = Kit.Caption("BabyHeightText", Place.Row(84, 19, 4), Fonts.Title(14), "babySize.mm"),
        mass = Kit.Caption("BabyMassText", Place.Row(102, 18, 4), Fonts.Prose(13), "babySize.gram"));

    private static SceneObject Sign(string name, string art, string textKey) => Kit.Node($"BabyBlock{name}").Hidden().With(
        Kit.Picture("Disc", Porthole, Theme.Pill(Tone.Hearts.Tint)).With(Kit.Picture("Picture", Place.Fill(7), art)),
        Kit.Caption("Caption", Place.Row(85, 35, 4), Fonts.Title(13), textKey));
}
