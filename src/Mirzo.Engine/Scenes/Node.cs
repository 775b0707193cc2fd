using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Mirzo.Engine;

/// <summary>
/// An object of a scene: a name, a place, components and children. Trees are written as nested initialisers,
/// <c>new Node("Lamp", 1, 2) { new Sprite("Lamp"), new Node("Glow") { ... } }</c>, and their order is the order of
/// updates and, at equal depth, of drawing.
/// </summary>
[SuppressMessage("Design", "CA1010", Justification = "Enumerable only so that a tree can be written as a collection initialiser.")]
[SuppressMessage("Naming", "CA1710", Justification = "Enumerable only so that a tree can be written as a collection initialiser.")]
public sealed partial class Node(string name, float x = 0, float y = 0, float z = 0) : Entity, IEnumerable
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    public Node(string name, Vector3 position) : this(name, position.X, position.Y, position.Z) { }

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>What cameras and ray casts filter by, 1 to 31; 0 takes the parent's.</summary>
    public int Layer { get; set; }

    /// <summary>Higher sorting layers are drawn over lower ones, whatever their order and depth; 0 takes the parent's.</summary>
    public int SortingLayer { get; set; }

    /// <summary>Multiplies the colour of everything drawn by this object and those below it.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public float Opacity
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>This object's own switch, whatever its parents' say.</summary>
    public bool IsShownSelf { get; private set; } = true;

    /// <summary>In a running scene, with its own switch and every parent's on.</summary>
    public bool IsShown { get; private set; }

    internal List<Component> Components => components;

    internal int EffectiveLayer => Layer != 0 || Parent is null ? Layer : Parent.EffectiveLayer;

    public Node this[int childIndex] => children[childIndex];

    public void Add(Node child) => child.SetParent(this, keepWorldPlace: false);

    public void Add(IEnumerable<Node> more)
    {
        foreach (var child in more.ToList())
            Add(child);
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsShown)
        {
            World.Current.TreeChanged();
            component.CreateIfShown();
            component.Sync();
        }
        return component;
    }

    /// <summary>Adds components and children to an object that something else made.</summary>
    public Node With(params IEnumerable<Entity> parts)
    {
        foreach (var part in parts.ToList())
        {
            if (part is Node child)
                Add(child);
            else
                Add((Component)part);
        }
        return this;
    }

    /// <summary>Makes the object begin hidden.</summary>
    public Node Hidden()
    {
        Hide();
        return this;
    }

    public Node OnLayer(int layer)
    {
        Layer = layer;
        return this;
    }

    public Node OnSortingLayer(int layer)
    {
        SortingLayer = layer;
        return this;
    }

    public Node Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        IsShownSelf = shown;
        RefreshShown();
    }

    public void SetParent(Node parent, bool keepWorldPlace = true)
    {
        if (IsDestroyed || ReferenceEquals(parent, Parent))
            return;
        var (place, turn, size) = keepWorldPlace ? (WorldPosition, WorldRotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Moved();
        if (keepWorldPlace)
            (WorldPosition, WorldRotation, Scale) = (place, turn, Maths.Unscale(size, parent.WorldScale));
        if (IsShown)
            World.Current.TreeChanged();
        RefreshShown();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        if (IsShown)
            World.Current.TreeChanged();
    }

    /// <summary>Walks a copy of the children, so the loop may move or remove them.</summary>
    public IEnumerator<Node> GetEnumerator() => children.ToList().GetEnumerator();

    // Initialisers need this. The generic interface is left out, or a lone object given as a list of parts would stand for its children.
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Brings a finished tree to life.</summary>
    internal void Enter()
    {
        isRoot = true;
        RefreshShown();
    }

    internal void Remove(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Hide();
        foreach (var component in GetAll<Component>(includeHidden: true))
            component.End();
        Parent?.children.Remove(this);
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void RefreshShown()
    {
        bool shown = IsShownSelf && !IsDestroyed && (Parent?.IsShown ?? isRoot);
        if (shown == IsShown)
            return;

        // The whole subtree changes state before any callback runs, so that none of them sees it half switched.
        List<Component> affected = [];
        Switch(shown, affected);
        World.Current.TreeChanged();
        foreach (var component in affected)
        {
            if (shown)
                component.CreateIfShown();
            else
                component.NodeHidden();
        }
        foreach (var component in affected)
            component.Sync();
    }

    private void Switch(bool shown, List<Component> affected)
    {
        IsShown = shown;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsShownSelf)
                child.Switch(shown, affected);
        }
    }
}
