using System.Globalization;

namespace Cradlewick.Game.Framework;

/// <summary>The network clock, and the stored deadlines that the timed features measure against it.</summary>
/// <remarks>Setting the device's clock forward therefore earns nothing, as long as a time server is configured.</remarks>
public sealed partial class TimeManager : Singleton<TimeManager>
{
    public const string FirstLaunchKey = "FirstLaunch";

    // Far enough from the end of the calendar that a stored moment can still be moved.
    private static readonly long LatestMoment = DateTimeOffset.MaxValue.AddYears(-1).ToUnixTimeMilliseconds();

    private static readonly (string Key, TimeSpan Offset)[] FirstDeadlines =
    [
        (Roulette.RouletteKey, Roulette.FirstWait),
        (Gift.GiftNextTimeKey, TimeSpan.Zero),
        (Gift.GiftFirstTakeTime, TimeSpan.Zero),
        (Offline.OfflineTimeKey, TimeSpan.Zero),
        (BestDealOffer.BestDealOfferKey, TimeSpan.Zero),
        (ThreeDiamond.TimeKey, TimeSpan.Zero),
    ];

    /// <summary>No value until the first fetch succeeds, and again after one that fails.</summary>
    public DateTimeOffset? netTime;

    private int latestFetch;

    /// <summary>The latest fetch has not ended yet, so after a pause the clock is still behind.</summary>
    public bool IsFetching { get; private set; }

    public string netTimeUrl => Engine.Host.Settings.NetTimeUrl is { Length: > 0 } url ? url : WebAddress.LocalClock;

    public string CurrentTime => Time.DeviceNow.ToString();

    public string RouletteNextFreeSpin => Describe(Roulette.RouletteKey, FirstLaunchKey);

    public string GiftNextTime => Describe(Gift.GiftNextTimeKey, FirstLaunchKey);

    public string DailyLastRewardDateTime => Describe(DailyReward.LastRewardDateTime);

    public string OfflineDateTime => Describe(Offline.OfflineTimeKey);

    public string BestDealOfferTime => Describe(BestDealOffer.BestDealOfferKey);

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    [InspectorButton]
    public void ManualGetNetTime() => GetNetTime();

    /// <summary>The clock plus the span as stored text; the empty text while the clock has no value.</summary>
    public string ToStrCurrentTime(TimeSpan span) => netTime is { } now ? ToText(now + span) : "";

    public string StrLoad(string key) => Prefs.GetString(key);

    /// <summary>The stored moment; the device's current time when there is none.</summary>
    public DateTimeOffset DTOLoad(string key)
    {
        string text = StrLoad(key);
        if (long.TryParse(text, out long milliseconds) && milliseconds >= 0 && milliseconds < LatestMoment)
            return DateTimeOffset.FromUnixTimeMilliseconds(milliseconds);

        if (text != "")
            Prefs.ReportUnreadable(key);
        return Time.DeviceNow;
    }

    public DateTimeOffset ToDTOCurrentTimeAsUnixTime() => ToWholeMilliseconds(Time.DeviceNow);

    /// <summary>Needs the clock to have a value.</summary>
    public DateTimeOffset ToDTONetTimeAsUnixTime() => ToWholeMilliseconds(netTime!.Value);

    /// <summary>The deadline has been reached; never without network time.</summary>
    public bool IsNetTimeMoreThanSavedValue(string key) => netTime is { } now && now >= DTOLoad(key);

    public bool IsCurrentTimeMoreThanSavedValue(string key) => DTOLoad(key) <= Time.DeviceNow;

    /// <summary>The time until the stored moment (or since it) in whole seconds, days included. Zero without network time.</summary>
    public TimeSpan GetTimeDifference(string key, bool isCurrentMore = false)
    {
        if (netTime is null)
            return TimeSpan.Zero;

        var left = DTOLoad(key) - ToDTONetTimeAsUnixTime();
        var shown = TimeSpan.FromTicks(left.Ticks - left.Ticks % TimeSpan.TicksPerSecond);
        return isCurrentMore ? -shown : shown;
    }

    public void AddToExist(string key, TimeSpan span) => SaveWithSpecifiedValue(key, DTOLoad(key) + span);

    public void SaveWithSpecifiedValue(string key, DateTimeOffset moment) => Prefs.SetString(key, ToText(moment));

    public void SaveWithNetTime(string key, TimeSpan span) => Prefs.SetString(key, ToStrCurrentTime(span));

    public void SaveWithCurrentTime(string key, TimeSpan span = default) => SaveWithNetTime(key, span);

    protected override void Initialize()
    {
        GetNetTime();
        if (!Prefs.HasKey(FirstLaunchKey))
            Prefs.SetString(FirstLaunchKey, "no");
        Enabled = true;
    }

    // Real time, not game time: a full-screen ad stops the game, not the day.
    protected override void Update() =>
        netTime += TimeSpan.FromMilliseconds(Math.Round(Time.RealDeltaTime * 1000.0, MidpointRounding.AwayFromZero));

    protected override void OnPause(bool paused)
    {
        if (!paused)
            GetNetTime();
    }

    private static string ToText(DateTimeOffset moment) => moment.ToUnixTimeMilliseconds().ToString();

    private static DateTimeOffset ToWholeMilliseconds(DateTimeOffset moment) =>
        DateTimeOffset.FromUnixTimeMilliseconds(moment.ToUnixTimeMilliseconds());

    private string Describe(string key, string? neededKey = null) => Prefs.HasKey(neededKey ?? key) ? DTOLoad(key).ToString() : "";

    private void GetNetTime()
    {
        int fetch = ++latestFetch;
        IsFetching = true;
        Engine.Host.Web.Get(netTimeUrl, response =>
        {
            IsFetching &= fetch != latestFetch;
            OnTimeAnswer(response);
        });
    }

    private void OnTimeAnswer(WebResponse response)
    {
        if (response.IsNetworkError)
        {
            Log.Info("NETWORK ERROR");
            netTime = null;
            return;
        }

        // The status does not matter: an error page tells the time as well.
        if (DateTimeOffset.TryParseExact(response.GetHeader("date"), "ddd, dd MMM yyyy HH:mm:ss 'GMT'", CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal, out var date) && date.ToUnixTimeMilliseconds() < LatestMoment)
        {
            netTime = date;
            WriteFirstDeadlines();
        }

        Log.Info($"Global UTC time: {netTime}");
    }

    // Not at the first launch itself: the clock has no value yet then, and that launch may never be online.
    private void WriteFirstDeadlines()
    {
        foreach (var (key, offset) in FirstDeadlines)
        {
            if (!Prefs.HasKey(key))
                SaveWithNetTime(key, offset);
        }
    }
}
