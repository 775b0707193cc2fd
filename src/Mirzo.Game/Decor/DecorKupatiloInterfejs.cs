/*
 * Edits the bathroom by shifting the room, the tub and basin holders and the things behind the tub
 * between two sets of fixed places. DecorEditor calls SetObjects on show and ReturnObjects on
 * hide; both go through Move and differ only in which half of each Shift they pick. Nothing is
 * remembered from the scene, so repeating either call gives the same places.
 */
using static Mirzo.Game.Economy.MisijeGlavnaKontrola;

namespace Mirzo.Game.Decor;

/// <summary>The bathroom's editor.</summary>
public sealed class DecorKupatiloInterfejs() : DecorEditor(wallCategory: 4, 0, 1)
{
    /// <summary>
    /// Absolute places, editing first and home second: the tubs sit about 0.0175 lower while the
    /// room is edited.
    /// </summary>
    public static Shift Tubs => new(new(0.06655059f, 0.087f, -0.05639005f), new(0.06655059f, 0.1045072f, -0.05639005f));
    public static Shift Basins => new(new(-0.1739023f, 0.173f, 0.08025783f), new(-0.1739023f, 0.1887555f, 0.08025783f));

    /// <summary>
    /// Paired by position with izaKade, so both lists must keep the same order.
    /// </summary>
    public static IReadOnlyList<Shift> BehindTub { get; } =
    [
        new(new(0.0163f, 0.0462f, -0.0952f), new(0.01639487f, 0.03885788f, -0.09625522f)),
        new(new(0.0218f, 0.0764f, -0.0891f), new(0.02170729f, 0.06958705f, -0.08973441f)),
        new(new(0.0299f, 0.0601f, -0.0563f), new(0.04000644f, 0.05304481f, -0.08985659f)),
        new(new(0.0143f, 0.0418f, -0.0847f), new(0.01527063f, 0.03459884f, -0.08900493f)),
        new(new(0.0182f, 0.0592f, -0.0891f), new(0.01814146f, 0.05210693f, -0.08854425f)),
        new(new(0.0086f, 0.0562f, -0.0694f), new(0.01177641f, 0.0494284f, -0.09017789f)),
    ];

    public required Node kupatiloSoba3D { get; init; }
    public required Node kadeHolder { get; init; }
    public required Node lavaboiHolder { get; init; }

    /// <summary>The six things behind the tub.</summary>
    public required IReadOnlyList<Node> izaKade { get; init; }

    public override void SetObjects() => Move(shift => shift.Editing);

    public override void ReturnObjects() => Move(shift => shift.Home);

    protected override void OpenRoom() => ControlFlow.UpaliSobuKupatilo();

    protected override void MarkShopOrigin() => Konstante.shopIzKupatila = true;

    protected override void ReportChoice() => Report(imeZadatka.Mission78_Change_the_way_your_bathroom_looks_at_least_once);

    private void Move(Func<Shift, Vector3> place)
    {
        kupatiloSoba3D.Position = place(new(new(0, 0.06f, 0), Vector3.Zero));
        (kadeHolder.Position, lavaboiHolder.Position) = (place(Tubs), place(Basins));
        // Zip stops at the shorter list, so a thing without a Shift would stay where it is.
        foreach (var (thing, shift) in izaKade.Zip(BehindTub))
            thing.Position = place(shift);
    }

    /// <summary>An object's place while the room is edited, and at other times.</summary>
    public readonly record struct Shift(Vector3 Editing, Vector3 Home);
}
