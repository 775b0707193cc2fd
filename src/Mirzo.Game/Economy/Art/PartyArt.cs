/*
 * Builds presents, balloons and a floor shadow from simple meshes held in shared static models.
 * Presents are shaped at unit size and scaled last: Tied makes a ribboned box, Wrapped and Lid
 * turn it into body and cover, and Present stacks the two. GiftBody and GiftLid hold the same two
 * parts as separate models, so a lid can be placed apart from its box.
 */
using static Mirzo.Game.Decor.Joinery;

namespace Mirzo.Game.Economy;

/// <summary>Presents and party things, in the rooms' units.</summary>
public static class PartyArt
{
    public const float GiftSize = 0.17f;

    public static Model GiftBody { get; } = new(() => Wrapped(GiftSize, Palette.Violet, Palette.Yellow));
    public static Model GiftLid { get; } = new(() => Lid(GiftSize, Palette.Violet, Palette.Yellow));
    /// <summary>
    /// One unit wide, so the size given to Shade becomes the patch's width.
    /// </summary>
    public static Model Shadow { get; } = new(() => Mesh.Plane(1, 1).Turned(90, 0, 0));

    public static Model Presents { get; } = new(() => Group(
        Present(0.2f, Palette.Teal, Palette.Cream).Turned(0, 25, 0).At(-0.47f, 0, -0.42f),
        Present(0.12f, Palette.Yellow, Palette.Red).Turned(0, -15, 0).At(-0.33f, 0, -0.68f),
        Present(0.16f, Palette.Pink, Palette.Violet).Turned(0, -28, 0).At(0.46f, 0, -0.55f)));

    /// <summary>Three on strings that meet at the origin.</summary>
    public static Model Balloons { get; } = new(() => Group(
        Balloon(V(-0.1f, 1.38f, 0), Palette.Red), Balloon(V(0.1f, 1.47f, 0.04f), Palette.Yellow),
        Balloon(V(0.02f, 1.24f, -0.08f), Palette.Teal)));

    /// <summary>A soft patch of shade on the floor.</summary>
    public static Node Shade(float size) => new Node("Shade", 0, 0.026f)
    {
        new MeshView(Shadow, new() { Picture = Icons.Glow, Colour = Palette.Plum.WithAlpha(0.6f), IsUnlit = true }),
    }.Scaled(size);

    /// <summary>
    /// The lid's offset is the body's scaled height: at size 0.2 it sits at 0.17.
    /// </summary>
    private static Mesh Present(float size, Colour paper, Colour ribbon) =>
        Group(Wrapped(size, paper, ribbon), Lid(size, paper, ribbon).At(0, size * 0.85f));

    /// <summary>
    /// Lifting by half of 0.85 puts the base on the floor; doing so before scaling keeps it there
    /// at any size.
    /// </summary>
    private static Mesh Wrapped(float size, Colour paper, Colour ribbon) => Tied(1, 0.85f, paper, ribbon).At(0, 0.425f).Scaled(size);

    private static Mesh Lid(float size, Colour paper, Colour ribbon) => Group(
        Tied(1.14f, 0.26f, paper.Lighter(0.2f), ribbon),
        Mesh.Ring(0.17f, 0.07f, 14).Scaled(1.25f, 1.7f, 0.8f).Turned(90, 0, 0).At(0.24f, 0)
            .Turned(0, 0, 30).At(0, 0.2f).Painted(ribbon).Mirrored(),
        Mesh.Ball(0.12f, 10).At(0, 0.2f).Painted(ribbon)).Scaled(size);

    /// <summary>
    /// The ribbons are 0.03 larger than the box, so they stand 0.015 proud of the paper on each
    /// side instead of sharing its faces.
    /// </summary>
    private static Mesh Tied(float width, float height, Colour paper, Colour ribbon) => Group(
        Mesh.Box(width, height, width, 0.07f).Soft(paper),
        Mesh.Box(0.24f, height + 0.03f, width + 0.03f, 0.03f, 1).Painted(ribbon),
        Mesh.Box(width + 0.03f, height + 0.03f, 0.24f, 0.03f, 1).Painted(ribbon));

    /// <summary>
    /// The warp widens the top to about 1.13 and narrows the bottom to about 0.87. Stretched by
    /// 1.2, the ball reaches 0.126 below its centre, so the knot at 0.13 touches it.
    /// </summary>
    private static Mesh Balloon(Vector3 at, Colour colour) => Group(
        Mesh.Ball(0.105f, 16).Warped(p => p * new Vector3(1 + p.Y * 1.2f, 1.2f, 1 + p.Y * 1.2f)).At(at).Painted(colour),
        Mesh.Ball(0.014f, 6).At(at - V(0, 0.13f)).Painted(colour),
        Mesh.Tube(0.0025f, default, at - V(0, 0.13f)));
}
