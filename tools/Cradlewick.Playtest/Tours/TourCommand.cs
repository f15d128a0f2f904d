/*
 * Declares the tour's arguments and turns them into a window and a Tour, whose result becomes the
 * exit code: 0 without faults, 1 otherwise.
 */
using System.CommandLine;
using Cradlewick.Desktop.Windowing;

namespace Cradlewick.Playtest.Tours;

/// <summary>The command line of the picture tour.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var language = new Option<int>("--language")
        {
            Description = "0 English, 1 Chinese, 2 French, 3 German, 4 Italian, 5 Russian, 6 Spanish, 7 Portuguese.",
        };
        var scale = new Option<float>("--scale") { Description = "The window's size relative to 540 x 960.", DefaultValueFactory = _ => 1 };
        // Matches part of a chapter's class name in any case, so "list" runs UpgradeListTour; a
        // name that matches nothing is reported as a fault.
        var only = new Option<string>("--only")
        {
            Description = "Only the chapters whose name contains this.",
            DefaultValueFactory = _ => "",
        };
        language.AcceptOnlyFromAmong("0", "1", "2", "3", "4", "5", "6", "7");

        var command = new Command("tour", "Drives the real window through every screen and writes a picture of each.")
        {
            folder, language, scale, only,
        };
        command.SetAction(given =>
        {
            // Opened inside the action, so a command line that fails to parse shows no window, and
            // disposed once the tour has returned.
            using var window = new GameWindow(ContentFolder.Shipped, given.GetValue(scale));
            return new Tour(window, given.GetRequiredValue(folder), given.GetValue(language)).Run(given.GetValue(only)!);
        });
        return command;
    }
}
