using System.Text;

namespace Cradlewick.Desktop;

/// <summary>
/// A file that the player or another program may have put in the data folder: only a plain file is opened, and only up to a
/// bound, since a pipe or a device may block the open or never end.
/// </summary>
public static class DataFile
{
    private static readonly Encoding StrictUtf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Looks at what is at the path without opening it, following links.</summary>
    /// <returns>The plain file, or null when nothing is there.</returns>
    /// <exception cref="IOException">It is no plain file, or is larger than the bound; the message says which in one line.</exception>
    public static FileInfo? Find(string path, long maxBytes)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
            file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
        if (Directory.Exists(file.FullName))
            throw new IOException("it is a folder, not a file");
        if (!file.Exists)
            return null;

        // A pipe or a device has no size of its own.
        if (file.Length == 0)
            throw new IOException("it is empty, or not a plain file");
        if (file.Length > maxBytes)
            throw new IOException($"it is larger than {maxBytes >> 20} MB");
        return file;
    }

    /// <returns>The text, or null when there is no such file.</returns>
    /// <exception cref="IOException">It is no plain file of UTF-8 text, is too large or cannot be read; the message says which.</exception>
    public static string? ReadText(string path, long maxBytes)
    {
        if (Find(path, maxBytes) is not { } file)
            return null;

        try
        {
            return File.ReadAllText(file.FullName, StrictUtf8);
        }
        catch (DecoderFallbackException)
        {
            throw new IOException("it is not UTF-8 text");
        }
    }

    /// <summary>
    /// Writes the text beside the path and moves it over what is there, so that a crash leaves the old file or the new one
    /// whole, and a pipe at the path is replaced rather than waited on.
    /// </summary>
    public static void WriteText(string path, string text)
    {
        string draft = path + ".new";
        File.Delete(draft);
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves whatever is at the path, a file, a link, a pipe or a folder, to the target: its name changes, nothing is read.</summary>
    public static void MoveAside(string path, string target)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is null && entry.Attributes.HasFlag(FileAttributes.Directory))
            Directory.Move(path, target);
        else
            File.Move(path, target);
    }
}
