/*
 * Makes contact sheets of the heroines, starting a new game for each stage and heroine, and one
 * more for each sheet of moves. Sheet plays the named animator states one after another on the
 * current person and captures three moments of each. A last game drags sideways to show a heroine
 * turned.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.Heroines;
using Cradlewick.Scenes.People;
using SkiaSharp;

namespace Cradlewick.Playtest.Tours.Chapters;

/// <summary>Each heroine through her pregnancy, and contact sheets of every move with the belly at its largest.</summary>
internal sealed class HeroineTour : ITourChapter
{
    public void Run(Tour tour)
    {
        Stage[] stages = [new() { Week = 1 }, new() { Week = 20 }, new() { Week = 40 }, new() { Born = true }];
        // Stages are the outer loop, so a row holds one stage and a column one heroine.
        tour.SaveSheet("heroines", Balance.Heroines, [.. stages.SelectMany(stage => Enumerable.Range(0, Balance.Heroines).Select(number =>
        {
            var game = tour.Start(start => start.Save(stage with { Heroine = number }));
            game.Wait(1);
            return game.Capture(HeroineStage.Area);
        }))]);

        // Skip(1) drops the lowest enum value. The slices below need at least five actions, since
        // a shorter array makes [..5] throw.
        string[] actions = [.. Enum.GetValues<AnimatorBehaviour.SpecialAnimation>().Skip(1).Select(AnimatorBehaviour.ActionState)];
        Sheet(tour, "heroine-actions-1", 0, actions[..5]);
        Sheet(tour, "heroine-actions-2", 2, actions[5..]);
        Sheet(tour, "heroine-idles", 3, [.. Enumerable.Range(1, 6).Select(AnimatorBehaviour.IdleState), AnimatorBehaviour.RestartState]);

        var turning = tour.Start(start => start.Save(new Stage { Heroine = 4, Week = 32 }));
        turning.Drag(new Vector2(230, 400), new Vector2(330, 400));
        turning.Shot("heroine-turned");
    }

    // A column for each move, with three of its moments below one another.
    private static void Sheet(Tour tour, string name, int heroine, string[] states)
    {
        var game = tour.Start(start => start.Save(new Stage { Heroine = heroine, Week = 40 }));
        // Read after the start, because the person belongs to the game that has just begun.
        var person = GameManager.Instance.currentPerson;
        var cells = new SKImage[states.Length * 3];
        foreach (var (column, state) in states.Index())
        {
            person.animatorBehaviour!.Play(state);
            for (int row = 0; row < 3; row++)
            {
                // The waits add up, giving moments at 0.2, 0.39 and 0.71 of the state's length. A
                // state of 2 seconds is captured at 0.4, 0.78 and 1.42.
                game.Wait(person.SceneObject.Require<Animator>().States[state].Length * (row == 0 ? 0.2 : row == 1 ? 0.19 : 0.32));
                cells[row * states.Length + column] = game.Capture(HeroineStage.Area);
            }
        }

        tour.SaveSheet(name, states.Length, cells);
    }
}
