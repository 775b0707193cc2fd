using static Mirzo.Game.Economy.TypeOfDressElement;

namespace Mirzo.Game.Decor;

/// <summary>The kitchen's decor: units, fridges, window, wall and tablecloth.</summary>
public sealed class DecorKuhinja() : RoomModel(
    new("kuhinjaActive", "colorActiveKuhinja", "boughtKuhinja", "KuhinjaSeen"),
    new([KuhinjskiElementi, Frizideri, ProzoriKuhinja, ZidoviKuhinja, Stoljnjaci], Unlisted: [4], FixedLevels: [8, 11, 21],
        FirstFixedName: 205))
{
    /// <summary>The tablecloth.</summary>
    public Material StoljnakMat { get; } = Matt();

    /// <summary>The plain cloth that lies on top of it.</summary>
    public Material StoljnakMatOdozgo { get; } = Matt();

    /// <summary>The palette holds a colour for each tablecloth, so the element's own index picks it.</summary>
    public override void ColorElement(int c, int e, int palletteColorIndex)
    {
        if (catArray[c].categoryType == Category.Type.Stoljnak)
            StoljnakMatOdozgo.Colour = e < palette.Count ? palette[e] : Colour.White;
    }

    public override void ColorElementToWhite(int c, int e)
    {
        base.ColorElementToWhite(c, e);
        if (catArray[c].categoryType == Category.Type.Stoljnak)
            StoljnakMatOdozgo.Colour = Colour.White;
    }

    protected override Surface? SurfaceOf(Category.Type type) => type switch
    {
        Category.Type.Zid => new(SharedWalls, [ZidoviMat]),
        Category.Type.Stoljnak => new("MenjanjeSoba/PaterniStoljnaci/", [StoljnakMat], IsSquare: true),
        _ => null,
    };
}
