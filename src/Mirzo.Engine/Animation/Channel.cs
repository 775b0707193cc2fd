namespace Mirzo.Engine;

internal enum Property
{
    Move,
    Turn,
    Scale,
    Tint,
    Shown,
    Shape,
    Custom,
}

/// <summary>One animated property of one object. Values are changes to the rest pose, so several tracks can add up.</summary>
internal readonly record struct Channel(string Target, Property Property, string Shape = "", Action<Node, float>? Setter = null)
{
    public Vector4 Neutral => Multiplies ? Vector4.One : Vector4.Zero;

    private bool Multiplies => Property is Property.Scale or Property.Tint;

    public Vector4 Combine(Vector4 a, Vector4 b) => Multiplies ? a * b : a + b;
}

/// <summary>A channel's value over the clip's time, or over a float parameter of the animator.</summary>
internal sealed record Track(Channel Channel, Func<float, Vector4> Sample, string? Parameter = null);
