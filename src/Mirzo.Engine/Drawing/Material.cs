namespace Mirzo.Engine;

[Flags]
public enum Effects
{
    None = 0,
    Grey = 1,

    /// <summary>Adds light to what is behind, for glows.</summary>
    Additive = 2,

    /// <summary>Darkens with the scene's ambient light, as a flat picture inside a 3D room should.</summary>
    Ambient = 4,
}

/// <summary>How a mesh's surface looks: its vertex colours, times the picture, times the tint. Views may share one and see its changes.</summary>
public sealed class Material
{
    public Colour Colour { get; set; } = Colour.White;
    public Picture? Picture { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>The strength of the highlight: about 0.05 for cloth and fur, 0.3 for plastic, 1 for eyes.</summary>
    public float Gloss { get; set; } = 0.12f;

    /// <summary>Takes neither light nor ambient colour, as if it shone.</summary>
    public bool IsUnlit { get; set; }

    /// <summary>Needed when the picture or the vertices have alpha; a see-through tint is noticed by itself.</summary>
    public bool IsTransparent { get; set; }

    /// <summary>A see-through mesh that lies flat on a solid one, as a shadow does, so that nothing can pass behind it.</summary>
    public bool IsDecal { get; set; }

    public bool IsDoubleSided { get; set; }
}
