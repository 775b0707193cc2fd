/*
 * Fits each decor room's HUD with browser controls, an editor script and a colour picker. AddTo
 * supplies what differs between rooms, and its local Add does the shared wiring. The sets must
 * already be built, as the editors take their models and movable nodes.
 */
namespace Mirzo.Game.Decor;

/// <summary>The HUDs of the four decor editors.</summary>
public static class EditorScreens
{
    public static void AddTo(MainLayout main, DecorScreens decor)
    {
        var (living, kitchen, bathroom, bedroom) = (decor.LivingRoom, decor.Kitchen, decor.Bathroom, decor.Bedroom);
        // The words must follow the order of the model's catArray, because their positions become
        // category indices.
        Add(RoomIndex.LivingDecor, living.Model, ["Kanvasi", "Games", "Pod", "Zid", "Tepih"], controls => new DecorDnevnaInterfejs
        {
            logicScript = living.Model,
            Controls = controls,
            dnevnaSoba3D = living.Body,
            kanvasi = living.Canvases,
            konzole = living.Consoles,
        });
        Add(RoomIndex.KitchenDecor, kitchen.Model, ["KuhElementi", "Frizideri", "Prozor", "Zid", "Stolnjak"], controls =>
            new DecorKuhinjaInterfejs
            {
                logicScript = kitchen.Model,
                Controls = controls,
                kuhinjaSoba3D = kitchen.Body,
            });
        Add(RoomIndex.BathroomDecor, bathroom.Model, ["Lavaboi", "Kade", "Pod", "Tepih", "Zid"], controls => new DecorKupatiloInterfejs
        {
            logicScript = bathroom.Model,
            Controls = controls,
            kupatiloSoba3D = bathroom.Body,
            kadeHolder = bathroom.TubHolder,
            lavaboiHolder = bathroom.BasinHolder,
            izaKade = bathroom.BehindTub,
        });
        Add(RoomIndex.BedroomDecor, bedroom.Model, ["Lampe", "Kreveti", "Zid", "Posteljine", "Slike"], controls => new DecorSpavacaInterfejs
        {
            logicScript = bedroom.Model,
            Controls = controls,
        });

        // The editor comes from a function because its controls do not exist until
        // BrowserHud.Build has run.
        void Add(int room, RoomModel model, string[] categories, Func<BrowserControls, DecorEditor> editorOf)
        {
            var hud = main.Hud(room);
            hud.Add(BrowserHud.Build(model, [.. categories.Select(word => $"btn_{word}_Dugme")], out var controls));
            // Centres five buttons: indices 0 to 4 land at x = -2.16, -1.08, 0, 1.08 and 2.16.
            hud.Add(controls.CategoryButtons.Select((button, c) => button.At((c - 2) * 1.08f, BrowserHud.TrayY)));
            var editor = hud.Add(editorOf(controls));
            // The assignments both give the editor its picker and pointer and pass those nodes on
            // to the HUD.
            hud.With(editor.coloringScript = ColourControls.Build(hud, model.palette.Count), editor.forColoring = ColourControls.Pointer());
        }
    }
}
