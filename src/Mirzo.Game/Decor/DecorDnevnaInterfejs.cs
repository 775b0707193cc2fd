/*
 * Runs the living room's editing on top of DecorEditor, which calls SetObjects when the editor is
 * shown and ReturnObjects when it is hidden. Between those calls the room, canvases and consoles
 * stand at fixed editing places, while their home positions wait in three fields. The other
 * overrides supply what is particular to this room.
 */
using static Mirzo.Game.Economy.MisijeGlavnaKontrola;

namespace Mirzo.Game.Decor;

/// <summary>The living room's editor.</summary>
public sealed class DecorDnevnaInterfejs() : DecorEditor(Walls, 0, 1)
{
    private const int Walls = 3;

    // Where the room, the canvases and the consoles were.
    private Vector3 pocetna1, pocetna2, pocetna3;

    public required Node dnevnaSoba3D { get; init; }
    public required Node kanvasi { get; init; }
    public required Node konzole { get; init; }

    /// <summary>
    /// Home positions are read before the move; a second call without ReturnObjects between would
    /// record the editing places as home.
    /// </summary>
    public override void SetObjects()
    {
        (pocetna1, pocetna2, pocetna3) = (dnevnaSoba3D.Position, kanvasi.Position, konzole.Position);
        (dnevnaSoba3D.Position, kanvasi.Position, konzole.Position) =
            (new(0, 0.05f, 0), new(-0.1666f, 0.1271f, -0.205f), new(0.1907f, 0.1334f, -0.198f));
    }

    public override void ReturnObjects() => (dnevnaSoba3D.Position, kanvasi.Position, konzole.Position) = (pocetna1, pocetna2, pocetna3);

    protected override void OpenRoom()
    {
        Resources.ReleaseUnused();
        ControlFlow.UpaliSobuDnevnu();
    }

    protected override void OnCategory(int c)
    {
        base.OnCategory(c);
        if (c == Walls)
            Log.Info("Element se ne boji");
    }

    protected override void RefreshColourControls()
    {
        // A colourable element with fewer than two colours still gets no swatch.
        if (logicScript.ReturnIsColorableElement())
            ActivateColoringButtonsForCurrentElement(activeButtonIndex);
        else
            DeactivateColoringButtons();
    }

    protected override void MarkShopOrigin() => Konstante.shopIzDnevne = true;

    protected override void OnNoLook() => Log.Info("Greska Decor Dnevna Interfejs");

    protected override void ReportChoice() =>
        Report(imeZadatka.Mission34_Change_all_the_furniture_in_the_living_room_once, subTask: logicScript.currentCategoryIndex);
}
