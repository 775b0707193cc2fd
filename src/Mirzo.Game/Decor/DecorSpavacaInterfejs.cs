/*
 * Edits the bedroom with DecorEditor's defaults for placement: it overrides neither SetObjects nor
 * ReturnObjects, so they move nothing when it opens or closes.
 */
using static Mirzo.Game.Economy.MisijeGlavnaKontrola;

namespace Mirzo.Game.Decor;

/// <summary>The bedroom's editor.</summary>
public sealed class DecorSpavacaInterfejs() : DecorEditor(wallCategory: 2, 0, 1, 4)
{
    protected override int ChestSound => Sounds.Refused;

    protected override void OpenRoom() => ControlFlow.UpaliSobuSpavacu();

    protected override void MarkShopOrigin() => Konstante.shopIzSpavace = true;

    /// <summary>
    /// The category on show is the subtask, so each kind of furniture is reported separately.
    /// </summary>
    protected override void ReportChoice() =>
        Report(imeZadatka.Mission73_Change_all_the_furniture_in_the_bedroom_at_least_once, subTask: logicScript.currentCategoryIndex);
}
