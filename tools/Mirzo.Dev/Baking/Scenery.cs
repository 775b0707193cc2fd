/*
 * Builds coloured meshes for scenery and toys, and nodes that put meshes or pictures into a scene.
 * The mesh methods shape simple solids, paint them and join them into one mesh, which Solid can
 * wrap in a node; Tree reuses Cloud for its crown. Nothing is shared between calls. Since the
 * camera looks along +z, smaller z is nearer to it, which is why details meant to be seen sit at
 * negative z.
 */
namespace Mirzo.Dev;

/// <summary>Backdrops and toys for portraits, in the cat's units, for a camera that looks along +z.</summary>
public static class Scenery
{
    /// <summary>
    /// The parts are joined inside the lambda, so a lazy sequence is enumerated when the model asks
    /// for its mesh, not here.
    /// </summary>
    public static Node Solid(params IEnumerable<Mesh> parts) => new("Solid") { new MeshView(new Model(() => Mesh.Join(parts))) };

    public static Node Flat(Picture picture, Vector3 at, float width, Colour? colour = null) =>
        new("Flat", at) { new Sprite(picture, width) { Colour = colour ?? Colour.White } };

    /// <summary>
    /// The blend is 0, the horizon colour, at a local height of about -0.18 and 1, the zenith
    /// colour, at about 0.54.
    /// </summary>
    public static Node Sky(uint horizon, uint zenith) => new("Sky", 0, 0.15f, 1)
    {
        new MeshView(
            new Model(() =>
                Mesh.Plane(2, 1.6f, 1, 8).Painted(p => Colour.Lerp(Colour.Rgb(horizon), Colour.Rgb(zenith), p.Y * 1.4f + 0.25f))),
            new() { IsUnlit = true }),
    };

    /// <summary>Things spread evenly, but not in rows, over an upright area.</summary>
    public static IEnumerable<Node> Scatter(int count, Vector3 centre, Vector2 size, Func<int, Vector3, Node> thing) =>
        Enumerable.Range(0, count).Select(i =>
            thing(i, centre + new Vector3((new Vector2(i * 0.7549f % 1, i * 0.5698f % 1) - new Vector2(0.5f)) * size, 0)));

    /// <summary>
    /// Flattening leaves the ball 0.45 of its radius high above its centre, so the centre goes that
    /// far below top. With radius 1 and top 0.2 it lies at -0.25.
    /// </summary>
    public static Mesh Hill(float x, float z, float radius, float top, uint colour) =>
        Mesh.Ball(radius, 96).Scaled(1, 0.45f, 1).At(x, top - radius * 0.45f, z).Painted(Colour.Rgb(colour));

    /// <summary>
    /// Every length is a multiple of size, so the shape is the same at any scale. The normals are
    /// bent up and towards the camera for softer light without moving the surface, then brought
    /// back to unit length.
    /// </summary>
    public static Mesh Cloud(float size) => Shape.Blend(
        size * 0.12f,
        Shape.Ball(default, size),
        Shape.Ball(new(size, -0.2f * size, 0), size * 0.75f).Mirrored(),
        Shape.Ball(new(1.7f * size, -0.35f * size, 0), size * 0.52f).Mirrored()).ToMesh(size / 16, shade: 0.1f)
        .Edited(v => v with { Normal = (v.Normal + new Vector3(-0.2f, 0.6f, -0.5f)).Unit() });

    /// <summary>
    /// The crown is stretched before it is lifted; the other way round, the lift of 1.3 would grow
    /// to 1.56 and part it further from the trunk.
    /// </summary>
    public static Mesh Tree(float size) => Mesh.Join(
        Mesh.Cylinder(size * 0.13f, size * 1.2f).At(0, size * 0.5f).Painted(Colour.Rgb(0xb9814f)),
        Cloud(size * 0.5f).Scaled(0.7f, 1.2f, 1).At(0, size * 1.3f).Painted(Colour.Rgb(0x4fbf68)));

    public static Mesh Flower(Colour colour)
    {
        // The petal is moved off the centre before it is turned, so the six turns of 60 degrees
        // set it in a ring instead of spinning it in place.
        var petal = Mesh.Ball(0.008f).Scaled(1, 1.2f, 0.4f).At(0, 0.013f).Painted(colour);
        var head = Mesh.Join([Mesh.Ball(0.008f).Painted(Palette.Yellow), .. Enumerable.Range(0, 6).Select(i => petal.Turned(0, 0, i * 60))]);
        var stalk = Mesh.Tube(0.002f, Vector3.Zero, new(0, 0.04f, 0)).Painted(Colour.Rgb(0x3fa858));
        return Mesh.Join(stalk, head.Turned(25, 0, 0).At(0, 0.045f, -0.004f));
    }

    /// <summary>
    /// The lower half is stretched to about -0.0585, which overlaps the knot between -0.066 and
    /// -0.056 and leaves no gap.
    /// </summary>
    public static Mesh Balloon(Colour colour) => Mesh.Join(
        Mesh.Ball(0.045f, 36).Warped(p => p with { Y = p.Y * (p.Y < 0 ? 1.3f : 1.05f) }).Painted(colour),
        Mesh.Lathe(10, (0.007f, -0.066f), (0.002f, -0.056f)).Painted(colour),
        Mesh.Tube(0.001f, new(0, -0.06f, 0), new(0.008f, -0.14f, 0), new(-0.006f, -0.24f, 0), new(0, -0.46f, 0)));

    /// <summary>
    /// Built at unit size on the ground and scaled last. The ribbon is 1.13 wide and 0.93 high
    /// against a lid 1.1 wide that ends at 0.91, so it stands just proud of the paper.
    /// </summary>
    public static Mesh Present(float size, Colour paper, Colour ribbon) => Mesh.Join(
        Mesh.Box(1, 0.8f, 1, 0.05f).At(0, 0.4f).Painted(paper),
        Mesh.Box(1.1f, 0.22f, 1.1f, 0.05f).At(0, 0.8f).Painted(paper.Lighter(0.2f)),
        Mesh.Join(Mesh.Box(0.2f, 0.93f, 1.13f, 0.04f), Mesh.Box(1.13f, 0.93f, 0.2f, 0.04f)).At(0, 0.465f).Painted(ribbon),
        Mesh.Ring(0.15f, 0.06f).Turned(90, 0, 0).At(0.19f, 1.065f).Mirrored().Painted(ribbon)).Scaled(size);

    /// <summary>
    /// The duck faces +x and has one eye, on the side towards the camera, so it suits a view from
    /// that side.
    /// </summary>
    public static Mesh Duck() => Mesh.Join(
        Mesh.Join(Mesh.Ball(0.024f, 24).Scaled(1.3f, 0.9f, 1), Mesh.Ball(0.017f, 24).At(0.013f, 0.028f), Mesh.Ball(0.01f).At(-0.03f, 0.012f))
            .Painted(Palette.Yellow),
        Mesh.Ball(0.007f).Scaled(1.5f, 0.6f, 1.2f).At(0.031f, 0.025f, -0.004f).Painted(Palette.Red),
        Mesh.Ball(0.003f).At(0.018f, 0.033f, -0.0145f).Painted(Palette.Plum));
}
