using System.Diagnostics;

namespace Cradlewick.Tests;

/// <summary>Puts what is no small plain file where the game expects one, and keeps a read that waits on it from hanging the tests.</summary>
internal static class OddFile
{
    public static void Make(string path, string kind)
    {
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "random device":
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case "sparse":
                using (var sparse = File.Create(path))
                    sparse.SetLength(1L << 30);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "not UTF-8":
                File.WriteAllBytes(path, [.. "{ \"supportEmail\": \""u8, 0xC3, 0x28, .. "\" }"u8]);
                break;
            default:
                File.WriteAllText(path, $"{{ \"supportEmail\": \"{new string(' ', 5 << 20)}\" }}");
                break;
        }
    }

    /// <summary>Sets free a write that waits on the pipe for a reader.</summary>
    public static void Unblock(string path) => new FileStream(path, FileMode.Open, FileAccess.Read).Dispose();

    /// <summary>Should a read still wait on the pipe after a while, a writer that comes and goes sets it free.</summary>
    public sealed class Guard : IDisposable
    {
        private readonly Timer timer;

        public Guard(string path) => timer = new Timer(
            _ =>
            {
                HadToUnblock = true;
                new FileStream(path, FileMode.Open, FileAccess.Write).Dispose();
            },
            null,
            TimeSpan.FromSeconds(20),
            Timeout.InfiniteTimeSpan);

        public bool HadToUnblock { get; private set; }

        public void Dispose() => timer.Dispose();
    }
}
