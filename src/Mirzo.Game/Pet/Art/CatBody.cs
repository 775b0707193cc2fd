using static Mirzo.Game.Pet.CatBones;

namespace Mirzo.Game.Pet;

/// <summary>The cat from the neck down, standing on the origin and facing +z. Clothes are grown from these shapes.</summary>
public static class CatBody
{
    public const float ArmLength = 0.082f;

    /// <summary>How far the arms stand out from the body at rest, in degrees.</summary>
    public const float ArmSpread = 42;

    private static readonly Vector3[] TailPath =
        [new(0, 0.072f, -0.045f), new(-0.04f, 0.052f, -0.085f), new(-0.102f, 0.052f, -0.092f), new(-0.146f, 0.088f, -0.085f),
            new(-0.154f, 0.158f, -0.075f)];

    // These points and shapes are those of the right side.
    public static Vector3 Shoulder => new(0.043f, 0.16f, 0.004f);
    public static Vector3 Hip => new(0.033f, 0.072f, 0);
    public static Vector3 Ankle => new(0.038f, 0.024f, 0);
    public static Vector3 Sole => new(0.041f, 0.017f, 0.014f);

    public static Shape Torso { get; } = Shape.Blend(
        0.03f,
        Shape.Ellipsoid(new(0, 0.102f, 0.004f), new(0.067f, 0.06f, 0.061f)),
        Shape.Capsule(new(0, 0.14f, 0), new(0, 0.18f, 0), 0.048f, 0.043f));

    public static Shape RightLeg { get; } = Shape.Capsule(Hip, Ankle, 0.031f, 0.024f);
    public static Shape RightFoot { get; } = Shape.Ellipsoid(Sole, new(0.03f, 0.019f, 0.04f));
    public static Shape RightArm { get; } = Shape.Capsule(ArmAt(0), ArmAt(1), 0.021f, 0.022f);

    /// <summary>The torso with its legs and feet. The arms and the tail are separate pieces, so that they can swing freely.</summary>
    public static Shape Trunk { get; } = Shape.Blend(0.014f, Torso, Shape.Blend(0.012f, RightLeg, RightFoot).Mirrored());

    /// <summary>The bones to which anything that lies on the trunk is skinned.</summary>
    public static string[] TrunkBones => [Hips, Chest, .. Sides.Select(Leg), .. Sides.Select(Foot)];

    public static Model Skin { get; } = new(() => Mesh.Join(
        FurMap.AllRound(Trunk.ToMesh(0.014f, shade: 0.45f).ShadedBy(CatHead.Shape, 0.03f, 0.4f)).Skinned(CatBones.Skeleton, TrunkBones),
        ArmSkin(Side.Left),
        ArmSkin(Side.Right)));

    public static Model TailSkin { get; } = new(() =>
        Mesh.Surface(12, 24, OnTail)
            .Edited(v => v with { Uv = FurMap.OnTail(v.Uv) })
            .Skinned(CatBones.Skeleton, [.. Enumerable.Range(0, TailLinks).Select(Tail)]));

    /// <summary>The pink beans under the paws and the feet.</summary>
    public static Model Pads { get; } = new(() => Mesh.Join(Sides.SelectMany(side => new[]
    {
        Beans(0.021f).Turned(0, 0, 180 + ArmSpread).At(ArmAt(1)).Scaled((int)side, 1, 1).Skinned(CatBones.Skeleton, Paw(side)),
        Beans(0.024f).Scaled(1.1f, 1.3f, 0.74f).Turned(90, 0, 0).At(Sole.On(side)).Skinned(CatBones.Skeleton, Foot(side)),
    })));

    /// <summary>Splashes of mud, lying just above the fur.</summary>
    public static Model Mud { get; } = new(() => Mesh.Join(
        Splash(Trunk, 0.022f, 0.118f, 0.05f), Splash(Trunk, -0.03f, 0.082f, 0.042f), Splash(Trunk, 0.04f, 0.046f, 0.026f),
        Splash(Trunk, -0.04f, 0.021f, 0.022f)).Skinned(CatBones.Skeleton, TrunkBones));

    /// <summary>The line of the right arm, from the shoulder (0) to the middle of the paw (1).</summary>
    public static Vector3 ArmAt(float t) => Shoulder + new Vector3(Maths.Direction(ArmSpread - 90), 0) * ArmLength * t;

    public static Vector3 TailAt(float t) => Mesh.Spline(TailPath, t);

    /// <summary>The bones to which a sleeve is skinned.</summary>
    public static string[] ArmBones(Side side) => [Arm(side), Forearm(side), Paw(side)];

    /// <summary>A square of picture laid on the front of a solid.</summary>
    public static Mesh Splash(Shape on, float x, float y, float size) => Mesh.Plane(size, size, 6, 6).Scaled(1, 1, -1).Edited(v =>
    {
        var point = on.SurfaceFrom(new(x + v.Position.X, y + v.Position.Y, 0.2f), -Vector3.UnitZ);
        var normal = on.NormalAt(point, 0.002f);
        return v with { Position = point + normal * 0.0012f, Normal = normal };
    });

    /// <summary>The rings crowd towards the tip, to round it.</summary>
    private static Vector3 OnTail(float around, float along)
    {
        float t = MathF.Sin(along * MathF.PI / 2), tip = Maths.InverseLerp(0.86f, 1, t);
        float girth = (0.013f + 0.009f * Maths.SmoothStep(0, 0.7f, t)) * MathF.Sqrt(1 - tip * tip);
        var ahead = (TailAt(MathF.Min(1, t + 0.02f)) - TailAt(MathF.Max(0, t - 0.02f))).Unit();
        var across = Vector3.Cross(ahead, new Vector3(-0.6f, 0, 0.8f)).Unit();
        var round = Maths.Direction(around * 360);
        return TailAt(t) + (across * round.X + Vector3.Cross(across, ahead) * round.Y) * girth;
    }

    private static Mesh ArmSkin(Side side)
    {
        const float Paw = 0.0235f, Wrist = 0.0185f;
        var cap = Enumerable.Range(0, 7).Select(i => Maths.Direction(i * 20 - 30) * Paw).Select(p => (p.X, ArmLength + p.Y));
        var shaft = Enumerable.Range(0, 7).Select(i => (0.0205f - (0.0205f - Wrist) * Maths.SmoothStep(0, 5, i), i * 0.0102f));
        var arm = Mesh.Lathe(14, [(0, -0.02f), (0.011f, -0.017f), (0.018f, -0.009f), .. shaft, .. cap]).Turned(0, 0, 180 + ArmSpread)
            .At(Shoulder);
        return arm.Scaled((int)side, 1, 1).Mapped(FurMap.Front).Skinned(CatBones.Skeleton, ArmBones(side));
    }

    /// <summary>One big bean and three small ones, on the +z side of a ball.</summary>
    private static Mesh Beans(float radius) => Mesh.Join(
        new[] { (X: 8f, Y: 0f, Size: 0.42f), (-32, 0, 0.19f), (-22, 34, 0.18f), (-22, -34, 0.18f) }.Select(bean =>
            Mesh.Ball(radius * bean.Size, 9).Turned(90, 0, 0).Keeping(p => p.Z > 0).Scaled(1, 1, 0.45f).At(0, 0, radius * 1.09f)
                .Turned(bean.X, bean.Y, 0)))
        .Painted(Colour.Rgb(0xff9db0));
}
