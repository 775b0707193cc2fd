using System.Runtime.CompilerServices;

namespace Mirzo.Engine;

/// <summary>
/// An object or a component. Once destroyed it compares equal to null, so a stale reference reads as absent.
/// The <c>?.</c> and <c>is null</c> forms cannot see that: put <see cref="EntityExtensions.OrNull"/> before them.
/// </summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the step.</summary>
    public void Destroy() => World.Current.QueueDestruction(this);

    public static bool operator ==(Entity? a, Entity? b) => ReferenceEquals(a.OrNull(), b.OrNull());

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    internal abstract void DestroyNow();
}

public static class EntityExtensions
{
    public static T? OrNull<T>(this T? entity) where T : Entity => entity is { IsDestroyed: false } ? entity : null;

    /// <summary>Names something in the middle of a nested initialiser, so that it can be wired further on.</summary>
    public static T As<T>(this T entity, out T name) where T : Entity => name = entity;
}
