namespace Mirzo.Game.Pet;

/// <summary>The furry parts of the head. Points and shapes are in the cat's own space; models are in that of the bone that carries them.</summary>
public static class CatHead
{
    private const int Spokes = 64;
    private const int FaceRings = 20;

    public static Vector3 Centre => new(0, 0.265f, 0);
    public static Vector3 Crown => new(0, 0.37f, 0);
    public static Vector3 Mouth => new(0, 0.222f, 0.1f);
    public static Vector3 EarRoot => new(0.069f, 0.338f, 0);

    /// <summary>The head at rest, without its ears, for hats and hoods to be fitted to.</summary>
    public static Shape Shape => Expression.Rest.Skull;

    public static Model Skin { get; } = new(() => Mesh.Join(
        Expression.Sculpt(Face, Muscle.Jaw, Muscle.Smile, Muscle.Stretch, Muscle.Grin, Muscle.Cheeks, Muscle.Skew),
        OnBone(Back()),
        OnBone(Mesh.Join(Lock(new(0.108f, 0.252f, 0.012f), 12, 0.036f, 0.016f), Lock(new(0.108f, 0.236f, 0.014f), -16, 0.034f, 0.016f))
            .Mirrored().Mapped(FurMap.Front))));

    /// <summary>The locks on the crown, which a hat hides.</summary>
    public static Model Quiff { get; } = new(() => OnBone(Mesh.Join(
        Lock(new(0.002f, 0.358f, 0.026f), 92, 0.036f, 0.012f),
        Lock(new(0.01f, 0.358f, 0.024f), 58, 0.027f, 0.01f),
        Lock(new(-0.007f, 0.358f, 0.024f), 126, 0.025f, 0.01f)).Mapped(p => FurMap.Front(p with { Y = 0.376f }))));

    public static Model LeftEar { get; } = new(() => Ear(Side.Left));
    public static Model RightEar { get; } = new(() => Ear(Side.Right));

    public static Model Mud { get; } = new(() => OnBone(Mesh.Join(
        CatBody.Splash(Shape, 0.03f, 0.338f, 0.042f), CatBody.Splash(Shape, -0.083f, 0.232f, 0.04f), CatBody.Splash(Shape, 0.088f, 0.236f, 0.028f))));

    public static Model Blush { get; } = new(() => OnBone(CatBody.Splash(Shape, 0.079f, 0.236f, 0.046f).Mirrored()));

    /// <summary>Moves a mesh from the cat's space into that of the head's bone.</summary>
    public static Mesh OnBone(Mesh mesh) => mesh.At(-CatBones.Skeleton[CatBones.Head].Position);

    /// <summary>Rings that spread from the lips to the outline, so that the mouth is a real hole with a clean edge however it moves.</summary>
    private static Mesh Face(Expression face)
    {
        var lips = Enumerable.Range(0, Spokes + 1).Select(i => (float)i / Spokes)
            .Select(turns => (Was: (Expression.Rest.Lips(turns) - Centre).Unit(), Now: (face.Lips(turns) - Centre).Unit())).ToArray();
        return Mesh.Plane(1, 1, Spokes, FaceRings).Edited(v =>
        {
            var (rest, now) = lips[Maths.Round(v.Uv.X * Spokes)];
            float outward = 0.25f * v.Uv.Y + 0.75f * v.Uv.Y * v.Uv.Y;
            var outline = new Vector3(Maths.Direction(v.Uv.X * 360), 0);
            var direction = Vector3.Lerp(rest, outline, outward).Unit() + (now - rest) * MathF.Pow(1 - outward, 2);
            var vertex = OnSkull(face.Skull, direction.Unit());
            return vertex with { Uv = FurMap.Front(vertex.Position) };
        }).ShadedBy(face.Skull, 0.014f, 0.4f);
    }

    private static Mesh Back() => Mesh.Plane(1, 1, Spokes, 7).Edited(v =>
    {
        var tilt = Maths.Direction(v.Uv.Y * 90);
        return OnSkull(Shape, new Vector3(Maths.Direction(v.Uv.X * 360) * tilt.X, -tilt.Y));
    }).Mapped(FurMap.Back).ShadedBy(Shape, 0.014f, 0.4f);

    private static Vertex OnSkull(Shape skull, Vector3 direction)
    {
        var point = Centre + direction * 0.11f;
        for (int i = 0; i < 8; i++)
            point -= direction * skull.Distance(point);
        return new Vertex(point, skull.NormalAt(point, 0.002f), default, Colour.White);
    }

    private static Mesh Lock(Vector3 root, float heading, float length, float girth) => Mesh.Tube(
        t => root + new Vector3(Maths.Direction(heading + 22 * t) * length * t, 0),
        t => girth * (1 - 0.9f * t * t),
        segments: 4);

    private static Mesh Ear(Side side)
    {
        var outside = Shape.Blend(0.02f, Shape.Capsule(new(0, 0.008f, 0), new(0, 0.078f, 0), 0.041f, 0.008f), Shape.Ball(new(0, 0.032f, 0), 0.027f))
            .Scaled(1, 1, 0.55f, Vector3.Zero);
        var hollow = Shape.Capsule(new(0, 0.022f, 0), new(0, 0.068f, 0), 0.025f, 0.005f).Scaled(1, 1, 0.7f, Vector3.Zero).Turned(-12, 0, 0).At(0, 0, 0.016f);
        var mesh = outside.Cut(hollow, 0.005f).ToMesh(0.0052f, shade: 0.35f).Keeping(p => p.Y > -0.016f);
        return FurMap.TwoSided(mesh, (point, isBack) => FurMap.OnEar(point, side, isBack)).Turned(4, 12 * (int)side, -24 * (int)side);
    }
}
