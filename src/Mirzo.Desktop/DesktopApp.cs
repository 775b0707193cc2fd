using System.Diagnostics;
using Mirzo.Game.Texts;

namespace Mirzo.Desktop;

/// <summary>The game in a window: the devices, and the loop that keeps 60 steps a second whatever the display does.</summary>
public static class DesktopApp
{
    /// <summary>After a longer stall the game slows down instead of racing to catch up.</summary>
    private const int MostStepsPerFrame = 6;

    /// <summary>The longest a closing game waits for the renderer's warm-up, which takes well under a second.</summary>
    private static readonly TimeSpan Finishing = TimeSpan.FromSeconds(5);

    /// <summary>Plays until the window closes. <paramref name="afterFrame"/> lets the benchmark look in.</summary>
    public static void Run(Options options, Action<GameWindow, GameRun>? afterFrame = null)
    {
        using var signals = new CloseSignals();
        var data = new DataFolder(options.DataFolder);
        using var claim = DataLock.Take(data);
        Log.Sink = new LogFile(data).Write;

        // The font list and the SVG parser are slow to wake, and so is the game. The fonts are looked for and then the game
        // is built on other threads, while this one opens the speakers and the window and readies the window for the first
        // frame. The window is shown only once the fonts are known to be there, so that a refusal comes alone.
        using var bakery = new Bakery();
        bakery.Add(Game.Kit.Icons.PawMark);
        var fonts = Task.Run(() => RequireFont(options.Edition.Language));
        var warmingUp = GlRenderer.BeginWarmingUpAside();
        Speakers? speakers = null;
        GameWindow? window = null;
        try
        {
            GlContext.PrepareSdl();
            speakers = new Speakers();
            var renderer = new RendererToCome();
            var devices = new Devices { Data = data, Bakery = bakery, Renderer = renderer, Microphone = new CaptureDevice(), HasSpeakers = speakers.IsOpen };
            var building = Task.Run(() =>
            {
                fonts.GetAwaiter().GetResult();
                return new GameRun(devices, options.Edition, desktop: new SystemDesktop());
            });
            window = OpenWindow(warmingUp, renderer, building);
            GameRun run;
            try
            {
                window.ReadyForFirstFrame();
            }
            finally
            {
                run = building.GetAwaiter().GetResult();
            }

            // Asked to close before anything was played: there is nothing to keep.
            if (signals.IsAsked)
                return;
            window.Show();

            // The player is back, so what was to call them back is not wanted.
            ReminderPlan.Withdraw(data);
            speakers.Play(run.World.Mixer);

            Loop(window, run, signals, afterFrame);
            run.Quit();
            if (OperatingSystem.IsLinux())
                ReminderWaiter.HandOver(data, [.. run.Host.Reminders.Pending.Values]);
        }
        finally
        {
            // The speakers go first: the window's going closes SDL.
            speakers?.Dispose();
            window?.Dispose();

            // Nothing may still be working inside the graphics or font libraries when the process ends, which can
            // crash it on the way out, as when the window would not open; the bakery is closed the same way.
            ((IAsyncResult)warmingUp).AsyncWaitHandle.WaitOne(Finishing);
        }
    }

    private static void Loop(GameWindow window, GameRun run, CloseSignals signals, Action<GameWindow, GameRun>? afterFrame)
    {
        var clock = Stopwatch.StartNew();
        double due = 0, drawn = double.NegativeInfinity;
        Action draw = () =>
        {
            // A frame rate asked for below the step rate spares the display some frames; the steps run on regardless.
            double now = clock.Elapsed.TotalSeconds;
            int ceiling = run.World.FrameRateCeiling;
            if (ceiling < Time.StepsPerSecond && now - drawn < 0.9 / ceiling)
                return;
            drawn = now;
            window.Draw(run.World);
        };
        while (!window.IsClosing && !signals.IsAsked && !run.World.WantsToQuit)
        {
            window.PumpEvents(run);
            double now = clock.Elapsed.TotalSeconds;
            if (run.IsMinimised)
            {
                run.Idle();
                GameWindow.WaitForEvent(TimeSpan.FromSeconds(0.5));
                due = clock.Elapsed.TotalSeconds;
            }
            else if (now < due)
            {
                GameWindow.WaitForEvent(TimeSpan.FromSeconds(due - now));
            }
            else
            {
                int steps = Math.Min(MostStepsPerFrame, 1 + (int)((now - due) * Time.StepsPerSecond));
                due = steps == MostStepsPerFrame ? now : due + steps * Time.Step;
                while (steps-- > 0 && !run.World.WantsToQuit)
                    run.Step(steps == 0 ? draw : null);
                afterFrame?.Invoke(window, run);
            }
        }
    }

    /// <summary>A window that cannot be opened leaves the game to no renderer, and the data folder stays held until the game is no longer being built.</summary>
    private static GameWindow OpenWindow(Task? warmingUp, RendererToCome renderer, Task building)
    {
        try
        {
            var window = new GameWindow(warmingUp);
            renderer.Arrive(window.Renderer);
            return window;
        }
        catch
        {
            renderer.Fail();
            ((IAsyncResult)building).AsyncWaitHandle.WaitOne();
            throw;
        }
    }

    /// <summary>Every script but Chinese, Japanese and Korean is drawn by the fonts that ship beside the program; those
    /// three take the system's, which Windows and macOS always have.</summary>
    private static void RequireFont(string language)
    {
        if (Fonts.CanShow(language))
            return;
        char sample = Fonts.SampleOf(language);
        throw new StartUpException(sample is '猫' or '고'
            ? "No installed font can show Chinese, Japanese or Korean. Install one (on Debian, fonts-noto-cjk), or choose another language with --language, such as --language en."
            : $"The game's fonts are missing from {ShippedFonts.Folder}. Build or install the game again.");
    }
}
