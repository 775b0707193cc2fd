/*
 * Writes what one camera sees of some node trees into the frame as items and quads. Record sets up
 * the matrices and visits the roots, and each visit hands layer, tint and clip down to the
 * children. Enabled visuals on the camera's layers draw themselves by calling back into Mesh or
 * Quad, which rely on state that Record and Draw have just set, so they make sense only during
 * such a walk. At its end the new items are sorted and noted as one pass.
 */
using System.Runtime.InteropServices;

namespace Mirzo.Engine;

/// <summary>A parallelogram in the world: a corner and the two edges that leave it.</summary>
internal readonly record struct Area(Vector3 Origin, Vector3 Right, Vector3 Up)
{
    public static Area Around(Vector3 centre, Vector3 right, Vector3 up) => new(centre - (right + up) / 2, right, up);

    public Vector3 At(Vector2 fraction) => Origin + Right * fraction.X + Up * fraction.Y;
}

/// <summary>
/// Uv is in fractions of the picture, so a size of 2 repeats it twice. Without a RightColour the
/// colour is even.
/// </summary>
internal readonly record struct Brush(Picture Picture, Colour Colour, Effects Effects, Rect Uv, Colour? RightColour = null);

/// <summary>Walks the tree for one camera and writes what it can see into a <see cref="Frame"/>.</summary>
internal sealed class Painter(Frame frame)
{
    private Camera camera = null!;
    private Matrix4x4 view;
    private Matrix4x4 toClip;
    private Vector2 pixels;
    private Colour ambient;
    /// <summary>
    /// Draw sets this together with the visual before the visual draws, for Item, Mesh and Quad to
    /// read.
    /// </summary>
    private Inherited inherited;
    private Visual visual = null!;

    /// <summary>
    /// The view matrix undoes the camera's rotation, so its columns hold the camera's axes in the
    /// world.
    /// </summary>
    public Vector3 CameraRight => new(view.M11, view.M21, view.M31);
    public Vector3 CameraUp => new(view.M12, view.M22, view.M32);

    public void Record(Camera eye, Rect viewport, List<Node> roots, Colour ambientLight, Vector2 targetSize)
    {
        (camera, ambient, view, pixels) = (eye, ambientLight, eye.View, targetSize * viewport.Size);
        var projection = eye.Projection(pixels.X / pixels.Y);
        toClip = view * projection;

        int first = frame.Items.Count;
        foreach (var root in roots)
            Visit(root, new Inherited(0, 0, Colour.White, Rect.Unit));
        // Sorts this camera's items alone, since earlier passes refer to theirs by index. Ranks
        // end in a sequence number, so no ties are left to an unstable sort.
        CollectionsMarshal.AsSpan(frame.Items)[first..].Sort();
        frame.Passes.Add(new Pass(view, projection, viewport, eye.Background, ambient, first, frame.Items.Count - first));
    }

    public bool Sees(Bounds bounds, in Matrix4x4 matrix)
    {
        var toScreen = matrix * toClip;
        // Keeps the sides that all eight corners lie beyond. One shared side proves the box out of
        // sight; a box near a corner of the view may still count as seen.
        int outside = ~0;
        for (int i = 0; i < 8; i++)
            outside &= SidesBeyond(Vector4.Transform(bounds.Corner(i), toScreen));
        return outside == 0;
    }

    /// <summary>
    /// A mesh is put in order by the middle of <paramref name="bounds"/>, which for a bent mesh is what any pose may
    /// reach, and <paramref name="shown"/> is what this pose's vertices cover, if it is known.
    /// </summary>
    public void Mesh(Mesh mesh, Vertex[]? posed, Material material, in Matrix4x4 matrix, Bounds bounds, Bounds? shown = null)
    {
        var covers = shown ?? bounds;
        if (!Sees(covers, matrix))
            return;
        var tint = inherited.Tint * material.Colour;
        // A see-through tint, even one inherited from a node above, takes the mesh out of the
        // solid group.
        var item = Item(Vector3.Transform(bounds.Centre, matrix), isSolid: !material.IsTransparent && !material.IsDecal && tint.A >= 1);
        frame.Items.Add(item with { Mesh = mesh, Posed = posed, Material = material, Matrix = matrix, Bounds = covers, Tint = tint });
    }

    /// <summary>Nudges an upright area onto whole pixels, where its picture is not smeared across them.</summary>
    public Area OnPixels(in Area area)
    {
        if (!camera.IsOrthographic || area.Right.Y != 0 || area.Up.X != 0 || CameraRight != Vector3.UnitX)
            return area;
        // 1080 pixels over a half height of 5.4 give 100 per unit, so a width of 1.234 becomes 123
        // pixels, or 1.23.
        float perUnit = pixels.Y / (2 * camera.HalfHeight);
        var corner = Fraction(Vector4.Transform(area.Origin, toClip)) * pixels;
        var nudge = new Vector3(Vector2.Round(corner) - corner, 0) / perUnit;
        return new Area(area.Origin + nudge, Vector3.Round(area.Right * perUnit) / perUnit, Vector3.Round(area.Up * perUnit) / perUnit);
    }

    public void Quad(in Area area, in Brush brush) => Quad(area, brush, Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY);

