namespace Mirzo.Engine;

/// <summary>Something attached to a <see cref="Engine.Node"/>: a look, a collider, a sound or a <see cref="Behaviour"/>.</summary>
public abstract class Component : Entity
{
    private Node? node;
    private bool created;
    private List<PointerDrag>? drags;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to an object.");
        internal set => node = node is null ? value : throw new InvalidOperationException($"{this} is attached already.");
    }

    /// <summary>A component that is switched off acts as if its object were hidden, except that its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on a shown object.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The art that this may come to show or play, for the <see cref="Bakery"/>.</summary>
    protected internal virtual IEnumerable<IAsset?> Assets => [];

    public override string ToString() => $"{GetType().Name} on \"{node?.Name}\"";

    /// <summary>Called once, when the object is first shown.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnShow() { }

    /// <summary>Also called when the scene unloads and when the app quits.</summary>
    protected virtual void OnHide() { }

    protected virtual void OnDestroy() { }

    internal virtual void PhysicsStep() { }

    internal virtual void Update() { }

    internal virtual void Animate() { }

    internal virtual void LateUpdate() { }

    internal virtual void NodeHidden() { }

    private protected virtual void Activated() { }

    internal void CreateIfShown()
    {
        if (created || IsDestroyed || !Node.IsShown)
            return;
        created = true;
        World.Current.Guard(this, this, static c => c.OnCreate());
    }

    /// <summary>Fires the show or hide callback if, and only if, the state really changed.</summary>
    internal void Sync()
    {
        bool wanted = created && Enabled && !IsDestroyed && Node.IsShown;
        if (wanted == IsActive)
            return;
        IsActive = wanted;
        if (wanted)
            Activated();
        else
            EndDrags();
        World.Current.Guard(this, this, wanted ? static c => c.OnShow() : static c => c.OnHide());
    }

    private void EndDrags()
    {
        while (drags is [.., var last])
            last.End();
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        End();
        node?.Remove(this);
    }

    internal void Follow(PointerDrag drag) => (drags ??= []).Add(drag);

    internal void Unfollow(PointerDrag drag) => drags?.Remove(drag);

    internal void End()
    {
        if (created)
            World.Current.Guard(this, this, static c => c.OnDestroy());
        IsDestroyed = true;
    }
}
