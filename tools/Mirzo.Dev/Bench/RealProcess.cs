/*
 * Measures start-up and idle cost by running the program as a child process: Measure starts it and
 * reads its output, where Probe writes an empty line at the first frame and then a single number.
 */
using System.Diagnostics;
using System.Globalization;
using Mirzo.Desktop;

namespace Mirzo.Dev;

/// <summary>The figures that only a process of its own can give.</summary>
internal static class RealProcess
{
    public const string ProbeCommand = "probe";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(5);

    public static (double FirstFrameMilliseconds, double MinimisedPercent) Measure()
    {
        var clock = Stopwatch.StartNew();
        using var probe = OwnProcess.Start(ProbeCommand);
        // Returns at the child's empty line, so the time includes starting the process.
        probe.StandardOutput.ReadLine();
        double firstFrame = clock.Elapsed.TotalMilliseconds;
        // Reads until the child's output closes, some eleven seconds after the first frame.
        return (firstFrame, double.Parse(probe.StandardOutput.ReadToEnd(), CultureInfo.InvariantCulture));
    }

    /// <summary>Runs the real program. Prints a line at its first frame, and then its share of a core while minimised.</summary>
    public static int Probe()
    {
        var data = Directory.CreateTempSubdirectory("mirzo-");
        bool isFirst = true;
        DesktopApp.Run(new Options { DataFolder = data.FullName }, afterFrame: (window, run) =>
        {
            if (!isFirst)
                return;
            isFirst = false;
            Console.WriteLine();
            run.IsMinimised = true;
            // Sleeping in the callback itself would hold up the loop being measured.
            new Thread(() =>
            {
                Thread.Sleep(Settling);
                var before = Environment.CpuUsage.TotalTime;
                Thread.Sleep(Watching);
                // Counts all threads: 0.25 s of work in 5 s prints 5, and several busy cores can
                // exceed 100.
                Console.WriteLine(100 * ((Environment.CpuUsage.TotalTime - before) / Watching));
                window.IsClosing = true;
            }).Start();
        });
        data.Delete(recursive: true);
        return 0;
    }
}
