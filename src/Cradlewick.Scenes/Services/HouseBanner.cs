/*
 * Builds a hidden banner card and, on each Animate, shows or hides it as HouseAds asks. The spot
 * follows from real time divided by the length of a turn, and the card is refilled when that
 * number differs from the one last shown.
 */
using Cradlewick.Game.Data.Localization;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Platform.Ads;
using Cradlewick.Scenes.Widgets;
using static Cradlewick.Scenes.Widgets.Kit;

namespace Cradlewick.Scenes.Services;

/// <summary>Draws the house ads' banner while they display it, and moves on to the next tip every half minute.</summary>
internal sealed class HouseBanner : Component
{
    private const double SecondsPerSpot = 30;

    private readonly HouseAds ads;
    private readonly Image card, edge, picture;
    private readonly Text title, tip;
    /// <summary>
    /// No time yields -1, so this value forces a refill on the next visible frame.
    /// </summary>
    private int turn = -1;

    private HouseBanner(HouseAds ads)
    {
        this.ads = ads;
        card = Panel("HouseBanner", Place.BottomRow(0, MyIronSource.BannerSize.Y), new Shape(Theme.Sheet)).With(
            edge = Picture("Edge", Place.Row(0, 2), (Sprite?)null),
            picture = Picture("Picture", Place.Left(16, 44, 44, dy: 1), (Sprite?)null),
            title = Label("Title", Place.At(70, 5, 370, 22), Fonts.Title(15).Left()),
            tip = Label("Tip", Place.Fill(70, 26, 10, 4), Fonts.Prose(13).Left()),
            Caption("Mark", Place.TopRight(12, 6, 80, 18), Fonts.Muted(12).Right(), "ads.label")).Hidden();
    }

    public static SceneObject Build(HouseAds ads)
    {
        var banner = new HouseBanner(ads);
        return Node("BannerSlot").And(banner).With(banner.card);
    }

    /// <summary>
    /// The texts are copied into the labels, so after a language change the current spot must be
    /// filled in again.
    /// </summary>
    protected override void Awake() => LLG.OnLanguageChanged(this, () => turn = -1);

    protected override void Animate()
    {
        card.SetActive(ads.IsBannerVisible);
        // At 95 seconds this gives 3, the fourth spot; at 120 it gives 4, which wraps to the
        // first. While the banner is hidden the turn is left alone, and it catches up on return.
        int due = (int)(Time.RealNow / SecondsPerSpot);
        if (!ads.IsBannerVisible || due == turn)
            return;

        var spot = HouseSpot.Number(turn = due);
        card.Sprite = new Shape(spot.Tone.Tint);
        edge.Sprite = new Shape(spot.Tone.Top);
        (picture.Sprite, title.Value, title.Color, tip.Value) = (spot.Picture, spot.Title, spot.Tone.Edge, spot.Tip);
    }
}
