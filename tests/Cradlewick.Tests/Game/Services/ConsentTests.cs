/*
 * Covers how consent is asked for, stored and applied, from the first-start dialog to the privacy
 * window and the older panels. FirstStart launches a game without stored consent, Confirm answers
 * the dialog, OpenWindow works the later settings window, and Play sends something to each
 * analytics channel to see what gets through. Region and country answers come from a loopback
 * server where real web behaviour matters, otherwise from canned answers in game.Web. Choices are
 * checked in the store as well as by their effect on ads and events.
 */
using Cradlewick.Game.Services.Ads;
using Cradlewick.Game.Services.Analytics;
using Cradlewick.Game.Services.Consent;
using Cradlewick.Game.Services.Consent.Legacy;
using Cradlewick.Game.Services.Consent.Screens;

namespace Cradlewick.Tests.Game.Services;

public class ConsentTests
{
    private const string Region = "https://region.test/";

    [Fact]
    public void AFirstStartAsksAtOnceAndStartsNothingUntilThePlayerConfirms()
    {
        var game = FirstStart();
        var heard = Listen();
        game.Wait(0.1);
        // No region service is set here, so the dialog falls back to the age of sixteen.
        Assert.Contains("sixteen", game.TextOf("PrivacyPolicyText"));

        // The policy has not been accepted, so this click must change nothing, even after a long
        // pause and further waiting.
        game.Click("ConfirmButton");
        game.Pause(TimeSpan.FromMinutes(1));
        game.Wait(8);
        Assert.Empty(heard);
        Assert.False(game.IsPlayable || game.Ads.IsRewardedVideoAvailable || Engine.Host.Analytics.Social.IsInitialized);
        Assert.All(game.Events, e => Assert.Equal("attribution", e.Channel));
        Assert.Equal(["sessions_start_1", "day_1_session"], game.Events.Select(e => e.Name));

        game.Launch();
        // Listening has to begin after the launch and before Confirm, and it uses a new list
        // because the first one belongs to the earlier start.
        heard = Listen();
        Confirm(game, "ShareAnalyticsData");

        Assert.Equal(["accepted", "ads False", "analytics True"], heard);
        // -1 stands for a partial acceptance, here analytics without advertising. Offline is 1 and
        // Zone is missing because no region was learned.
        Assert.Equal((-1, 1, null), (game.Store["GDPR_accepted"], game.Store["Offline"], game.Store["Zone"]));
        Assert.Equal((false, "true"), (game.Ads.HasConsent, game.Ads.MetaData["do_not_sell"]));
        Assert.Null(game.FindOrNull("ConsentDialog"));
    }

    /// <summary>
    /// A proper JSON object with status 200 decides for itself: without a dialog type, or with type
    /// or country "none", nobody is asked. An error status or a body that is no JSON object leads
    /// to the dialog with age sixteen and no stored zone. Without a minAge the text also says
    /// sixteen.
    /// </summary>
    [Theory]
    [InlineData("""{"dialogType":"ccpa","minAge":13,"country":"US","offline":true}""", 200, "thirteen", "ccpa")]
    [InlineData("""{"dialogType":"gdpr"}""", 200, "sixteen", "gdpr")]
    [InlineData("""{"dialogType":"none","country":"BR"}""", 200, null, null)]
    [InlineData("""{"dialogType":"gdpr","country":"none"}""", 200, null, null)]
    [InlineData("{}", 200, null, null)]
    [InlineData("{}", 500, "sixteen", null)]
    [InlineData("", 200, "sixteen", null)]
    [InlineData("null", 200, "sixteen", null)]
    [InlineData("[1]", 200, "sixteen", null)]
    [InlineData("<html>", 200, "sixteen", null)]
    public void TheRegionServiceDecidesWhetherToAsk(string body, int status, string? age, string? zone)
    {
        using var server = LoopbackServer.Answering(body, status);
        var game = new GameHarness { HasConsented = false, Settings = new() { ConsentRegionUrl = server.Url } };
        using var web = game.UseRealWeb();
        game.Launch();
        // The answer comes from a real server in real time, so the test waits for the decision and
        // not for a fixed number of frames.
        game.AwaitAnswer(() => GdprRoot.GdprInstance.ShowGdprDialog.Result is not null);

        Assert.Equal((age is not null, zone), (game.IsShown("ConsentDialog"), game.Store["Zone"]));
        if (age is not null)
        {
            Assert.Contains(age, game.TextOf("PrivacyPolicyText"));
            // Where the dialog is open the game cannot become playable without an answer, so the
            // checks below apply only to the other cases.
            return;
        }

        game.WaitUntil(() => game.IsPlayable);
        GameEvents.Report("probe");
        Assert.Equal(["events", "social"], game.Events.Where(e => e.Name == "probe").Select(e => e.Channel));
        Assert.Contains("sessions_start_1", game.EventNames("hosted"));
        // Where nobody was asked, services run but no acceptance may be stored as if one had been
        // given.
        Assert.Null(game.Store["GDPR_accepted"]);
    }

