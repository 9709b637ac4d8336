using System.Runtime.InteropServices;

namespace Hordecrest.Desktop;

/// <summary>Settles how the C libraries under the game get their memory.</summary>
public static partial class NativeHeap
{
    /// <summary>The allocator's setting for the size from which a block gets a mapping of its own.</summary>
    private const int MapThresholdSetting = -3;

    /// <summary>Blocks this large or larger, such as decoded pictures and texture copies, get their own mappings.</summary>
    private const int MapThresholdBytes = 256 * 1024;

    /// <summary>
    /// Keeps large blocks out of the shared heap. Left alone, the GNU allocator raises this threshold each time it
    /// frees a large block, so that later pictures land in the heap, whose free space it seldom gives back: at the top
    /// rank a long run then held 15-20 MB more.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MapThresholdSetting, MapThresholdBytes);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which has no such setting.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int setting, int value);
}
