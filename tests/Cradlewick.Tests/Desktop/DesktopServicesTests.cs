/*
 * Covers two services of the desktop: handing addresses to the system's opener and writing the log
 * file. The address tests use first a delegate that records what it is given, then a script named
 * xdg-open that is put first on the PATH. The log tests write through RollingFile while its size
 * limit is exceeded, its file or folder is deleted, or something other than a plain file stands at
 * its path.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Cradlewick.Desktop;

namespace Cradlewick.Tests.Desktop;

public class DesktopServicesTests
{
    [Theory]
    [InlineData("https://example.org/page?a=1&b=$(two)", true)]
    [InlineData("mailto:?subject=Cradlewick&body=Hello%20there", true)]
    [InlineData("", false)]
    [InlineData("http://example.org/", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help https://example.org/", false)]
    [InlineData("https://example.org/ --run", false)]
    public void OnlyPagesAndMailsReachTheSystemsOpener(string url, bool opens)
    {
        string? handedOver = null;
        // The delegate reports success for whatever it gets, so a false from OpenUrl means that
        // the address was turned down before it came this far.
        var device = new DesktopDevice(address => (handedOver = address) is not null);

        Assert.Equal(opens, device.OpenUrl(url));
        Assert.Equal(opens ? url : null, handedOver);
    }

    [Theory]
    [SupportedOSPlatform("linux")]
    [InlineData("exit 0", true)]
    [InlineData("exit 3", false)]
    [InlineData("sleep 3", true)]
    public void AnAddressCountsAsOpenedOnlyWhenTheSystemsOpenerTookIt(string opener, bool opened)
    {
        // xdg-open without a mail program exits with 3 at once; one that stays at work has started a program for the address.
        using var folder = new TempFolder();
        string program = folder.PathOf("xdg-open");
        // Records the number of arguments and the first of them, then ends or lingers as the test
        // case says.
        File.WriteAllText(program, $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$1\" > \"$0.got\"\n{opener}\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        const string Url = "mailto:?subject=A%20b&body=$(reboot);echo'c'\"d\"|`id`";
        string path = Environment.GetEnvironmentVariable("PATH")!;
        // The search takes the first match, so the script is found before a real xdg-open. The
        // variable belongs to the whole process, which is why the finally block puts it back.
        Environment.SetEnvironmentVariable("PATH", $"{folder.Root}:{path}");
        try
        {
            var device = new DesktopDevice();
            bool left = false;
            device.LinkOpened += () => left = true;
            var watch = Stopwatch.StartNew();

            Assert.Equal((opened, opened), (device.OpenUrl(Url), left));
            // The opener that sleeps for 3 seconds must not hold up the game: the answer has to
            // come within one and a half settling times.
            Assert.InRange(watch.Elapsed, TimeSpan.Zero, SystemOpener.Settling * 1.5);
            // A count of 1 shows that no shell split or expanded the address.
            Assert.Equal(["1", Url], File.ReadAllLines($"{program}.got"));
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
    }

    /// <summary>
    /// Starting a program that does not exist throws in .NET; Run has to turn that into false.
    /// </summary>
    [Fact]
    public void AMissingOpenerOpensNothing() =>
        Assert.False(SystemOpener.Run(new ProcessStartInfo("no-opener-of-this-name") { UseShellExecute = false }, TimeSpan.Zero));

    [Fact]
    public void ALogStaysBoundedAndKeepsItsLatestLines()
    {
        using var folder = new TempFolder();
        using (var file = new RollingFile(folder.PathOf("log"), maxBytes: 100))
        {
            for (int line = 0; line < 1000; line++)
                file.AppendLine($"line {line}");
        }

        // A thousand lines come to almost 9,000 bytes. The sum is taken over every file in the
        // folder, so older parts of the log count towards the 200 too.
        Assert.InRange(Directory.GetFiles(folder.Root).Sum(path => new FileInfo(path).Length), 90, 200);
        Assert.Equal("line 999", File.ReadLines(folder.PathOf("log")).Last());
    }

    [Theory]
    [InlineData("the file")]
    [InlineData("its folder")]
    public void ALogDeletedWhileTheGameRunsIsMadeAgain(string deleted)
    {
        using var temp = new TempFolder();
        string folder = temp.PathOf("data");
        string path = Path.Combine(folder, "log");
        Directory.CreateDirectory(folder);
        using var file = new RollingFile(path);
        // Writes once first, so that the deletion hits a log already in use.
        file.AppendLine("before");

        if (deleted == "the file")
            File.Delete(path);
        else
            Directory.Delete(folder, recursive: true);
        file.AppendLine("after");

        Assert.Equal(["after"], File.ReadLines(path));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    public async Task ALogInPlaceOfWhichStandsNoPlainFileIsMadeAnew(string kind)
    {
        using var temp = new TempFolder();
        string path = temp.PathOf("log");
        OddFile.Make(path, kind);
        using var file = new RollingFile(path);

        // Opening a pipe that nobody reads can block for ever, so the write runs on a task and
        // gets ten seconds.
        var writing = Task.Run(() => file.AppendLine("first"));
        bool isDone = await Task.WhenAny(writing, Task.Delay(TimeSpan.FromSeconds(10))) == writing;
        // Frees the stuck writer, so that the test can fail at the assertion below instead of
        // leaving a blocked thread behind.
        if (!isDone)
            OddFile.Unblock(path);

        Assert.True(isDone);
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal(["first"], File.ReadLines(path));
    }
}
