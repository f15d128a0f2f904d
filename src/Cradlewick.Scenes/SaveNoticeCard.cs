/*
 * Builds the save notice as a canvas of its own, with sorting order 900, that holds one card. The
 * four messages are created on the same spot, so they are alternatives to one another rather than
 * a list. SaveNotice receives them as separate fields, together with the close button and the
 * animator that slides the card.
 */
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes;

/// <summary>The card that slides down over everything else when something is wrong with the save.</summary>
internal static class SaveNoticeCard
{
    public static ISceneNode Build()
    {
        Button dismiss;
        Text restored, restoredMissing, startedAfresh, cannotWrite;
        var face = Theme.Card(24) with { Border = Tone.Video.Bottom, BorderWidth = 3, Shadow = Theme.Ink.WithAlpha(0.3f), ShadowDrop = 6 };
        var card = Kit.Panel("SaveNoticeCard", Place.Row(10, 132, 10), face).With(
            Kit.Picture("Picture", Place.Left(14, 76, 76), "icons/save-warning"),
            restored = Message("RestoredText", "saveNotice.restored"),
            restoredMissing = Message("RestoredMissingText", "saveNotice.restoredMissing"),
            startedAfresh = Message("StartedAfreshText", "saveNotice.startedAfresh"),
            cannotWrite = Message("CannotWriteText", "saveNotice.cannotWrite"),
            dismiss = Kit.CloseButton("DismissButton", Place.Right(14, 46, 46)));

        return Compose.Manager(new SaveNotice
        {
            animator = Motion.Slide(card, dy: -180),
            dismissButton = dismiss,
            restoredText = restored,
            restoredMissingText = restoredMissing,
            startedAfreshText = startedAfresh,
            cannotWriteText = cannotWrite,
        }).And(new Canvas { SortingOrder = 900 }).With(card);
    }

    /// <summary>
    /// The insets keep the text clear of its neighbours: the picture ends at 14 + 76 = 90 and the
    /// text starts at 102, while the close button takes 14 + 46 = 60 from the right edge and the
    /// text stops at 70.
    /// </summary>
    private static Text Message(string name, string textKey) =>
        Kit.Caption(name, Place.Fill(102, 12, 70, 12), Fonts.Prose(16).Left(), textKey);
}
