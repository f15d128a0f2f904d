using System.Globalization;
using System.Text.Json;

namespace Cradlewick.Platform;

/// <summary>The remote configuration as one JSON object from key to value, wherever that document comes from.</summary>
/// <param name="request">Gets the document. It answers once, on the main thread and never inside the call.</param>
/// <param name="kept">The document that was active when the game last ran.</param>
/// <param name="keep">Stores a newly activated document for the next start.</param>
/// <param name="source">Where the document comes from, as a fetch that fails names it in the log.</param>
public class RemoteConfigService(
    Action<Action<WebResponse>> request, string kept = "{}", Action<string>? keep = null, string source = "The remote configuration")
    : IRemoteConfig
{
    private const int TooManyRequests = 429;

    private readonly Dictionary<string, RemoteValue> defaults = [];
    private Document active = Document.Parse(kept, out _) ?? new("{}", []);
    private Document? fetched;

    public FetchInfo LastFetch { get; private set; }

    /// <summary>A service whose every fetch yields <paramref name="json"/>.</summary>
    public static RemoteConfigService Serving(string json) =>
        new(answer => Engine.Current.MainThread.Post(() => answer(new WebResponse(200, json))));

    public void CheckDependencies(Action<DependencyStatus> completed) =>
        Engine.Current.MainThread.Post(() => completed(DependencyStatus.Available));

    public void SetDefaults(IReadOnlyDictionary<string, object> values)
    {
        foreach (var (key, value) in values)
            defaults[key] = new RemoteValue(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
    }

    public void Fetch(TimeSpan cacheAge, Action<TaskStatus> completed)
    {
        if (LastFetch.Status == FetchStatus.Success && (Time.DeviceNow - LastFetch.Time).Duration() < cacheAge)
        {
            Engine.Current.MainThread.Post(() => completed(TaskStatus.RanToCompletion));
            return;
        }

        LastFetch = LastFetch with { Status = FetchStatus.Pending };
        request(response =>
        {
            LastFetch = Receive(response, Time.DeviceNow);
            completed(LastFetch.Status == FetchStatus.Success ? TaskStatus.RanToCompletion : TaskStatus.Faulted);
        });
    }

    public void ActivateFetched()
    {
        if (fetched is null || fetched.Json == active.Json)
            return;

        active = fetched;
        keep?.Invoke(active.Json);
    }

    public long GetLong(string key) => Active(key)?.Long ?? Default(key)?.Long ?? 0;

    public bool GetBool(string key) => Active(key)?.Bool ?? Default(key)?.Bool ?? false;

    public double GetDouble(string key) => Active(key)?.Double ?? Default(key)?.Double ?? 0;

    public string GetText(string key) => (Active(key) ?? Default(key))?.Text ?? "";

    public IEnumerable<string> GetKeys(string prefix) =>
        defaults.Keys.Union(active.Values.Keys).Where(key => key.StartsWith(prefix, StringComparison.Ordinal));

    private RemoteValue? Active(string key) => active.Values.GetValueOrDefault(key);

    private RemoteValue? Default(string key) => defaults.GetValueOrDefault(key);

    private FetchInfo Receive(WebResponse response, DateTimeOffset now)
    {
        if (response.Status == TooManyRequests)
        {
            int seconds = int.TryParse(response.GetHeader("Retry-After"), out int asked) ? asked : 0;
            return new(FetchStatus.Failure, now, FetchFailureReason.Throttled, now.AddSeconds(seconds));
        }

        string fault = "";
        if (!response.IsSuccess || Document.Parse(response.Body, out fault) is not { } document)
        {
            Log.Warning(response.Error is { } error ? $"{source} cannot be read: {error}"
                : response.IsSuccess ? $"{source} is not valid: {fault}."
                : $"{source} cannot be read: the answer was {response.Status}.");
            return new(FetchStatus.Failure, now, FetchFailureReason.Error);
        }

        fetched = document;
        return new(FetchStatus.Success, now);
    }

    private sealed record Document(string Json, Dictionary<string, RemoteValue> Values)
    {
        /// <param name="fault">Why it is none, in words for the log; empty when it is one.</param>
        public static Document? Parse(string json, out string fault)
        {
            fault = "";
            try
            {
                var values = new Dictionary<string, RemoteValue>();
                foreach (var member in JsonElement.Parse(json).EnumerateObject())
                    values[member.Name] = new RemoteValue(member.Value.ToString());
                return new(json, values);
            }
            catch (JsonException error)
            {
                fault = $"bad JSON at line {error.LineNumber + 1}";
            }
            catch (InvalidOperationException)
            {
                fault = "it must hold one object";
            }

            return null;
        }
    }

    // Converted once, as some values are read in every frame.
    private sealed record RemoteValue(string Text)
    {
        public long? Long { get; } = long.TryParse(Text, CultureInfo.InvariantCulture, out long whole) ? whole : null;

        public bool? Bool { get; } = bool.TryParse(Text, out bool flag) ? flag : null;

        public double? Double { get; } =
            double.TryParse(Text, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number) ? number : null;
    }
}
