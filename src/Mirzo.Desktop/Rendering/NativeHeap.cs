using System.Runtime.InteropServices;

namespace Mirzo.Desktop;

/// <summary>
/// Hands freed native memory back to the system. Rasters and the software renderer's textures come and go in large
/// blocks, and the C library's allocator keeps the room that they leave for itself, so the game's memory would only grow.
/// </summary>
internal static partial class NativeHeap
{
    private const long WorthGivingBack = 16 << 20;

    /// <summary>Blocks from this size up, such as a photo's raster, are mapped on their own and return to the system when freed.</summary>
    private const int OwnMappingFrom = 16 << 20;

    private const int MmapThreshold = -3;

    private static long freed;
    private static int isGivingBack;
    private static bool canGiveBack = OperatingSystem.IsLinux();

    /// <summary>
    /// Left to itself, the allocator raises the size from which blocks get their own mapping each time such a block is
    /// freed, and with it how much free memory it keeps at the top of each thread's heap, up to 64 MB a heap. With a
    /// dozen threads that rasterise or draw, that alone was a hundred megabytes that nothing used. A fixed size keeps
    /// the allocator's own default for what it keeps.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!canGiveBack)
            return;
        try
        {
            SetOption(MmapThreshold, OwnMappingFrom);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            canGiveBack = false;
        }
    }

    /// <summary>Notes memory let go of. Once there is enough, it is given back.</summary>
    public static void Freed(long bytes)
    {
        if (Interlocked.Add(ref freed, bytes) >= WorthGivingBack)
            GiveBack();
    }

    /// <summary>Gives back what is free now, on another thread, so that no frame waits for it.</summary>
    public static void GiveBack()
    {
        if (!canGiveBack || Interlocked.Exchange(ref isGivingBack, 1) == 1)
            return;
        Interlocked.Exchange(ref freed, 0);
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                Trim(0);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library, which does without.
                canGiveBack = false;
            }
            finally
            {
                Volatile.Write(ref isGivingBack, 0);
            }
        }, null);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
