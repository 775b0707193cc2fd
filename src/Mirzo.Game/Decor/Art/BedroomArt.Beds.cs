/*
 * Builds five beds for one spot in the room, each its own frame plus the same sheet and mattress
 * from Bedding. The frame builders run only when a furnishing asks for its mesh, and they share
 * HeadZ and FootZ, so that the bedding fits between the two ends. Linen is a separate model and
 * applies BedSpot itself, whereas the beds hand that spot to their Furnishing. Quilt shapes both
 * Linen and the fold of the sheet, so a change to it moves the two together.
 */
using static Mirzo.Game.Decor.Joinery;
using static Mirzo.Game.Decor.RoomPaints;
using static Mirzo.Game.Decor.Trinkets;
using static Mirzo.Game.Kit.Palette;

namespace Mirzo.Game.Decor;

// Every bed has the same mattress, so that the linen and the pet lie alike on all of them.
public static partial class BedroomArt
{
    public const float MattressHeight = 0.36f;

    /// <summary>
    /// The foot lies at negative z and the head at positive z. Trimmings subtract a little from
    /// HeadZ or FootZ to stand in front of their board, since the fronts face negative z.
    /// </summary>
    private const float TurnDownZ = -0.07f;
    private const float HeadZ = 0.66f;
    private const float FootZ = -0.68f;

    public static RoomSpot BedSpot => new(0.14f, 0, 0.85f);

    public static IReadOnlyList<Furnishing> Beds { get; } =
        [.. new[] { WoodenBed, CloudBed, KittyBed, RacingBed, RoyalBed }.Select(bed =>
            new Furnishing(BedSpot, () => Group(bed(), Bedding())))];

    /// <summary>The quilt, puffed up between its seams, and the pillow.</summary>
    public static Model Linen { get; } = new(() => BedSpot.Place(Group(
        Mesh.Surface(24, 14, Quilt).Edited(v =>
            v with
            {
                Uv = v.Uv * new Vector2(1, 0.6f),
                Colour = Colour.White.Darker(0.05f + Maths.Clamp01((MattressHeight - v.Position.Y) * 7) * 0.3f)
            }),
        Box(0.8f, 0.34f, 0.15f, Snow, 0.075f).Mapped(p => p.XY()).Turned(38, 0, 0).At(0, MattressHeight + 0.09f, 0.49f))));

    /// <summary>
    /// Maps u across the bed and v from the foot (0) to the turned-down edge (1) onto the quilt's
    /// surface, which is 1.06 wide.
    /// </summary>
    private static Vector3 Quilt(float u, float v)
    {
        // The high powers keep the top flat and bend only the rim: u = 0.1 gives 0.8^14, about
        // 0.04, while u = 0 gives 1. At a foot corner the two terms add up to 2, so the sum is
        // capped at 1 below and the corner hangs no lower than the sides.
        float drape = MathF.Pow(MathF.Abs(u * 2 - 1), 14) + MathF.Pow(1 - v, 22);
        float puff = MathF.Abs(Maths.Wave(u * 2) * Maths.Wave(v));
        return V((u - 0.5f) * 1.06f, MattressHeight - 0.014f + 0.02f * puff + Hump(u) * Maths.SmoothStep(0.3f, 1, v) - 0.16f * MathF.Min(1,
            drape), float.Lerp(FootZ + 0.02f, TurnDownZ, v));
    }

    /// <summary>The rise over the pet's legs.</summary>
    private static float Hump(float u) => 0.06f * Maths.SmoothStep(0.45f, 0.1f, MathF.Abs(u - 0.5f));

    /// <summary>
    /// The fold is a tube along the quilt's v = 1 edge, so it rises over the hump and droops at the
    /// sides with it. It starts and ends 0.02 short of the quilt's edges in u.
    /// </summary>
    private static Mesh Bedding() => Group(
        Box(0.94f, 0.14f, 0.8f, Snow, 0.05f).At(0, MattressHeight - 0.1f, 0.24f),
        Mesh.Tube(u => Quilt(0.02f + u * 0.96f, 1) + V(0, -0.012f), _ => 0.04f, 20, 8).Soft(Snow));

    private static Mesh BedBase(Colour colour, float rounding = 0.02f) => Box(1.04f, 0.15f, 1.36f, colour, rounding).At(0, 0.155f);

    /// <summary>
    /// The knob's centre is 0.03 above the post and its radius is 0.052, so it sinks in and leaves
    /// no gap.
    /// </summary>
    private static Mesh Post(float height, Colour colour, Colour knob) =>
        Group(Drum(0.036f, height, colour).At(0, height / 2), Ball(0.052f, knob).At(0, height + 0.03f));

