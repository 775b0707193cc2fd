/*
 * Models the toilet's cubicle from simple meshes: the room, the toilet, the wall's trimmings, the
 * stall, the door and the stool. The parts are placed by shared planes, with the wall at WallZ and
 * the door at DoorZ, and smaller z is nearer the front. Stall and Door both take their size from
 * DoorWidth, so the opening and the door change together. Painted functions shade by position, and
 * so depend on where the mesh was put before.
 */
using static Mirzo.Game.Decor.Joinery;

namespace Mirzo.Game.Rooms;

/// <summary>The toilet's cubicle, in hundredths of the world's unit, round the point of the floor under the seat.</summary>
public static class ToiletArt
{
    public const float WallZ = 4.6f;
    public const float DoorZ = -4.6f;
    /// <summary>
    /// The posts stand 0.5 beyond half this width. With 11.4 the door's edge is at 5.7 and a post's
    /// inner side at 6.2 - 0.45 = 5.75, which leaves a gap of 0.05.
    /// </summary>
    public const float DoorWidth = 11.4f;

    private static Colour China => Colour.Rgb(0xfbfbff);
    private static Colour Wood => Colour.Rgb(0xe5b070);

    /// <summary>
    /// Two shades add up: one grows from 3 to 14 units away from a bright spot at (-1, 11), the
    /// other over the lowest 4 units, to 0.3 at the darkest.
    /// </summary>
    public static Model Wall { get; } = new(() => Mesh.Plane(28, 28, 8, 10).At(0, 14, WallZ)
        .Painted(p => Colour.White.Darker(0.2f * Maths.SmoothStep(3, 14,
            Vector2.Distance(p.XY(), new(-1, 11))) + 0.1f * Maths.SmoothStep(4, 0, p.Y))));

    /// <summary>
    /// The shade deepens from z -6 towards 3, under the toilet, and stays full from there to the
    /// wall.
    /// </summary>
    public static Model Floor { get; } = new(() => Mesh.Plane(28, 36, 14, 18).Turned(90, 0, 0).At(0, 0, -6)
        .Painted(p => Colour.White.Darker(0.24f * Maths.SmoothStep(-6, 3, p.Z))));

    /// <summary>
    /// The outline climbs the outside, turns over the rim at 2.6 and drops to a flat bottom at 2.1.
    /// The paint finds the water there by height above 2 and radius below 1.8; reshaping the bowl
    /// means checking both limits.
    /// </summary>
    public static Model Toilet { get; } = new(() => Group(
        Mesh.Lathe(24, (1.9f, 0), (1.8f, 0.35f), (1.45f, 0.7f), (1.6f, 1.3f), (2.4f, 2), (2.65f, 2.6f), (2.1f, 2.6f), (1.7f, 2.1f), (0, 2.1f))
            .Painted(p => p.Y > 2 && new Vector2(p.X, p.Z)
            .Length() < 1.8f ? Palette.Blue.Lighter(0.3f) : China.Darker(0.14f * Maths.SmoothStep(2.4f, 0, p.Y))),
        Mesh.Ring(2.3f, 0.5f).Scaled(1, 0.55f, 1).At(0, 2.8f).Painted(Palette.Pink),
        Mesh.Cylinder(2.4f, 0.35f, 0.16f).Turned(-84, 0, 0).At(0, 5.1f, 2.6f).Painted(Palette.Pink),
        Trinkets.Paw(0.1f, China).Scaled(11).At(0, 5.2f, 2.3f),
        Rounded(2.8f, 3.2f, 3, 0.6f, China).At(0, 1.5f, 3),
        Rounded(6, 5, 1.8f, 0.6f, China).At(0, 5.5f, 3.7f),
        Rounded(6.5f, 0.7f, 2.1f, 0.3f, China).At(0, 8.2f, 3.6f),
        Rounded(1.1f, 0.35f, 0.4f, 0.16f, Palette.Yellow).At(-2.3f, 7.3f, 2.7f)));

