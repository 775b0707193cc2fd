namespace Mirzo.Engine;

/// <summary>
/// Something that is drawn. Solid meshes go first; the rest follows by sorting layer, then order, then from far to
/// near, then in tree order, and is hidden by any solid mesh in front of it.
/// </summary>
public abstract class Visual : Component
{
    public int Order { get; set; }

    internal abstract void Draw(Painter painter);
}
