/*
 * Adds the dress-up controls to a HUD and puts the category buttons on a strip that slides behind
 * a clipped window. The wardrobe serves both as the model for the buttons and as the script's
 * logic, and it is handed the slider that moves the strip.
 */
using static Mirzo.Game.Decor.DressCharacter;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Decor;

/// <summary>The dress-up room's HUD, with the categories on a strip.</summary>
public static class DressUpScreen
{
    /// <summary>
    /// The values are category indices and their positions are places on the strip, so glasses come
    /// before outfits here without changing the model's order.
    /// </summary>
    private static readonly IReadOnlyList<int> StripOrder = [Eyes, Furs, Costumes, Glasses, Outfits, Hats];

    public static void AddTo(Node hud, DressCharacter wardrobe)
    {
        // These names must follow the order of the wardrobe's catArray, since a name's position is
        // also the index used to choose its icon.
        hud.Add(BrowserHud.Build(wardrobe, ["btn_Oci", "btn_Krzna", "btn3_Kostimi", "btn3_OutFiti", "btn_Naocare", "btn3_KapeKose"],
            out var controls));

        // With the strip at its right end, the first four are centred in the window.
        var buttons = new Node("Kategorije")
        {
            StripOrder.Select((c, place) => controls.CategoryButtons[c].At(place - 2 * Slajder_i_Kliker.RightEnd, 0)),
        };
        // The initialiser runs from top to bottom, so the backing and arrows are captured before
        // the slider that refers to them is made.
        hud.With(
            new Node("Slajder", 0, BrowserHud.TrayY)
            {
                new Node("Window")
                {
                    new ClipArea(Slajder_i_Kliker.ButtonsInView + 0.04f, 1.4f),
                    new Node("StripBacking", 0, 0, 0.1f) { new BoxCollider(Hud.Width, 1.2f) }.As(out var backing),
                    buttons,
                },
                Arrow("Levo", Icons.Left).At(-2.42f, 0).As(out var left),
                Arrow("Desno", Icons.Right).At(2.42f, 0).As(out var right),
                (wardrobe.slajder = new()
                {
                    objekat_koji_se_pomera = buttons,
                    parent_od_dugmica = buttons,
                    pozadina_za_kliktanje = backing,
                    strelicaLevoKategorije = left,
                    strelicaDesnoKategorije = right,
                }),
            },
            RoundButton("btnFriends", Icons.Heart, Palette.Blue).At(2.2f, 3.4f).Hidden().As(out var friends),
            new DressUpSoba { logicScript = wardrobe, Controls = controls, btnFriends = friends });
    }

    private static Node Arrow(string side, Picture icon) =>
        RoundButton(side + DressUpSoba.StripArrow, icon, Palette.Violet, 0.64f).With(new ClipPlayer(Motions.Bounce()));
}
