using Cradlewick.Game.Services.Ads;
using Cradlewick.Platform.Ads;
using Cradlewick.Scenes.Main;
using Cradlewick.Scenes.Widgets;

namespace Cradlewick.Scenes.Services;

/// <summary>The strip along the bottom that holds the banner. It has no height while there is none.</summary>
internal static class BannerStrip
{
    public static void AddTo(MainScreen screen)
    {
        var strip = Kit.Panel("BannerBackground", Place.BottomRow(0, 0), new Shape(Theme.Sheet));
        if (Engine.Host.Ads is HouseAds houseAds)
            strip.With(HouseBanner.Build(houseAds));

        screen.With(strip);
        screen.Managers.With(Compose.Manager(new BannerManager
        {
            panels = [screen.SheetContent.Rect, screen.RoomLayer.Rect],
            bannerBackground = strip.Rect,
        }));
    }
}
