using System.Runtime.InteropServices;

namespace Cradlewick.Desktop.Windowing;

/// <summary>Hands memory that the native libraries freed back to the system.</summary>
/// <remarks>The C allocator keeps freed blocks for reuse, and after a large picture that can be hundreds of megabytes.</remarks>
internal static partial class NativeMemory
{
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            _ = MallocTrim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
