namespace Cradlewick.Playtest.Away;

/// <summary>Reads a growing log from where the last line it looked for was found.</summary>
internal sealed class LogWatch(string path)
{
    private long position;

    /// <summary>Waits for a line that contains <paramref name="text"/>, written since the last one found.</summary>
    public bool WaitFor(string text, TimeSpan limit)
    {
        var deadline = DateTime.UtcNow + limit;
        do
        {
            if (File.Exists(path))
            {
                using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                file.Position = Math.Min(position, file.Length);
                string written = new StreamReader(file).ReadToEnd();
                int found = written.IndexOf(text, StringComparison.Ordinal);
                if (found >= 0)
                {
                    position += System.Text.Encoding.UTF8.GetByteCount(written.AsSpan(0, found + text.Length));
                    return true;
                }
            }

            Thread.Sleep(50);
        }
        while (DateTime.UtcNow < deadline);
        return false;
    }
}
