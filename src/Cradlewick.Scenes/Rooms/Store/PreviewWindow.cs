/*
 * Builds the preview window in two variants, one for the store and one for the wardrobe. Each
 * variant makes its own labels and passes them to Build, which adds the shared parts: the details
 * card, the stage with the studio's picture, the area for dragging and the motions. The component
 * goes on the root last, with its widgets already in its fields.
 */
using Cradlewick.Game.Rooms;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Rooms.Store;

/// <summary>A preview: the item alone in a spotlight, over a card with its name, what it earns and one action.</summary>
internal static class PreviewWindow
{
    /// <summary>
    /// The buttons and the in-use mark share this one place, so only one of them is meant to show
    /// at a time.
    /// </summary>
    private static readonly Place ActionPlace = Place.Bottom(22, 300, 66);
    private static readonly Shape Studio = new(Color.Hex(0xC9B4F6)) { FillBottom = Color.Hex(0xFBCFE1) };

    public static DecorPreviewUI ForStore(Sprite picture)
    {
        var preview = new DecorPreviewUI
        {
            roomItemName = Kit.Label("RoomItemName", Place.At(28, 18, 280, 26), Fonts.Muted(19).Left()),
            roomName = Kit.Label("RoomName", Place.At(28, 42, 280, 44), Fonts.Title(31).Left()),
            instaButton = ActionButtons.Follow("InstaButton", ActionPlace, 25),
        };
        // The widgets are passed a second time because the fields only refer to them; this is what
        // puts them on the card.
        return Build(preview, "DecorPreview", picture, preview.roomItemName, preview.roomName, preview.instaButton);
    }

    public static WardrobePreviewPanel ForWardrobe(Sprite picture)
    {
        var caption = Kit.Label("WardrobeItemName", Place.At(28, 30, 280, 44), Fonts.Title(31).Left());
        return Build(new WardrobePreviewPanel { wardrobeItemName = caption }, "WardrobePreview", picture, caption);
    }

    /// <summary>
    /// The widgets in own go on the card before the shared ones.
    /// </summary>
    private static T Build<T>(T preview, string name, Sprite picture, params ISceneNode[] own)
        where T : DecorPreview<T>
    {
        var actions = new ActionButtons(ActionPlace, 25, "WatchAdsButton");
        (preview.priceText, preview.adsText, preview.adsFillImage) = (actions.Price, actions.Count, actions.Fill);
        // The two income labels meet in the middle of a panel 160 wide. The first is aligned right
        // and ends at 160 - 66 = 94, the second is aligned left and starts at 96, so number and
        // unit stay together however long they are.
        var card = Kit.Card("Details", Place.BottomRow(16, 190, 16), 28).With(own).With(
            Kit.Picture("Income", Place.TopRight(22, 22, 160, 60), new Shape(Tone.Buy.Tint, 18)).With(
                preview.multiText = Kit.Label("MultiText", Place.Fill(6, 8, 66, 8), Fonts.Title(27).In(Tone.Buy.Edge).Right()),
                preview.multiSecText = Kit.Label("MultiSecText", Place.Fill(96, 16, 6, 10), Fonts.Title(18).In(Tone.Buy.Edge).Left())),
            preview.buyButton = actions.Buy(),
            preview.watchAdsButton = actions.Watch,
            preview.useButton = actions.Use,
            preview.usedPanel = actions.Used,
            preview.closeButton = StoreSheet.BackButton("CloseButton"));

        // The spotlight starts at 384 - 320 = 64 and is 640 high, so its middle lies at 384, the
        // height on which the studio's camera is centred. Moving FocusY moves both.
        var stage = Kit.Node("Stage", Place.Row(0, Canvas.ScreenSize.Y)).With(
            Kit.Picture("Spotlight", Place.Top(PreviewStudio.FocusY - 320, 640, 640), "nursery/spotlight"),
            Kit.Picture("Item", Place.Full, picture),
            Kit.Picture("HintPill", Place.Top(78, 250, 30), Theme.Pill(Color.White.WithAlpha(0.82f)))
                .With(Kit.Caption("Hint", Place.Fill(10, 2, 10, 2), Fonts.Prose(15), "nursery.dragToTurn").WithIcon("nursery/turn")));
        // The drag area fills the window behind the stage and the card, and gets the preview it is
        // to turn.
        var root = Kit.Node(name).Hidden().With(Kit.Panel("DragArea", Place.Full, Studio).And(new OrbitDragArea(preview)), stage, card);

        // The room's camera goes off at once, so the backdrop does not fade in.
        Motion.ShowAndHide(
            root,
            "IsOpen",
            Clip.Once(0.3f).Alpha(root, Ease.Linear, 1).Scale(stage, Ease.Out, 1.12f, 1).ShiftY(card, Ease.Out, 90, 0),
            Clip.Once(0.15f).Alpha(root, Ease.Out, 1, 0),
            shieldsWhileClosing: true);
        // Opening keeps the window opaque while the stage shrinks into place and the card rises by
        // 90; closing fades it all together.
        return root.Add(preview);
    }
}