    [Fact]
    public void ARegionServiceThatHangsIsGivenFiveSeconds()
    {
        using var server = LoopbackServer.Hanging();
        var game = new GameHarness { HasConsented = false, Settings = new() { ConsentRegionUrl = server.Url } };
        using var web = game.UseRealWeb();
        game.Launch();

        // Seven frames of 0.7 seconds make 4.9, just under the limit; the next 0.2 pass it.
        game.Wait(4.9, frameMilliseconds: 700);
        Assert.False(game.IsShown("ConsentDialog"));
        game.Wait(0.2);
        Assert.True(game.IsShown("ConsentDialog"));
    }

    [Fact]
    public void AnOfflineAcceptanceIsReportedOnceItsZoneIsLearned()
    {
        var game = FirstStart(new() { ConsentRegionUrl = Region });
        // Constructing the listener is enough to have it log, so the object is not kept. It is
        // created again after the second launch.
        _ = new AnalyticsEventListener("");
        Confirm(game, "ShareAdvertisementData", "ShareAnalyticsData");
        Assert.Equal(1, game.Store["GDPR_accepted"]);

        // Only now does the region address have an answer; the first start had none, which made
        // the acceptance an offline one.
        game.Web.Answers[Region] = new WebResponse(200, """{"dialogType":"gdpr","country":"DE"}""");
        game.Launch();
        _ = new AnalyticsEventListener("");
        game.WaitUntil(() => game.IsPlayable);

        Assert.Equal((0, "gdpr"), (game.Store["Offline"], game.Store["Zone"]));
        // The exact list requires one report of each kind, carrying the zone, so nothing may have
        // been logged while the zone was unknown.
        Assert.Equal(
            ["OnPrivacyPolicyAccepted: gdpr", "OnPrivacySettingsSaved: gdpr:popup:True:True"],
            game.Console.Lines.Where(line => line.StartsWith("OnPrivacy", StringComparison.Ordinal)));
    }

    [Fact]
    public void AZoneLearnedWhileTheDialogIsUnansweredReportsNoAcceptance()
    {
        var game = FirstStart(new() { ConsentRegionUrl = Region });
        game.Wait(0.1);
        // The second start learns the zone while the question is still open, so the zone is stored
        // but there is no acceptance to report.
        game.Web.Answers[Region] = new WebResponse(200, """{"dialogType":"gdpr","country":"DE"}""");
        game.Launch();
        _ = new AnalyticsEventListener("");
        game.Wait(0.1);

        Assert.Equal((true, "gdpr"), (game.IsShown("ConsentDialog"), game.Store["Zone"]));
        Assert.DoesNotContain(game.Console.Lines, line => line.StartsWith("OnPrivacy", StringComparison.Ordinal));
    }

    [Fact]
    public void ARefusalHoldsOnEveryChannelAtOnceAndInLaterStarts()
    {
        var game = FirstStart();
        game.Step();
        // Events sent before the choice are dropped, so anything recorded from here on breaks the
        // refusal. Only advertising is switched on, which leaves analytics refused.
        game.Events.Clear();
        Confirm(game, "ShareAdvertisementData");
        Play(game);

        // The third start is a milestone, and so is a new day.
        for (int start = 2; start <= 3; start++)
        {
            game.Restart(TimeSpan.FromDays(1));
            Play(game);
        }

        Assert.Empty(game.Events);
    }

    [Fact]
    public void AReturningPlayersServicesStartOnce()
    {
        var game = GameHarness.Start();
        game.Wait(6);
        ShowAds.Instance.ShowRewardAd(BonusTypeEnum.diamonds, () => { });
        game.WatchVideo();

        // A service started twice would report twice, so the single entries show that each start
        // happened once.
        Assert.Single(game.Reported("rewarded_show"));
        Assert.Single(game.Reported("game_start", "social"));
        Assert.Single(game.Console.Lines, "Fetching data...");
        Assert.Equal(["session_start"], game.EventNames("product"));
    }

