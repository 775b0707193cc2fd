namespace Mirzo.Game.Pet;

/// <summary>The cat's own left and right. He faces +z, so his right side is at +x, and on the screen's left.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}

/// <summary>The cat's joints. At rest none is turned, so anything modelled round his body can be skinned to them or hung on one.</summary>
public static class CatBones
{
    /// <summary>Between the feet; it carries the whole cat.</summary>
    public const string Base = "CatBase";
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "CatHead";

    /// <summary>Left to <see cref="Trailing"/>; clips move the tail's links.</summary>
    public const string TailRoot = "TailRoot";
    public const int TailLinks = 4;

    public static IReadOnlyList<Side> Sides { get; } = [Side.Left, Side.Right];

    public static Skeleton Skeleton { get; } = new(0.028f,
    [
        new(Base, null, default),
        new(Hips, Base, new(0, 0.07f, 0), Shape.Ellipsoid(new(0, 0.092f, 0), new(0.066f, 0.045f, 0.06f))),
        new(Chest, Hips, new(0, 0.115f, 0), Shape.Ball(new(0, 0.16f, 0), 0.05f)),
        new(Head, Chest, CatHead.Neck),
        .. Sides.SelectMany(Limbs),
        new(TailRoot, Hips, CatBody.TailAt(0)),
        .. Enumerable.Range(0, TailLinks).Select(TailLink),
    ]);

    public static string Ear(Side side) => side + "Ear";

    public static string Arm(Side side) => side + "Arm";

    public static string Forearm(Side side) => side + "Forearm";

    public static string Paw(Side side) => side + "Paw";

    public static string Leg(Side side) => side + "Leg";

    public static string Foot(Side side) => side + "Foot";

    public static string Tail(int link) => "Tail" + link;

    /// <summary>A point of the right side, moved to the given one.</summary>
    public static Vector3 On(this Vector3 point, Side side) => point with { X = point.X * (int)side };

    /// <summary>The legs hang from the base and not from the hips, so that the feet stay planted while the body sways.</summary>
    private static Bone[] Limbs(Side side)
    {
        var (shoulder, elbow, paw) = (CatBody.ArmAt(0).On(side), CatBody.ArmAt(0.5f).On(side), CatBody.ArmAt(1).On(side));
        var (hip, ankle) = (CatBody.Hip.On(side), CatBody.Ankle.On(side));
        return
        [
            new(Ear(side), Head, CatHead.EarRoot.On(side)),
            new(Arm(side), Chest, shoulder, Shape.Capsule(CatBody.ArmAt(0.2f).On(side), CatBody.ArmAt(0.3f).On(side), 0.016f, 0.016f)),
            new(Forearm(side), Arm(side), elbow, Shape.Ball(CatBody.ArmAt(0.58f).On(side), 0.018f)),
            new(Paw(side), Forearm(side), paw, Shape.Ball(paw, 0.026f)),
            new(Leg(side), Base, hip, Shape.Ball(Vector3.Lerp(hip, ankle, 0.65f), 0.028f)),
            new(Foot(side), Leg(side), ankle, Shape.Ellipsoid(CatBody.Sole.On(side), new(0.03f, 0.016f, 0.04f))),
        ];
    }

    private static Bone TailLink(int link) => new(
        Tail(link),
        link == 0 ? TailRoot : Tail(link - 1),
        CatBody.TailAt((float)link / TailLinks),
        Shape.Ball(CatBody.TailAt((link + 0.5f) / TailLinks), 0.015f));
}
