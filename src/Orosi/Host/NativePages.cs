using System.Runtime.InteropServices;

namespace Orosi.Host;

/// <summary>
/// Keeps the native allocator's memory in check. Pictures are decoded there, on several threads when a room
/// loads, and freed when rooms are left behind; by default the C library gives every such thread a heap of its
/// own and gives freed pages back late, so the process only ever grows. Worse, once a large block is freed it
/// raises the size above which blocks get pages of their own, so a room's pictures come to be carved out of
/// the shared heap, and what the next room leaves between them is never given back.
/// </summary>
internal static partial class NativePages
{
    // mallopt's setting for the most heaps the allocator keeps.
    private const int ArenaMax = -8;

    // mallopt's setting for the size from which a block gets pages of its own, returned whole when it is freed.
    // Setting it also stops the allocator moving it.
    private const int MmapThreshold = -3;

    // A row of a picture is a few kilobytes, a picture hundreds: every picture gets pages of its own.
    private const int OwnPagesFrom = 128 * 1024;

    /// <summary>
    /// At start-up: one native heap for the whole process, and pictures on pages of their own, where the C library
    /// allows it (Linux with glibc).
    /// </summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallOpt(ArenaMax, 1);
            _ = MallOpt(MmapThreshold, OwnPagesFrom);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own counsel.
        }
    }

    /// <summary>Returns freed native pages to the system where the C library can (Linux with glibc); elsewhere does nothing.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
