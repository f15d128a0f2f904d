using Cradlewick.Platform.Ads;
using Cradlewick.Platform.Analytics;
using Cradlewick.Platform.Notifications;

namespace Cradlewick.Platform;

/// <summary>All that the game needs of the machine and of outside services. The desktop program and the harness each fill one.</summary>
public sealed class Host
{
    public required IStore Store { get; init; }

    public required TimeProvider Clock { get; init; }

    public required ILogSink Log { get; init; }

    public required IDevice Device { get; init; }

    public required IWeb Web { get; init; }

    public GameSettings Settings { get; init; } = new();

    public MemorySignals Memory { get; } = new();

    public required ContentFolder Content { get; init; }

    public required IFontMetrics Fonts { get; init; }

    public IRemoteConfig RemoteConfig { get; init; } = RemoteConfigService.Serving("{}");

    public IRealtimeDatabase Database { get; init; } = RealtimeDatabase.Serving("{}");

    public required IAdNetwork Ads { get; init; }

    public required AnalyticsServices Analytics { get; init; }

    public required INotificationService Notifications { get; init; }

    public IInstanceId InstanceId { get; init; } = new LocalInstanceId();

    /// <summary>The game was started with --dev: the developer tools and cheats are in the scene.</summary>
    public bool IsDevMode { get; init; }
}
