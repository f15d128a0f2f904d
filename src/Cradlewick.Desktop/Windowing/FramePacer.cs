using Cradlewick.Desktop.Rendering;

namespace Cradlewick.Desktop.Windowing;

/// <summary>Decides when the rules step, when a picture is due and when the game counts as paused. Knows no window and no clock.</summary>
/// <remarks>Only drawing is throttled: the rules always get sixty steps for every second in which the game is not paused.</remarks>
public sealed class FramePacer
{
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan IdleAfter = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan TouchLasts = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LinkOpensWithin = TimeSpan.FromSeconds(10);

    // Steps of the rules per picture: sixty pictures a second in use, fifteen at rest and five in the background.
    private const int StepsAtRest = 4;
    private const int StepsInBackground = 12;

    private TimeSpan owed;
    private TimeSpan sinceInput;
    private TimeSpan sinceLink = LinkOpensWithin;
    private long steps;
    private int stepsSincePicture;
    private bool hasFocus = true;
    private bool isAwayOnLink;

    public bool IsPaused { get; private set; }

    /// <summary>How much the player is looking at the game now, which sets how often it is drawn.</summary>
    public Pace Pace =>
        sinceInput < TouchLasts ? Pace.Touching : !hasFocus ? Pace.InBackground : sinceInput >= IdleAfter ? Pace.AtRest : Pace.InUse;

    /// <summary>The last round came so long after the one before that the machine must have slept.</summary>
    public bool HasSlept { get; private set; }

    /// <summary>How long the loop may sleep before the next picture is due.</summary>
    public TimeSpan TimeToNextPicture => TimeSpan.FromMilliseconds((StepsPerPicture - stepsSincePicture) * 1000 / 60.0) - owed;

    private int StepsPerPicture => Pace switch { Pace.InBackground => StepsInBackground, Pace.AtRest => StepsAtRest, _ => 1 };

    private TimeSpan NextStep => TimeSpan.FromMilliseconds(FrameLengths.Of(steps));

    /// <summary>The game opened a link: if the focus now leaves, that is a pause.</summary>
    public void NoteLinkOpened() => sinceLink = TimeSpan.Zero;

    /// <param name="elapsed">Steady time since the last round. On some systems it stands still while the machine sleeps.</param>
    /// <param name="wallElapsed">The same by the wall clock.</param>
    public void BeginRound(TimeSpan elapsed, TimeSpan wallElapsed, bool hadInput, bool focused, bool hidden)
    {
        sinceLink += elapsed;
        sinceInput = hadInput ? TimeSpan.Zero : sinceInput + elapsed;
        isAwayOnLink = !focused && (isAwayOnLink || (hasFocus && sinceLink < LinkOpensWithin));
        if (isAwayOnLink)
            sinceLink = LinkOpensWithin;

        bool wasPaused = IsPaused;
        hasFocus = focused;
        IsPaused = hidden || isAwayOnLink;
        HasSlept = elapsed > SleepGap || wallElapsed > SleepGap;
        owed = wasPaused || IsPaused || HasSlept ? TimeSpan.Zero : owed + elapsed;
    }

    /// <summary>Takes the next step that is due. Of several that are due together, only the last is drawn.</summary>
    public bool TryTakeStep(out int milliseconds, out bool draws)
    {
        (milliseconds, draws) = (FrameLengths.Of(steps), false);
        if (owed < NextStep)
            return false;

        owed -= NextStep;
        steps++;
        draws = ++stepsSincePicture >= StepsPerPicture && owed < NextStep;
        if (draws)
            stepsSincePicture = 0;
        return true;
    }
}
