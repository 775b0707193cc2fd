using System.Diagnostics.CodeAnalysis;
using Mirzo.Desktop;
using Mirzo.Game.MiniGames.Colouring;

namespace Mirzo.Dev;

/// <summary>
/// Plays the real game through its real input path, on a simulated clock and without a window. Scripts, tours and
/// journey tests all use it. An exception anywhere in the game fails the command that was running.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const int ShotWidth = 540;
    public const int ShotHeight = 960;

    private readonly DriverSettings settings;
    private readonly Random random;
    private IDisposable? claim;
    private GameRun? run;
    private Exception? failure;

    public Driver(DriverSettings? settings = null)
    {
        this.settings = settings ??= new();
        random = new Random(settings.Seed);
        Edition = Options.EditionFor(settings.Language);
        Clock = new SimulatedClock(settings.Now);
        Data = new DataFolder(settings.DataFolder ?? Directory.CreateTempSubdirectory("mirzo-").FullName, settings.Disk);
    }

    public DataFolder Data { get; }
    public SimulatedClock Clock { get; }
    public ScriptedMicrophone Microphone { get; } = new();

    /// <summary>What the next launch starts with.</summary>
    public Edition Edition { get; set; }

    /// <summary>The debug log of this launch.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>Takes each step in the driver's place, for measuring.</summary>
    public Action<GameRun>? Stepper { get; set; }

    public Bakery? Bakery { get; set; }
    public bool IsRunning => run is not null;
    public GameRun Run => run ?? throw new DriverException("The app is not running.");
    public int Scene => Run.World.Scene!.Index;

    /// <summary>
    /// The int, float or string stored under a key, whether or not the app is running. While it is not, a copy of the
    /// store's files is read, since opening them would set a damaged one aside before the next launch could find it.
    /// </summary>
    public object? this[string key] => (run?.World.Preferences ?? StoredCopy())[key];

    public Driver Launch()
    {
        RequireStopped();

        // Each launch is a new process, with a folder of its own over the same files: whatever listened to the last one
        // goes with its world. The lock is taken on it, as the game does, so that what was set aside for the lock is told.
        var data = new DataFolder(Data.Root, settings.Disk);
        claim = DataLock.Take(data);
        Statics.Reset();
        LogLines.Clear();
        Log.Sink = Note;
        var devices = new Devices { Data = data, Clock = Clock, Random = random, Microphone = Microphone, Renderer = OffscreenRenderer.Shared, Bakery = Bakery };
        run = new GameRun(devices, Edition, error => failure ??= error);
        return Check();
    }

    /// <summary>Closes the window in the ordinary way.</summary>
    public Driver Quit()
    {
        Run.Quit();
        return Kill().Check();
    }

    /// <summary>
    /// Ends at once, with no callback and no flush. A flush already begun aside is let finish, as if the kill came a
    /// moment later, so that it cannot land in the next launch's files.
    /// </summary>
    public Driver Kill()
    {
        Run.World.Preferences.WaitForWrites();
        FilesAside.WaitForWrites();
        run = null;
        claim?.Dispose();
        Microphone.Close();
        return this;
    }

    /// <summary>Writes an int, float or string while the app is not running, and registers its key as the game would.</summary>
    public Driver Set(string key, object value) => Prepare(() =>
    {
        if (value is int whole)
            PlayerPrefs.SetInt(key, whole);
        else if (value is float fraction)
            PlayerPrefs.SetFloat(key, fraction);
        else
            PlayerPrefs.SetString(key, (string)value);
    });

    /// <summary>Runs code that changes the preferences while the app is not running.</summary>
    public Driver Prepare(Action write)
    {
        RequireStopped();
        Statics.Reset();
        var store = new World(new Devices { Data = Data, Clock = Clock }, []).Preferences;
        PlayerPrefs.Attach(store);
        write();
        return store.Flush() ? this : throw new DriverException($"\"{Data.Root}\" cannot be written to.");
    }

    public Driver Away(double seconds)
    {
        RequireStopped();
        Clock.Now = Clock.Now.AddSeconds(seconds);
        return this;
    }

    public Driver Minimise(double seconds)
    {
        Run.IsMinimised = true;
        Clock.Now = Clock.Now.AddSeconds(seconds);
        Run.Idle();
        Run.IsMinimised = false;
        return Check();
    }

    /// <summary>Runs steps, fewer if the game quits by itself.</summary>
    public Driver Step(int count = 1)
    {
        _ = Run;
        for (int i = 0; i < count && run is not null; i++)
        {
            // In three steps the clock gains exactly 50 ms, which a rounded sixtieth of a second would not.
            Clock.Now = Clock.Now.AddTicks(run.World.StepCount % 3 == 2 ? 166_666 : 166_667);
            Microphone.Step();
            if (Stepper is null)
                run.Step();
            else
                Stepper(run);

            // A simulated disk is instant: a flush or a picture begun aside ends within its step, so that a seed replays
            // the same game, and a measured tour goes as fast as the game's own steps allow. So are the threads that
            // rasterise a capture's pictures, which a capture taken over several steps waits for without stopping,
            // the colouring page drawn from the press on its box, and a bake of its page after a pattern's fill.
            run.World.Preferences.WaitForWrites();
            FilesAside.WaitForWrites();
            PageDrawing.WaitForAhead();
            PageCompositor.WaitForAside();
            OffscreenRenderer.Shared.WaitForPrepared();
            Check();
            if (run.World.WantsToQuit)
                Quit();
        }
        return this;
    }

    public Driver Wait(double seconds) => Step((int)Math.Ceiling(seconds * Time.StepsPerSecond - 1e-3));

    public Driver Until(Func<bool> condition, double seconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int steps = 0; !condition(); steps++)
        {
            if (steps >= seconds * Time.StepsPerSecond)
                throw new DriverException($"Waited {seconds} s in vain for {what}.");
            Step();
        }
        return this;
    }

    /// <summary>
    /// Makes a move again and again until something is so, and fails after SECONDS of game time, or after as many moves
    /// as there are steps in that time, should the moves take none.
    /// </summary>
    public Driver Until(Func<bool> condition, Action move, double seconds, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = Clock.Now.AddSeconds(seconds);
        for (int moves = 0; !condition(); moves++)
        {
            if (Clock.Now >= end || moves >= seconds * Time.StepsPerSecond)
                throw new DriverException($"Moved {seconds} s in vain for {what}.");
            move();
        }
        return this;
    }

    public Driver Until(string name, double seconds = 30) => Until(() => IsShown(name), seconds, $"\"{name}\"");

    public Driver UntilScene(int index, double seconds = 30) => Until(() => Scene == index, seconds, $"scene {index}");

    public bool IsShown(string name) => IsRunning && Stage.Find(name) != null;

    [SuppressMessage("Performance", "CA1822", Justification = "One of the driver's steps, written driver.Find(...) like the others.")]
    public Node Find(string name) => Stage.Find(name) ?? throw new DriverException($"No \"{name}\" is shown.");

    public Bitmap Screenshot()
    {
        _ = Run;
        return Capture.WholeScreen(ShotWidth, ShotHeight, smoothEdges: true);
    }

    public Driver Shot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Screenshot().ToPng(withAlpha: false));
        return this;
    }

    public void Dispose()
    {
        if (IsRunning)
            Kill();
        if (settings.DataFolder is null)
            Directory.Delete(Data.Root, recursive: true);
    }

    private void Note(string line)
    {
        const int MostLines = 20_000;
        lock (LogLines)
        {
            if (LogLines.Count == MostLines)
                LogLines.RemoveRange(0, MostLines / 2);
            LogLines.Add(line);
        }
    }

    private PreferenceStore StoredCopy()
    {
        var copy = Directory.CreateTempSubdirectory("mirzo-read-");
        try
        {
            foreach (string name in (string[])[PreferenceStore.FileName, PreferenceStore.SpareName])
            {
                if (Data.Read(name) is { } bytes)
                    File.WriteAllBytes(Path.Combine(copy.FullName, name), bytes);
            }
            return new PreferenceStore(new DataFolder(copy.FullName));
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private void RequireStopped()
    {
        if (IsRunning)
            throw new DriverException("The app is running.");
    }

    private Driver Check()
    {
        (var error, failure) = (failure, null);
        return error is null ? this : throw new DriverException($"The game threw {error}", error);
    }
}
