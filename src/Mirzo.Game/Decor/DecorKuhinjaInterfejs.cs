/*
 * Edits the kitchen through DecorEditor, opening on category 3, the wall, with buttons 0 to 2
 * unlocked and the whole room raised by 0.045 while it is shown.
 */
using static Mirzo.Game.Economy.MisijeGlavnaKontrola;

namespace Mirzo.Game.Decor;

/// <summary>The kitchen's editor.</summary>
public sealed class DecorKuhinjaInterfejs() : DecorEditor(Walls, 0, 1, 2)
{
    private const int Walls = 3;

    public required Node kuhinjaSoba3D { get; init; }

    public override void SetObjects() => kuhinjaSoba3D.Position = new(0, 0.045f, 0);

    /// <summary>
    /// Goes back to the origin, not to a remembered place, so this only fits a room whose home is
    /// zero.
    /// </summary>
    public override void ReturnObjects() => kuhinjaSoba3D.Position = Vector3.Zero;

    protected override void OpenRoom() => ControlFlow.UpaliSobuKuhinju();

    protected override void OnCategory(int c)
    {
        base.OnCategory(c);
        if (c == Walls)
            Log.Info("Element se ne boji");
    }

    protected override void MarkShopOrigin() => Konstante.shopIzKuhinje = true;

    protected override void OnNoLook() => Log.Info("Greska Decor Dnevna Interfejs");

    protected override void ReportChoice() => Report(imeZadatka.Mission67_Change_the_way_your_kitchen_looks_at_least_once);
}
