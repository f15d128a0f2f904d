using System.Globalization;
using System.Runtime.InteropServices;

namespace Cradlewick.Desktop.Windowing;

/// <summary>Keeps a software OpenGL driver to a few drawing threads, unless the user chose a number.</summary>
/// <remarks>
/// Mesa's software rasteriser starts a thread for every core and makes them all meet at each flush. For pictures of this size a
/// few threads draw as fast, and the rest only wait in barriers at a cost of half as much processor time again.
/// </remarks>
internal static partial class RasteriserThreads
{
    private const string Variable = "LP_NUM_THREADS";
    private const int Most = 4;

    /// <summary>Must come before the OpenGL context exists. The driver reads the native environment, which .NET does not write.</summary>
    public static void Limit()
    {
        if (OperatingSystem.IsLinux())
            _ = SetEnvironment(Variable, Math.Min(Most, Environment.ProcessorCount).ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
