namespace Cradlewick.Desktop;

/// <summary>The save in the data folder. Each good start leaves a copy, which steps in when the save is found damaged or missing.</summary>
public sealed class SqliteStore : IStore, IDisposable
{
    public const string SaveName = "save.db";
    public const string BackupName = "save.backup.db";
    private const string DamagedName = "save.damaged";

    // Far above any save the game writes, and small beside a disk: a file larger than this was not written by the game.
    private const long MaxSaveBytes = 64L << 20;
    private static readonly TimeSpan LookInterval = TimeSpan.FromSeconds(2);

    private readonly string folder;
    private readonly ILogSink log;
    private readonly TimeProvider clock;
    // What the file holds as far as this run knows: the values read at start and every commit since, so that a save that
    // has to be rebuilt holds the whole of the game.
    private Dictionary<string, object> saved = [];
    private SaveFile? file;
    private bool isFailing;
    private bool mustRebuild;
    private DateTimeOffset lastLook;

    private SqliteStore(string folder, ILogSink log, TimeProvider clock) => (this.folder, this.log, this.clock) = (folder, log, clock);

    public SaveRecovery Recovery { get; private set; }

    private string SavePath => Path.Combine(folder, SaveName);

    private string BackupPath => Path.Combine(folder, BackupName);

    /// <param name="clock">Sets the pace at which the store looks whether the file at the save's path is still the one it writes.</param>
    /// <exception cref="StartupException">A save is there but cannot be read or set aside; playing on would risk it.</exception>
    public static SqliteStore Open(string folder, ILogSink log, TimeProvider? clock = null)
    {
        var store = new SqliteStore(folder, log, clock ?? TimeProvider.System);
        if (!SaveFile.FitsThePath(store.BackupPath + ".new"))
            throw new StartupException($"The save cannot be kept in {folder}: its path is too long for the system. Choose a shorter data folder with --data-dir.");
        try
        {
            if (Path.Exists(store.SavePath))
                store.ReadOrRecover();
            else if (Path.Exists(store.BackupPath))
                store.RestoreMissing();
            return store;
        }
        catch (Exception exception) when (SaveFile.IsFault(exception))
        {
            // SQLite says only "disk I/O error" when it finds no room for the index beside the save.
            string reason = FileFault.IsDiskFull(folder)
                ? $"the disk that holds {folder} is full. Make room on it and start again."
                : exception.Message;
            throw new StartupException($"The save {store.SavePath} cannot be opened: {reason}", exception);
        }
    }

    public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>(saved);

    public bool TryCommit(IReadOnlyDictionary<string, object> changes)
    {
        try
        {
            if (IsTimeToLook() && IsLost())
                Close();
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
            Close();
            if (!isFailing)
                log.Write(LogLevel.Warning, $"The save cannot be written: {exception.Message}");
            isFailing = true;
        }

        return !isFailing;
    }

    /// <summary>Closes the save. One that was lost since the last look is written again whole first.</summary>
    public void Dispose()
    {
        try
        {
            if (IsLost())
            {
                Close();
                OpenToWrite().Dispose();
            }
        }
        catch (Exception exception) when (SaveFile.IsFault(exception))
        {
            log.Write(LogLevel.Warning, $"The save cannot be written: {exception.Message}");
        }

        Close();
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }

    // SQLite goes on writing into a file that was deleted, moved over or written over, and reports success.
    private bool IsLost()
    {
        if (file is null || !(file.HasMoved() || file.IsOverwritten()))
            return false;

        mustRebuild = true;
        log.Write(LogLevel.Warning, $"{SavePath} was deleted or written over while the game ran; it is written again whole.");
        return true;
    }

    // The wall clock may jump either way; a jump counts as time to look.
    private bool IsTimeToLook()
    {
        var now = clock.GetUtcNow();
        if ((now - lastLook).Duration() < LookInterval)
            return false;

        lastLook = now;
        return true;
    }

    private SaveFile OpenToWrite()
    {
        if (mustRebuild || !File.Exists(SavePath))
            SaveFile.Replace(SavePath, saved);
        mustRebuild = false;
        return SaveFile.OpenToWrite(SavePath);
    }

    private void ReadOrRecover()
    {
        if (ReadSound(SavePath, out string setAside) is { } values)
        {
            saved = values;
            WriteBackup();
            return;
        }

        Restore(SaveRecovery.RestoredBackup, $"The save {setAside}");
    }

    /// <summary>
    /// The values of a sound save at the path, or null, with what was done with what is there instead: a damaged file is
    /// copied, and anything that is no plain file of a size the game writes is moved aside, unread.
    /// </summary>
    private Dictionary<string, object>? ReadSound(string path, out string setAside)
    {
        try
        {
            DataFile.Find(path, MaxSaveBytes);
        }
        catch (IOException oddity)
        {
            string target = DamagedPath();
            DataFile.MoveAside(path, target);
            setAside = $"cannot be opened ({oddity.Message}) and is set aside as {target}";
            return null;
        }

        if (SaveFile.Read(path) is { } values)
        {
            setAside = "";
            return values;
        }

        // Copied, not moved: were the game killed in between, a missing save would pass for a first start.
        string kept = DamagedPath();
        SaveFile.Copy(path, kept, MaxSaveBytes);
        setAside = $"was damaged and is kept as {kept}";
        return null;
    }

    // Deleted by hand or by a program that syncs the folder. Were the game to start afresh, its next start would put a copy of
    // the empty save over the only one left.
    private void RestoreMissing() => Restore(SaveRecovery.RestoredMissing, "The save was missing");

    private void Restore(SaveRecovery fromCopy, string reason)
    {
        var backup = Path.Exists(BackupPath) ? ReadSound(BackupPath, out _) : null;
        saved = backup ?? [];
        SaveFile.Replace(SavePath, saved);
        Recovery = backup is null ? SaveRecovery.StartedAfresh : fromCopy;
        log.Write(LogLevel.Warning, $"{reason} ({Recovery}).");
    }

    private string DamagedPath() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"{DamagedName}-{number}.db"))
        .First(candidate => !Path.Exists(candidate) && new FileInfo(candidate).LinkTarget is null);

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
