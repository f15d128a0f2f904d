namespace Cradlewick.Platform;

/// <summary>What a routine yields to say when it wants its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double deadline = 0, Func<bool>? condition = null)
    {
        Kind = kind;
        Deadline = deadline;
        Condition = condition;
    }

    internal enum WaitKind
    {
        NextFrame,
        GameTime,
        RealTime,
        Condition,
        EndOfFrame,
    }

    public static Wait NextFrame => default;

    /// <summary>After the drawing of this frame, or of the next when yielded there. Goes on while game time stands still.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    private double Deadline { get; }

    private Func<bool>? Condition { get; }

    /// <summary>Seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Time.RealNow + seconds);

    /// <summary>Until a later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    internal bool IsOver(GameClock clock)
    {
        // A delay such as 0.3f is a hair above 300 ms; it must not cost a further frame.
        const double Tolerance = 1e-4;
        return Kind switch
        {
            WaitKind.GameTime => clock.Now >= Deadline - Tolerance,
            WaitKind.RealTime => clock.RealNow >= Deadline - Tolerance,
            WaitKind.Condition => Condition!(),
            _ => true,
        };
    }
}
