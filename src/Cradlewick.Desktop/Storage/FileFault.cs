namespace Cradlewick.Desktop;

/// <summary>Tells a full disk, a missing right and the like from a fault in the program.</summary>
public static class FileFault
{
    public static bool Is(Exception e) => e is IOException or UnauthorizedAccessException;
}
