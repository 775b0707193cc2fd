using static Mirzo.Game.Decor.Joinery;

namespace Mirzo.Game.Decor;

/// <summary>
/// What every room has. Rooms are all modelled in one unit, in which the pet is about 1 tall; the floor is at y = 0 and
/// the camera looks along +z at the back wall.
/// </summary>
public static class RoomShell
{
    public const float WallZ = 1.6f;
    public const float Width = 2.4f;

    private const float Depth = 3.6f;

    /// <summary>Lit from the middle, so that it falls off towards the corners and the floor.</summary>
    public static Model Wall { get; } =
        new(() => Mesh.Plane(Width, Width, 8, 10).At(0, Width / 2, WallZ).Sunlit().Painted(p => Colour.White.Darker(
        0.2f * Maths.SmoothStep(0.35f, 1.7f, Vector2.Distance(p.XY(), new(-0.15f, 1.05f))) + 0.1f * Maths.SmoothStep(0.4f, 0, p.Y))));

    public static Model Floor { get; } =
        new(() => Mesh.Plane(Width, Depth, 8, 14).Turned(90, 0, 0).At(0, 0, WallZ - Depth / 2).Painted(p => Colour.White.Darker(
        0.06f + 0.2f * Maths.SmoothStep(0.95f, WallZ, p.Z) + 0.2f * Maths.SmoothStep(0.4f, 1.5f,
            new Vector2(p.X + 0.1f, p.Z * 0.9f).Length()))));

    /// <summary>A round rug of radius 1, to be scaled flat; its picture lies across it once.</summary>
    public static Model Rug { get; } = new(() => Mesh.Lathe(44, (1, 0), (0.99f, 0.016f), (0.95f, 0.018f), (0.9f, 0.012f), (0, 0.012f))
        .Mapped(p => new Vector2(p.X, p.Z) / 2.02f + new Vector2(0.5f)).Painted(p => Colour.White.Darker(p.Y < 0.005f ? 0.5f : 0.05f)));

    public static Mesh Skirting(Colour colour) => Box(Width, 0.075f, 0.08f, colour).At(0, 0.036f, WallZ);

    /// <summary>Covers the foot of the wall, with a rail along the top and something repeated across it.</summary>
    public static Mesh Panelling(Colour colour, Colour rail, float height, float step, Func<int, Mesh> repeated) => Group(
        Mesh.Plane(Width, height).Sunlit().Soft(colour).At(0, height / 2, WallZ - 0.012f),
        Row((int)(2.2f / step), step, repeated).At(0, height / 2 + 0.02f, WallZ - 0.014f),
        Box(Width, 0.035f, 0.08f, rail).At(0, height, WallZ),
        Skirting(rail));
}
