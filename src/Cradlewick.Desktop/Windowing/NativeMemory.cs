using System.Runtime.InteropServices;

namespace Cradlewick.Desktop.Windowing;

/// <summary>Hands memory that the native libraries freed back to the system.</summary>
/// <remarks>The C allocator keeps freed blocks for reuse, and after a large picture that can be hundreds of megabytes.</remarks>
internal static partial class NativeMemory
{
    // Mallopt's parameters.
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    // Larger than anything that the driver allocates for a batch of drawing, smaller than a picture's multisampled buffers.
    private const int OwnMappingFrom = 4 << 20;

    /// <summary>
    /// Gives each large block a mapping of its own, which goes back to the system as soon as it is freed. Must come before the
    /// driver starts.
    /// </summary>
    /// <remarks>
    /// By default the C allocator raises that bound to the size of each mapped block freed, up to 32 MB: once the first
    /// picture's buffers were given up, the next ones were carved out of the shared heap, where a freed buffer stays until the
    /// next trim: after a large window the heap held 20 MB more.
    /// </remarks>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Setting either bound keeps both where they are set; the heap's top is trimmed beyond twice the bound, as by default.
        _ = Mallopt(MmapThreshold, OwnMappingFrom);
        _ = Mallopt(TrimThreshold, 2 * OwnMappingFrom);
    }

    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            _ = MallocTrim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
