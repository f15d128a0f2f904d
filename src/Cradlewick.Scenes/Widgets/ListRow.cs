namespace Cradlewick.Scenes.Widgets;

/// <summary>A row of an upgrade list: icon tile, title, a green note, a middle area for a bar or a description, and a buy button.</summary>
public sealed class ListRow : ISceneNode
{
    public const float Height = 80;

    /// <summary>Between the icon and the button, under the title.</summary>
    public static readonly Place Middle = Place.Fill(84, 39, 152, 9);

    public static readonly Place ButtonPlace = Place.Right(10, 128, 60);

    public ListRow(string name, string buttonName, Sprite icon, Color tint)
    {
        Background = Kit.Card(name, Place.Row(0, Height, 12)).With(
            Tile = Kit.Tile("Tile", Place.Left(10, 62, 62), tint, icon, out var picture),
            Title = Kit.Label("Title", Place.At(84, 9, 176, 30), Fonts.Title(19).Left()),
            Note = Kit.Label("Note", Place.TopRight(152, 15, 100, 20), Fonts.Title(15).In(Tone.Buy.Edge).Right()),
            Button = Kit.Button(
                buttonName,
                ButtonPlace,
                Tone.Buy,
                Price = Kit.Label("Price", Place.Row(8, 28, 6), Fonts.On(Tone.Buy, 20)).WithIcon("icons/heart"),
                Gain = Kit.Label("Gain", Place.Row(36, 15, 6), Fonts.Title(12).In(Tone.Buy.Edge.Darker(0.3f)))));
        Icon = picture;
    }

    public SceneObject SceneObject => Background.SceneObject;

    public Image Background { get; }

    public Image Tile { get; }

    public Image Icon { get; }

    public Text Title { get; }

    public Text Note { get; }

    public Button Button { get; }

    public Text Price { get; }

    public Text Gain { get; }
}
