namespace Mirzo.Game.Decor;

public sealed class DecorKupatiloInterfejs
{
    public static (Vector3 Editing, Vector3 Home) Tubs => (new(0.06655059f, 0.087f, -0.05639005f), new(0.06655059f, 0.1045072f, -0.05639005f));
    public static (Vector3 Editing, Vector3 Home) Basins => (new(-0.1739023f, 0.173f, 0.08025783f), new(-0.1739023f, 0.1887555f, 0.08025783f));

    public static IReadOnlyList<(Vector3 Editing, Vector3 Home)> BehindTub { get; } =
    [
        (new(0.0163f, 0.0462f, -0.0952f), new(0.01639487f, 0.03885788f, -0.09625522f)),
        (new(0.0218f, 0.0764f, -0.0891f), new(0.02170729f, 0.06958705f, -0.08973441f)),
        (new(0.0299f, 0.0601f, -0.0563f), new(0.04000644f, 0.05304481f, -0.08985659f)),
        (new(0.0143f, 0.0418f, -0.0847f), new(0.01527063f, 0.03459884f, -0.08900493f)),
        (new(0.0182f, 0.0592f, -0.0891f), new(0.01814146f, 0.05210693f, -0.08854425f)),
        (new(0.0086f, 0.0562f, -0.0694f), new(0.01177641f, 0.0494284f, -0.09017789f)),
    ];
}
