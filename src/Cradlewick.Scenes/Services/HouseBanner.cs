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
    private readonly Image card, picture;
    private readonly Text tip;
    private int turn = -1;

    private HouseBanner(HouseAds ads)
    {
        this.ads = ads;
        card = Panel("HouseBanner", Place.Center(MyIronSource.BannerSize.X, MyIronSource.BannerSize.Y - 6), Theme.Card()).With(
            picture = Picture("Picture", Place.Left(10, 36, 36), (Sprite?)null),
            tip = Label("Tip", Place.Fill(54, 3, 8, 3), Fonts.Prose(13).Left())).Hidden();
    }

    public static SceneObject Build(HouseAds ads)
    {
        var banner = new HouseBanner(ads);
        return Node("BannerSlot").And(banner).With(banner.card);
    }

    protected override void Awake() => LLG.OnLanguageChanged(this, () => turn = -1);

    protected override void Animate()
    {
        card.SetActive(ads.IsBannerVisible);
        int due = (int)(Time.RealNow / SecondsPerSpot);
        if (!ads.IsBannerVisible || due == turn)
            return;

        var spot = HouseSpot.Number(turn = due);
        card.Sprite = new Shape(spot.Tone.Tint, 12) { Border = spot.Tone.Top, BorderWidth = 2 };
        (picture.Sprite, tip.Value) = (spot.Picture, spot.Tip);
    }
}
