using System.Collections.Concurrent;

namespace Mirzo.Engine;

/// <summary>Meshes, parses and synthesises art on background threads, so that play never waits for it.</summary>
public sealed class Bakery
{
    private readonly BlockingCollection<IAsset> queue = [];
    private int waiting;

    public Bakery()
    {
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 3); i++)
            new Thread(Work) { IsBackground = true, Name = "Bakery", Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>How many assets are not ready yet.</summary>
    public int Waiting => Volatile.Read(ref waiting);

    /// <summary>Queues all the art of a tree, that of hidden objects included.</summary>
    public void Add(Node tree)
    {
        foreach (var asset in tree.GetAll<Component>(includeHidden: true).SelectMany(c => c.Assets).OfType<IAsset>().Distinct())
            Add(asset);
    }

    /// <summary>Builds a scene in the background only to queue its art, long before the scene is loaded.</summary>
    public void Add(Scene scene) => Add(new Rehearsal(() => Add(scene.Build())));

    public void Add(IAsset asset)
    {
        Interlocked.Increment(ref waiting);
        queue.Add(asset);
    }

    private void Work()
    {
        foreach (var asset in queue.GetConsumingEnumerable())
        {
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

    private sealed class Rehearsal(Action work) : IAsset
    {
        public void Prepare() => work();
    }
}
