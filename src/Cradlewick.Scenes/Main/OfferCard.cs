using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Main;

/// <summary>The layout of a bottom panel that makes one offer: a picture on the left, and a title, a line and a button beside it.</summary>
internal static class OfferCard
{
    public static readonly Place Picture = Place.Left(22, 160, 160);
    public static readonly Place Title = Place.Right(18, 298, 36, dy: -62);
    public static readonly Place Line = Place.Right(42, 250, 44, dy: -17);
    public static readonly Place Button = Place.Right(52, 230, 64, dy: 46);

    public static TextStyle TitleStyle => Fonts.Title(26);

    public static TextStyle LineStyle => Fonts.Muted(16);

    /// <summary>A green button with a price in hearts above what it buys.</summary>
    public static Button PriceButton(string name, string captionKey, out Text price) => Kit.Button(
        name,
        Button,
        Tone.Buy,
        price = Kit.Label("Price", Place.Row(7, 30, 10), Fonts.On(Tone.Buy, 24)).WithIcon("icons/heart"),
        Kit.Caption("Caption", Place.Row(38, 17, 10), Fonts.Title(14).In(Tone.Buy.Edge.Darker(0.3f)), captionKey));
}
