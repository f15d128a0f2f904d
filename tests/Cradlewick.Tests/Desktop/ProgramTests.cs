/*
 * Runs the game as a separate process to check how it starts, quits and is killed, and what that
 * leaves in the data folder. Some tests start this test program itself, which saves endlessly and
 * prints a number for each frame; others start the real game, which gets as far as finding no
 * display. DataFolder stands for the lock on the folder and SqliteStore for the save in it. Every
 * test has a folder of its own, removed by Dispose.
 */
using System.Diagnostics;
using Cradlewick.Desktop;

namespace Cradlewick.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private IReadOnlyDictionary<string, object> Saved()
    {
        using var store = SqliteStore.Open(folder.Root, new RecordingLog());
        return store.Load();
    }

    [Fact]
    public void AKilledGameLeavesTheSaveAsItStoodAtTheEndOfAFrame()
    {
        // Different numbers of frames make the kill land at different stages of the save's life.
        foreach (int frames in new[] { 1, 30, 300 })
        {
            using var child = ChildProcess.Start("Cradlewick.Tests", folder.Root);
            int lastEnded = 0;
            // If the child has died, its error output goes to int.Parse, which fails on it.
            for (int i = 0; i < frames; i++)
                lastEnded = int.Parse(child.StandardOutput.ReadLine() ?? child.StandardError.ReadToEnd());

            // Not just as a frame has ended: the kill should land in the middle of a later one.
            Thread.Sleep(3);
            child.Kill();
            child.WaitForExit();

            // Opening the folder shows that a killed game leaves no lock behind.
            using var unlocked = DataFolder.Open(folder.Root);
            using var store = SqliteStore.Open(folder.Root, new RecordingLog());
            Assert.Equal(SaveRecovery.None, store.Recovery);
            // Every key is saved with the same frame number, so more than one distinct value would
            // mean half a frame. The number may be higher than the last one read, as the child
            // went on until the kill, but never lower.
            Assert.InRange((int)Assert.Single(EndlessSaver.Keys.Select(key => store.Load()[key]).Distinct()), lastEnded, int.MaxValue);
        }
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    [InlineData("HUP")]
    [InlineData("QUIT")]
    public void ASignalToEndIsAnOrderlyQuit(string signal)
    {
        using (var child = ChildProcess.Start("Cradlewick.Tests", folder.Root, "--until-signal"))
        {
            // Waits for the first line, so that the signal does not come before the child is
            // running.
            child.StandardOutput.ReadLine();
            using (var kill = Process.Start("kill", [$"-{signal}", $"{child.Id}"]))
                kill.WaitForExit();
            // Empties the pipe before waiting: a child blocked on a full pipe could not exit.
            child.StandardOutput.ReadToEnd();
            child.WaitForExit();
            Assert.Equal(0, child.ExitCode);
        }

        using var store = SqliteStore.Open(folder.Root, new RecordingLog());
        Assert.Equal(1, store.Load()[EndlessSaver.QuitKey]);
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("QUIT")]
    public void ASignalToEndWhileTheGameStartsIsAnOrderlyQuit(string signal)
    {
        // Held by the test, the folder keeps the start waiting for a few seconds, in which the signal comes.
        var held = DataFolder.Open(folder.Root);
        using var game = ChildProcess.Start("Cradlewick", "--data-dir", folder.Root);
        Assert.True(SpinWait.SpinUntil(() => HasLoaded(game, "System.CommandLine.dll"), TimeSpan.FromSeconds(20)), "the program never began");
        Thread.Sleep(500);
        using (var kill = Process.Start("kill", [$"-{signal}", $"{game.Id}"]))
            kill.WaitForExit();
        // Gives the signal time to arrive while the start still waits for the lock.
        Thread.Sleep(200);
        held.Dispose();

        string said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        // An empty error output shows that the start was abandoned: had it gone on, it would have
        // complained about the missing display.
        Assert.Equal((0, ""), (game.ExitCode, said));
    }

    [Fact]
    public void ASecondStartOnTheSameFolderIsRefusedAndTouchesNothing()
    {
        using var firstGame = DataFolder.Open(folder.Root);
        // Not a database, so a second start that opened the save would rename it and change the
        // listing.
        File.WriteAllText(folder.PathOf(SqliteStore.SaveName), "would be set aside as damaged");
        var before = Listing();

        AssertRefusedInOneLine("already running", "--data-dir", folder.Root);

        Assert.Equal(before, Listing());
    }

    [Fact]
    public void AStartJustAfterAQuitWaitsForTheLock()
    {
        var quitting = DataFolder.Open(folder.Root);
        using var game = ChildProcess.Start("Cradlewick", "--data-dir", folder.Root);
        Thread.Sleep(300);
        quitting.Dispose();

        // Past the lock, the next thing it lacks here is a display.
        Assert.Contains("no display", game.StandardError.ReadToEnd());
    }

    [Fact]
    public void AStartRefusedForWantOfADisplayLeavesTheSaveAsItWasThoughTheTitleWasBuilt()
    {
        var played = GameHarness.StartAt(new Stage { Heroine = 2, Week = 12 });
        played.Wait(2);
        // Closed before the game starts, so that the child finds the save finished and free.
        using (var store = SqliteStore.Open(folder.Root, new RecordingLog()))
            store.TryCommit(played.Store.Values);
        var before = Saved();

        using var game = ChildProcess.Start("Cradlewick", "--data-dir", folder.Root);
        Assert.Contains("no display", game.StandardError.ReadToEnd());
        game.WaitForExit();

        // This line in the log proves that the title was built before the start was refused.
        // Otherwise the comparison below would show little.
        Assert.Contains("CheckGdpr()", File.ReadAllText(folder.PathOf(GameLog.Name)));
        Assert.Equal(before, Saved());
    }

    [Theory]
    [InlineData("the lock file")]
    [InlineData("the whole folder")]
    [InlineData("the folder, moved away")]
    public void ALockDeletedWhileTheGameRunsIsMadeAgain(string deleted)
    {
        using var running = DataFolder.Open(folder.Root);
        using var elsewhere = new TempFolder();
        string lockPath = folder.PathOf(DataFolder.LockName);
        if (deleted == "the lock file")
            File.Delete(lockPath);
        else if (deleted == "the whole folder")
            DeleteFolder();
        else
            Directory.Move(folder.Root, Path.Combine(elsewhere.Root, "moved"));

        Assert.True(SpinWait.SpinUntil(() => File.Exists(lockPath), TimeSpan.FromSeconds(10)));
        // The file alone is not enough: the running game must hold the new lock as well, so that a
        // second start is still refused.
        Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(folder.Root)).Message);
    }

    [Theory]
    [InlineData("--fast", "{}", "--fast")]
    [InlineData("--dev", "{ \"netTimeUrl\": }", "settings.json")]
    [InlineData("--dev", "{}", "no display")]
    public void AStartThatCannotWorkSaysWhyInOneLine(string option, string settings, string reason)
    {
        File.WriteAllText(folder.PathOf(SettingsFile.Name), settings);
        AssertRefusedInOneLine(reason, "--data-dir", folder.Root, option);
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsNamed()
    {
        File.WriteAllText(folder.PathOf("file"), "");
        // The path leads through a plain file, so no folder can be made there.
        AssertRefusedInOneLine("cannot be used", "--data-dir", folder.PathOf("file/below"));
    }

    // The program's first lines need this library, which is loaded as they are compiled.
    private static bool HasLoaded(Process process, string library)
    {
        try
        {
            // On Linux this file lists what is mapped into the process, loaded libraries included.
            // Reading it fails once the process has ended, which counts as not loaded.
            return File.ReadLines($"/proc/{process.Id}/maps").Any(line => line.EndsWith(library, StringComparison.Ordinal));
        }
        catch (IOException)
        {
            return false;
        }
    }

    // As a player's file manager would, which may find the lock made again before it has emptied the folder.
    private void DeleteFolder()
    {
        try
        {
            Directory.Delete(folder.Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static void AssertRefusedInOneLine(string reason, params string[] arguments)
    {
        using var game = ChildProcess.Start("Cradlewick", arguments);
        // Reading to the end also waits until the game closes its error output. A stack trace
        // would have more than one line and fail below.
        string[] lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();

        Assert.Contains(reason, Assert.Single(lines));
        Assert.NotEqual(0, game.ExitCode);
    }

    /// <summary>
    /// Sorted, because the file system promises no order. The write time also reveals a file
    /// rewritten with the same length.
    /// </summary>
    private List<(string, long, DateTime)> Listing() =>
        [.. new DirectoryInfo(folder.Root).GetFiles().Select(file => (file.Name, file.Length, file.LastWriteTimeUtc)).Order()];
}
