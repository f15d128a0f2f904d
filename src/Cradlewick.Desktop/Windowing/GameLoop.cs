using System.Diagnostics;

namespace Cradlewick.Desktop.Windowing;

/// <summary>Runs a game in a window until the window is closed or the process is told to end.</summary>
public sealed class GameLoop(GameWindow window, QuitSignals signals)
{
    private static readonly TimeSpan PausedRound = TimeSpan.FromMilliseconds(250);

    private readonly FramePacer pacer = new();

    /// <summary>Raised a few times a second while the game is paused and no frames run.</summary>
    public event Action? WhilePaused;

    /// <summary>The game opened a link: if the focus now leaves, that is a pause.</summary>
    public void NoteLinkOpened() => pacer.NoteLinkOpened();

    /// <summary>Plays the engine, whose first scene is open, on the calling thread.</summary>
    public void Run(Engine engine)
    {
        Action draw = Draw;

        engine.MakeCurrent();
        var (steady, wall) = (Stopwatch.GetTimestamp(), DateTime.UtcNow);
        while (!signals.IsRaised && !window.IsCloseRequested)
        {
            bool hadInput = window.PumpEvents(engine.InputRouter);
            var (steadyBefore, wallBefore) = (steady, wall);
            (steady, wall) = (Stopwatch.GetTimestamp(), DateTime.UtcNow);
            var elapsed = Stopwatch.GetElapsedTime(steadyBefore, steady);
            pacer.BeginRound(elapsed, wall - wallBefore, hadInput, window.HasFocus, window.IsHidden);
            window.Pace = pacer.Pace;

            if (pacer.HasSlept)
                engine.SetPaused(true);
            engine.SetPaused(pacer.IsPaused);
            while (pacer.TryTakeStep(out int milliseconds, out bool draws))
                engine.Step(milliseconds, draws ? draw : null);

            if (pacer.IsPaused)
                Idle();
            else if (pacer.TimeToNextPicture - Stopwatch.GetElapsedTime(steady) is { Ticks: > 0 } spare)
                window.WaitForEvent(spare);
        }

        engine.Quit();
    }

    private void Idle()
    {
        WhilePaused?.Invoke();
        if (!window.IsHidden)
            Draw();
        window.WaitForEvent(PausedRound);
    }

    /// <summary>A picture that fails must not take the frame's save with it.</summary>
    private void Draw()
    {
        try
        {
            window.Draw();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "drawing");
        }
    }
}
