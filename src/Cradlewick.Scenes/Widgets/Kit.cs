using Cradlewick.Game.Data.Localization;

namespace Cradlewick.Scenes.Widgets;

/// <summary>The pieces every screen is composed from. Each makes a named object and returns the component a rule will want.</summary>
public static partial class Kit
{
    /// <summary>An empty object that groups others; without a place it fills its parent.</summary>
    public static SceneObject Node(string name, Place? place = null) => new(name, place ?? Place.Full);

    public static Image Picture(string name, Place place, Sprite? sprite) => Node(name, place).Add(new Image(sprite));

    /// <summary>The picture content/art/<paramref name="art"/>.svg.</summary>
    public static Image Picture(string name, Place place, string art) => Picture(name, place, Art.Get(art));

    /// <summary>A surface that shields what lies behind it from the pointer.</summary>
    public static Image Panel(string name, Place place, Shape shape) => Node(name, place).Add(new Image(shape) { RaycastTarget = true });

    public static Image Card(string name, Place place, float radius = 18) => Panel(name, place, Theme.Card(radius));

    /// <summary>A label that a rule writes, or that is bound to a text with <c>Localized</c>.</summary>
    public static Text Label(string name, Place place, TextStyle style, string value = "") => Node(name, place).Add(new Text(style, value));

    /// <summary>A label that shows the text of that key in the player's language.</summary>
    public static Text Caption(string name, Place place, TextStyle style, string textKey) => Label(name, place, style).Localized(textKey);

    /// <summary>Sets a picture before the label's text, such as the heart of a price.</summary>
    public static Text WithIcon(this Text label, string art) => label.Configure(text => text.Icon = Art.Get(art));

    /// <summary>An icon on a pale rounded tile.</summary>
    public static Image Tile(string name, Place place, Color tint, Sprite? icon, out Image picture) =>
        Picture(name, place, new Shape(tint, 14)).With(picture = Picture("Icon", Place.Fill(6), icon));

    /// <summary>A progress bar. Rules set the amount of <paramref name="fill"/>, the object named <paramref name="name"/>.</summary>
    public static Image Bar(string name, Place place, Tone tone, out Image fill) =>
        Picture($"{name}Track", place, Theme.Pill(Theme.Track)).With(fill = Picture(name, Place.Full, tone.Gradient(Shape.Round)));

    /// <summary>The red dot that says something is waiting, on its parent's top-right corner.</summary>
    public static Image Badge(string name) =>
        Picture(name, Place.TopRight(-6, -6, 22, 22), Theme.Pill(Theme.Alert) with { Border = Color.White, BorderWidth = 3 });

    /// <summary>A dark pill with white text, such as a countdown. The label is the object named <paramref name="name"/>.</summary>
    public static Image Pill(string name, Place place, out Text label) => Picture($"{name}Pill", place, Theme.Pill(Theme.Ink))
        .With(label = Label(name, Place.Fill(3, 0, 3, 0), Fonts.Title(12).In(Color.White)));

    /// <summary>A white pill with a currency's icon and its amount. The label is the object named <paramref name="name"/>.</summary>
    public static Image Counter(string name, Place place, string art, out Text amount) => Card($"{name}Counter", place, Shape.Round).With(
        Picture("Icon", Place.Left(7, 30, 30), art),
        amount = Label(name, Place.Fill(38, 4, 10, 4), Fonts.Title(19)));

    /// <summary>An object that lines up its children along the axis; see <see cref="StackLayout"/>.</summary>
    public static SceneObject Stack(string name, Place place, Axis direction, float spacing, float alignment = 0) =>
        Node(name, place).And(new StackLayout(direction) { Spacing = spacing, Alignment = alignment });

    /// <summary>A scrolling list. Rows go into its <c>Content</c>; give them <see cref="Place.Row"/> places.</summary>
    public static ScrollView ScrollList(string name, Place place, float spacing = 8, Axis direction = Axis.Vertical) =>
        Scroller(name, place, direction, new StackLayout(direction) { Spacing = spacing, Padding = spacing / 2, FitsContent = true });

    /// <summary>A view that scrolls a <c>Content</c> arranged by the layout, which must fit its content.</summary>
    public static ScrollView Scroller(string name, Place place, Axis direction, LayoutGroup layout)
    {
        var content = Node("Content").And(layout);
        return Panel(name, place, new Shape(Color.Clear)).And(new Mask()).With(content)
            .SceneObject.Add(new ScrollView(direction) { Content = content });
    }

    public static InputField Input(string name, Place place, string placeholderKey, int characterLimit)
    {
        var caret = Picture("Caret", Place.Left(0, 2, 26), new Shape(Tone.Hearts.Bottom, 1));
        var label = Node("Typed", Place.Fill(14, 10, 14, 10)).Add(new Text(Fonts.Title(24)) { IsRich = false }).With(caret);
        var placeholder = Caption("Placeholder", Place.Fill(14, 6, 14, 6), Fonts.Muted(19), placeholderKey);
        return Panel(name, place, new Shape(Theme.Sheet, 16) { Border = Tone.Navigation.Top, BorderWidth = 2 }).With(placeholder, label)
            .SceneObject.Add(new InputField { Label = label, Placeholder = placeholder, Caret = caret, CharacterLimit = characterLimit });
    }
}
