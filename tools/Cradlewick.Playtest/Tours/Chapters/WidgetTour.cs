/*
 * Replaces the game's scenes with a single page of widgets, then photographs it twice: once with
 * typed text in the input, once with a modal open above it. The scene's factory builds everything:
 * Page makes the widgets and fills its list through Row, and Modal hands back the frame that Run
 * opens later. The values shown are fixed samples, and Shot checks the labels of both pictures.
 */
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The widget kit on a page of its own, with every script the game is written in.</summary>
internal sealed class WidgetTour : ITourChapter
{
    public void Run(Tour tour)
    {
        // Assigned when the scene's factory runs, so it may be used only after the launch has
        // built the scene.
        ModalFrame frame = null!;
        var game = tour.NewGame();
        // Scenes must be in place before the launch, so this takes NewGame and launches by itself
        // instead of using Start, which boots at once.
        game.Scenes = [new SceneDefinition("Widgets", () => [Page().With(frame = Modal())])];
        game.Launch();
        game.Click("NameField");
        // Latin, Cyrillic and Chinese in one value let the label check in Shot report a missing
        // glyph from any of them.
        game.Type("Zoë Мия 宝宝");
        game.Shot("widgets", after: 0.1);

        frame.Animator.SetBool("IsOpen", true);
        game.Shot("widgets-modal");
    }

    private static Image Page()
    {
        var list = Kit.ScrollList("List", Place.Row(620, 300));
        list.Content.With(Enumerable.Range(0, 5).Select(Row));
        return Kit.Picture("Page", Place.Full, new Shape(Theme.Sheet)).And(new Canvas()).With(
            Kit.Counter("Diamonds", Place.At(20, 20, 130, 42), "icons/diamond", out var amount).Configure(_ => amount.Value = "1.25k"),
            Kit.SideButton("Gift", Place.At(180, 16, 60, 60), "icons/gift").With(
                Kit.Badge("Badge"),
                Kit.Pill("Timer", Place.Bottom(-10, 66, 18), out var timer).Configure(_ => timer.Value = "00:12:40")),
            Kit.IconButton("Up", Place.At(270, 20, 66, 46), Tone.Navigation, "icons/arrow-up"),
            Kit.CloseButton("Close", Place.At(370, 20, 46, 46)),
            Kit.TextButton("Buy", Place.At(20, 110, 240, 62), Tone.Buy, "global.collect"),
            Kit.VideoButton("Video", Place.At(280, 110, 240, 62), "global.watch"),
            Kit.TextButton("Unlock", Place.At(20, 190, 240, 62), Tone.Diamonds, "global.unlock"),
            Kit.TextButton("Disabled", Place.At(280, 190, 240, 62), Tone.Buy, "global.claim")
                .Configure(button => button.Interactable = false),
            Kit.Input("NameField", Place.Row(290, 56, 60), "congratulations.giveName", 20),
            Kit.Label("Prose", Place.Row(380, 120, 30), Fonts.Prose(19),
                "Plain, <b>bold</b>, <color=#F4477F>pink</color>, <link=a><u>linked</u></link> and <icon=icons/heart>. Привет, 你好，世界!"),
            list);
    }

    private static ListRow Row(int index)
    {
        var row = new ListRow($"Row{index}", "BuyButton", Art.Get("icons/star"), Tone.Video.Tint);
        (row.Title.Value, row.Note.Value, row.Price.Value, row.Gain.Value) = ($"Row {index}", "+96/sec", "4.20k", "+30/sec");
        // Row 1 alone is disabled, so both states of the button stand next to each other in the
        // list.
        row.Button.Interactable = index != 1;
        // Row 0 starts at 0.02, a sliver instead of an empty bar, and each index adds 0.3: row 1
        // has 0.32, row 3 has 0.92.
        return row.With(Kit.Bar("Level", Place.Fill(84, 45, 152, 15), Tone.Navigation, out var fill)
            .Configure(_ => fill.FillAmount = 0.02f + index * 0.3f));
    }

    private static ModalFrame Modal()
    {
        var frame = new ModalFrame("Modal", "inPanels.welcomeBack", 460).Holding(
            Kit.Picture("Picture", Place.Top(ModalFrame.ContentTop, 220, 220), "icons/gift"),
            Kit.VideoButton("Double", ModalFrame.MainButton, "global.claim"),
            Kit.QuietButton("Skip", ModalFrame.QuietButton, "global.noThanks"));
        frame.AddCloseButton("CloseModal");
        return frame;
    }
}
