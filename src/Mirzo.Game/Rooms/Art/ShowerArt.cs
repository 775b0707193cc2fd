/*
 * Builds the shower's scenery and hand-held things as models put together from simple meshes. The
 * scenery hangs on a few shared measures: the wall pieces are placed from WallZ, and the tray's
 * rim, water and foam from WaterY. Duck, Soap and ShowerHead are modelled round their own origins
 * instead. Rounded comes from ToiletArt through the static import, while Bottle and Sud make the
 * parts that repeat.
 */
using static Mirzo.Game.Decor.Joinery;
using static Mirzo.Game.Rooms.ToiletArt;

namespace Mirzo.Game.Rooms;

/// <summary>The shower, in the world's units, with x and z counted from the pet.</summary>
public static class ShowerArt
{
    /// <summary>
    /// Moves the tray's rim, the water, the foam and the yellow disc together. The paw on the
    /// tray's front has a height of its own and would stay behind.
    /// </summary>
    public const float WaterY = -33.6f;
    public const float WallZ = 14;
    /// <summary>
    /// The foam's distance from the middle, about 10.3, is written out in Sud and does not follow
    /// this radius.
    /// </summary>
    public const float TrayRadius = 12.4f;

    private const float FloorY = -41.5f;

    private static Colour Chrome => Colour.Rgb(0xdfe8f4);

    /// <summary>
    /// Painted comes after At, so its ranges are in the shower's coordinates: the colour pales from
    /// y -38 up to 6, and the sides darken from 6 to 20 away from the middle.
    /// </summary>
    public static Model Wall { get; } = new(() => Mesh.Plane(40, 60, 8, 12).At(0, FloorY + 30, WallZ).Painted(p =>
        Colour.Lerp(Colour.Rgb(0x8fdcf0), Colour.Rgb(0xe2fbff), Maths.SmoothStep(-38, 6, p.Y))
            .Darker(0.14f * Maths.SmoothStep(6, 20, MathF.Abs(p.X)))));

    /// <summary>
    /// The plane is laid flat and centred 30 in front of the wall, so its far edge meets it. The
    /// reversed SmoothStep edges make a shadow round the pet, full within 8 and gone at 18.
    /// </summary>
    public static Model Floor { get; } = new(() => Mesh.Plane(40, 60, 12, 18).Turned(90, 0, 0).At(0, FloorY, WallZ - 30)
        .Painted(p => Palette.Pink.Lighter(0.45f).Darker(0.4f * Maths.SmoothStep(18, 8, new Vector2(p.X, p.Z).Length()))));

    /// <summary>A deep tray, in which the pet stands up to its knees.</summary>
    public static Model Tray { get; } = new(() => Group(
        Mesh.Lathe(40, (10, FloorY), (11.2f, FloorY + 1), (12.1f, FloorY + 4), (TrayRadius, WaterY)).Soft(Palette.Violet.Lighter(0.25f)),
        Mesh.Ring(TrayRadius, 1, 40).At(0, WaterY + 0.2f).Painted(Colour.White),
        Mesh.Cylinder(TrayRadius, 0.2f, 0, 32).At(0, WaterY - 0.1f).Painted(Palette.Blue.Lighter(0.4f)),
        Trinkets.Paw(0.1f, Colour.White).Scaled(20).Turned(-6, 0, 0).At(0, -37.6f, -12.3f),
        Group(Enumerable.Range(0, 26).Select(Sud))));