    [Fact]
    public void ThePrivacyWindowSavesARefusalOnlyOnceItIsConfirmed()
    {
        var game = GameHarness.Start();
        // The refusal is saved and then backed out of at the confirmation step, so the stored
        // value must still be 1.
        OpenWindow(game, "ShareAnalyticsAndSupportDataToggle", "SaveMyChoicesButton", "BackToChoicesButton", "BackToSettingsButton");
        Assert.Equal(1, game.Store["ShareAnalyticsAndSupportData"]);

        OpenWindow(game, "ShareAnalyticsAndSupportDataToggle", "SaveMyChoicesButton", "ConfirmChangesButton");
        game.Events.Clear();
        Play(game);
        Assert.Equal(0, game.Store["ShareAnalyticsAndSupportData"]);
        Assert.Empty(game.Events);

        // Sharing was off, so the same toggle now switches it on, and that closes the window
        // without a confirmation step.
        OpenWindow(game, "ShareAnalyticsAndSupportDataToggle", "SaveMyChoicesButton");
        Play(game);
        Assert.False(game.IsShown("PrivacySettingsWindow"));
        Assert.Equal(["events", "social", "attribution", "hosted"], game.Events.Where(e => e.Name == "probe").Select(e => e.Channel));
    }

    [Fact]
    public void ThePolicyCanBeReadBeforeItIsAccepted()
    {
        var game = FirstStart();
        game.Wait(0.1);
        Assert.Equal((false, true), (game.CanClick("ConfirmButton"), game.CanClick("LearnMoreButton")));

        game.Click("LearnMoreButton");
        Assert.True(game.IsShown("PolicyStatement"));
        game.Click("ClosePolicyStatement");
        game.Click("AcceptPrivacyPolicy");
        // The second click takes the acceptance back, so the confirm button must be disabled
        // again.
        game.Click("AcceptPrivacyPolicy");
        Assert.Equal((false, true), (game.CanClick("ConfirmButton"), game.CanClick("LearnMoreButton")));
    }

    [Fact]
    public void ThePolicyIsShownInTheWindowUnlessAPageIsSetAndOpensAndPartnersOpenTheirOwn()
    {
        var game = FirstStart();
        game.Wait(0.1);
        game.Click("OpenPrivacyPolicy");
        Assert.True(game.IsShown("PolicyStatement"));

        game = FirstStart(new() { PrivacyPolicyUrl = "https://a.test/", AnalyticsPartners = [new("B", "https://b.test/")] });
        game.Wait(0.1);
        game.Click("OpenPrivacyPolicy");
        game.Click("OpenAnalyticsPartners");
        // The link is part of a text, so the click goes a few units inside the corner of its area,
        // where the first partner's name begins.
        game.ClickAt(game.Get<ClickableLink>("AnalyticsAndSupportPartnersLinks").Rect.ScreenRect.Min + new Vector2(4, 10));
        Assert.Equal(["https://a.test/", "https://b.test/"], game.Device.OpenedUrls);

        // Nor where no browser takes the page.
        game = FirstStart(new() { PrivacyPolicyUrl = "https://a.test/" });
        game.Device.HasOpener = false;
        game.Wait(0.1);
        game.Click("OpenPrivacyPolicy");
        Assert.True(game.IsShown("PolicyStatement"));
    }

    /// <summary>
    /// A country in the body does not count when the status is an error. A null body stands for a
    /// server that never answers.
    /// </summary>
    [Theory]
    [InlineData("""{"country":"Austria","countryCode":"AT"}""", 200, "AT")]
    [InlineData("""{"country":"Austria","countryCode":"AT"}""", 503, "n/a")]
    [InlineData("nonsense", 200, "n/a")]
    [InlineData(null, 0, "n/a")]
    public void TheGeolocationKnowsACountryOnlyFromAProperAnswer(string? body, int status, string code)
    {
        using var server = body is null ? LoopbackServer.Hanging() : LoopbackServer.Answering(body, status);
        // An empty scene keeps the game's own screens out, so the lookup made below is the one
        // under test.
        var game = new GameHarness { Scenes = [new("Empty", () => [])] };
        using var web = game.UseRealWeb();
        game.Launch();
        var geolocation = new GeolocationManager { IP_GEO_API_URL = server.Url };
        Assert.Equal("", geolocation.CountryCode);

        var lookup = geolocation.GetIpGeoData();
        // The hanging server never delivers an answer, so this case does not insist on a finished
        // lookup.
        game.AwaitAnswer(() => lookup.IsDone || body is null);
        Assert.Equal((code, code == "AT"), (geolocation.CountryCode, GDPRManager.IsReady));
    }

