/*
 * Builds the cat's face as three models that the rig hangs on the head bone, each with its own
 * material. Every builder but the nose's reads muscle amounts from an Expression, as in face[Jaw],
 * and places its points by them. Expression.Sculpt is given the builder together with the muscles
 * it reads, so a builder that starts to read another needs it in that list too. Segment counts are
 * fixed: an expression moves vertices but never changes their number.
 */
using static Mirzo.Game.Pet.Muscle;

namespace Mirzo.Game.Pet;

/// <summary>What is drawn on the face and what lies behind the lips.</summary>
public static class CatFace
{
    /// <summary>
    /// CatHead.Skin is sculpted by the same six, so the edge of the mouth hole and the lips drawn
    /// along it move together. A muscle added to only one list would part them.
    /// </summary>
    private static readonly Muscle[] MouthMuscles = [Jaw, Smile, Stretch, Grin, Cheeks, Skew];

    /// <summary>Lips, throat, brows and whiskers.</summary>
    public static Model Lines { get; } = new(() => Mesh.Join(
        Expression.Sculpt(face => Mesh.Join(Lips(face), Throat(face), Whiskers(face)), MouthMuscles),
        Expression.Sculpt(face => Mesh.Join(Brow(face, Side.Left), Brow(face, Side.Right)), LeftBrow, RightBrow, Worry)));

    /// <summary>Nose, teeth and tongue.</summary>
    public static Model WetParts { get; } = new(() => Mesh.Join(
        CatHead.OnBone(Nose()),
        Expression.Sculpt(face => Dentures(face, 1), [.. MouthMuscles, Teeth]),
        Expression.Sculpt(Tongue, Jaw, Grin, Skew, TongueOut, TongueUp, TongueAside)));

    /// <summary>A film over the teeth.</summary>
    public static Model Plaque { get; } = new(() => Expression.Sculpt(
        face => Dentures(face, 1.06f).Painted(p =>
            Colour.Lerp(Colour.Rgb(0xf7e08a), Colour.Rgb(0xcfb050), Maths.Wave(p.X * 83) * 0.6f + 0.3f)),
        [.. MouthMuscles, Teeth]));

    private static Colour Ink => Colour.Rgb(0x5a2a2c);

    private static Vector3 ThroatEnd => new(0, 0.222f, 0.035f);

    /// <summary>
    /// Painting follows warping, so p.Y is by then in real size and needs the factor of 70: a
    /// height of 0.007 adds 0.49. The resting face places the nose, so no muscle moves it.
    /// </summary>
    private static Mesh Nose() => Mesh.Ball(1, 14).Turned(90, 0, 0)
        .Warped(p => new Vector3(p.X * 0.0115f * (1 + 0.42f * p.Y), p.Y * 0.0082f - p.Y * p.Y * 0.0012f, p.Z * 0.008f))
        .Painted(p => Colour.Lerp(Colour.Rgb(0xe8587c), Colour.Rgb(0xff94a8), 0.5f + p.Y * 70))
        .Turned(-15, 0, 0).At(Expression.Rest.At(0, 0.2475f) + new Vector3(0, 0, 0.002f));

    private static Mesh Lips(Expression face) => Mesh.Join(
        Mesh.Tube(t => face.Lip(Maths.Wave(t / 2 + 0.25f), isUpper: true), _ => 0.00125f, segments: 32, sides: 5),
        Mesh.Tube(t => face.Lip(Maths.Wave(t / 2 + 0.25f), isUpper: false), _ => 0.0008f, segments: 32, sides: 4),
        Mesh.Tube(t => Vector3.Lerp(face.Lip(0, isUpper: true), face.At(0, 0.243f), t), _ => 0.0012f, segments: 1, sides: 5))
        .Painted(Ink);

    private static Mesh Throat(Expression face) => Mesh.Plane(1, 1, 32, 4).Edited(v =>
    {
        float depth = 1 - v.Uv.Y;
        var lip = face.Lips(v.Uv.X);
        // Squaring the depth for X and Y alone makes the walls run back before they close in: at
        // 0.5 a point is halfway back but only a quarter of the way to the middle.
        var point = Vector3.Lerp(lip, ThroatEnd, depth * depth) with { Z = float.Lerp(lip.Z, ThroatEnd.Z, depth) };
        return new Vertex(point, Vector3.UnitZ, default, Colour.Lerp(Colour.Rgb(0xc8405c), Colour.Rgb(0x4a1028), depth * 1.7f));
    });

    /// <summary>
    /// The term t * (0.6 - t) turns negative past 0.6, so a whisker arches and then droops: without
    /// a smile the middle one ends at 0.002 - 0.0036, just below its root.
    /// </summary>
    private static Mesh Whiskers(Expression face) => Mesh.Join(
        from side in CatBones.Sides
        from row in new[] { -1, 0, 1 }
        let root = face.At(0.04f * (int)side, 0.2335f + 0.0042f * row + 0.002f * face[Smile])
        let rise = 0.017f * row + 0.002f + 0.007f * face[Smile]
        select Mesh.Tube(
            t => root + new Vector3((int)side * (0.088f - 0.008f * row * row) * t, rise * t + 0.009f * t * (0.6f - t),
                0.012f * t * (0.6f - t)),
            t => 0.00095f - 0.0005f * t,
            segments: 4,
            sides: 4)).Edited(v => v with { Normal = (v.Normal + new Vector3(0, 1, 2)).Unit() });

