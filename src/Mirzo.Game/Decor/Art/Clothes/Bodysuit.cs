namespace Mirzo.Game.Decor;

/// <summary>
/// A second skin from neck to toe, which every outfit and costume paints and cuts with its style picture. That is 440 by 200
/// thousandths of a unit, with y upward: the front round x = 80, the back round x = 240, and a sleeve from its shoulder at x = 340.
/// </summary>
public static class Bodysuit
{
    private const float Slack = 0.0045f;

    public static Model Model { get; } = new(() => Mesh.Join(CatBones.Sides.Select(Sleeve).Prepend(FurMap
        .TwoSided(
            CatBody.Trunk.Grown(Slack).ToMesh(0.0135f, shade: 0.4f).ShadedBy(CatHead.Shape, 0.03f, 0.35f),
            (point, isBack) => At(isBack ? 0.24f + point.X : 0.08f - point.X, point.Y))
        .Skinned(CatBones.Skeleton, CatBody.TrunkBones))));

    private static Vector2 At(float x, float y) => new(x / 0.44f, Math.Clamp(y, 0.003f, 0.197f) / 0.2f);

    private static Mesh Sleeve(Side side) => Mesh
        .Lathe(14, [(0, -0.024f), (0.014f, -0.02f), (0.022f, -0.01f), .. Enumerable.Range(0, 7).Select(i => (0.025f, i * 0.0102f))])
        .Edited(v => v with { Uv = At(0.34f + MathF.Max(v.Position.Y, -0.015f), 0.1f + v.Position.X) })
        .Turned(0, 0, 180 + CatBody.ArmSpread).At(CatBody.Shoulder).Scaled((int)side, 1, 1)
        .Skinned(CatBones.Skeleton, CatBody.ArmBones(side));
}