    [Theory]
    [InlineData("AT", true)]
    [InlineData("BR", false)]
    public void TheCountryListPanelAsksOnlyInItsCountries(string code, bool asks)
    {
        var game = FirstStart(new() { GeolocationUrl = "https://geo.test/" });
        game.Web.Answers["https://geo.test/"] = new WebResponse(200, $$"""{"countryCode":"{{code}}"}""");
        var panel = new CountryListPanel
        {
            gdprPanel = new SceneObject("Panel").Hidden(),
            controls = new(new(), new(), new(), new(), new()),
            geoManager = new(),
            isNeedCheck = true,
        };

        // The lookup must be started before CheckLocation, which needs its country code.
        panel.geoManager.GetIpGeoData();
        panel.CheckLocation();
        game.Step();
        // Exactly one of the two is active: the panel where consent is needed, the loading manager
        // elsewhere.
        Assert.Equal((code, asks, !asks), (game.Store["countryCode"], panel.gdprPanel.ActiveSelf, game.Find("LoadingManager").ActiveSelf));

        panel.controls.okButton.OnClick.Invoke();
        Assert.Equal(asks, Prefs.HasKey("GDPR_accepted"));
    }

    [Fact]
    public void TheOlderInGamePanelShowsAPartialRefusalAsOffAndStoresEachFlip()
    {
        // The stored -1 is a partial acceptance, which this panel can only show as off, so its OK
        // button starts disabled.
        var game = GameHarness.Start(prepare => prepare.Store["GDPR_accepted"] = -1);
        var controls = new ConsentPanelControls(new(), new(), new(), new(), new());
        SceneManager.Add(new SceneObject("OlderPanel").Add(new GDPRInGameManager { controls = controls }));
        game.Step();
        Assert.False(controls.okButton.Interactable);

        controls.acceptButton.OnClick.Invoke();
        game.Step();
        Assert.Equal((1, true), (game.Store["GDPR_accepted"], controls.okButton.Interactable));
    }

    /// <summary>
    /// Returns right after the launch, before any frame has been waited for, so callers can still
    /// set web answers but must wait before using the dialog. Without settings there is no region
    /// service.
    /// </summary>
    private static GameHarness FirstStart(GameSettings? settings = null)
    {
        var game = new GameHarness { HasConsented = false, Settings = settings ?? new() };
        game.Launch();
        return game;
    }

    /// <summary>
    /// The handlers keep adding to the returned list, so it can be fetched before the choice and
    /// checked after it.
    /// </summary>
    private static List<string> Listen()
    {
        var heard = new List<string>();
        GdprController.PrivacyPolicyAccepted += () => heard.Add("accepted");
        GdprController.ShareAdvertisementDataValueSet += share => heard.Add($"ads {share}");
        GdprController.ShareAnalyticsDataValueSet += share => heard.Add($"analytics {share}");
        return heard;
    }

    /// <summary>
    /// Only the named switches are clicked; the others remain off and count as refused. The policy
    /// has to be accepted before ConfirmButton, which cannot be clicked until then.
    /// </summary>
    private static void Confirm(GameHarness game, params string[] switchedOn)
    {
        game.Wait(0.1);
        foreach (string control in switchedOn.Concat(["AcceptPrivacyPolicy", "ConfirmButton"]))
            game.Click(control);
        game.WaitUntil(() => game.IsPlayable);
    }

    /// <summary>
    /// Toggle names flip whatever is currently stored, so the result depends on earlier calls. The
    /// wait before each click gives the previous window change time to finish.
    /// </summary>
    private static void OpenWindow(GameHarness game, params string[] clicks)
    {
        GdprRoot.GdprRootInstance.ShowPrivacySettings();
        foreach (string control in clicks)
        {
            game.Wait(0.3);
            game.Click(control);
        }
    }

    /// <summary>Gives every channel something to record.</summary>
    private static void Play(GameHarness game)
    {
        // Report goes to the events and social channels, Milestone to attribution and hosted. The
        // wait and the pause afterwards leave room for anything sent with a delay or on losing
        // focus.
        GameEvents.Report("probe");
        GameEvents.Milestone("probe");
        game.Wait(6);
        game.Pause(TimeSpan.FromSeconds(1));
    }
}
