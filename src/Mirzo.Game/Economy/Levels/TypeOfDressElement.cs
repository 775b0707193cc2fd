namespace Mirzo.Game.Economy;

/// <summary>The kinds of thing that a level can unlock.</summary>
public enum TypeOfDressElement
{
    // The wardrobe: hats and hair, eyes, glasses, costumes, furs, outfits.
    KapeKose,
    Oci,
    Naocare,
    Kostimi,
    Krzna,
    Outfits,

    // The living room: canvases, consoles, floors, carpets, walls.
    KanvasiDnevna,
    KonzoleDnevna,
    PodoviDnevna,
    TepisiDnevna,
    ZidoviDnevna,

    // The kitchen: units, fridges, windows, tablecloths, walls.
    KuhinjskiElementi,
    Frizideri,
    ProzoriKuhinja,
    Stoljnjaci,
    ZidoviKuhinja,

    // The bathroom: basins, tubs, floors, mats, walls.
    Lavaboi,
    Kade,
    PodoviKupatilo,
    TepisiKupatilo,
    ZidoviKupatilo,

    // The bedroom: lamps, beds, walls, bedding, pictures.
    Lampe,
    Kreveti,
    ZidoviSpavaca,
    Posteljine,
    SlikeSpavaca,

    ColoringBooks,

    /// <summary>The sticker album.</summary>
    GameStones,
}
