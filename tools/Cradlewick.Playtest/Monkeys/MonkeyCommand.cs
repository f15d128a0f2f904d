/*
 * Splits the requested steps into games of limited length and runs them in parallel, each with its
 * own Monkey and consecutive seed. Faults go to the error output as they occur, and a single
 * failed game makes the exit code 1.
 */
using System.CommandLine;

namespace Cradlewick.Playtest.Monkeys;

/// <summary>The command line of the monkey.</summary>
internal static class MonkeyCommand
{
    private const int StepsPerSeed = 2000;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var steps = new Option<int>("--steps")
        {
            Description = $"Steps in all. After every {StepsPerSeed} the next seed starts a new game.",
            DefaultValueFactory = _ => 20_000,
        };

        var command = new Command("monkey", "Abuses the game at random and checks it after every step.") { seed, steps };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(steps)));
        return command;
    }

    private static int Run(int firstSeed, int steps)
    {
        // Rounds up: 4500 steps make 3 games, of 2000, 2000 and 500 steps.
        int games = (steps + StepsPerSeed - 1) / StepsPerSeed, failed = 0;
        Parallel.For(0, games, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, game =>
        {
            int seed = firstSeed + game, length = Math.Min(StepsPerSeed, steps - game * StepsPerSeed);
            if (new Monkey(seed).Run(length) is not { } fault)
                return;

            // Games on several threads share this counter, so a plain increment could lose a
            // failure.
            Interlocked.Increment(ref failed);
            // The length never exceeds StepsPerSeed, so the printed arguments run just this one
            // game again.
            Console.Error.WriteLine($"monkey --seed {seed} --steps {length} fails at {fault}");
        });

        Console.WriteLine($"{games} games of up to {StepsPerSeed} steps from seed {firstSeed}: {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
