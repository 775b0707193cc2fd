using System.Diagnostics;
using Mirzo.Desktop;

namespace Mirzo.Dev;

/// <summary>Measures the budgets and prints one name=value a line; what was heaviest goes to standard error.</summary>
public static class Bench
{
    private const double Megabyte = 1 << 20;

    /// <summary>More than the renderer's warm-up takes, a few states a frame.</summary>
    private const int WarmUpFrames = 30;

    /// <summary>The most that each figure may be; they are also written down with the figures last measured.</summary>
    private static readonly Dictionary<string, double> Budgets = new()
    {
        ["frame_ratio"] = 4,
        ["step_ms"] = 1.5,
        ["idle_alloc_bytes"] = 0,
        ["first_frame_ms"] = 600,
        ["main_load_ms"] = 700,
        ["hitch_ms"] = 50,
        ["rss_mb"] = 400,
        ["growth_mb"] = 10,
        ["minimised_cpu_pct"] = 1,
    };

    public static int Run(DriverSettings settings, IReadOnlyList<string> tours)
    {
        var (firstFrame, minimisedShare) = RealProcess.Measure();
        OffscreenRenderer.Shared.OpenWindow(Driver.ShotWidth, Driver.ShotHeight);

        // In the game, the screens of the start draw the renderer's warm-up before any tour's first screen could open.
        OffscreenRenderer.Shared.WaitForWarmUp();
        var nothing = new Frame();
        for (int i = 0; i < WarmUpFrames; i++)
            OffscreenRenderer.Shared.Present(nothing);
        var gauge = new FrameGauge();
        var bakery = new Bakery();
        var peak = new MemoryPeak();
        int exitCode = Tourist.TakeAll(tours, settings, (name, driver) =>
        {
            ForgetEarlierGame();
            return new MeasuringTourist(name, driver, gauge, bakery, peak);
        });
        double peakMemory = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        string memory = $"at the end: {MemoryPeak.MakeUp()}; {peak.Where}";

        Report("frame_ratio", gauge.HeaviestRatio);
        Report("step_ms", gauge.SlowestSteps);
        Report("idle_alloc_bytes", (IdleAllocation(settings), ""));
        Report("first_frame_ms", (firstFrame, ""));
        Report("main_load_ms", (MainLoad(settings), ""));
        Report("hitch_ms", gauge.LongestFrame);
        Report("rss_mb", (peakMemory, memory));
        Report("growth_mb", (Growth(settings), ""));
        Report("minimised_cpu_pct", (minimisedShare, ""));
        Console.Error.WriteLine("A frame of the heaviest screens was made of:");
        foreach (string line in gauge.HeaviestMakeUp)
            Console.Error.WriteLine($"  {line}");
        Console.Error.WriteLine("The longest frames were made of:");
        foreach (string line in gauge.LongestMakeUp)
            Console.Error.WriteLine($"  {line}");
        return exitCode;
    }

    /// <summary>
    /// Every tour plays a game of its own, which a player's process never does: a game starts in a process that holds
    /// nothing of another. The last tour's world is collected before the next begins, and its textures and meshes are
    /// let go of once they have stood unused for a while, as the screens of the game let go of a scene's. What the
    /// process keeps for as long as it runs, such as its sounds and the code that it has compiled, it keeps.
    /// </summary>
    private static void ForgetEarlierGame()
    {
        OffscreenRenderer.Shared.ReleaseUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    internal static double Median(IEnumerable<double> values) => values.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;

    internal static double Milliseconds(Action work)
    {
        long began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    private static void Report(string name, (double Value, string Where) figure)
    {
        Console.WriteLine($"{name}={figure.Value:0.##}");
        double budget = Budgets[name];
        Console.Error.WriteLine($"  budget {budget}: {(figure.Value <= budget ? "met" : "OVER")}{(figure.Where == "" ? "" : "; " + figure.Where)}");
    }

    private static double IdleAllocation(DriverSettings settings)
    {
        using var driver = new Driver(settings).EnterLivingRoom().Wait(3);
        var draw = FrameGauge.Drawing(driver.Run.World);
        List<double> bytes = [];
        driver.Stepper = run =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            run.Step(draw);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        };
        driver.Step(200);
        return Median(bytes);
    }

    /// <summary>Building the scene, its create and show callbacks, and the step that starts it.</summary>
    private static double MainLoad(DriverSettings settings)
    {
        using var driver = new Driver(settings).EnterLivingRoom();
        return Median(Enumerable.Range(0, 5).Select(_ => Milliseconds(() =>
        {
            Stage.Load(SceneIndex.Main);
            driver.Step(2);
        })));
    }

    private static double Growth(DriverSettings settings)
    {
        using var driver = new Driver(settings).EnterLivingRoom();
        var draw = FrameGauge.Drawing(driver.Run.World);
        double before = MemoryAfter(trips: 10);
        return Math.Max(0, MemoryAfter(trips: 100) - before);

        double MemoryAfter(int trips)
        {
            for (int i = 0; i < trips; i++)
            {
                Stage.Load(SceneIndex.Loader);
                driver.Step(2).UntilScene(SceneIndex.Main).Step(2);
                draw();
            }

            // Textures are let go of by the frame, and real play draws far more frames between trips.
            for (int i = 0; i < 30; i++)
                draw();
            OffscreenRenderer.Shared.ReleaseUnused();
            draw();
            driver.LogLines.Clear();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        }
    }
}
