using System.Diagnostics;

namespace Cradlewick.Tests;

/// <summary>A disk of its own, small enough to fill, where the tests may mount one.</summary>
public sealed class SmallDisk : IDisposable
{
    private readonly TempFolder mountPoint;

    private SmallDisk(TempFolder mountPoint) => this.mountPoint = mountPoint;

    public string Root => mountPoint.Root;

    /// <summary>Null where this process has no right to mount a disk.</summary>
    public static SmallDisk? TryMount()
    {
        if (!Environment.IsPrivilegedProcess)
            return null;

        var folder = new TempFolder();
        if (Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", folder.Root) == 0)
            return new SmallDisk(folder);

        folder.Dispose();
        return null;
    }

    /// <summary>Writes until no byte more fits.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Path.Combine(Root, "filler"), FileMode.Create);
        try
        {
            while (true)
                filler.Write(new byte[4096]);
        }
        catch (IOException)
        {
        }
    }

    public void Dispose()
    {
        Run("umount", Root);
        mountPoint.Dispose();
    }

    private static int Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
