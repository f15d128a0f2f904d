using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Rooms.Store;

/// <summary>The controls that take turns in one place of a card or a preview: buy, watch videos, use, and the in-use mark.</summary>
internal sealed class ActionButtons
{
    private readonly Place place;

    public ActionButtons(Place place, float textSize, string watchName)
    {
        this.place = place;
        Price = Kit.Label("PriceText", Kit.OnButton, Fonts.On(Tone.Buy, textSize + 2)).WithIcon("icons/diamond");
        Count = Kit.Label("AdsText", Place.Fill(10, 1, 10, textSize * 0.3f + 7), Fonts.On(Tone.Video, textSize)).WithIcon("icons/play");
        Fill = Kit.Picture("AdsFillImage", Place.Full, Theme.Pill(Color.White));
        var track = Kit.Picture("AdsTrack", Place.BottomRow(Theme.Lip + 3, textSize * 0.3f, textSize), Theme.Pill(Tone.Video.Edge));
        Watch = Kit.Button(watchName, place, Tone.Video, Count, track.With(Fill));
        Use = Kit.TextButton("UseButton", place, Tone.Navigation, "roomButtons.use", textSize - 1);

        var caption = Kit.Caption("Caption", Place.Fill(5, 3, 5, 3), Fonts.Title(textSize - 3).In(Tone.Buy.Edge), "nursery.inUse");
        Used = Kit.Node("UsedPanel").With(Kit.Picture("Mark", place, new Shape(Tone.Buy.Tint, 14)).With(caption.WithIcon("icons/check")));
    }

    public Text Price { get; }

    public Text Count { get; }

    public Image Fill { get; }

    public Button Watch { get; }

    public Button Use { get; }

    /// <summary>Fills the whole parent, so that more can be added to the mark.</summary>
    public SceneObject Used { get; }

    /// <summary>The button that leads to the social page.</summary>
    public static Button Follow(string name, Place place, float textSize) =>
        Kit.TextButton(name, place, Tone.Hearts, "instagram.follow", textSize);

    /// <summary>Makes the button that carries <see cref="Price"/>.</summary>
    public Button Buy() => Kit.Button("BuyButton", place, Tone.Buy, Price);
}