    /// <summary>What hangs on the wall behind it.</summary>
    public static Model Trimmings { get; } = new(() => Group(
        Rounded(28, 0.9f, 0.6f, 0.2f, Palette.Cream).At(0, 0.45f, WallZ),
        Mesh.Cylinder(0.75f, 1.5f, 0.12f).Turned(0, 0, 90).At(4.6f, 6.2f, WallZ - 0.9f).Painted(China),
        Rounded(1.45f, 1.7f, 0.08f, 0.04f, China).At(4.6f, 5.3f, WallZ - 1.6f),
        Rounded(2, 0.3f, 1.2f, 0.14f, Palette.Yellow).At(4.6f, 6.2f, WallZ - 0.5f),
        Rounded(4.6f, 0.35f, 1.8f, 0.15f, Wood).At(3.2f, 14.4f, WallZ - 0.9f),
        Trinkets.Plant(0.26f, Palette.Orange).Scaled(11).At(4.2f, 14.55f, WallZ - 1),
        Trinkets.Jar(0.12f, Palette.Violet, Palette.Cream).Scaled(11).At(2, 14.55f, WallZ - 1),
        Rounded(4.2f, 4.2f, 0.4f, 0.2f, Palette.Cream).At(-2.8f, 16, WallZ - 0.1f)));

    /// <summary>
    /// The frame's front face is at WallZ - 0.3, so the picture lies 0.02 before it; at the same
    /// depth the two surfaces would flicker. It leaves a border of 0.4 on each side of the 4.2
    /// frame.
    /// </summary>
    public static Model Print { get; } = new(() => Mesh.Plane(3.4f, 3.4f).At(-2.8f, 16, WallZ - 0.32f));

    /// <summary>The partitions, and the posts that the door hangs between.</summary>
    public static Model Stall { get; } = new(() => Group(
        Rounded(0.5f, 12, 16, 0.2f, Palette.Teal.Lighter(0.25f)).At(DoorWidth / 2 + 0.5f, 7, DoorZ + 8),
        Mesh.Cylinder(0.45f, 13.4f, 0.1f, 12).At(DoorWidth / 2 + 0.5f, 6.7f, DoorZ).Painted(Palette.Cream),
        Mesh.Ball(0.7f, 12).At(DoorWidth / 2 + 0.5f, 13.8f, DoorZ).Painted(Palette.Yellow)).Mirrored());

    /// <summary>Runs along x from its hinge.</summary>
    public static Model Door { get; } = new(() => Group(
        Rounded(DoorWidth, 9.4f, 0.5f, 0.25f, Palette.Teal).At(0, 6),
        Rounded(DoorWidth - 2, 7.4f, 0.7f, 0.3f, Palette.Teal.Lighter(0.3f)).At(0, 6),
        Mesh.Cylinder(2.1f, 0.9f, 0.2f).Turned(90, 0, 0).At(0, 6.6f).Painted(Palette.Cream),
        Trinkets.Paw(0.1f, Palette.Orange).Scaled(13).At(0, 6.6f, -0.55f),
        Mesh.Ball(0.45f, 12).At(DoorWidth / 2 - 0.7f, 5.6f, -0.6f).Painted(Palette.Yellow)).At(DoorWidth / 2, 0));

    /// <summary>
    /// The legs reach 3.3 and the seat's underside is at 3.1, so they are sunk into it. The bar is
    /// 2.6 wide to span the leg spacing of 1.3 either side.
    /// </summary>
    public static Model Stool { get; } = new(() => Group(
        Mesh.Cylinder(2.3f, 0.7f, 0.3f).At(0, 3.45f).Painted(Palette.Yellow),
        Mesh.Cylinder(0.33f, 3.3f, 0.1f, 8).At(0, 1.65f).Painted(Wood).Corners(1.3f, 1.2f),
        Rounded(2.6f, 0.35f, 0.35f, 0.15f, Wood).At(0, 1.4f, -1.2f)));

    /// <summary>
    /// ShowerArt and ToothArt call this too, through their static imports, so a change here alters
    /// their models as well.
    /// </summary>
    public static Mesh Rounded(float width, float height, float depth, float rounding, Colour colour) =>
        Mesh.Box(width, height, depth, rounding).Soft(colour);
}
