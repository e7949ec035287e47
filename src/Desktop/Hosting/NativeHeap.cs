using System.Runtime.InteropServices;
using System.Threading;

namespace Brantol.Desktop;

/// <summary>
/// Keeps the C allocator of a GNU system from holding on to what the picture painter and the GL driver have freed. Left alone, it
/// serves a large block from its heap once a block of that size has been freed, and the heap then stays as large as its
/// highest use: a first sitting's menus left some 20 MB there, free but never handed back. Elsewhere this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlock = 256 * 1024;
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(30);

    private static readonly nint Library = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        ? library
        : 0;

    private static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Export("mallopt");
    private static readonly delegate* unmanaged<nuint, int> TrimFree = (delegate* unmanaged<nuint, int>)Export("malloc_trim");

    /// <summary>
    /// Serves every large block by itself, straight from the system, so that it goes back whole when freed; and hands back,
    /// every half a minute until disposed, the pages that smaller freed blocks leave empty in the heap.
    /// </summary>
    public static IDisposable? KeepLean()
    {
        if (SetOption == null || TrimFree == null) return null;

        // Setting the threshold also stops the allocator from raising it after each large free.
        SetOption(MmapThresholdOption, LargeBlock);
        return new Timer(static _ => TrimFree(0), null, TrimInterval, TrimInterval);
    }

    private static nint Export(string name) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out var address) ? address : 0;
}
