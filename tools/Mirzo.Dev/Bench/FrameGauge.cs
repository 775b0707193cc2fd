using Mirzo.Desktop;

namespace Mirzo.Dev;

/// <summary>Collects the timings of steps and frames over the tours, and remembers where the worst were.</summary>
internal sealed class FrameGauge
{
    /// <summary>With nine, a screen's median moved by a fifth from run to run, and the heaviest was whichever moved most.</summary>
    private const int Samples = 15;

    /// <summary>More than the scenery needs to settle into its picture.</summary>
    private const int FramesToWarm = 20;

    /// <summary>Far below the budget of a frame; an undrawn step shorter than this cannot be among the longest frames.</summary>
    private const double UndrawnWorthNoting = 16;

    /// <summary>With fewer, the 99th percentile would be no more than the first, cold step.</summary>
    private const int FewestSteps = 300;

    private readonly Dictionary<string, List<double>> stepsByScene = [];
    private readonly List<(double Ratio, string Where)> ratios = [];
    private readonly Dictionary<string, string> heavyMakeUp = [];
    private readonly List<(double Milliseconds, string Where)> frames = [];
    private readonly Dictionary<string, (double Milliseconds, string Parts)> makeUp = [];
    private readonly Frame measured = new();
    private readonly Frame emptyFrame = EmptyFrame();

    /// <summary>What the world's last steps in the screen now shown left to be drawn; the next to be overwritten is the oldest.</summary>
    private readonly Frame[] recent = [.. Enumerable.Range(0, Samples).Select(_ => new Frame())];
    private int recentCount, recentNext;

    public (double, string) HeaviestRatio => Worst(ratios);
    public (double, string) LongestFrame => Worst(frames);

    /// <summary>What the longest frames were made of.</summary>
    public IEnumerable<string> LongestMakeUp =>
        makeUp.OrderByDescending(frame => frame.Value.Milliseconds).Take(8).Select(frame => $"{frame.Key} {frame.Value.Milliseconds:0.#}: {frame.Value.Parts}");

    public (double, string) SlowestSteps =>
        Worst([.. stepsByScene.Where(scene => scene.Value.Count >= FewestSteps).Select(scene => (scene.Value.Order().ElementAt(scene.Value.Count * 99 / 100), scene.Key))]);

    /// <summary>Draws a world as the window would.</summary>
    public static Action Drawing(World world)
    {
        var frame = new Frame();
        return () =>
        {
            frame.Record(world, Driver.ShotWidth, Driver.ShotHeight);
            OffscreenRenderer.Shared.Present(frame);
        };
    }

    public void NoteStep(string scene, double milliseconds)
    {
        if (!stepsByScene.TryGetValue(scene, out var steps))
            stepsByScene[scene] = steps = [];
        steps.Add(milliseconds);
    }

    /// <summary>Times a frame after a step that took <paramref name="step"/>, and notes what it and the step spent where.</summary>
    public void NoteFrame(string where, World world, double step = 0, Overheads inStep = default)
    {
        var before = Overheads.Now;
        double record = Bench.Milliseconds(() => measured.Record(world, Driver.ShotWidth, Driver.ShotHeight));
        double present = Bench.Milliseconds(() => OffscreenRenderer.Shared.Present(measured));
        var ((jit, paused), (stepJit, stepPaused)) = (Overheads.Now - before, inStep);
        double total = step + record + present;
        frames.Add((total, where));
        if (makeUp.TryGetValue(where, out var known) && total <= known.Milliseconds)
            return;
        string costs = OffscreenRenderer.Shared.Costs.ToString();
        makeUp[where] = (total, $"step {step:0.#}, record {record:0.#}, present {present:0.#} ({costs}), compiling {jit:0.#} and collecting {paused:0.#} in the frame, {stepJit:0.#} and {stepPaused:0.#} in the step");
    }

    /// <summary>
    /// Notes a step that is not drawn here as a frame of that step alone: in the window a frame follows every step, and
    /// is no shorter than it. Only a step that could be among the longest costs more than a comparison.
    /// </summary>
    public void NoteUndrawnStep(string where, double step, Overheads inStep)
    {
        if (step < UndrawnWorthNoting)
            return;
        frames.Add((step, where));
        if (!makeUp.TryGetValue(where, out var known) || step > known.Milliseconds)
            makeUp[where] = (step, $"step {step:0.#} not drawn, compiling {inStep.Compiling:0.#} and collecting {inStep.Collecting:0.#} in it");
    }

