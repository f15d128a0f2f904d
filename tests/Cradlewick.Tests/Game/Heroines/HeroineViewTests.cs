/*
 * Follows the heroine on the stage through her animator and her rotation. The animation tests
 * subscribe to StateEntered once the game has started, let time pass and judge the list of states
 * entered, so states from the start itself are not in it. The rotation tests drag across her
 * picture and read the resulting angle, with a bound set, after a change of heroine, and with
 * something else in front of her.
 */
using Cradlewick.Game.Economy;
using Cradlewick.Game.Heroines;
using Cradlewick.Game.UI;
using Cradlewick.Scenes.People;
using static Cradlewick.Game.Heroines.AnimatorBehaviour;

namespace Cradlewick.Tests.Game.Heroines;

public class HeroineViewTests
{
    /// <summary>
    /// Well past the bound of 10 set in the clamping test, so that the drag there has to be cut
    /// short.
    /// </summary>
    private static readonly Vector2 Sideways = new(30, 0);

    /// <summary>
    /// Read afresh at each use, as are the two properties below, so they follow a change of heroine
    /// in the middle of a test.
    /// </summary>
    private static Person Heroine => GameManager.Instance.currentPerson;

    private static Animator Machine => Heroine.SceneObject.Require<Animator>();

    private static PersonRotation Turning => Heroine.SceneObject.Require<PersonRotation>();

    [Fact]
    public void ARequestCutsTheIdleShortAndTheLatestOnePlaysBeforeSheIdlesAgain()
    {
        var game = GameHarness.StartAt(new Stage());
        // Waits for an idle that has only just begun, so that its natural end cannot pass for the
        // cut the test looks for.
        game.WaitUntil(() => Machine.CurrentState.StartsWith("Animation") && Machine.NormalizedTime < 0.1f, limitSeconds: 30);
        string idle = Machine.CurrentState;

        Heroine.animatorBehaviour!.SetSpecialAnimation(SpecialAnimation.Read);
        // No frame passes between the two requests, so the second replaces the first before it can
        // play.
        Heroine.animatorBehaviour.SetSpecialAnimation(SpecialAnimation.Sleep);
        var states = new List<string>();
        Machine.StateEntered += states.Add;
        game.WaitUntil(() => states.Contains("Special7") && Machine.CurrentState.StartsWith("Animation"), limitSeconds: 30);

        Assert.Equal($"{idle} 0", states[0]);
        Assert.Equal(["Special7"], states.Where(state => state.StartsWith("Special")));
    }

    [Fact]
    public void SheHoldsHerNewbornWhateverIsAskedUntilTheNextPregnancy()
    {
        // At the end of week 40 with hearts to spare, the single purchase below brings the birth.
        var game = GameHarness.StartAt(new Stage { Week = 40, AtEndOfWeek = true, Hearts = 1e30 });
        Assert.InRange(Machine.GetFloat(BellySize), 0.98f, 1);

        game.BuyCheapest();
        var states = new List<string>();
        Machine.StateEntered += states.Add;
        game.Wait(30);
        Assert.DoesNotContain(states, state => state.StartsWith("Special") || state.StartsWith("Animation"));
        Assert.Equal(0, Machine.GetFloat(BellySize));
        // The bow goes with a girl only, so its state is compared with the gender instead of a
        // fixed value.
        Assert.Equal((true, !Heroine.m_isBabyGenderBoy), (Heroine.babyGo.ActiveSelf, Heroine.babyBow.ActiveSelf));

        GameManager.Instance.OnClick_NewBabyStart();
        // Checked without letting time pass: the baby is put away and the state changes within the
        // call itself.
        Assert.Equal((RestartState, false), (Machine.CurrentState, Heroine.babyGo.ActiveSelf));
        game.WaitUntil(() => Machine.CurrentState.StartsWith("Animation"));
    }

    [Fact]
    public void AfterHerLastBabyHerIdlesGoOnThoughTheBehaviourChoosesNone()
    {
        var game = GameHarness.StartAt(new Stage { Baby = 3, Week = 40, Born = true });
        var states = new List<string>();
        Machine.StateEntered += states.Add;
        game.Wait(40);

        // Two different idles show that the machine moves on by itself and does not just repeat
        // one. The list of states serves as the failure message.
        Assert.True(states.Where(state => state.StartsWith("Animation")).Distinct().Count() >= 2, string.Join(", ", states));
        Assert.DoesNotContain(WithChildState, states);
        Assert.False(Heroine.animatorBehaviour!.m_isCompleteAnimation);
    }

    [Fact]
    public void ADragOnHerPictureTurnsHerWithinBoundsUntilAnotherHeroineHasHadTheStage()
    {
        var game = GameHarness.StartAt(new Stage { Heroine = 1 });
        var middle = HeroineStage.Area.Center;
        Turning.clampRotate = new Vector2(-10, 10);

        game.Drag(middle, middle + Sideways);
        Assert.Equal(10, Turning.rotation);

        // Going to heroine 0 and back makes heroine 1 current again, and she must have lost the
        // angle from the drag.
        game.Click("SelectButton0");
        game.Click("SelectButton1");
        Assert.Equal((0, Quaternion.Identity), (Turning.rotation, Heroine.Transform.LocalRotation));
    }

    [Fact]
    public void ADragThatBeginsOnAButtonOrAPanelInFrontOfHerDoesNotTurnHer()
    {
        var game = GameHarness.StartAt(new Stage { Week = 20 });
        var button = game.Find("EnergyEarnButton").Rect.ScreenRect;
        // A third of the width left of the centre is still on the button, whose edge is at a half.
        // The raycast below proves that her picture lies there too, so a drag without effect is
        // the button's doing and not a miss.
        var overHer = button.Center - new Vector2(button.Width / 3, 0);
        Assert.Contains(Input.Raycast(overHer), hit => hit.Name == PersonRotation.PictureName);
        game.Drag(overHer, overHer + Sideways);

        UIManager.Instance.OpenBabyInfoPanel();
        game.Wait(1);
        game.Drag(HeroineStage.Area.Center, HeroineStage.Area.Center + Sideways);

        // One check serves both drags: they go the same way, so two unwanted turns could not
        // cancel out.
        Assert.Equal(0, Turning.rotation);
    }
}
