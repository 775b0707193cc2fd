/*
 * Changes scenes at the end of a step, when AdvanceLoading carries out at most one request. Load
 * leaves a scene in requested, to be built and shown in one go; LoadInBackground leaves a
 * SceneLoad in loading, whose tree is built once and held back until the load reports that it is
 * ready. Both end in SwitchTo, which replaces Root, while kept lives on.
 */
namespace Mirzo.Engine;

public sealed partial class World
{
    private readonly IReadOnlyList<Scene> scenes;
    private readonly Node kept = new("Kept");
    private readonly Dictionary<Type, Component> singles = [];
    private Scene? requested;
    private SceneLoad? loading;

    /// <summary>The loaded scene; none before the first step ends.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Whether another scene is on its way.</summary>
    public bool IsLoading => loading != null;

    internal Node Root { get; private set; } = new("Nothing");

    internal Node Kept => kept;

    /// <summary>Loads the first scene at once.</summary>
    public void Begin(int sceneIndex)
    {
        var scene = SceneAt(sceneIndex);
        SwitchTo(scene, Build(scene));
    }

    internal Scene SceneAt(int index) =>
        scenes.FirstOrDefault(s => s.Index == index) ?? throw new ArgumentException($"There is no scene {index}.");

    internal Scene? SceneNamed(string name) => scenes.FirstOrDefault(s => s.Name == name);

    /// <summary>
    /// Drops a background load under way; of several calls in one step, the last wins.
    /// </summary>
    internal void Load(Scene scene)
    {
        requested = scene;
        loading = null;
    }

    internal SceneLoad LoadInBackground(Scene scene, float leastSeconds)
    {
        var load = new SceneLoad(scene, leastSeconds);
        // While a direct request is pending, the load is returned but not taken up.
        if (requested == null)
            loading = load;
        return load;
    }

    internal T? Single<T>() where T : Component
    {
        if (singles.TryGetValue(typeof(T), out var known) && known != null)
            return (T)known;
        var found = kept.GetBelow<T>() ?? Root.GetBelow<T>();
        // A failed search is not stored, so a component that appears later can still be found.
        if (found != null)
            singles[typeof(T)] = found;
        return found;
    }

    /// <summary>Gathers the shown components that the player can reach: under a host overlay, only its own.</summary>
    internal void CollectReachable<T>(List<T> into) where T : Component
    {
        if (overlay != null)
        {
            overlay.Collect(into, includeHidden: false);
            return;
        }
        kept.Collect(into, includeHidden: false);
        Root.Collect(into, includeHidden: false);
    }

    private void AdvanceLoading()
    {
        if (requested is { } scene)
        {
            // Cleared first, so that a scene that fails to build is not tried again each step.
            // Build runs before SwitchTo, so the old scene then stays.
            requested = null;
            Guard(null, scene, s => SwitchTo(s, Build(s)));
        }
        else if (loading is { } load)
        {
            Guard(null, load, Advance);
        }
    }

    private void Advance(SceneLoad load)
    {
        // Taken out while it is worked on: if Build throws, the load is dropped, not repeated.
        loading = null;
        load.Tree ??= Build(load.Scene);
        if (load.Advance(Devices.Bakery?.Waiting ?? 0))
        {
            SwitchTo(load.Scene, load.Tree);
            load.Complete();
        }
        else
        {
            loading = load;
        }
    }

    private Node Build(Scene scene)
    {
        var tree = scene.Build();
        Devices.Bakery?.Add(tree);
        return tree;
    }

    private void SwitchTo(Scene scene, Node tree)
    {
        Root.DestroyNow();
        Preferences.FlushAside();
        // What was found may belong to the tree just destroyed.
        singles.Clear();
        Ambient = Colour.White;
        Log.Info($"Scene {scene.Index} is loaded.");
        // Set before Enter, so that code run there already finds the new scene and root.
        Scene = scene;
        Root = tree;
        tree.Enter();
    }
}
