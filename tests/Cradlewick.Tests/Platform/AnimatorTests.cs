/*
 * Runs small state machines in a scene and checks the states they enter and the number their clips
 * produce. Moving builds clips that read and write the shared value field, so the tests can see a
 * pose as one number.
 */
namespace Cradlewick.Tests.Platform;

public class AnimatorTests
{
    private float value;

    [Fact]
    public void ATriggerIsUsedOnceAndTheMachineReturnsByItself()
    {
        var entered = new List<string>();
        var animator = new Animator().State("Idle").State("Play", Moving(0.5f, 0, 10)).OnTrigger(null, "Play", "Go").After("Play", "Idle");
        animator.StateEntered += entered.Add;
        var game = GameHarness.StartScene(() => [new SceneObject("Node").Add(animator)]);
        game.Wait(1);

        animator.SetTrigger("Go");
        game.Wait(2);
        // Two seconds are far longer than the half-second clip, so a trigger that was not used up
        // would show as a second Play in the list.
        Assert.Equal(["Idle", "Play", "Idle"], entered);
        Assert.Equal(10, value);
    }

    [Fact]
    public void ACrossFadeBlendsTheTwoPosesInGameTime()
    {
        var animator = new Animator().State("Low", Moving(1, 0)).State("High", Moving(1, 10))
            .When("Low", "High", machine => machine.GetInteger("Step") > 1, fade: 1);
        var game = GameHarness.StartScene(() => [new SceneObject("Node").Add(animator)]);
        animator.SetInteger("Step", 2);
        // Half of the one-second fade between 0 and 10 gives about 5. A time scale of 0 must hold
        // it there for three seconds, and another 0.6 seconds pass the end of the fade and give
        // exactly 10.
        game.Wait(0.5);
        Assert.Equal(5, value, 0.3);

        Time.Scale = 0;
        game.Wait(3);
        Assert.Equal(5, value, 0.3);

        Time.Scale = 1;
        game.Wait(0.6);
        Assert.Equal(10, value);
    }

    private TrackClip Moving(float seconds, params float[] values) =>
        Clip.Once(seconds).Track(() => value, next => value = next, Ease.Linear, values);
}
