using System.Runtime.InteropServices;

namespace Mirzo.Desktop;

/// <summary>
/// Hands freed native memory back to the system. Rasters and the software renderer's textures come and go in large
/// blocks, and the C library's allocator keeps the room that they leave for itself, so the game's memory would only grow.
/// </summary>
internal static partial class NativeHeap
{
    private const long WorthGivingBack = 16 << 20;

    private static long freed;
    private static int isGivingBack;
    private static bool canGiveBack = OperatingSystem.IsLinux();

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

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