    /// <summary>Draws the part of an area within four points, which are given as fractions of it.</summary>
    public void Quad(in Area area, in Brush brush, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var origin = Vector4.Transform(area.Origin, toClip);
        var right = Vector4.Transform(area.Origin + area.Right, toClip);
        var up = Vector4.Transform(area.Origin + area.Up, toClip);
        // Before the division by w the transform is linear, so the fourth corner is right + up -
        // origin. The whole area is tested, even if only part is drawn.
        if ((SidesBeyond(origin) & SidesBeyond(right) & SidesBeyond(up) & SidesBeyond(right + up - origin)) != 0)
            return;

        var covered = new Vector2(PixelsBetween(origin, right), PixelsBetween(origin, up));
        if (covered.X < 0.01f || covered.Y < 0.01f)
            return;
        var shown = Vector2.Abs(brush.Uv.Size) * brush.Picture.Size;
        // A picture 200 pixels wide, repeated twice across 800 real ones, gives 800 / 400 = 2. A
        // brush that takes a single column has no width, and its height alone decides.
        float density = MathF.Max(shown.X > 0 ? covered.X / shown.X : 0, covered.Y / shown.Y);
        var tint = (brush.Effects & Effects.Ambient) != 0 ? inherited.Tint * ambient : inherited.Tint;
        bool repeats = brush.Uv.X < 0 || brush.Uv.Y < 0 || brush.Uv.Max.X > 1 || brush.Uv.Max.Y > 1;
        frame.Quads.Add(new Quad(
            CornerAt(a, area, brush, tint), CornerAt(b, area, brush, tint), CornerAt(c, area, brush, tint), CornerAt(d, area, brush, tint),
            brush.Picture, density, brush.Effects, repeats));
    }

    private static Corner CornerAt(Vector2 at, in Area area, in Brush brush, Colour tint) =>
        new(area.At(at), brush.Uv.Min + at * brush.Uv.Size, Colour.Lerp(brush.Colour, brush.RightColour ?? brush.Colour, at.X) * tint);

    private static int SidesBeyond(Vector4 p) =>
        (p.X < -p.W ? 1 : 0) | (p.X > p.W ? 2 : 0) | (p.Y < -p.W ? 4 : 0) | (p.Y > p.W ? 8 : 0) | (p.Z < -p.W ? 16 : 0) | (p.Z > p.W ? 32 : 0);

    /// <summary>
    /// Maps -w to w onto 0 to 1: x = 0.5 with w = 1 gives 0.75. The floor on w prevents division by
    /// zero and a flipped sign behind the eye.
    /// </summary>
    private static Vector2 Fraction(Vector4 clip) => new Vector2(clip.X, clip.Y) / MathF.Max(clip.W, 1e-3f) / 2 + new Vector2(0.5f);

    private float PixelsBetween(Vector4 a, Vector4 b) => ((Fraction(a) - Fraction(b)) * pixels).Length();

    private void Visit(Node node, Inherited above)
    {
        if (!node.IsShownSelf || node.Opacity <= 0)
            return;
        var own = new Inherited(
            node.Layer != 0 ? node.Layer : above.Layer,
            node.SortingLayer != 0 ? node.SortingLayer : above.SortingLayer,
            above.Tint * node.Tint,
            node.Get<ClipArea>() is { } area ? above.Clip.Intersect(OnScreen(area)) : above.Clip);

        // A layer outside the mask skips only this node's visuals; its children are still visited,
        // as they may set another layer.
        if ((camera.LayerMask >> own.Layer & 1) != 0)
        {
            foreach (var component in node.Components)
            {
                if (component is Visual { Enabled: true } shown)
                    Draw(shown, own);
            }
        }
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node[i], own);
    }

    private void Draw(Visual shown, Inherited own)
    {
        (visual, inherited) = (shown, own);
        // All quads that the visual adds from here on form one run, and so one item, ranked by its
        // node's position.
        int first = frame.Quads.Count;
        shown.Draw(this);
        if (frame.Quads.Count > first)
            frame.Items.Add(Item(shown.Node.WorldPosition, isSolid: false) with { FirstQuad = first, QuadCount = frame.Quads.Count - first });
    }

    /// <summary>Solid things rank first and from near to far, which spares the pixels behind them.</summary>
    private DrawItem Item(Vector3 centre, bool isSolid)
    {
        // Rounded, so that things laid out at one depth keep their tree order despite the rounding of their matrices.
        float depth = MathF.Round(Vector3.Transform(centre, view).Z * 2048);
        // This is the index the item will take, so it must be added before the next is made.
        // Depths of 5 and 5.0001 both round to 10240, and then this number decides.
        int sequence = frame.Items.Count;
        return new DrawItem
        {
            Clip = inherited.Clip,
            IsSolid = isSolid,
            Rank = isSolid ? (int.MinValue, 0, depth, sequence) : (inherited.SortingLayer, visual.Order, -depth, sequence),
        };
    }

    private Rect OnScreen(ClipArea area)
    {
        var toScreen = area.Node.Matrix * toClip;
        return Rect.Between(Fraction(Vector4.Transform(-area.Size / 2, toScreen)), Fraction(Vector4.Transform(area.Size / 2, toScreen)));
    }

    private readonly record struct Inherited(int Layer, int SortingLayer, Colour Tint, Rect Clip);
}
