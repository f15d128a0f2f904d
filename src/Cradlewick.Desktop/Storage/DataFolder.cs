using System.Diagnostics;

namespace Cradlewick.Desktop;

/// <summary>The folder of the save, the settings and the logs, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LockName = "game.lock";

    // A game that has just been told to quit may still be saving; one a moment later waits for it.
    private static readonly TimeSpan LockWait = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan LookInterval = TimeSpan.FromSeconds(2);

    private readonly Lock gate = new();
    private readonly string lockPath;
    private readonly Timer watch;
    private readonly FileSystemWatcher? deletions;
    private FileStream? gameLock;

    private DataFolder(string root, string lockPath, FileStream gameLock)
    {
        (Root, this.lockPath, this.gameLock) = (root, lockPath, gameLock);
        watch = new Timer(_ => KeepLock(), null, LookInterval, LookInterval);

        deletions = WatchDeletions(root);
    }

    public static string DefaultRoot => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Cradlewick");

    public string Root { get; }

    /// <summary>Creates the folder when it is missing and locks it. The system lifts the lock however the process ends.</summary>
    public static DataFolder Open(string path)
    {
        try
        {
            var root = Directory.CreateDirectory(path).FullName;
            var lockPath = Path.Combine(root, LockName);
            return new DataFolder(root, lockPath, TakeLock(lockPath));
        }
        catch (IOException e) when (IsLockedByAnother(e))
        {
            throw new StartupException($"The game is already running with the data folder {path}.", e);
        }
        catch (Exception e) when (FileFault.Is(e) || e is ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be used: {e.Message}", e);
        }
    }

    public string PathOf(string fileName) => Path.Combine(Root, fileName);

    public void Dispose()
    {
        // Outside the gate, which a deletion being told may be waiting for.
        deletions?.Dispose();
        lock (gate)
        {
            watch.Dispose();
            gameLock?.Dispose();
            gameLock = null;
        }
    }

    // Told at once of a lock deleted on its own or with the folder, so that a second game started right after finds the lock
    // made again. The timer finds it where the system tells nothing: the folder was moved away, or it has no watch to spare.
    private FileSystemWatcher? WatchDeletions(string root)
    {
        var watcher = new FileSystemWatcher(root, LockName) { NotifyFilter = NotifyFilters.FileName };
        try
        {
            watcher.Deleted += (_, _) => KeepLock();
            watcher.EnableRaisingEvents = true;
            return watcher;
        }
        catch (Exception e) when (FileFault.Is(e))
        {
            watcher.Dispose();
            return null;
        }
    }

    private static FileStream TakeLock(string lockPath)
    {
        long start = Stopwatch.GetTimestamp();
        while (true)
        {
            try
            {
                return Lock(lockPath);
            }
            catch (IOException e) when (IsLockedByAnother(e) && Stopwatch.GetElapsedTime(start) < LockWait)
            {
                Thread.Sleep(50);
            }
        }
    }

    private static FileStream Lock(string lockPath) => new(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    // The lock is on the file, not on its name: were the file deleted, a second game could lock a new one. It is made again,
    // and so is the folder, should that have been deleted with it.
    private void KeepLock()
    {
        lock (gate)
        {
            if (gameLock is null || File.Exists(lockPath))
                return;

            // Locked under another name first and then moved into place, so that no one finds the name unlocked.
            string fresh = $"{lockPath}.{Environment.ProcessId}";
            FileStream? renewed = null;
            try
            {
                Directory.CreateDirectory(Root);
                renewed = Lock(fresh);
                File.Move(fresh, lockPath, overwrite: false);
                gameLock.Dispose();
                gameLock = renewed;
            }
            catch (Exception e) when (FileFault.Is(e))
            {
                // Another game took it in between, or the folder cannot be written: the old lock is still the best there is.
                renewed?.Dispose();
                Forget(fresh);
            }
        }
    }

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (FileFault.Is(e))
        {
            // A folder that cannot be written holds no file of ours either.
        }
    }

    // EWOULDBLOCK on Linux and on macOS, a sharing violation on Windows.
    private static bool IsLockedByAnother(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020);
}