    /// <summary>
    /// Here t runs from the inner end to the outer. Worry is weighted by 0.55 - t, so at 1 it lifts
    /// the inner end by 0.0088 and lowers the outer by 0.0072.
    /// </summary>
    private static Mesh Brow(Expression face, Side side) => Mesh.Tube(
        t => face.At(
            (int)side * (0.037f + 0.029f * t),
            0.335f + 0.004f * MathF.Sin(t * MathF.PI) - 0.0055f * t + 0.007f * face[side == Side.Left ? LeftBrow : RightBrow]
                + 0.016f * face[Worry] * (0.55f - t)),
        t => 0.003f - 0.0014f * t * t,
        segments: 6,
        sides: 6).Painted(Colour.Rgb(0x8a4426));

    private static readonly bool[] Jaws = [true, false];

    /// <summary>Across the jaw, in tooth widths from the middle.</summary>
    private static readonly float[] ToothPlaces = [-2.5f, -1.5f, -0.5f, 0.5f, 1.5f, 2.5f];

    /// <summary>They grow out of the gums as the lips part, and so never show through a closed mouth.</summary>
    private static Mesh Dentures(Expression face, float coat)
    {
        return Mesh.Join(
            from isUpper in Jaws
            from place in ToothPlaces
            select Tooth(place * (isUpper ? 0.27f : 0.235f), isUpper, isFang: MathF.Abs(place) > 2));

        Mesh Tooth(float across, bool isUpper, bool isFang)
        {
            float spread = 1 + 0.22f * (face[Jaw] + face[Smile]) + 0.35f * face[Grin] + 0.38f * face[Stretch];
            float width = (isUpper ? 0.0041f : 0.0036f) * spread;
            // Upper fangs show as soon as the jaw opens, the other teeth only with Teeth or Grin.
            // Subtracting this from 0.75 evens them out: with Jaw and Teeth both at 1, an upper
            // fang gets 0.6 + 0.15, the same 0.75 as the rest.
            float peeping = isFang && isUpper ? 0.6f : 0;
            float bared = peeping * face[Jaw] + (0.75f - peeping) * face[Teeth] + (isFang ? 0.45f : 0.85f) * face[Grin];
            float length = (isFang ? 0.0135f : 0.0102f) * (isUpper ? 1 : 0.8f) * (0.04f + bared);
            var inGum = new Vector3(0, (isUpper ? 0.003f : -0.003f) * (0.7f - bared), (isUpper ? -0.0075f : -0.0092f) + 0.0045f * bared);
            var tooth = isFang
                ? Mesh.Lathe(8, (1, -0.1f), (1, 0.25f), (0.72f, 0.65f), (0.35f, 0.93f), (0, 1))
                : Mesh.Lathe(8, (1, -0.1f), (1.04f, 0.55f), (0.92f, 0.85f), (0.6f, 0.98f), (0, 1));
            // Colours are taken from the unit tooth, before scaling. Scaling comes before turning
            // and moving, so it works from the root; a coat of 1.06 also brings the film 0.00048
            // forward, in front of the tooth.
            return tooth.Painted(p => Colour.Lerp(Colour.Rgb(0xe6d5dc), Colour.White, p.Y * 2))
                .Edited(v => v with
                {
                    Position = v.Position * new Vector3(width, length, 0.002f) * coat,
                    Normal = (v.Normal + new Vector3(0, isUpper ? -0.4f : 0.4f, 0.7f)).Unit(),
                })
                .Turned(isUpper ? 0 : 16 * face[Jaw], 0, (isUpper ? 180 : 0) + across * (isUpper ? -6 : 26) * face[Jaw])
                .At(face.Lip(across, isUpper) + inGum + new Vector3(0, 0, (coat - 1) * 0.008f));
        }
    }

    private static Mesh Tongue(Expression face)
    {
        var (jaw, reach) = (face[Jaw], face[TongueOut]);
        var root = new Vector3(0.006f * face[Skew], 0.217f - 0.018f * jaw - 0.005f * face[Grin] + 0.007f * reach, 0.05f + 0.016f * reach);
        float lift = 0.03f * face[TongueUp] - 0.002f * jaw - 0.008f * reach;
        var tip = root + new Vector3(0.02f * face[TongueAside], lift, 0.027f + 0.003f * jaw + 0.028f * reach);
        return Mesh.Ball(1, 14).Turned(90, 0, 0)
            .Painted(p => Colour.Lerp(Colour.Rgb(0xe04c72), Colour.Rgb(0xff8fa4), MathF.Abs(p.X) * 2.5f + p.Z * 0.4f))
            .Warped(p =>
            {
                // Height and sideways shift follow the square of along, so the tongue starts out
                // straight and bends towards its tip: at 0.5 it has a quarter of the bend. Max
                // keeps the part behind the root from bending.
                float along = 0.5f + p.Z * 0.62f, bend = MathF.Max(along, 0) * along;
                var spine = new Vector3(float.Lerp(root.X, tip.X, bend), float.Lerp(root.Y, tip.Y, bend), float.Lerp(root.Z, tip.Z, along));
                return spine + new Vector3(p.X * (0.016f + 0.008f * jaw), p.Y * (0.0055f + 0.005f * jaw), 0);
            });
    }
}
