namespace Cradlewick.Platform;

/// <summary>Game time, which <see cref="Scale"/> can stop, and real time, which it cannot. All in seconds.</summary>
public static class Time
{
    public static float DeltaTime => Engine.Current.Clock.Delta;

    public static float RealDeltaTime => Engine.Current.Clock.RealDelta;

    public static double Now => Engine.Current.Clock.Now;

    public static double RealNow => Engine.Current.Clock.RealNow;

    public static long FrameCount => Engine.Current.Clock.Frame;

    /// <summary>1 in play, 0 while a full-screen ad is shown. Takes effect from the next frame.</summary>
    public static float Scale
    {
        get => Engine.Current.Clock.Scale;
        set => Engine.Current.Clock.Scale = value;
    }

    /// <summary>The device's own clock in UTC. The player can set it, so timed rewards use the network clock instead.</summary>
    public static DateTimeOffset DeviceNow => Engine.Host.Clock.GetUtcNow();

    /// <summary>The device's own clock in its time zone.</summary>
    public static DateTimeOffset DeviceLocalNow => Engine.Host.Clock.GetLocalNow();
}

/// <summary>The state behind <see cref="Time"/>. It sums milliseconds, so that hours of frames add up exactly.</summary>
internal sealed class GameClock
{
    private double gameMilliseconds;
    private long realMilliseconds;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public long Frame { get; private set; }

    public double Now => gameMilliseconds / 1000;

    public double RealNow => realMilliseconds / 1000.0;

    public void Advance(int milliseconds)
    {
        Frame++;
        RealDelta = milliseconds / 1000f;
        Delta = RealDelta * Scale;
        realMilliseconds += milliseconds;
        gameMilliseconds += milliseconds * (double)Scale;
    }
}
