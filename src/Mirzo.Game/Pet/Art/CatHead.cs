namespace Mirzo.Game.Pet;

/// <summary>The furry parts of the head. Points and shapes are in the cat's own space, and models in that of their bone.</summary>
public static class CatHead
{
    private const int Spokes = 48;
    private const int FaceRings = 14;

    public static Vector3 Neck => new(0, 0.19f, 0);
    public static Vector3 Centre => new(0, 0.265f, 0);
    public static Vector3 Crown => new(0, 0.37f, 0);
    public static Vector3 Mouth => new(0, 0.222f, 0.1f);
    public static Vector3 EarRoot => new(0.066f, 0.336f, 0);

    /// <summary>The head at rest, without its ears, for hats and hoods to be fitted to.</summary>
    public static Shape Shape => Expression.Rest.Skull;

    public static Model Skin { get; } = new(() => Mesh.Join(
        Expression.Sculpt(Face, Muscle.Jaw, Muscle.Smile, Muscle.Stretch, Muscle.Grin, Muscle.Cheeks, Muscle.Skew),
        OnBone(Back()),
        OnBone(Mesh.Join(Lock(new(0.106f, 0.25f, 0.016f), 2, 0.038f, 0.017f), Lock(new(0.103f, 0.236f, 0.018f), -26, 0.038f, 0.017f))
            .Mirrored().Mapped(p => FurMap.Front(p with { Y = 0.243f })))));

    /// <summary>The locks on the crown, which a hat hides.</summary>
    public static Model Quiff { get; } = new(() => OnBone(Mesh.Join(
        Lock(new(0.002f, 0.358f, 0.026f), 92, 0.036f, 0.012f),
        Lock(new(0.01f, 0.358f, 0.024f), 58, 0.027f, 0.01f),
        Lock(new(-0.007f, 0.358f, 0.024f), 126, 0.025f, 0.01f)).Mapped(p => FurMap.Front(p with { Y = 0.376f }))));

    public static Model LeftEar { get; } = new(() => Ear(Side.Left));
    public static Model RightEar { get; } = new(() => Ear(Side.Right));

    public static Model Mud { get; } = new(() => OnBone(Mesh.Join(
        CatBody.Splash(Shape, 0.03f, 0.338f, 0.042f), CatBody.Splash(Shape, -0.083f, 0.232f, 0.04f),
        CatBody.Splash(Shape, 0.088f, 0.236f, 0.028f))));

    public static Model Blush { get; } = new(() => OnBone(CatBody.Splash(Shape, 0.079f, 0.236f, 0.046f).Mirrored()));

    /// <summary>Moves a mesh from the cat's space into that of the head's bone.</summary>
    public static Mesh OnBone(Mesh mesh) => mesh.At(-Neck);

    /// <summary>Rings that spread from the lips to the outline, so that the mouth is a real hole with a clean edge.</summary>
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
        }).ShadedBy(face.Skull, 0.014f, 0.4f).Edited(Uplit);
    }

    private static Mesh Back() => Mesh.Plane(1, 1, Spokes, 7).Edited(v =>
    {
        var tilt = Maths.Direction(v.Uv.Y * 90);
        return OnSkull(Shape, new Vector3(Maths.Direction(v.Uv.X * 360) * tilt.X, -tilt.Y));
    }).Mapped(FurMap.Back).ShadedBy(Shape, 0.014f, 0.4f).Edited(Uplit);

    /// <summary>Stands in for the light that a floor throws back, without which a pale chin turns grey.</summary>
    private static Vertex Uplit(Vertex vertex)
    {
        float under = Maths.Clamp01(-vertex.Normal.Y);
        return vertex with
        {
            Normal = (vertex.Normal + new Vector3(0, 0.62f * under, 0.15f * under * vertex.Normal.Z)).Unit(),
            Colour = vertex.Colour * Colour.Lerp(Colour.White, Colour.Rgb(0xffe8d0), under * under),
        };
    }

    private static Vertex OnSkull(Shape skull, Vector3 direction)
    {
        var point = Centre + direction * 0.11f;
        for (int i = 0; i < 8; i++)
            point -= direction * skull.Distance(point);
        return new Vertex(point, skull.NormalAt(point, 0.002f), default, Colour.White);
    }

    private static Mesh Lock(Vector3 root, float heading, float length, float girth) => Mesh.Tube(
        t => root + new Vector3(Maths.Direction(heading + 22 * t) * length * t, 0),
        t => girth * (1 - 0.84f * t * t),
        segments: 5)
        .Edited(v => v with { Normal = (v.Normal + Shape.NormalAt(v.Position + new Vector3(0, 0.008f, 0.02f), 0.002f)).Unit() });

    private static Mesh Ear(Side side)
    {
        var outside = Shape.Ball(new(-0.066f, 0.006f, 0), 0.106f).Within(Shape.Ball(new(0.066f, 0.006f, 0), 0.106f), 0.011f)
            .Within(Shape.Ellipsoid(new(0, 0.035f, 0), new(0.06f, 0.066f, 0.021f)), 0.008f);
        var hollow = Shape.Capsule(new(0, 0.022f, 0), new(0, 0.065f, 0), 0.026f, 0.005f).Scaled(1, 1, 0.7f, Vector3.Zero).Turned(-12, 0, 0)
            .At(0, 0, 0.016f);
        var mesh = outside.Cut(hollow, 0.009f).ToMesh(0.0072f, shade: 0.35f);
        return FurMap.TwoSided(mesh, (point, isBack) => FurMap.OnEar(point, side, isBack)).Turned(4, 12 * (int)side, -24 * (int)side);
    }
}
