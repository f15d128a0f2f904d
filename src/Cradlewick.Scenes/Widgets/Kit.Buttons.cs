using Cradlewick.Game.Data.Localization;

namespace Cradlewick.Scenes.Widgets;

public static partial class Kit
{
    private const float ButtonRadius = 17;

    /// <summary>Where the content of a raised button goes: clear of its edges and its lip.</summary>
    public static readonly Place OnButton = Place.Fill(10, 4, 10, 4 + Theme.Lip);

    private static readonly Place OnPill = Place.Fill(12, 3, 12, 3);

    /// <summary>A raised button of a tone. The content sinks with its face; what is added later by <c>With</c> stays put.</summary>
    public static Button Button(string name, Place place, Tone tone, params ISceneNode[] content) =>
        Button(name, place, tone.Raised(ButtonRadius), Tone.Disabled.Raised(ButtonRadius), content);

    /// <summary>A button with a face of its own. Without a disabled face it fades when disabled.</summary>
    public static Button Button(string name, Place place, Sprite face, Sprite? disabledFace, params ISceneNode[] content)
    {
        // The face moves when pressed; the invisible hit area does not, so a press at its edge still ends in a click.
        var image = Picture("Face", Place.Full, face).With(content);
        var hitArea = Panel(name, place, new Shape(Color.Clear, (face as Shape)?.Radius ?? 0)).With(image);
        var button = hitArea.SceneObject.Add(new Button { Image = image });
        return button.And(new ButtonLook(button, image, disabledFace));
    }

    /// <summary>A raised button with one localized caption, named "Caption".</summary>
    public static Button TextButton(string name, Place place, Tone tone, string textKey, float size = 22) =>
        Button(name, place, tone, Caption("Caption", OnButton, Fonts.On(tone, size), textKey));

    /// <summary>A button that plays a video: yellow, with a play mark before its caption.</summary>
    public static Button VideoButton(string name, Place place, string textKey, float size = 22) =>
        Button(name, place, Tone.Video, Caption("Caption", OnButton, Fonts.On(Tone.Video, size), textKey).WithIcon("icons/play"));

    /// <summary>The round sticker on a video button's corner, for a label that says how many times the video pays.</summary>
    public static Image Sticker()
    {
        var disc = Tone.Hearts.Gradient(Shape.Round) with { Border = Color.White, BorderWidth = 3 };
        return Picture("Sticker", Place.TopRight(-16, -14, 52, 52), disc).Wobbling(10);
    }

    /// <summary>A raised button with an icon.</summary>
    public static Button IconButton(string name, Place place, Tone tone, string art) =>
        Button(name, place, tone, Picture("Icon", Place.Fill(8, 6, 8, 6 + Theme.Lip), art));

    /// <summary>A white card with an icon, as in the columns beside the heroine.</summary>
    public static Button SideButton(string name, Place place, string art) =>
        Button(name, place, Theme.Key(), null, Picture("Icon", Place.Fill(7, 5, 7, 9), art));

    /// <summary>The quiet way out of a panel: violet words on a pale pill.</summary>
    public static Button QuietButton(string name, Place place, string textKey) =>
        QuietButton(name, place, caption => caption.Localized(textKey));

    /// <summary>A quiet button whose caption is filled in by <paramref name="write"/>.</summary>
    public static Button QuietButton(string name, Place place, Action<Text> write) => Button(
        name, place, Theme.Pill(Theme.Sheet), null, Label("Caption", OnPill, Fonts.Prose(17).In(Tone.Navigation.Edge)).Configure(write));

    /// <summary>Takes a reward without its video: calmer than the main button, firmer than a way out.</summary>
    public static Button PlainButton(string name, string textKey) => Button(
        name,
        Place.Bottom(21, 300, 44),
        Theme.Pill(Tone.Navigation.Tint) with { Border = Tone.Navigation.Top, BorderWidth = 2 },
        null,
        Caption("Caption", OnPill, Fonts.Title(18).In(Tone.Navigation.Edge), textKey));

    /// <summary>The round cross that closes a window; Escape presses it.</summary>
    public static Button CloseButton(string name, Place place) => Button(
        name,
        place,
        Tone.Navigation.Gradient(Shape.Round) with { Border = Color.White, BorderWidth = 3, Shadow = Theme.Shadow, ShadowDrop = 3 },
        null,
        Picture("Icon", Place.Fill(11), "icons/close").Configure(cross => cross.Highlight = 1)).AsWayOut();

    /// <summary>Lets Escape press the button: it closes its panel or goes back from it.</summary>
    public static Button AsWayOut(this Button button)
    {
        button.IsWayOut = true;
        return button;
    }
}
