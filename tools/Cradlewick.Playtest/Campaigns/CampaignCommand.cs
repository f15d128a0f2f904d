/*
 * Offers the campaign as a command and turns its options into one or two playthroughs with the
 * same seed. Run prints each birth of the plain game as it comes, then the pacing figures. The
 * exit code is 0 only if all the figures hold; a figure out of range or a stuck player gives 1.
 */
using System.CommandLine;
using Cradlewick.Game.Data;

namespace Cradlewick.Playtest.Campaigns;

/// <summary>The command line of the campaign.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var babies = new Option<int>("--babies") { Description = "Stop at this birth.", DefaultValueFactory = _ => Pacing.AllBabies };
        var videos = new Option<bool>("--videos") { Description = "Play a second time, watching every video, and compare the two." };
        var seed = new Option<int>("--seed") { Description = "Decides the wheel and the other draws.", DefaultValueFactory = _ => 1 };
        // At least one baby is needed because Pacing.Figures reads the first, and there is no
        // heroine left for more than AllBabies.
        babies.AcceptOnlyFromAmong([.. Enumerable.Range(1, Pacing.AllBabies).Select(count => count.ToString())]);

        var command = new Command("campaign", "A bot plays from an empty save and checks the pacing.") { babies, videos, seed };
        command.SetAction(given => Run(given.GetValue(babies), given.GetValue(videos), given.GetValue(seed)));
        return command;
    }

    private static int Run(int babies, bool videos, int seed)
    {
        try
        {
            // An engine belongs to its thread, so the two games run side by side.
            var watching = videos ? Task.Run(() => new Campaign(seed, watchesVideos: true, _ => { }).Play(babies)) : null;
            Console.WriteLine($"The play time at which each baby came, then the minute of each of her {Balance.Weeks} weeks.");
            var plain = new Campaign(seed, watchesVideos: false, pregnancy => Console.WriteLine(pregnancy.Describe())).Play(babies);

            // GetResult waits for the second game and rethrows its PlaytestException unwrapped, so
            // the catch below sees it; Result would wrap it in an AggregateException.
            var figures = Pacing.Figures(plain, watching?.GetAwaiter().GetResult()).ToList();
            Console.WriteLine();
            figures.ForEach(Console.WriteLine);
            return figures.TrueForAll(figure => figure.Holds) ? 0 : 1;
        }
        catch (PlaytestException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            return 1;
        }
    }
}
