using System.Runtime.InteropServices;
using Mirzo.Desktop;

namespace Mirzo.Dev;

/// <summary>Where in the tours the process held the most, sampled after each step from the kernel's cheapest account.</summary>
internal sealed partial class MemoryPeak
{
    private const string Pages = "/proc/self/statm";
    private const string Status = "/proc/self/status";
    private const double Megabyte = 1 << 20;
    private static readonly long PageSize = Environment.SystemPageSize;
    private readonly byte[] buffer = new byte[128];
    private long most;

    public string Where { get; private set; } = "";

    /// <summary>Notes where it was, if the process now holds more than ever before; the words are made only then.</summary>
    public void Sample(string tour, string lastShot, Scene? scene)
    {
        long resident = Resident();
        if (resident <= most)
            return;
        most = resident;
        Where = $"after the steps, the most at {tour} after {lastShot} (in {scene?.Name}): {MakeUp()}";
    }

    /// <summary>The split of what is resident, with what the managed heap, the C allocator and the textures hold of the anonymous memory.</summary>
    public static string MakeUp()
    {
        var managed = GC.GetGCMemoryInfo();
        string heap = $"managed heap {managed.HeapSizeBytes / Megabyte:0} MB, {managed.TotalCommittedBytes / Megabyte:0} MB committed{Allocator()}, textures {OffscreenRenderer.Shared.Costs.TextureMegabytes:0} MB";
        if (!File.Exists(Status))
            return heap;
        var kernel = File.ReadLines(Status).Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1].Trim());
        return $"resident {kernel.GetValueOrDefault("VmRSS")}, of which anonymous {kernel.GetValueOrDefault("RssAnon")} ({heap}), files {kernel.GetValueOrDefault("RssFile")} and shared {kernel.GetValueOrDefault("RssShmem")}";
    }

    /// <summary>Resident memory in bytes, without allocating: the second number of statm is resident pages.</summary>
    private long Resident()
    {
        try
        {
            using var file = new FileStream(Pages, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.None);
            int read = file.Read(buffer, 0, buffer.Length);
            int i = 0;
            while (i < read && buffer[i] != ' ')
                i++;
            long pages = 0;
            for (i++; i < read && buffer[i] >= '0' && buffer[i] <= '9'; i++)
                pages = pages * 10 + buffer[i] - '0';
            return pages * PageSize;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    /// <summary>What the C library's allocator has handed out and what it keeps free, where it tells.</summary>
    private static string Allocator()
    {
        try
        {
            var info = AllocatorInfo();
            return $", the C allocator's {(info.InUse + info.Mapped) / Megabyte:0} MB in use and {info.Free / Megabyte:0} MB free";
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return "";
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static partial AllocatorFigures AllocatorInfo();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct AllocatorFigures
    {
        public readonly nuint Arena, Chunks, FastChunks, MappedChunks;
        public readonly nuint Mapped, Unused, FastFree, InUse;
        public readonly nuint Free, TopFree;
    }
}
