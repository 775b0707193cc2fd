namespace Mirzo.Engine;

public sealed partial class Node
{
    /// <summary>The first component of a type on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this object or below it, shown or not.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].GetBelow<T>();
        return found;
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The components of a type on this object and below it, in tree order.</summary>
    public List<T> GetAll<T>(bool includeHidden = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeHidden);
        return found;
    }

    /// <summary>The child at a path such as "Bar/Fill", shown or not.</summary>
    public Node? Child(string path)
    {
        Node? node = this;
        foreach (string step in path.Split('/'))
            node = node?.children.Find(c => c.Name == step);
        return node;
    }

    /// <summary>The first object of that name anywhere below this one, shown or not.</summary>
    public Node? Descendant(string descendantName)
    {
        foreach (var child in children)
        {
            if ((child.Name == descendantName ? child : child.Descendant(descendantName)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(Node other) => ReferenceEquals(this, other) || (Parent?.IsWithin(other) ?? false);

    /// <summary>
    /// Calls the method of that name on every behaviour of this object that has one. A hidden object hears nothing;
    /// a shown one without such a method is a fault, unless the world lists it as unanswered.
    /// </summary>
    public void Send(string method, object? argument = null)
    {
        if (IsShown && !Deliver(method, argument))
            World.Current.Unheard(this, method);
    }

    /// <summary>Sends to this object and to every shown one below it; those without such a method let it pass.</summary>
    public void Broadcast(string method, object? argument = null)
    {
        foreach (var node in ShownNodes().ToList())
            node.Deliver(method, argument);
    }

    private bool Deliver(string method, object? argument)
    {
        if (!IsShown)
            return false;
        bool heard = false;
        foreach (var behaviour in components.OfType<Behaviour>().ToList())
            heard |= Messages.Deliver(behaviour, method, argument);
        return heard;
    }

    internal void Collect<T>(List<T> into, bool includeHidden) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                into.Add(match);
        }
        foreach (var child in children)
        {
            if (includeHidden || child.IsShownSelf)
                child.Collect(into, includeHidden);
        }
    }

    internal Node? FindShown(string wanted)
    {
        foreach (var child in children)
        {
            if (child.IsShown && (child.Name == wanted ? child : child.FindShown(wanted)) is { } found)
                return found;
        }
        return null;
    }

    internal IEnumerable<Node> ShownNodes() => IsShown ? children.SelectMany(c => c.ShownNodes()).Prepend(this) : [];
}