    /// <summary>Records what a step of the screen now shown left to be drawn, to be weighed with the steps before it.</summary>
    public void NoteRecent(World world)
    {
        recent[recentNext].Record(world, Driver.ShotWidth, Driver.ShotHeight);
        recentNext = (recentNext + 1) % recent.Length;
        recentCount = Math.Min(recentCount + 1, recent.Length);
    }

    /// <summary>Another screen has opened, and what was drawn of the last one is not this one's.</summary>
    public void ForgetRecent() => recentCount = 0;

    /// <summary>
    /// Takes the screen's frames and the empty ones in turn, so that a busy machine slows both alike. The screen's
    /// frames are those of the world's last steps, drawn again in turn: in play the world moves from frame to frame, and
    /// what moves cannot be kept in the scenery's picture, as it would be if one still frame were drawn over and over.
    /// The bent meshes are drawn in the pose of the last step, which costs the same as any other; and every frame records
    /// the world as it stands as well, for the window records each frame anew. A screen that has had no step since it
    /// opened, as a loader's has not, is weighed still, and said to be.
    /// </summary>
    public void Weigh(string screen, World world)
    {
        // The last frame is the world as it stands, whatever a tour changed since its last step.
        if (recentCount == 0)
            NoteRecent(world);
        else
            Recent(1).Record(world, Driver.ShotWidth, Driver.ShotHeight);
        int count = recentCount, shown = 0;
        var draw = () =>
        {
            measured.Record(world, Driver.ShotWidth, Driver.ShotHeight);
            OffscreenRenderer.Shared.Present(Recent(count - shown++ % count));
        };
        for (int i = 0; i < FramesToWarm; i++)
            draw();
        var pairs = Enumerable.Range(0, Samples).Select(_ => (Full: Bench.Milliseconds(draw), Empty: Bench.Milliseconds(() => OffscreenRenderer.Shared.Present(emptyFrame)))).ToList();
        double full = Bench.Median(pairs.Select(pair => pair.Full));
        string where = $"{screen} ({full:0.#} ms{(count == 1 ? ", still" : "")})";
        ratios.Add((full / Bench.Median(pairs.Select(pair => pair.Empty)), where));
        double record = Bench.Milliseconds(() => measured.Record(world, Driver.ShotWidth, Driver.ShotHeight));
        double present = Bench.Milliseconds(() => OffscreenRenderer.Shared.Present(Recent(1)));
        heavyMakeUp[where] = $"record {record:0.#}, present {present:0.#} ({OffscreenRenderer.Shared.Costs}), over {count} steps";
    }

    /// <summary>What the step so many steps back left to be drawn; one is the last.</summary>
    private Frame Recent(int stepsBack) => recent[(recentNext - stepsBack + recent.Length) % recent.Length];

    /// <summary>What a frame of the heaviest screens was made of, drawn once more after they were weighed.</summary>
    public IEnumerable<string> HeaviestMakeUp =>
        ratios.OrderByDescending(ratio => ratio.Ratio).Take(3).Select(ratio => $"{ratio.Where}: {heavyMakeUp[ratio.Where]}");

    // A tour of contact sheets alone draws no screen, and has nothing to report.
    private static (double, string) Worst(List<(double Value, string Where)> figures) => figures.Count == 0 ? (0, "") : (
        figures.Max(figure => figure.Value),
        string.Join(", ", figures.OrderByDescending(figure => figure.Value).DistinctBy(figure => figure.Where).Take(6).Select(figure => $"{figure.Where} {figure.Value:0.##}")));

    /// <summary>One full-screen picture and nothing else.</summary>
    private static Frame EmptyFrame()
    {
        using var driver = new Driver();
        var world = new World(
            new Devices { Data = driver.Data },
            [new Scene(0, "Empty", () => new Node("Empty") { Hud.BuildCamera(Colour.Black, centreX: 0), Widgets.Backdrop("StartUp/Backdrop") })]);
        world.Begin(0);
        var frame = new Frame();
        frame.Record(world, Driver.ShotWidth, Driver.ShotHeight);
        OffscreenRenderer.Shared.Present(frame);
        return frame;
    }
}

/// <summary>The overheads of a frame: milliseconds that the compiler and the collector have taken from the game's thread.</summary>
internal readonly record struct Overheads(double Compiling, double Collecting)
{
    public static Overheads Now => new(System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds, GC.GetTotalPauseDuration().TotalMilliseconds);

    public static Overheads operator -(Overheads a, Overheads b) => new(a.Compiling - b.Compiling, a.Collecting - b.Collecting);
}
