using System.Collections.Concurrent;

namespace Mirzo.Engine;

/// <summary>
/// One run of the app: the scenes, the clock and the order of a step. The host owns it; game code reaches it
/// through <see cref="Time"/>, <see cref="Input"/>, <see cref="Stage"/> and their like.
/// </summary>
public sealed partial class World
{
    private static World? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<Behaviour> starting = [];
    private readonly List<Entity> doomed = [];
    private readonly List<Component> active = [];
    private readonly Contacts contacts = new();
    private readonly PointerRouter pointer = new();
    private bool activeIsStale;
    private double physicsDebt;

    public World(Devices devices, IReadOnlyList<Scene> scenes)
    {
        current = this;
        Devices = devices;
        this.scenes = scenes;
        Preferences = new PreferenceStore(devices.Data);
        Mixer = new Mixer(devices.HasSpeakers);
        kept.Enter();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>Raised after a callback threw, or after a message found no receiver. The step goes on.</summary>
    public event Action<Exception>? Failed;

    /// <summary>In <see cref="Unanswered"/>, stands for any object.</summary>
    public const string AnyReceiver = "*";

    /// <summary>Objects and messages that are left unanswered on purpose; a message to one of them is dropped quietly.</summary>
    public IReadOnlySet<(string Receiver, string Message)> Unanswered { get; set; } = new HashSet<(string, string)>();

    public Devices Devices { get; }
    public PreferenceStore Preferences { get; }
    public Mixer Mixer { get; }
    public InputQueue InputQueue { get; } = new();
    public long StepCount { get; private set; }

    /// <summary>The text field that has the keyboard, if any.</summary>
    public TextField? Focus { get; internal set; }

    internal Scheduler Scheduler { get; } = new();
    internal Recorder Recorder { get; } = new();
    internal double GameTime { get; private set; }
    internal double RealTime { get; private set; }
    internal float Delta { get; private set; } = Time.Step;
    internal float TimeScale { get; set; } = 1;

    /// <summary>The most frames a second that the game wants drawn; the window draws no more often than that, nor than the steps run.</summary>
    public int FrameRateCeiling { get; internal set; } = Time.StepsPerSecond;
    internal Colour Ambient { get; set; } = Colour.White;
    internal Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Queues a host message for the start of the next step. Safe from any thread.</summary>
    public void Post(Action message) => posted.Enqueue(message);

    /// <summary>Runs one step of logic; <paramref name="draw"/> is called at the moment when the step is fit to be seen.</summary>
    public void Step(Action? draw = null)
    {
        StepCount++;
        if (overlay != null)
        {
            StepOverlay(draw);
            return;
        }

        Delta = Time.Step * TimeScale;
        RealTime += 1.0 / Time.StepsPerSecond;
        GameTime += (double)TimeScale / Time.StepsPerSecond;

        for (int count = posted.Count; count > 0 && overlay == null && posted.TryDequeue(out var message); count--)
            Guard(null, message, static m => m());
        InputQueue.Advance();
        Recorder.Pump(Devices.Microphone);
        Mixer.Advance();
        pointer.Route();

        RunStarts();
        RunPhysics();
        RunPhase(static c => c.Update());
        Scheduler.Run(Phase.Update);
        RunPhase(static c => c.Animate());
        RunPhase(static c => c.LateUpdate());
        draw?.Invoke();
        Scheduler.Run(Phase.EndOfFrame);
        RunDestruction();
        Preferences.Tick(RealTime);
        AdvanceLoading();
    }

    /// <summary>A message that no behaviour of a shown object has an operation for is logged, and fails the run.</summary>
    internal void Unheard(Node receiver, string message)
    {
        if (Unanswered.Contains((receiver.Name, message)) || Unanswered.Contains((AnyReceiver, message)))
            return;
        var error = new MissingMethodException($"No behaviour of {receiver.Name} answers the message \"{message}\".");
        Log.Error(error.Message);
        Failed?.Invoke(error);
    }

    internal void QueueStart(Behaviour behaviour) => starting.Add(behaviour);

    internal void QueueDestruction(Entity entity) => doomed.Add(entity);

    internal void TreeChanged() => activeIsStale = true;

    /// <summary>Calls game code, so that its failure costs that one callback and no more.</summary>
    internal void Guard<T>(Component? owner, T state, Action<T> call)
    {
        try
        {
            call(state);
        }
        catch (Exception error)
        {
            Log.Error($"{owner?.ToString() ?? "A host message"} failed: {error}");
            Failed?.Invoke(error);
        }
    }

    private void RunStarts()
    {
        // A start callback may show further objects, which lengthens the list.
        for (int i = 0; i < starting.Count; i++)
            starting[i].StartIfDue();
        starting.Clear();
    }

    private void RunPhysics()
    {
        for (physicsDebt += Delta; physicsDebt >= Time.PhysicsStep - 1e-6; physicsDebt -= Time.PhysicsStep)
        {
            RunPhase(static c => c.PhysicsStep());
            contacts.Detect(ActiveComponents());
            Scheduler.Run(Phase.Physics);
        }
    }

    private void RunPhase(Action<Component> phase)
    {
        foreach (var component in ActiveComponents())
        {
            if (component.IsActive)
                Guard(component, component, phase);
        }
    }

    /// <summary>Every active component in tree order. Rebuilt only between phases, so callbacks may change the tree freely.</summary>
    private List<Component> ActiveComponents()
    {
        if (activeIsStale)
        {
            activeIsStale = false;
            active.Clear();
            if (overlay != null)
            {
                overlay.Collect(active, includeHidden: false);
            }
            else
            {
                kept.Collect(active, includeHidden: false);
                Root.Collect(active, includeHidden: false);
            }
        }
        return active;
    }

    private void RunDestruction()
    {
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }
}
