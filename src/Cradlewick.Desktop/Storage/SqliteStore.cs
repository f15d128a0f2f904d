namespace Cradlewick.Desktop;

/// <summary>The save in the data folder. Each good start leaves a copy, which steps in when the save is found damaged or missing.</summary>
public sealed class SqliteStore : IStore, IDisposable
{
    public const string SaveName = "save.db";
    public const string BackupName = "save.backup.db";
    private const string DamagedName = "save.damaged";

    private readonly string folder;
    private readonly ILogSink log;
    // What the file holds as far as this run knows: the values read at start and every commit since, so that a save that
    // has to be rebuilt holds the whole of the game.
    private Dictionary<string, object> saved = [];
    private SaveFile? file;
    private bool isFailing;

    private SqliteStore(string folder, ILogSink log) => (this.folder, this.log) = (folder, log);

    public SaveRecovery Recovery { get; private set; }

    private string SavePath => Path.Combine(folder, SaveName);

    private string BackupPath => Path.Combine(folder, BackupName);

    /// <exception cref="StartupException">A save is there but cannot be read or set aside; playing on would risk it.</exception>
    public static SqliteStore Open(string folder, ILogSink log)
    {
        var store = new SqliteStore(folder, log);
        try
        {
            if (File.Exists(store.SavePath))
                store.ReadOrRecover();
            else if (File.Exists(store.BackupPath))
                store.RestoreMissing();
            return store;
        }
        catch (Exception exception) when (SaveFile.IsFault(exception))
        {
            throw new StartupException($"The save {store.SavePath} cannot be opened: {exception.Message}", exception);
        }
    }

    public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>(saved);

    public bool TryCommit(IReadOnlyDictionary<string, object> changes)
    {
        try
        {
            (file ??= OpenToWrite()).Write(changes);
            foreach (var (key, value) in changes)
                saved[key] = value;
            if (isFailing)
                log.Write(LogLevel.Info, "The save is being written again.");
            isFailing = false;
        }
        catch (Exception exception) when (SaveFile.IsFault(exception))
        {
            // Closing rolls back, and the next attempt sees a file whose rights or room may have changed.
            Dispose();
            if (!isFailing)
                log.Write(LogLevel.Warning, $"The save cannot be written: {exception.Message}");
            isFailing = true;
        }

        return !isFailing;
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    private SaveFile OpenToWrite()
    {
        if (!File.Exists(SavePath))
            SaveFile.Replace(SavePath, saved);
        return SaveFile.OpenToWrite(SavePath);
    }

    private void ReadOrRecover()
    {
        if (SaveFile.Read(SavePath) is { } values)
        {
            saved = values;
            WriteBackup();
            return;
        }

        // Copied, not moved: were the game killed in between, a missing save would pass for a first start.
        string kept = KeepDamaged(SavePath);
        Restore(SaveRecovery.RestoredBackup, $"The save was damaged and is kept as {kept}");
    }

    // Deleted by hand or by a program that syncs the folder. Were the game to start afresh, its next start would put a copy of
    // the empty save over the only one left.
    private void RestoreMissing() => Restore(SaveRecovery.RestoredMissing, "The save was missing");

    private void Restore(SaveRecovery fromCopy, string reason)
    {
        var backup = File.Exists(BackupPath) ? SaveFile.Read(BackupPath) : null;
        if (backup is null && File.Exists(BackupPath))
            KeepDamaged(BackupPath);

        saved = backup ?? [];
        SaveFile.Replace(SavePath, saved);
        Recovery = backup is null ? SaveRecovery.StartedAfresh : fromCopy;
        log.Write(LogLevel.Warning, $"{reason} ({Recovery}).");
    }

    private string KeepDamaged(string path)
    {
        string target = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"{DamagedName}-{number}.db"))
            .First(candidate => !File.Exists(candidate));
        SaveFile.Copy(path, target);
        return target;
    }

    private void WriteBackup()
    {
        try
        {
            SaveFile.Replace(BackupPath, saved);
        }
        catch (Exception exception) when (SaveFile.IsFault(exception))
        {
            log.Write(LogLevel.Warning, $"No copy of the save could be made: {exception.Message}");
        }
    }
}
