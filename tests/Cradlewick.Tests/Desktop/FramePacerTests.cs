/*
 * Checks how the pacer divides time into steps of the game and decides which of them are drawn.
 * Time is passed in as arguments, so hours can go by at once. Each round begins with BeginRound,
 * after which TryTakeStep is called until it has no more steps; Run does this for whole seconds
 * and adds up the results.
 */
using Cradlewick.Desktop.Rendering;
using Cradlewick.Desktop.Windowing;

namespace Cradlewick.Tests.Desktop;

public class FramePacerTests
{
    /// <summary>
    /// At 5 ms a round, 200 rounds make the second that Run counts by.
    /// </summary>
    private static readonly TimeSpan Round = TimeSpan.FromMilliseconds(5);

    private readonly FramePacer pacer = new();

    [Theory]
    [InlineData(true, true, false, 1000, 60)]
    [InlineData(false, true, false, 1000, 15)]
    [InlineData(false, false, false, 1000, 5)]
    [InlineData(false, false, true, 0, 0)]
    public void DrawingIsThrottledAndTheRulesAreNot(bool input, bool focus, bool minimised, int milliseconds, int pictures)
    {
        // Twelve seconds in the same state let the pace settle before the second that is measured.
        Run(seconds: 12, input, focus, minimised);
        Assert.Equal((milliseconds, pictures), Run(seconds: 1, input, focus, minimised));
    }

    [Fact]
    public void TheFirstTouchAfterARestIsDrawnInItsOwnFrame()
    {
        Run(seconds: 12);
        Assert.Equal(Pace.AtRest, pacer.Pace);

        // 17 ms is just over a sixtieth of a second, so one round is enough for a step to be due.
        pacer.BeginRound(TimeSpan.FromMilliseconds(17), Round, hadInput: true, focused: true, hidden: false);
        Assert.True(pacer.TryTakeStep(out _, out bool draws) && draws);
        Assert.Equal(Pace.Touching, pacer.Pace);
        Run(seconds: 2);
        Assert.Equal(Pace.InUse, pacer.Pace);
    }

    [Fact]
    public void TimeTheMachineSleptIsAPauseAndIsNotPlayedThrough()
    {
        // The two times disagree by almost two hours, which is how the pacer tells sleep from a
        // slow round.
        pacer.BeginRound(Round, TimeSpan.FromHours(2), hadInput: false, focused: true, hidden: false);
        Assert.True(pacer.HasSlept);
        Assert.False(pacer.TryTakeStep(out _, out _));
    }

    [Fact]
    public void LosingTheFocusPausesOnlyAfterALinkAndOnlyUntilItReturns()
    {
        pacer.NoteLinkOpened();
        Assert.Equal(1000, Run(1, focus: true).Milliseconds);
        Assert.Equal(0, Run(30, focus: false).Milliseconds);
        // The return of the focus uses up the link: the next loss of focus plays on at full speed.
        Run(1, focus: true);
        Assert.Equal(1000, Run(1, focus: false).Milliseconds);
    }

    private (int Milliseconds, int Pictures) Run(int seconds, bool input = false, bool focus = true, bool minimised = false)
    {
        var (played, pictures) = (0, 0);
        for (int i = 0; i < seconds * 200; i++)
        {
            pacer.BeginRound(Round, Round, input, focus, minimised);
            while (pacer.TryTakeStep(out int milliseconds, out bool draws))
                (played, pictures) = (played + milliseconds, pictures + (draws ? 1 : 0));
        }

        return (played, pictures);
    }
}
