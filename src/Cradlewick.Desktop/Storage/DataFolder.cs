namespace Cradlewick.Desktop;

/// <summary>The folder of the save, the settings and the logs, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream gameLock;

    private DataFolder(string root, FileStream gameLock) => (Root, this.gameLock) = (root, gameLock);

    public static string DefaultRoot => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Cradlewick");

    public string Root { get; }

    /// <summary>Creates the folder when it is missing and locks it. The system lifts the lock however the process ends.</summary>
    public static DataFolder Open(string path)
    {
        try
        {
            var root = Directory.CreateDirectory(path).FullName;
            var lockPath = Path.Combine(root, "game.lock");
            return new DataFolder(root, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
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

    public void Dispose() => gameLock.Dispose();

    // EWOULDBLOCK on Linux and on macOS, a sharing violation on Windows.
    private static bool IsLockedByAnother(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020);
}
