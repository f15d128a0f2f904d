using Cradlewick.Game.Services.Consent;
using Cradlewick.Platform.Ads;
using Cradlewick.Platform.Analytics;
using Cradlewick.Platform.Notifications;
using Cradlewick.Scenes;

namespace Cradlewick.Playtest;

// The outside services are the game's own local ones: the same house ads and analytics channels as on a desktop.
public partial class GameHarness
{
    /// <summary>The player accepted in an earlier start and shares everything, unless the store says otherwise.</summary>
    public bool HasConsented { get; set; } = true;

    /// <summary>The game notices a change within a second.</summary>
    public bool VideosAreReady { get; set; } = true;

    /// <summary>Videos and interstitials claim to be ready, and then fail to show.</summary>
    public bool AdsFail { get; set; }

    /// <summary>The ad network of the current launch.</summary>
    public HouseAds Ads { get; private set; } = null!;

    public ReminderSchedule Reminders { get; } = new();

    /// <summary>All that the analytics channels have recorded, over every launch.</summary>
    public List<AnalyticsEvent> Events { get; } = [];

    public List<string> EventNames(string channel = "events") => [.. Events.Where(e => e.Channel == channel).Select(e => e.Name)];

    /// <summary>The parameters of each event of that name on a channel.</summary>
    public List<IReadOnlyDictionary<string, object>> Reported(string name, string channel = "events") =>
        [.. Events.Where(e => e.Channel == channel && e.Name == name).Select(e => e.Parameters)];

    /// <summary>Watches the video on screen to its end. On return the reward has been paid.</summary>
    public void WatchVideo()
    {
        if (Ads.OnScreen != AdUnit.RewardedVideo)
            throw new PlaytestException("No video is playing.");

        WaitUntil(() => Ads.OnScreen is null, HouseAds.VideoSeconds * 3);
        Step();
    }

    /// <summary>Closes an interstitial, or a video before its end. On return game time runs again.</summary>
    public void CloseAd()
    {
        Step();
        Click("CloseAdButton");
    }

    private void PrepareServices()
    {
        Ads = new ScriptedAds(this);
        if (!HasConsented || Scenes != SceneList.All)
            return;

        string[] keys =
        [
            GdprModel.FirstRunKey, GdprModel.DialogShownKey, GdprModel.AcceptPrivacyPolicyKey,
            GdprModel.ShareAdvertisementDataKey, GdprModel.ShareAnalyticsAndSupportDataKey, GDPRManager.AcceptedKey,
        ];
        foreach (string key in keys)
            Store[key] ??= 1;
    }

    private sealed class ScriptedAds(GameHarness game) : HouseAds
    {
        public override bool IsRewardedVideoAvailable => game.VideosAreReady && base.IsRewardedVideoAvailable;

        protected override AdError? ShowError => game.AdsFail ? new AdError(509, "No fill") : null;
    }
}
