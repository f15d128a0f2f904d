using System.CommandLine;
using Cradlewick.Playtest.Tours;

return new RootCommand("Plays Cradlewick to check it.")
{
    TourCommand.Create(),
}.Parse(args).Invoke();
