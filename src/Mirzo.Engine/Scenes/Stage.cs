using System.Diagnostics.CodeAnalysis;

namespace Mirzo.Engine;

/// <summary>The loaded scene and the objects kept across loads.</summary>
public static class Stage
{
    public static int SceneIndex => World.Current.Scene?.Index ?? -1;
    public static string SceneName => World.Current.Scene?.Name ?? "";

    /// <summary>The parent of the scene's top-level objects.</summary>
    public static Node Root => World.Current.Root;

    /// <summary>The objects that outlive scenes, shown or not.</summary>
    public static IReadOnlyList<Node> KeptNodes => World.Current.Kept.Children;

    /// <summary>Multiplies everything that is lit. Each scene begins with white.</summary>
    public static Colour Ambient
    {
        get => World.Current.Ambient;
        set => World.Current.Ambient = value;
    }

    public static Vector3 Gravity
    {
        get => World.Current.Gravity;
        set => World.Current.Gravity = value;
    }

    /// <summary>Switches at the end of this step, in place of any load under way.</summary>
    public static void Load(int index) => World.Current.Load(World.Current.SceneAt(index));

    /// <summary>As <see cref="Load(int)"/>; an unknown name is logged and loads nothing.</summary>
    public static void Load(string name)
    {
        if (World.Current.SceneNamed(name) is { } scene)
            World.Current.Load(scene);
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    /// <summary>Switches once the scene's art is ready and at least <paramref name="leastSeconds"/> have passed.</summary>
    public static SceneLoad LoadAsync(int index, float leastSeconds = 0.1f) =>
        World.Current.LoadInBackground(World.Current.SceneAt(index), leastSeconds);

    /// <summary>Asks the host for an orderly quit after this step.</summary>
    public static void Quit() => World.Current.WantsToQuit = true;

    /// <summary>Lets an object outlive its scene.</summary>
    public static void Keep(Node node) => node.SetParent(World.Current.Kept);

    /// <summary>Makes a copy from a template, named "X(Clone)", under the parent or at the top of the scene.</summary>
    public static Node Spawn(Func<Node> template, Node? parent = null, Vector3? worldPosition = null)
    {
        var copy = template();
        copy.Name += "(Clone)";
        parent ??= Root;
        if (worldPosition is { } position)
            copy.Position = parent.ToLocal(position);
        parent.Add(copy);
        return copy;
    }

    /// <summary>The first shown object of that name.</summary>
    public static Node? Find(string name) =>
        World.Current.Overlay?.FindShown(name) ?? World.Current.Kept.FindShown(name) ?? Root.FindShown(name);

    /// <summary>Every shown object, in tree order.</summary>
    public static IEnumerable<Node> ShownNodes() =>
        World.Current.Kept.ShownNodes().Concat(Root.ShownNodes()).Concat(World.Current.Overlay?.ShownNodes() ?? []);

    public static List<Node> FindTagged(string tag) => [.. ShownNodes().Where(n => n.Tag == tag)];

    /// <summary>
    /// The one component of a type in the scene or among the kept objects, shown or not. This is how scene-wide
    /// services that need each other meet; everything else is wired by the scene's builder.
    /// </summary>
    [SuppressMessage("Naming", "CA1720", Justification = "The single one of its type, as in Enumerable.Single.")]
    public static T Single<T>() where T : Component =>
        SingleOrNull<T>() ?? throw new InvalidOperationException($"Scene \"{SceneName}\" has no {typeof(T).Name}.");

    public static T? SingleOrNull<T>() where T : Component => World.Current.Single<T>();
}
