/*
 * Builds the inspector's object: an outer node that carries the tool, a canvas and the overlay,
 * with the window as its hidden child. Build creates the controls inside one nested expression,
 * keeps hold of them in locals, and passes them to the InspectorOverlay. The overlay also receives
 * Row as a delegate, which turns one InspectorEntry into one line of the list whenever it is
 * called. Field and Plain make the text parts that the window and the rows share.
 */
using Cradlewick.Game.DevTools;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.DevTools;

/// <summary>The inspector's plain window. It covers the lower part of the screen, so that what a button does can be watched.</summary>
internal static class InspectorScreen
{
    /// <summary>The lasting object that carries the inspector and the scene reloads.</summary>
    public static ISceneNode Build()
    {
        Text title;
        Button back, close;
        InputField search, value;
        ScrollView list;
        // The search and value fields have the same Place, so showing both would draw one over the
        // other. The window alone is hidden here; the object around it stays active, so that its
        // components can run while the window is closed.
        var window = Kit.Panel("InspectorWindow", Place.BottomRow(0, 620), new Shape(Theme.Ink)).With(
            back = Kit.IconButton("InspectorBack", Place.At(10, 10, 52, 44), Tone.Navigation, "icons/arrow-left"),
            title = Kit.Label("InspectorTitle", Place.Row(10, 44, 72), Fonts.Title(20).In(Color.White)),
            close = Kit.CloseButton("InspectorClose", Place.TopRight(10, 10, 44, 44)),
            search = Field("InspectorSearch", Place.Row(62, 40, 10), "Search by name"),
            list = Kit.ScrollList("InspectorList", Place.Fill(10, 108, 10, 6), spacing: 3),
            value = Field("InspectorValue", Place.Row(62, 40, 10), "")).Hidden();

        // Order 3000 lies far above the title screen's 30 and the cheat strip's 2, so the window
        // covers both.
        return new SceneObject(DebugTool.ObjectName).And(new DebugTool()).And(new Canvas { SortingOrder = 3000 }).With(window).And(
            new InspectorOverlay
            {
                window = window.SceneObject,
                title = title,
                backButton = back,
                closeButton = close,
                searchField = search,
                valueField = value,
                list = list,
                createRow = Row,
            });
    }

    /// <summary>
    /// The colours tell what an entry allows. One with Run gets the navigation face; one without
    /// Write shows its value in the muted track colour. The label stops 200 from the right, just
    /// where the value begins: 10 of margin plus 190 of width.
    /// </summary>
    private static InspectorRow Row(InspectorEntry entry)
    {
        var face = entry.Run is not null ? Tone.Navigation.Edge : Theme.Ink.Lighter(0.12f);
        var valueColor = entry.Write is null ? Theme.Track : Tone.Video.Top;
        var label = Plain("Label", Place.Fill(10, 0, 200, 0), Fonts.Prose(14).In(Color.White).Left());
        var value = Plain("Value", Place.Right(10, 190, 34), Fonts.Prose(13).In(valueColor).Right());
        var button = Kit.Button($"Inspect {entry.Label}", Place.Row(0, 36), new Shape(face, 8), null, label, value);
        return new InspectorRow(button, label, value);
    }

    /// <summary>
    /// The caret is a child of the typed text, so it is placed relative to that text, and the mask
    /// cuts off whatever runs past the field's edge.
    /// </summary>
    private static InputField Field(string name, Place place, string hint)
    {
        var style = Fonts.Prose(16).Left();
        var caret = Kit.Picture("Caret", Place.Left(0, 2, 22), new Shape(Tone.Hearts.Bottom, 1));
        var typed = Plain("Typed", Place.Fill(12, 2, 12, 2), style).With(caret);
        var placeholder = Kit.Label("Placeholder", Place.Fill(12, 2, 12, 2), style.In(Theme.MutedInk), hint);
        return Kit.Panel(name, place, new Shape(Theme.Sheet, 10)).And(new Mask()).With(placeholder, typed)
            .SceneObject.Add(new InputField { Label = typed, Placeholder = placeholder, Caret = caret });
    }

    /// <summary>
    /// Rich text is off because names and values come from the inspected objects, and anything in
    /// them that looks like markup must show as it is.
    /// </summary>
    private static Text Plain(string name, Place place, TextStyle style) => Kit.Node(name, place).Add(new Text(style) { IsRich = false });
}
