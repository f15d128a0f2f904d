/*
 * Parses the command line, runs the game as the root command's action, and ends with that
 * invocation's exit code, or with a refusal shown to the player and a code of 2 for bad arguments
 * or 1 for a failure.
 */
using System.CommandLine;
using Cradlewick.Desktop;
using Cradlewick.Desktop.Windowing;

const int CannotRun = 1, BadArguments = 2;

// Before anything else, so that a signal to end while the game starts is an orderly quit as it is later.
using var signals = new QuitSignals();

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder of the save, the settings and the logs.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultRoot,
};
var dev = new Option<bool>("--dev") { Description = "Adds the cheats and the inspector (F1), and prints the log." };
var command = new RootCommand("Cradlewick, an idle game about a pregnancy.") { dataDir, dev };
command.SetAction(given => DesktopGame.Run(given.GetRequiredValue(dataDir), given.GetValue(dev), signals));

var parsed = command.Parse(args);
if (parsed.Errors is [var mistake, ..])
    return Fail(BadArguments, $"{mistake.Message} Try --help.");

try
{
    // With the library's own handler on, exceptions from the game would be caught inside Invoke
    // and never reach the catches below.
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException exception)
{
    return Fail(CannotRun, exception.Message);
}
catch (Exception exception) when (!parsed.GetValue(dev))
{
    // With --dev the filter is false, so the exception goes unhandled and the runtime prints its
    // stack trace; a StartupException is still refused above.
    return Fail(CannotRun, $"The game cannot go on ({exception.GetBaseException().Message}). Start it with --dev for the details.");
}

static int Fail(int exitCode, string message)
{
    Refusal.Show(message.ReplaceLineEndings(" "));
    return exitCode;
}
