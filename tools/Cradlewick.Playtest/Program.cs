/*
 * Gathers the subcommands under one root, parses the arguments and invokes the chosen command,
 * whose result becomes the exit code of the process.
 */
using System.CommandLine;
using Cradlewick.Playtest.Away;
using Cradlewick.Playtest.Benchmarks;
using Cradlewick.Playtest.Campaigns;
using Cradlewick.Playtest.Monkeys;
using Cradlewick.Playtest.Programs;
using Cradlewick.Playtest.Tours;

return new RootCommand("Plays Cradlewick to check it.")
{
    TourCommand.Create(),
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
    RestartCommand.Create(),
    IconsCommand.Create(),
    BenchCommand.Create(),
    AwayCommand.Create(),
}.Parse(args).Invoke();
