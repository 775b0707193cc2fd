using System.Diagnostics.CodeAnalysis;

namespace Mirzo.Game.Bridge;

public interface IGlobalObject
{
    void Active();

    void Release();
}

/// <summary>The one instance of a type, made on first use. The <see cref="GlobalObjectManager"/> holds it.</summary>
public abstract class GlobalObject<T> : IGlobalObject where T : GlobalObject<T>, new()
{
    [SuppressMessage("Design", "CA1000", Justification = "Each derived type has its own instance, which is what this base is for.")]
    public static T Instance
    {
        get
        {
            if (GlobalObjectManager.Find<T>() is { } known)
                return known;
            var made = new T();
            GlobalObjectManager.Retain(made);
            made.Init();
            return made;
        }
    }

    public virtual void Active() { }

    /// <summary>The next use makes a new instance.</summary>
    public virtual void Release() => GlobalObjectManager.Forget(this);

    protected virtual void Init() { }
}

/// <summary>Keeps global objects, and scene objects that last the run, until they are released together.</summary>
public static class GlobalObjectManager
{
    private static List<IGlobalObject> globals = [];
    private static List<Node> nodes = [];

    public static void Retain(IGlobalObject global) => globals.Add(global);

    public static void Retain(Node node)
    {
        Stage.Keep(node);
        nodes.Add(node);
    }

    public static void Release()
    {
        var (oldGlobals, oldNodes) = (globals, nodes);
        (globals, nodes) = ([], []);
        oldGlobals.ForEach(global => global.Release());
        oldNodes.ForEach(node => node.Destroy());
        ResourcesCleanUp();
    }

    public static void ResourcesCleanUp() => Resources.ReleaseUnused();

    internal static T? Find<T>() => globals.OfType<T>().FirstOrDefault();

    internal static void Forget(IGlobalObject global) => globals.Remove(global);
}
