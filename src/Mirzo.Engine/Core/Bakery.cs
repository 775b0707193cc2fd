using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mirzo.Engine;

/// <summary>Meshes, parses and synthesises art on background threads, so that play never waits for it.</summary>
public sealed class Bakery : IDisposable
{
    /// <summary>The longest that closing waits for the art under way; one asset takes far less.</summary>
    private static readonly TimeSpan Finishing = TimeSpan.FromSeconds(5);

    /// <summary>Code is compiled once for the whole process, whatever the launch.</summary>
    private static readonly ConcurrentDictionary<Type, bool> Compiled = new();

    private readonly BlockingCollection<IAsset> queue = [];
    private readonly object gate = new();
    private readonly CancellationTokenSource closing = new();
    private readonly List<Thread> bakers = [];
    private bool isHeld;
    private int waiting;

    public Bakery()
    {
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 3); i++)
            bakers.Add(new Thread(Work) { IsBackground = true, Name = "Bakery", Priority = ThreadPriority.BelowNormal });
        foreach (var baker in bakers)
            baker.Start();
    }

    /// <summary>How many assets are not ready yet.</summary>
    public int Waiting => Volatile.Read(ref waiting);

    /// <summary>
    /// While held, as while the window is minimised, no asset is begun; those under way are finished. Otherwise what
    /// is queued at the start, meshes and scenes rehearsed among it, would go on taking whole cores in a game that the
    /// player has put away, and on a busy machine go on for seconds.
    /// </summary>
    public bool IsHeld
    {
        get => Volatile.Read(ref isHeld);
        set
        {
            lock (gate)
            {
                isHeld = value;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Queues all the art of a tree, that of hidden objects included, and the code of its components.</summary>
    public void Add(Node tree)
    {
        var components = tree.GetAll<Component>(includeHidden: true).ToList();
        foreach (var asset in components.SelectMany(c => c.Assets).OfType<IAsset>().Distinct())
            Add(asset);
        foreach (var type in components.Select(c => c.GetType()).Distinct())
        {
            if (Compiled.TryAdd(type, true))
                Add(new Compilation(type));
        }
    }

    /// <summary>Builds a scene in the background only to queue its art, long before the scene is loaded.</summary>
    public void Add(Scene scene) => Add(new Rehearsal(() => Add(scene.Build())));

    public void Add(IAsset asset)
    {
        Interlocked.Increment(ref waiting);
        queue.Add(asset);
    }

    /// <summary>
    /// Begins nothing more and waits for what is under way. A process that ends while a baker is still inside the font
    /// or picture libraries can crash on its way out, as when the game gives up before its window opens.
    /// </summary>
    public void Dispose()
    {
        lock (gate)
        {
            closing.Cancel();
            Monitor.PulseAll(gate);
        }
        var until = DateTime.UtcNow + Finishing;
        foreach (var baker in bakers)
        {
            if (baker != Thread.CurrentThread)
                baker.Join(TimeSpan.FromTicks(Math.Max(0, (until - DateTime.UtcNow).Ticks)));
        }
    }

    private void Work()
    {
        try
        {
            foreach (var asset in queue.GetConsumingEnumerable(closing.Token))
            {
                if (!WhileHeld())
                    return;
                try
                {
                    asset.Prepare();
                }
                catch (Exception error)
                {
                    Log.Error($"Could not prepare {asset}: {error}");
                }
                Interlocked.Decrement(ref waiting);
            }
        }
        catch (OperationCanceledException)
        {
            // Closed: what is still queued is not wanted.
        }
    }

    /// <summary>Waits out a hold; false once the bakery is closing.</summary>
    private bool WhileHeld()
    {
        lock (gate)
        {
            while (isHeld && !closing.IsCancellationRequested)
                Monitor.Wait(gate);
            return !closing.IsCancellationRequested;
        }
    }

    private sealed class Rehearsal(Action work) : IAsset
    {
        public void Prepare() => work();
    }

    /// <summary>
    /// Compiles a component's methods, and the lambdas and routines within them, before its scene opens. Otherwise
    /// the compiler would do it in the scene's first frame, which is long enough already.
    /// </summary>
    private sealed class Compilation(Type type) : IAsset
    {
        private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

        public void Prepare() => Compile(type);

        private static void Compile(Type type)
        {
            if (type.ContainsGenericParameters)
                return;
            foreach (var method in type.GetMethods(Declared))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodImplementationFlags() != MethodImplAttributes.IL)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception error) when (error is ArgumentException or NotSupportedException or TypeLoadException)
                {
                    // Compiled when it is first called, as any other.
                }
            }
            foreach (var nested in type.GetNestedTypes(Declared))
                Compile(nested);
        }
    }
}
