using System.Text;

namespace Cradlewick.Desktop;

/// <summary>
/// A file of lines that cannot grow without end: when full it becomes "name.old" and starts again. Any thread may append.
/// Lines that cannot be written are dropped, since no record is worth stopping the game for.
/// </summary>
public sealed class RollingFile(string path, long maxBytes = 1 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;

    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                // A file deleted while open would take the lines with it.
                if (stream is not null && !File.Exists(path))
                    Dispose();
                stream ??= Open();
                if (stream.Position > 0 && stream.Position + bytes.Length > maxBytes)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    stream = Open();
                }

                stream.Write(bytes);
            }
            catch (Exception e) when (FileFault.Is(e))
            {
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    // Unbuffered, so that the last lines before a crash are there. Made again with its folder, should that have been deleted.
    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            DataFile.Find(path, long.MaxValue);
        }
        catch (IOException)
        {
            // A pipe would hold the game at its first line and a device would take the lines nowhere; they go, as an empty file may.
            File.Delete(path);
        }

        return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
