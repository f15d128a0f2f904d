namespace Cradlewick.Desktop;

/// <summary>Tells a full disk, a missing right and the like from a fault in the program.</summary>
public static class FileFault
{
    private const long Room = 1 << 20;

    public static bool Is(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>Whether the disk that holds the folder has less room left than a save and its journal need.</summary>
    public static bool IsDiskFull(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace < Room;
        }
        catch (Exception e) when (Is(e) || e is ArgumentException)
        {
            return false;
        }
    }
}