    /// <summary>
    /// The shelf is 0.6 thick with its middle at -11, so its top is at -10.7, where the three
    /// bottles stand. Move the shelf and the bottles need the same shift.
    /// </summary>
    public static Model Fittings { get; } = new(() => Group(
        Rounded(40, 1.4f, 0.5f, 0.2f, Palette.Pink).At(0, -19, WallZ),
        Mesh.Cylinder(0.45f, 44, 0, 10).At(11, -14, WallZ - 1).Painted(Chrome),
        Rounded(5, 1.8f, 1.8f, 0.85f, Chrome).At(11, -23.5f, WallZ - 1),
        Mesh.Ball(1.05f, 12).At(8.4f, -23.5f, WallZ - 1.4f).Painted(Palette.Red),
        Mesh.Ball(1.05f, 12).At(13.6f, -23.5f, WallZ - 1.4f).Painted(Palette.Blue),
        Rounded(8, 0.6f, 3, 0.28f, Colour.White).At(-10.5f, -11, WallZ - 1.5f),
        Bottle(Palette.Green, 4.2f).At(-12.4f, -10.7f, WallZ - 1.6f),
        Bottle(Palette.Orange, 3.2f).At(-10.2f, -10.7f, WallZ - 1.6f),
        Bottle(Palette.Violet, 2.3f).At(-8, -10.7f, WallZ - 1.6f),
        Mesh.Cylinder(2.9f, 0.6f, 0.28f).Scaled(1, 1, 0.7f).At(-8.6f, WaterY + 1.3f, -9.6f).Painted(Palette.Yellow)));

    public static Model Duck { get; } = new(() => Trinkets.Duck(0.2f).Scaled(22));

    /// <summary>Long in y, and marked on both faces.</summary>
    public static Model Soap { get; } = new(() =>
    {
        // The box is 1.4 deep, so its face lies at 0.7; the mark at 0.72 stands just clear of it.
        // A half turn about x carries the copy to the other face.
        var mark = Trinkets.Paw(0.1f, Palette.Pink.Lighter(0.6f)).Scaled(8).Turned(0, 0, 90).At(0, 0, -0.72f);
        return Group(Mesh.Box(2.8f, 4.4f, 1.4f, 0.68f, 3).Painted(Colour.Rgb(0xff7fae)), mark, mark.Turned(180, 0, 0));
    });

    /// <summary>The rose faces down at the origin; the hose leaves by the top of the screen wherever it is carried.</summary>
    public static Model ShowerHead { get; } = new(() => Group(
        Mesh.Lathe(24, (0, 0), (3.1f, 0), (3.1f, 0), (3.5f, 0.3f), (3.5f, 0.8f), (2.6f, 1.7f), (1, 2.4f), (0.7f, 3.4f))
            .Painted(p => p.Y < 0.1f ? Chrome : Palette.Yellow),
        Mesh.Ring(3.35f, 0.3f).At(0, 0.2f).Painted(Colour.White),
        Around(10, _ => Mesh.Ball(0.22f, 6).At(2.2f, 0).Painted(Palette.Blue)),
        Around(5, _ => Mesh.Ball(0.22f, 6).At(1, 0).Painted(Palette.Blue)),
        Mesh.Ball(1, 12).At(0, 3.2f).Painted(Palette.Orange),
        Mesh.Tube(0.5f, V(0, 3), V(0.2f, 6, 0.5f), V(1.6f, 10, 1), V(4, 15, 1)).Painted(Chrome)).Turned(18, 0, 0));

    /// <summary>
    /// Stands on its origin, so it can be placed by the height of a shelf. The label is 0.03 wider
    /// than the body to show outside it, and the cap is sunk 0.1 into the top.
    /// </summary>
    private static Mesh Bottle(Colour colour, float height) => Group(
        Mesh.Cylinder(0.9f, height, 0.45f, 12).At(0, height / 2).Soft(colour),
        Mesh.Cylinder(0.93f, height * 0.35f, 0, 12).At(0, height * 0.45f).Painted(Palette.Cream),
        Mesh.Cylinder(0.45f, 0.8f, 0.15f, 10).At(0, height + 0.3f).Painted(Colour.White));

    /// <summary>One of the heaps of foam round the rim.</summary>
    private static Mesh Sud(int i)
    {
        // The 26 must match the count in Tray, or the heaps leave a gap or double up. Distance and
        // size come from the index and not from chance, so the ring is the same at each build. The
        // direction is flat, and its Y serves as z.
        var place = Maths.Direction(i * 360f / 26) * (10.3f + Maths.Wave(i * 0.37f) * 0.6f);
        return Mesh.Ball(1.45f + 0.45f * Maths.Wave(i * 0.61f), 10).At(place.X, WaterY + 0.3f, place.Y);
    }
}
