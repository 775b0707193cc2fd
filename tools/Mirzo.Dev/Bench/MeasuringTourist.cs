using Mirzo.Desktop;

namespace Mirzo.Dev;

/// <summary>Goes on a tour with a stopwatch in place of the camera.</summary>
internal sealed class MeasuringTourist : Tourist
{
    /// <summary>
    /// A screen opens in the steps just after an input, so those are drawn; so is one step a second in between. The
    /// other steps are timed alone, so that a long one among them shows as the frame that it would hold up.
    /// </summary>
    private const int DrawnAfterInput = 3;

    private readonly string tourName;
    private readonly Driver driver;
    private readonly FrameGauge gauge;
    private readonly Bakery bakery;
    private readonly MemoryPeak peak;
    private string lastShot = "start";
    private int toDraw;

    public MeasuringTourist(string tourName, Driver driver, FrameGauge gauge, Bakery bakery, MemoryPeak peak) : base("", tourName, driver)
    {
        (this.tourName, this.driver, this.gauge, this.bakery, this.peak) = (tourName, driver, gauge, bakery, peak);
        driver.Bakery = bakery;
        driver.Stepper = Step;
    }

    public override void Shot(string name)
    {
        lastShot = name;
        gauge.NoteFrame($"{tourName}-{name}", driver.Run.World);
        gauge.Weigh($"{tourName}-{name}", driver.Run.World);
    }

    public override void Film(string name, int frames, double secondsApart)
    {
        Shot(name);
        for (int i = 1; i < frames; i++)
            driver.Wait(secondsApart);
    }

    public override void Sheet(string name, IEnumerable<(string Caption, Picture Picture)> pictures, int columns, int cellWidth, int cellHeight) { }

    private void Step(GameRun run)
    {
        // In the window, a loader waits for the art; here the tour's timing must not depend on it.
        while (bakery.Waiting > 0)
            Thread.Sleep(5);

        var scene = run.World.Scene!;
        var before = Overheads.Now;
        double step = Bench.Milliseconds(() => run.Step());
        var inStep = Overheads.Now - before;
        if (run.World.Scene != scene || run.World.IsLoading)
        {
            toDraw = DrawnAfterInput;
            gauge.ForgetRecent();
            peak.Sample(tourName, lastShot, run.World.Scene);
            return;
        }
        gauge.NoteRecent(run.World);
        gauge.NoteStep(scene.Name, step);
        if (Input.Released || Input.BackReleased)
            toDraw = DrawnAfterInput;
        if (toDraw-- > 0 || run.World.StepCount % Time.StepsPerSecond == 0)
            gauge.NoteFrame($"{tourName} after {lastShot}", run.World, step, inStep);
        else
            gauge.NoteUndrawnStep($"{tourName} after {lastShot}", step, inStep);
        peak.Sample(tourName, lastShot, scene);
    }
}
