/*
 * Tests the request to rate the game: the answers in its three layouts, the conditions that must
 * hold before it appears, and its place after a weekly reward. The first test comes in through the
 * settings panel, the second calls Vellacor directly and reads its result from the console, and
 * the last closes a reward popup as a player would. The stored FirstShow value links them, since
 * the answer it records decides whether the player is asked again.
 */
using Cradlewick.Game.UI;
using Cradlewick.Game.UI.RateUs;

namespace Cradlewick.Tests.Game.UI;

public sealed class RateUsTests
{
    /// <summary>
    /// Star names count from zero, so Star_3 reports 4 and Star_2 reports 3; without a star, Send
    /// reports 5. Only 4 and 5 open the store. NeverButton adds no event of its own, so rateus_show
    /// stays the last.
    /// </summary>
    [Theory]
    [InlineData(1, null, "Send", "rateus_5_done", true, 2)]
    [InlineData(2, "Star_3", "Send", "rateus_4_done", true, 2)]
    [InlineData(3, "Star_2", "Send", "rateus_3_done", false, 2)]
    [InlineData(3, null, "NotNowButton", "rateus_skip", false, null)]
    [InlineData(2, null, "NeverButton", "rateus_show", false, 2)]
    public void AnswersAreRecordedAndAGoodRatingOpensTheStore(int layout, string? star, string answer, string last, bool opens, int? state)
    {
        var game = SettingsTests.Open(prepare =>
        {
            prepare.RemoteValues = $$"""{ "which_rate_to_use": {{layout}} }""";
            prepare.Settings = new() { StorePageUrl = "https://store.test/{0}", StorePackageId = "game" };
        });
        game.Click("RateUsOpenPanelButton");
        game.Wait(0.3);
        Assert.True(UIManager.PanelIsOpen);

        if (star is not null)
            game.Click($"RateUsPanel{layout}/{star}");
        // Clicks twice to show that one answer is reported only once.
        game.Click($"RateUsPanel{layout}/{answer}", times: 2);
        Assert.Equal(last, game.EventNames().Last());
        Assert.Single(game.Reported(last));
        Assert.Equal(opens ? ["https://store.test/game"] : [], game.Device.OpenedUrls);
        Assert.Equal((state, false), ((int?)game.Store["FirstShow"], UIManager.PanelIsOpen));

        game.Wait(0.3);
        game.Click("OpenSettingsPanelButton");
        game.Wait(Control.SettlingSeconds);
        // Only a skipped request, which stores no state, leaves the button usable.
        Assert.Equal(state is null, game.CanClick("RateUsOpenPanelButton"));
    }

    [Fact]
    public void ARequestWaitsUntilEveryConditionHoldsCountedOverRuns()
    {
        var rule = new DisplayConditions
        {
            useSessionsCount = true,
            minSessiosnCount = 2,
            useCustomEvents = true,
            minCustomEvents = 1,
            useInGameTime = true,
            gamePlayTime = 1,
            useRealTime = true,
            realTime = 2,
        };
        var game = GameHarness.StartAt(new Stage());
        // Play time adds up over runs: 40 seconds here and 20 after the restart make the one
        // minute required. The hour at the restart and the hour added later make the two hours of
        // real time.
        game.Wait(40, frameMilliseconds: 100);
        Assert.False(Asks());
        game.Restart(TimeSpan.FromHours(1));
        Assert.False(Asks());
        game.Wait(20, frameMilliseconds: 100);
        Vellacor.Instance.IncreaseCustomEvents();
        Assert.False(Asks());
        game.Clock.Now += TimeSpan.FromHours(1);
        Assert.True(Asks());

        bool Asks()
        {
            // Sets the rule again before each request, since the restart comes between them.
            Vellacor.Instance.vellacorSettings = new(rule, new(), 4);
            Vellacor.Instance.ShowRatePopup();
            // The line has one True for each of the four conditions. The whole log is searched, so
            // the case that succeeds must come last.
            return game.Console.Lines.Contains("True True True True");
        }
    }

    /// <summary>
    /// The popup closed here belongs to a chosen week of 2, so choosing 3 asks nothing. Neither
    /// does Japanese, nor a stored state of 2, which an earlier answer leaves behind.
    /// </summary>
    [Theory]
    [InlineData(2, "en", 0, true)]
    [InlineData(2, "de", 0, true)]
    [InlineData(2, "ja", 0, false)]
    [InlineData(2, "en", 2, false)]
    [InlineData(3, "en", 0, false)]
    public void ClosingTheRewardOfAChosenWeekAsksAPlayerWhoseLanguageTheGameSpeaks(int chosenWeek, string language, int state, bool asks)
    {
        var game = GameHarness.StartAt(new Stage { AtEndOfWeek = true, Hearts = 1e6 }, prepare =>
        {
            prepare.RemoteValues = $$"""{ "ads_settings": { "rateUsFirstStartShowWeek": {{chosenWeek}} } }""";
            (prepare.Device.SystemLanguage, prepare.Store["FirstShow"], prepare.Store["TimeSinceStart"]) = (language, state, 3600f);
        });
        game.BuyCheapest();
        game.WaitUntil(() => game.CanClick("ClosePanelButton"));
        game.Click("ClosePanelButton");
        game.Wait(0.5);

        Assert.Equal((asks, asks), (game.IsShown("RateUsPanel2"), UIManager.PanelIsOpen));
    }
}
