/*
 * Checks which channels receive session and ad milestones, and that the event file writes each
 * event as a single line of JSON.
 */
using Cradlewick.Desktop;
using Cradlewick.Game.Services.Ads;
using Cradlewick.Platform.Analytics;

namespace Cradlewick.Tests.Game.Services;

public class AnalyticsTests
{
    [Fact]
    public void MilestonesGoToAttributionAndHostedAnalyticsOnly()
    {
        // Three starts follow, the second on the same day. Sessions 1 and 3 are milestones,
        // session 2 is not, and the day milestone returns only with the new day. Of the six ads
        // only the fifth counts.
        var game = GameHarness.Start();
        game.Restart();
        game.Restart(TimeSpan.FromDays(1));
        for (int ad = 1; ad <= 6; ad++)
        {
            ShowAds.Instance.ShowRewardAd(BonusTypeEnum.diamonds, () => { });
            game.CloseAd();
        }

        string[] milestones = ["sessions_start_1", "day_1_session", "sessions_start_3", "day_1_session", "ad_performed_inter_5"];
        Assert.Equal(milestones, game.EventNames("attribution"));
        Assert.Equal(milestones, game.EventNames("hosted").Where(name => name != "start_game"));
        Assert.Empty(game.EventNames().Concat(game.EventNames("social")).Intersect(milestones));
        Assert.Equal((3, 6), (game.Store["_sesionCounter"], game.Store["_adsCounter"]));
    }

    [Fact]
    public void TheEventFileHoldsOneJsonLineForEachEvent()
    {
        using var folder = new TempFolder();
        // The inner using closes the file before it is read back.
        using (var file = new EventFile(folder.PathOf("events.jsonl")))
        {
            var channels = AnalyticsServices.Local(file.Record);
            channels.Events.Activate("");
            // The line break inside the name must be written as an escape, or the event would
            // spread over two lines; the Cyrillic letters stay readable.
            var parameters = new Dictionary<string, object> { ["baby_name"] = "Мия\n\"", ["is_x2"] = true, ["Gems"] = 1.5 };
            channels.Events.ReportEvent("named", parameters);
        }

        Assert.Equal(
            ["""{"channel":"events","name":"named","parameters":{"baby_name":"Мия\n\"","is_x2":true,"Gems":1.5}}"""],
            File.ReadAllLines(folder.PathOf("events.jsonl")));
    }
}
