namespace Cradlewick.Desktop;

/// <summary>Reads a text file that the player may put in the data folder: only a plain file, and only up to a bound.</summary>
public static class DataFile
{
    /// <returns>The text, or null when there is no such file.</returns>
    /// <exception cref="IOException">It is no plain file, is too large or cannot be read; the message says which in one line.</exception>
    public static string? ReadText(string path, long maxBytes)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
            file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
        if (!file.Exists)
            return null;

        // A pipe or a device has no size of its own, and opening or reading one may never end.
        if (file.Length == 0)
            throw new IOException("it is empty, or not a plain file");
        if (file.Length > maxBytes)
            throw new IOException($"it is larger than {maxBytes >> 20} MB");
        return File.ReadAllText(file.FullName);
    }
}