    private static Mesh WoodenBed() => Group(
        BedBase(Oak),
        Post(0.76f, Oak, Pine).At(0.51f, 0, HeadZ).Mirrored(),
        Post(0.34f, Oak, Pine).At(0.51f, 0, FootZ).Mirrored(),
        Cut("M-1 -.5L1 -.5L1 .3Q0 1 -1 .3Z", 0.49f, 0.05f, Pine).At(0, 0.55f, HeadZ),
        Cut(Cutouts.Heart, 0.055f, 0.02f, Rose).At(0, 0.76f, HeadZ - 0.03f),
        Box(1, 0.19f, 0.045f, Pine).At(0, 0.18f, FootZ),
        Row(3, 0.25f, _ => Paw(0.05f, Oak)).At(0, 0.18f, FootZ - 0.023f));

    private static Mesh CloudBed() => Group(
        BedBase(Sky, 0.06f),
        Puffs(1.2f, Snow).Scaled(1, 1.05f, 0.3f).At(0, 0.52f, HeadZ),
        Cut(Cutouts.Moon, 0.11f, 0.04f, Yellow).At(0.36f, 0.83f, HeadZ - 0.04f),
        Cut(Cutouts.Star, 0.055f, 0.03f, Yellow).Turned(0, 0, 15).At(-0.42f, 0.76f, HeadZ - 0.05f),
        Row(3, 0.36f, i => Puffs(0.48f, Snow).Scaled(i == 2 ? -1 : 1, 1.1f, 0.7f)).At(0, 0.11f, FootZ));

    private static Mesh KittyBed() => Group(
        BedBase(Pink, 0.06f),
        Cut(Cutouts.Arch, 0.52f, 0.08f, Pink).Scaled(1, 0.7f, 1).At(0, 0.56f, HeadZ),
        CatEar(0.13f, Pink).Turned(0, 0, -28).At(0.36f, 0.9f, HeadZ).Mirrored(),
        Smile(0.24f).At(0, 0.74f, HeadZ - 0.041f),
        Fan(3, 16, _ => Rod(0.006f, Snow, V(0, 0.04f), V(0, 0.2f))).Turned(0, 0, -90).At(0.24f, 0.68f, HeadZ - 0.045f).Mirrored(),
        Group(Egg(0.16f, 0.15f, 0.09f, Snow), Paw(0.09f, Rose).At(0, 0, -0.09f)).At(0.33f, 0.15f, FootZ - 0.02f).Mirrored());

    /// <summary>
    /// The chequered strip has two rows of 0.045 squares at a pitch of 0.09, the upper shifted by
    /// one square. The wheels' centres are at their own radius, 0.13, so they rest on the floor.
    /// </summary>
    private static Mesh RacingBed() => Group(
        Box(1.08f, 0.2f, 1.4f, Red, 0.07f).At(0, 0.16f),
        Box(1, 0.5f, 0.08f, Red, 0.04f).At(0, 0.45f, HeadZ),
        Box(0.04f, 0.14f, 0.04f, Slate).At(0.3f, 0.74f, HeadZ).Mirrored(),
        Box(1.14f, 0.12f, 0.1f, Snow).At(0, 0.85f, HeadZ),
        Pile(2, 0.045f, j => Row(12, 0.09f, _ => Flat(0.045f, 0.045f, Plum)).At(j * 0.045f - 0.022f, 0)).At(0, 0.828f, HeadZ - 0.052f),
        Drum(0.13f, 0.1f, Slate).Turned(0, 0, 90).At(0, 0.13f).Corners(0.56f, 0.45f),
        Group(Disc(0.06f, Butter, 0.03f), Hoop(0.062f, 0.012f, Steel)).At(0.35f, 0.18f, FootZ - 0.02f).Mirrored(),
        Row(6, 0.06f, _ => Box(0.03f, 0.1f, 0.02f, Slate)).At(0, 0.17f, FootZ - 0.02f),
        Box(1.04f, 0.05f, 0.08f, Steel, 0.024f).At(0, 0.07f, FootZ - 0.03f));

    /// <summary>
    /// The gold arc takes the same 0.65 squash as the headboard's arch, so the two must change
    /// together.
    /// </summary>
    private static Mesh RoyalBed() => Group(
        BedBase(Violet),
        Post(0.92f, Gold, Berry).At(0.53f, 0, HeadZ).Mirrored(),
        Post(0.38f, Gold, Berry).At(0.51f, 0, FootZ).Mirrored(),
        Cut(Cutouts.Arch, 0.48f, 0.07f, Berry).Scaled(1, 0.65f, 1).At(0, 0.58f, HeadZ),
        Arc(0.49f, 0.028f, Gold).Scaled(1, 0.65f, 1).At(0, 0.58f, HeadZ - 0.03f),
        Pile(2, 0.1f, j => Row(5 - j, 0.15f, _ => Ball(0.014f, Gold))).At(0, 0.66f, HeadZ - 0.04f),
        Cut(Cutouts.Crown, 0.12f, 0.04f, Gold).At(0, 0.97f, HeadZ - 0.03f),
        Box(1, 0.2f, 0.045f, Berry).At(0, 0.18f, FootZ),
        Row(4, 0.24f, _ => Group(Arc(0.12f, 0.012f, Gold, 195, 345), Ball(0.022f, Teal).At(0, -0.045f))).At(0, 0.29f, FootZ - 0.026f));
}
