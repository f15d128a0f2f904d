/*
 * Plays out what can befall a save database, with real files in a temporary folder, and checks
 * which values SqliteStore gives back and which SaveRecovery it reports. Play is one whole start
 * of the game: open, commit, close. The opening of a second Play copies what the first one left,
 * so after Play with 5 and Play with 9 the save holds 9 and the backup 5. Tests then harm the
 * save, open it again and often open it once more to see that the repair lasts. The test class is
 * itself the log, and connections made by Connect play rival programs.
 */
using Cradlewick.Desktop;
using Microsoft.Data.Sqlite;

namespace Cradlewick.Tests.Desktop;

public sealed class SqliteStoreTests : ILogSink, IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    private string SavePath => folder.PathOf(SqliteStore.SaveName);

    void ILogSink.Write(LogLevel level, string message) => log.Add(message);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesKeepTheirKindAcrossStarts()
    {
        // Covers the edges of the kinds: the lowest int, a float without a fraction that must not
        // come back as an int, digits that must stay text with their leading zeros, and a key with
        // SQL in it that must be kept as a plain value.
        Dictionary<string, object> values = new()
        {
            ["int"] = int.MinValue,
            ["whole float"] = 2f,
            ["float"] = 0.1f,
            ["digits"] = "0012",
            ["'); DROP TABLE prefs; --"] = "Zoë Мия",
        };
        Play(values);

        using var store = Open();
        Assert.Equal(values, store.Load());
        Assert.Equal(SaveRecovery.None, store.Recovery);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("torn page")]
    public void ADamagedSaveIsKeptAndTheCopyOfTheLastGoodStartStepsIn(string damage)
    {
        Play(new() { ["week"] = 5 });
        Play(new() { ["week"] = 9 });
        byte[] bytes = File.ReadAllBytes(SavePath);
        // Each kind harms another place: every byte inverted, nothing left, the end missing after
        // 5000 bytes, or bytes 4096 to 8191 zeroed while the start of the file, with the SQLite
        // header, stays intact.
        bytes = damage switch
        {
            "garbage" => [.. bytes.Select(value => (byte)~value)],
            "emptied" => [],
            "cut short" => bytes[..5000],
            _ => [.. bytes[..4096], .. new byte[4096], .. bytes[8192..]],
        };
        File.WriteAllBytes(SavePath, bytes);

        using (var store = Open())
        {
            Assert.Equal((SaveRecovery.RestoredBackup, 5), (store.Recovery, store.Load()["week"]));
            Assert.True(store.TryCommit(new Dictionary<string, object> { ["week"] = 6 }));
        }

        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Root, "save.damaged*.db"))));
        using var later = Open();
        Assert.Equal((SaveRecovery.None, 6), (later.Recovery, later.Load()["week"]));
    }

    [Theory]
    [InlineData("device", "not a plain file")]
    [InlineData("random device", "not a plain file")]
    [InlineData("pipe", "not a plain file")]
    [InlineData("folder", "a folder")]
    [InlineData("sparse", "larger than")]
    public void WhatIsNoSaveOfASoundSizeIsSetAsideAtOnceAndTheCopyStepsIn(string kind, string reason)
    {
        Play(new() { ["week"] = 5 });
        Play(new() { ["week"] = 9 });
        File.Delete(SavePath);
        OddFile.Make(SavePath, kind);
        using var guard = new OddFile.Guard(SavePath);

        using (var store = Open())
            Assert.Equal((SaveRecovery.RestoredBackup, 5), (store.Recovery, store.Load()["week"]));

        Assert.False(guard.HadToUnblock);
        Assert.Contains(reason, Assert.Single(log));
        Assert.Contains("save.damaged-1.db", log[0]);
        // The odd file was renamed rather than deleted, and the save and its copy stand beside it
        // with no draft left over.
        Assert.Equal(["save.backup.db", "save.damaged-1.db", "save.db"], Listing());
    }

    [Fact]
    public void AFolderInPlaceOfTheSaveWithNoCopyBeginsAnewAndLeavesNoDraft()
    {
        // No Play comes before this, so there is no backup to restore and the store has to begin
        // empty.
        Directory.CreateDirectory(SavePath);

        using (var store = Open())
        {
            Assert.Equal(SaveRecovery.StartedAfresh, store.Recovery);
            Assert.True(store.TryCommit(new Dictionary<string, object> { ["week"] = 2 }));
        }

        Assert.Equal(["save.damaged-1.db", "save.db"], Listing());
        using var later = Open();
        Assert.Equal((SaveRecovery.None, 2), (later.Recovery, later.Load()["week"]));
    }

    [Fact]
    public void WithoutASoundCopyTheGameBeginsAnewAndEveryDamagedFileIsKept()
    {
        File.WriteAllText(SavePath, "first damage");
        // This start moves the first damage aside, which frees the name for the second damage.
        Open().Dispose();
        File.WriteAllText(SavePath, "second damage");
        File.WriteAllText(folder.PathOf(SqliteStore.BackupName), "damaged copy");

        using var store = Open();

        Assert.Equal(SaveRecovery.StartedAfresh, store.Recovery);
        Assert.Empty(store.Load());
        // The names sort in the order of setting aside, so the two saves come before the copy, and
        // no earlier damaged file is overwritten.
        Assert.Equal(
            ["first damage", "second damage", "damaged copy"],
            Directory.GetFiles(folder.Root, "save.damaged*.db").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void AMissingSaveIsRestoredFromTheCopyAndTheCopyIsKept()
    {
        Play(new() { ["week"] = 5 });
        Play(new() { ["week"] = 9 });
        DeleteSave();

        using (var store = Open())
        {
            Assert.Equal((SaveRecovery.RestoredMissing, 5), (store.Recovery, store.Load()["week"]));
            Assert.True(store.TryCommit(new Dictionary<string, object> { ["week"] = 6 }));
        }

        Assert.Empty(Directory.GetFiles(folder.Root, "save.damaged*"));
        using var later = Open();
        Assert.Equal((SaveRecovery.None, 6), (later.Recovery, later.Load()["week"]));
    }

    [Fact]
    public void ASaveThatGoesMissingAfterAFailedWriteIsRebuiltWithAllOfTheRun()
    {
        Play(new() { ["hearts"] = "100", ["level"] = 1 });
        using (var store = Open())
        {
            Assert.True(store.TryCommit(new Dictionary<string, object> { ["hearts"] = "33", ["level"] = 2 }));
            using (var other = Connect())
            {
                // BEGIN IMMEDIATE takes the write lock of SQLite, so the store's commit fails
                // until this connection is closed and its transaction rolled back.
                Run(other, "BEGIN IMMEDIATE");
                Assert.False(store.TryCommit(new Dictionary<string, object> { ["hearts"] = "25" }));
            }

            DeleteSave();
            // Only hearts is handed over, yet level must come back as 2. That value is neither in
            // this change nor in the backup, which has 1, so the store has to write all it knows
            // of the run.
            Assert.True(store.TryCommit(new Dictionary<string, object> { ["hearts"] = "25" }));
        }

        using var later = Open();
        Assert.Equal(new Dictionary<string, object> { ["hearts"] = "25", ["level"] = 2 }, later.Load());
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("replaced by an older copy")]
    [InlineData("emptied in place")]
    [InlineData("written over in place by an older copy")]
    [InlineData("deleted with its folder")]
    public void ASaveLostWhileTheGamePlaysIsWrittenAgainWhole(string fate)
    {
        Play(new() { ["hearts"] = "100", ["level"] = 1 });
        var clock = new ManualClock();
        // The test moves this clock by hand, and so decides when the store looks again whether its
        // file is still the same.
        using (var store = SqliteStore.Open(folder.Root, this, clock))
        {
            Assert.True(store.TryCommit(new Dictionary<string, object> { ["hearts"] = "50", ["level"] = 2 }));
            Befall(fate);

            // Noticed at the next look and written again whole at once, so that the player is told of no failure.
            clock.Now += TimeSpan.FromSeconds(3);
            Assert.True(store.TryCommit(new Dictionary<string, object> { ["hearts"] = "40" }));
            Assert.Contains(log, line => line.Contains("written again whole"));

            // Too soon after the last look to be noticed before the quit, which looks once more.
            Befall(fate);
            Assert.True(store.TryCommit(new Dictionary<string, object> { ["hearts"] = "30" }));
        }

        using var later = Open();
        // Level 2 was committed once, before the first loss, so it proves that the whole save was
        // written again and not only the last change. The backup would give 1.
        Assert.Equal((SaveRecovery.None, "30", 2), (later.Recovery, later.Load()["hearts"], later.Load()["level"]));
    }

    [Fact]
    public void AReaderThatHoldsTheJournalBackIsNoSaveWrittenOver()
    {
        Play(new() { ["week"] = 5 });
        using var reader = Connect();
        Run(reader, "BEGIN");
        // BEGIN alone takes no lock. The first SELECT opens the read snapshot, which keeps SQLite
        // from emptying its write-ahead journal while the store commits.
        Run(reader, "SELECT count(*) FROM prefs");
        var clock = new ManualClock();

        using (var store = SqliteStore.Open(folder.Root, this, clock))
        {
            Assert.True(store.TryCommit(new Dictionary<string, object> { ["week"] = 6 }));
            clock.Now += TimeSpan.FromSeconds(3);
            Assert.True(store.TryCommit(new Dictionary<string, object> { ["week"] = 7 }));
        }

        Assert.DoesNotContain(log, line => line.Contains("written again"));
    }

    [Fact]
    public void AFileLayerThatCannotTellWhetherTheFileMovedLeavesItInPlace()
    {
        // Windows' file layer cannot answer the question, and an in-memory database answers as it does.
        using var file = SaveFile.OpenToWrite(":memory:");

        Assert.False(file.HasMoved());
    }

    [Fact]
    public void AFullDiskAtStartIsNamedWithItsPlace()
    {
        // Only where the tests may mount a disk of their own, since filling a shared one would harm everything else on it.
        using var disk = SmallDisk.TryMount();
        if (disk is null)
            return;

        SqliteStore.Open(disk.Root, this).Dispose();
        using (var store = SqliteStore.Open(disk.Root, this))
            Assert.True(store.TryCommit(new Dictionary<string, object> { ["week"] = 5 }));
        disk.Fill();

        var message = Assert.Throws<StartupException>(() => SqliteStore.Open(disk.Root, this)).Message;

        Assert.Contains($"the disk that holds {disk.Root} is full", message);
    }

    [Fact]
    public void AFolderWhosePathIsTooLongForTheSaveIsRefusedAndSaysSo()
    {
        string deep = folder.Root;
        // Each turn adds 51 characters, the separator included, so the path ends at 500 to 550
        // while no added folder name is longer than 50.
        while (deep.Length < 500)
            deep = Path.Combine(deep, new string('d', 50));
        Directory.CreateDirectory(deep);

        var message = Assert.Throws<StartupException>(() => SqliteStore.Open(deep, this)).Message;

        Assert.Contains("too long", message);
        Assert.DoesNotContain("SQLite", message);
    }

    [Fact]
    public void AJournalLeftByAKilledWriterIsRolledBack()
    {
        Play(new() { ["week"] = 5 });
        using (var writer = Connect())
        {
            // A large change in a small cache reaches the file before its commit, with the old pages in the journal.
            Run(writer, "PRAGMA journal_mode = DELETE; PRAGMA cache_size = 1; BEGIN");
            // The 2000 rows of 200 random bytes come to some 400 kB, far more than the cache
            // holds, so SQLite has to spill pages into the save before any commit.
            Run(writer, "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 2000) " +
                "INSERT INTO prefs SELECT 'filler ' || i, randomblob(200) FROM n");
            Run(writer, "UPDATE prefs SET value = 7 WHERE key = 'week'");
            // The copies are taken while the transaction is open, which is the state a killed
            // process leaves: a half-changed save with its journal beside it. The save they were
            // taken from is rolled back as usual when the writer closes.
            Directory.CreateDirectory(folder.PathOf("killed"));
            foreach (string name in new[] { SqliteStore.SaveName, SqliteStore.SaveName + "-journal" })
                File.Copy(folder.PathOf(name), folder.PathOf($"killed/{name}"));
        }

        using var store = SqliteStore.Open(folder.PathOf("killed"), this);
        Assert.Equal((SaveRecovery.None, 5), (store.Recovery, store.Load()["week"]));
        // The 2000 filler rows must be gone too, not only the change of week from 5 to 7.
        Assert.Single(store.Load());
    }

    /// <summary>
    /// The first obstacle locks out other writers, while the second lets energy through and fails
    /// at level. RAISE(FAIL) does not undo what was written before it, so the store has to roll
    /// back by itself, or an energy written first would stay at 40.
    /// </summary>
    [Theory]
    [InlineData("BEGIN IMMEDIATE", "ROLLBACK")]
    [InlineData("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN new.key = 'level' BEGIN SELECT RAISE(FAIL, 'full'); END",
        "DROP TRIGGER full")]
    public void AWriteThatFailsLeavesNothingBehindAndSucceedsLater(string obstacle, string removal)
    {
        Play(new() { ["energy"] = "100", ["level"] = 1 });
        Dictionary<string, object> purchase = new() { ["energy"] = "40", ["level"] = 2 };
        using var store = Open();
        using var other = Connect();

        Run(other, obstacle);
        Assert.False(store.TryCommit(purchase));
        Assert.False(store.TryCommit(purchase));
        Assert.Equal("100", Run(other, "SELECT value FROM prefs WHERE key = 'energy'"));
        // Two failures in a row give one log line, so a lasting obstacle does not flood the log.
        Assert.Single(log);

        Run(other, removal);
        Assert.True(store.TryCommit(purchase));
        Assert.Equal("40", Run(other, "SELECT value FROM prefs WHERE key = 'energy'"));
    }

    [Fact]
    public void AFloatThatIsNoNumberDoesNotKeepItsFrameFromBeingSaved()
    {
        Play(new() { ["timer"] = float.NaN, ["level"] = 3 });

        using var store = Open();
        Assert.Equal(3, store.Load()["level"]);
    }

    // As a program that syncs or edits the folder may: some put a new file in place, others write over the one there.
    private void Befall(string fate)
    {
        string older = folder.PathOf(SqliteStore.BackupName);
        switch (fate)
        {
            case "deleted":
                DeleteSave();
                break;
            case "replaced by an older copy":
                // The copy is made beside the save and then renamed over it, so the path leads to
                // a different file while the store still holds the old one open.
                File.Copy(older, SavePath + ".synced");
                File.Move(SavePath + ".synced", SavePath, overwrite: true);
                break;
            case "deleted with its folder":
                Directory.Delete(folder.Root, recursive: true);
                break;
            default:
                // Shares reading and writing with the store, which has the file open. The file
                // itself stays the same and only its content changes, so a check of identity alone
                // would not notice.
                using (var inPlace = new FileStream(SavePath, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
                {
                    inPlace.SetLength(0);
                    if (fate != "emptied in place")
                        inPlace.Write(File.ReadAllBytes(older));
                }

                break;
        }
    }

    // What the folder holds besides the journals, which come and go with an open save.
    private List<string> Listing() =>
    [
        .. Directory.EnumerateFileSystemEntries(folder.Root).Select(Path.GetFileName).OfType<string>()
            .Where(name => !name.EndsWith("-wal", StringComparison.Ordinal) && !name.EndsWith("-shm", StringComparison.Ordinal)).Order(),
    ];

    private static object? Run(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private SqliteStore Open() => SqliteStore.Open(folder.Root, this);

    /// <summary>
    /// Pooling is off so that closing the connection really closes the file; a pooled one would
    /// keep its handle on the save.
    /// </summary>
    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        return connection;
    }

    /// <summary>
    /// The -wal and -shm files go too, since a journal left behind would belong to a save that is
    /// no longer there. File.Delete passes over a file that does not exist.
    /// </summary>
    private void DeleteSave()
    {
        foreach (string suffix in new[] { "", "-wal", "-shm" })
            File.Delete(SavePath + suffix);
    }

    private void Play(Dictionary<string, object> changes)
    {
        using var store = Open();
        Assert.True(store.TryCommit(changes));
    }
}
