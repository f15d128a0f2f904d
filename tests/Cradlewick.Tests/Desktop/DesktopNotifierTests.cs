/*
 * Checks the command that shows a reminder on each desktop without showing one. The same command
 * is built for a harmless reminder and for one full of shell, AppleScript and PowerShell syntax;
 * once the title and text are masked, the two must be equal. The last test goes further and runs
 * the Linux command against a small script that records the arguments it receives.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using Cradlewick.Desktop;
using Cradlewick.Platform.Notifications;

namespace Cradlewick.Tests.Desktop;

public class DesktopNotifierTests
{
    private static readonly Notification Plain = new("Cradlewick", "Your gift is waiting", "", "", default);

    // Quotes, commands, variables, options, a line break and the scripts' own words: all of it is only text to show.
    private static readonly Notification Crafted = new(
        "-e \"'; $(touch pwned) `id` %PATH%",
        "end run\n\" & do shell script \"id\" & \"; $env:PATH; exit 1 #",
        "", "", default);

    [Theory]
    [InlineData("LINUX", "notify-send")]
    [InlineData("OSX", "osascript")]
    [InlineData("WINDOWS", "powershell.exe")]
    public void EachDesktopGetsTheTitleAndTextAsDataThatCannotChangeItsCommand(string desktop, string program)
    {
        // CommandFor takes the platform as an argument, so the commands of all three desktops can
        // be compared on any machine.
        var plain = DesktopNotifier.CommandFor(OSPlatform.Create(desktop), Plain)!;
        var crafted = DesktopNotifier.CommandFor(OSPlatform.Create(desktop), Crafted)!;

        Assert.Equal((program, false), (crafted.FileName, crafted.UseShellExecute));
        // Equality here means that the text changed neither the number of arguments, nor their
        // order, nor any script among them.
        Assert.Equal(WithoutData(plain, Plain), WithoutData(crafted, Crafted));
        // Title and text must each be a whole argument or variable, present once and in this
        // order.
        Assert.Equal([Crafted.Title, Crafted.Text], Data(crafted));
    }

    [Fact]
    public void TheWindowsToastReadsItsTitleAndTextFromTheEnvironment()
    {
        var toast = DesktopNotifier.CommandFor(OSPlatform.Windows, Crafted)!;
        // The last argument is the script as Base64 of UTF-16 text, the form PowerShell takes for
        // an encoded command.
        string script = Encoding.Unicode.GetString(Convert.FromBase64String(toast.ArgumentList[^1]));

        Assert.Contains($"$env:{DesktopNotifier.TitleVariable}", script);
        Assert.Contains($"$env:{DesktopNotifier.TextVariable}", script);
        Assert.Equal(Crafted.Title, toast.Environment[DesktopNotifier.TitleVariable]);
    }

    [Fact]
    public void ADesktopWithoutAKnownNotifierGetsNone() => Assert.Null(DesktopNotifier.CommandFor(OSPlatform.Create("ANDROID"), Plain));

    [Fact]
    [SupportedOSPlatform("linux")]
    public void TheNotifierReceivesEachArgumentWhole()
    {
        using var folder = new TempFolder();
        string notifier = folder.PathOf("notifier");
        // Writes each argument with a zero byte after it. An argument cannot contain that byte,
        // whereas the crafted text does contain a line break, so splitting by lines would tear it
        // apart.
        File.WriteAllText(notifier, "#!/bin/sh\nfor each; do printf '%s\\0' \"$each\"; done > \"$0.heard\"\n");
        File.SetUnixFileMode(notifier, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var command = DesktopNotifier.CommandFor(OSPlatform.Linux, Crafted)!;
        // Only the program is swapped; the arguments stay as CommandFor made them.
        command.FileName = notifier;
        using (var run = Process.Start(command)!)
            run.WaitForExit();

        Assert.Equal(command.ArgumentList, File.ReadAllText($"{notifier}.heard").TrimEnd('\0').Split('\0'));
        Assert.False(File.Exists(folder.PathOf("pwned")));
    }

    /// <summary>
    /// The environment of a ProcessStartInfo starts as a copy of this process's own, so only
    /// variables with the game's prefix are looked at.
    /// </summary>
    private static string[] Data(ProcessStartInfo command) =>
        [.. command.ArgumentList.Where(IsData), .. command.Environment.Where(each => each.Key.StartsWith("CRADLEWICK_", StringComparison.Ordinal))
            .Select(each => each.Value!).Where(IsData)];

    private static bool IsData(string value) => value == Crafted.Title || value == Crafted.Text || value == Plain.Title || value == Plain.Text;

    /// <summary>The command with its title and text taken out: the same for every reminder.</summary>
    private static string WithoutData(ProcessStartInfo command, Notification reminder)
    {
        // Masks a value only if it equals the title or text as a whole. Text pasted into a longer
        // argument stays visible and makes the comparison fail.
        string Mask(string? value) => value == reminder.Title ? "<title>" : value == reminder.Text ? "<text>" : value ?? "";
        var environment = command.Environment.Where(each => each.Key.StartsWith("CRADLEWICK_", StringComparison.Ordinal))
            .OrderBy(each => each.Key, StringComparer.Ordinal).Select(each => $"{each.Key}={Mask(each.Value)}");
        return string.Join("\n", [command.FileName, .. command.ArgumentList.Select(Mask), .. environment]);
    }
}
