namespace Mirzo.Game.Pet;

/// <summary>
/// An eye is a unit ball under two shells, its lids, all squashed by their socket; so each of them moves by simply turning.
/// An eye picture is the ball seen from the front, filling a square.
/// </summary>
public static class CatEyes
{
    /// <summary>How far above and below the eye's middle the lids rest, in degrees.</summary>
    public const float UpperLidRest = 58, LowerLidRest = -64;

    private const float UpperShell = 1.09f, LowerShell = 1.06f;

    /// <summary>Level lids on a round head look cross from above, so their inner ends are lifted a little.</summary>
    private const float KindSlant = 7;

    private static readonly Model Ball = new(() =>
        Mesh.Ball(1, 24).Turned(90, 0, 0).Keeping(p => p.Z > -0.5f).Mapped(p => new Vector2(0.5f - p.X * 0.49f, 0.5f + p.Y * 0.49f))
            .Edited(v => v with { Normal = (v.Normal + new Vector3(0, 0.5f, 1.2f)).Unit() }));

    private static readonly Model Glints = new(() => Mesh.Join(Glint(0.2f, -20, 17), Glint(0.095f, 19, -21)));
    private static readonly Model LeftUpper = new(() => Lid(Side.Left, isUpper: true));
    private static readonly Model LeftLower = new(() => Lid(Side.Left, isUpper: false));
    private static readonly Model RightUpper = new(() => Lid(Side.Right, isUpper: true));
    private static readonly Model RightLower = new(() => Lid(Side.Right, isUpper: false));

    /// <summary>The middle of the right eye, in the cat's space.</summary>
    public static Vector3 Centre => new(0.0515f, 0.284f, 0.0755f);

    public static Vector3 Radii => new(0.0325f, 0.037f, 0.019f);

    public static string Socket(Side side) => side + "EyeSocket";

    public static string Eyeball(Side side) => side + "Eyeball";

    /// <summary>Carries the lids; rolling it slants them.</summary>
    public static string Slant(Side side) => side + "LidSlant";

    public static string UpperLid(Side side) => side + "UpperLid";

    public static string LowerLid(Side side) => side + "LowerLid";

    /// <summary>One eye, for the head's bone.</summary>
    internal static Node Build(Side side, Material iris, Material fur) => new Node(Socket(side), Centre.On(side) - CatHead.Neck)
    {
        // Turned back from the socket's outward slope, so that he looks straight ahead.
        new Node("Gaze") { new Node(Eyeball(side)) { new MeshView(Ball, iris) } }.Turned(4, -18 * (int)side, 0),
        new Node("Glints") { new MeshView(Glints, new() { IsUnlit = true }) }.Turned(0, -14 * (int)side, 0),
        new Node(Slant(side))
        {
            new Node(UpperLid(side)) { new MeshView(side == Side.Left ? LeftUpper : RightUpper, fur) }.Turned(-UpperLidRest, 0, 0),
            new Node(LowerLid(side)) { new MeshView(side == Side.Left ? LeftLower : RightLower, fur) }.Turned(-LowerLidRest, 0, 0),
        }.Turned(0, 0, -KindSlant * (int)side),
    }.Turned(-5, 21 * (int)side, 0).Scaled(Radii.X, Radii.Y, Radii.Z);

    private static Mesh Glint(float size, float x, float y) =>
        Mesh.Lathe(14, (size, 0), (0, 0.02f)).Turned(90, 0, 0).At(0, 0, 1).Turned(x, y, 0);

    private static Mesh Lid(Side side, bool isUpper)
    {
        float radius = isUpper ? UpperShell : LowerShell, up = isUpper ? 1 : -1;
        var shell = Mesh.Surface(14, 8, (u, v) => OnShell(u, v * 150)).Scaled(1, up, 1)
            .Edited(v => v with { Normal = (v.Normal + new Vector3(0, 0.1f * up, 0.45f)).Unit() });
        var (thin, swell) = isUpper ? (0.04f, 0.045f) : (0.018f, 0.008f);
        var lashes = Mesh.Tube(t => OnShell(t, 0), t => thin + swell * MathF.Sin(t * MathF.PI), segments: 14, sides: 5)
            .Painted(isUpper ? Colour.Rgb(0x3c2030) : Colour.Rgb(0xd8a898));
        return Mesh.Join(shell, lashes).Mapped(p => FurMap.Front(Centre.On(side) + p * Radii * 0.75f));

        Vector3 OnShell(float across, float degreesBack)
        {
            var (round, back) = (Maths.Direction(across * 180), Maths.Direction(degreesBack));
            return new Vector3(round.X, round.Y * back.Y, round.Y * back.X) * radius;
        }
    }
}
