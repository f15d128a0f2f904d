/*
 * Follows a start from the title screen to a playable game, and measures how long remote values
 * may hold it up. The first tests look at the title, the progress bar and the heroines on stage;
 * the rest swap the remote service for one that is offline, slow or unavailable. Elapsed game time
 * tells the ways of waiting apart: no wait offline, five seconds for a slow fetch, ten when the
 * service never becomes ready.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes;

namespace Cradlewick.Tests.Game.Data;

public sealed class LoadingTests
{
    /// <summary>
    /// Handed to the service as the values of the last start. The 7 and the 4 differ from the
    /// shipped ones, so a test can tell whether they were applied.
    /// </summary>
    private const string Kept = """{ "boosters": { "hideTime": 7 }, "open_room_week": 4 }""";

    [Fact]
    public void TheTitleCoversTheGameUntilTheBarIsFull()
    {
        var game = new GameHarness();
        game.Launch();
        game.WaitUntil(() => SceneManager.IsLoaded(SceneList.Game), 0.5);

        // The game scene is already loaded while the bar is still filling, so being loaded does
        // not yet mean being playable.
        Assert.InRange(game.Get<Image>("LoadingManager/ProgressBar").FillAmount, 0.5f, 0.99f);
        game.WaitUntil(() => game.IsPlayable, 1.5);
        Assert.Equal(SceneList.Game, SceneManager.ActiveScene);
        Assert.Single(game.Console.Lines, "DestroyCollector");
    }

    [Fact]
    public void TheTitleGoesOnlyOnceTheHeroineCanBeDrawnWhole()
    {
        var game = new GameHarness();
        game.Save(new Stage { Heroine = 3, Week = 8 });
        game.Launch();
        game.WaitUntil(() => game.IsPlayable, 3);

        var shown = GameManager.Instance.currentPerson.SceneObject.GetInChildren<MeshRenderer>()
            .Where(part => part.SceneObject.ActiveInHierarchy).ToList();
        Assert.Equal(3, GameManager.Instance.currentPerson.personNum);
        // Assert.All passes on an empty list, so finding the hair first proves that there are
        // parts to check.
        Assert.Contains(shown, part => part.SceneObject.Name == "Hair");
        Assert.All(shown, part => Assert.NotNull(part.Mesh.Request()));
    }

    [Fact]
    public void OnlyTheCurrentHeroineIsOnTheStageFromTheGamesFirstFrame()
    {
        var game = new GameHarness();
        game.Save(new Stage { Heroine = 2, Week = 8 });
        game.Launch();
        game.WaitUntil(() => SceneManager.IsLoaded(SceneList.Game), 0.5);

        // The others would be filmed, and so built, ahead of the room and the baby that the first picture needs.
        Assert.Equal([2], GameManager.Instance.persons.Where(person => person.SceneObject.ActiveInHierarchy).Select(person => person.personNum));
    }

    [Fact]
    public void OfflineNothingIsFetchedAndTheValuesOfTheLastStartApply()
    {
        // The fetch callback fails the test, so the 7 and the 4 below can only come from the kept
        // values.
        var game = new GameHarness { RemoteService = new RemoteConfigService(_ => Assert.Fail("fetched"), Kept) };
        game.Web.IsOnline = false;
        game.Boot();

        Assert.InRange(Time.Now, 0, 2);
        Assert.Equal((7, 4), (FirebaseParser.Instance.bonusesData.hideTime, Remote.OpenRoomWeek));
    }

    [Fact]
    public void ASlowFetchIsWaitedForFiveSecondsAndStillActivatesItsScalars()
    {
        // Holds the service's callback unanswered, so the start has to run into its limit.
        Action<WebResponse> answer = null!;
        var game = GameHarness.Start(g => g.RemoteService = new RemoteConfigService(pending => answer = pending));
        Assert.InRange(Time.Now, 5, 5.5);
        Assert.Equal(9, Remote.OpenRoomWeek);

        // The late answer changes the single number at once, from 9 to 4. The boosters stay as
        // shipped, because the balance is not parsed again after the start.
        answer(new WebResponse(200, Kept));
        Assert.Equal(4, Remote.OpenRoomWeek);
        Assert.NotEqual(7, FirebaseParser.Instance.bonusesData.hideTime);
    }

    [Fact]
    public void AFetchFlagThatNeverRisesCostsTenSecondsAndLeavesTheShippedBalance()
    {
        var game = new GameHarness { RemoteService = new UnavailableService() };
        game.Console.ExpectsErrors = true;
        game.Boot();

        Assert.InRange(Time.Now, 10, 10.5);
        Assert.Contains("Could not resolve all Firebase dependencies: UnavailableMissing", game.Console.Lines);
        Assert.NotEqual(7, FirebaseParser.Instance.bonusesData.hideTime);
    }

    /// <summary>
    /// A named segment is reported once on each of three channels, an empty one not at all. Both
    /// sides are sorted, so the order of the reports is free.
    /// </summary>
    [Theory]
    [InlineData("new_players", new[] { "events", "social", "hosted" })]
    [InlineData("", new string[0])]
    public void ThePlayersSegmentIsReportedAfterAFetch(string segment, string[] channels)
    {
        var game = GameHarness.Start(g => g.RemoteValues = $$"""{ "segment_group_name": "{{segment}}" }""");

        var reports = game.Events.Where(report => report.Name == "segments").ToList();
        Assert.Equal(channels.Order(), reports.Select(report => report.Channel).Order());
        Assert.All(reports, report => Assert.Equal(new(segment, ""), Assert.Single(report.Parameters)));
    }

    /// <summary>
    /// The interface is listed again although the base class has it: that is what lets this
    /// explicit method take over calls made through IRemoteConfig.
    /// </summary>
    private sealed class UnavailableService() : RemoteConfigService(_ => Assert.Fail("fetched"), Kept), IRemoteConfig
    {
        void IRemoteConfig.CheckDependencies(Action<DependencyStatus> completed) => completed(DependencyStatus.UnavailableMissing);
    }
}
