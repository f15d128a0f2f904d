/*
 * Follows a player without consent from the first screen through partners, policy and confirmation
 * into play, then opens the privacy settings, three rewarded videos and an interstitial in the
 * same game. ShowPartners starts a second game whose settings name partners, to show the list
 * filled.
 */
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.Services.Consent;

namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>The consent screens and the house ads.</summary>
internal sealed class ServicesTour : ITourChapter
{
    public void Run(Tour tour)
    {
        var game = tour.NewGame();
        // Set between NewGame and Launch, because the consent screen is decided as the game
        // starts.
        game.HasConsented = false;
        game.Launch();
        game.Shot("consent");
        game.Click("OpenAnalyticsPartners");
        game.Shot("consent-partners");
        game.Click("ClosePartnersLinks");
        game.Click("OpenPrivacyPolicy");
        game.Shot("consent-statement");
        game.Click("ClosePolicyStatement");
        game.Click("ShareAnalyticsData");
        game.Click("AcceptPrivacyPolicy");
        game.Shot("consent-accepted");
        game.Click("ConfirmButton");
        game.WaitUntil(() => game.IsPlayable, 20);

        // Reached only once the game is playable, after the consent flow is confirmed.
        GdprRoot.GdprRootInstance.ShowPrivacySettings();
        game.Shot("privacy");
        game.Click("SaveMyChoicesButton");
        game.Shot("privacy-confirmation");
        game.Click("ConfirmChangesButton");

        for (int spot = 1; spot <= 3; spot++)
        {
            ShowAds.Instance.ShowRewardAd(BonusTypeEnum.diamonds, () => { });
            // Each video is pictured a second later than the one before, at 1.2, 2.2 and 3.2, and
            // then watched to its end so that the next can start.
            game.Shot($"ad-video-{spot}", after: spot + 0.2);
            game.WatchVideo();
        }

        ShowAds.Instance.ShowInterstitialAd();
        game.Shot("ad-interstitial");
        ShowPartners(tour);
    }

    private static void ShowPartners(Tour tour)
    {
        var game = tour.NewGame();
        (game.HasConsented, game.Settings) = (false, new()
        {
            AdvertisementPartners = [new("Bright Banners", "https://ads.example/privacy"), new("Playful Promotions", "https://promo.example/privacy")],
            AnalyticsPartners = [new("Steady Stats", "https://stats.example/privacy")],
        });
        game.Launch();
        game.Wait(0.5);
        game.Click("OpenAdvertisementsPartners");
        game.Shot("consent-partners-listed");
    }
}
