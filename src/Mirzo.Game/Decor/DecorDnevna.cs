using static Mirzo.Game.Economy.TypeOfDressElement;

namespace Mirzo.Game.Decor;

/// <summary>The living room's decor: canvases, consoles, floor, wall and carpet.</summary>
public sealed class DecorDnevna() : RoomModel(
    new("dnevnaActive", "colorActiveDnevna", "boughtDnevna", "DnevnaSeen"),
    new([KanvasiDnevna, KonzoleDnevna, PodoviDnevna, ZidoviDnevna, TepisiDnevna], Unlisted: [4], FixedLevels: [7, 10, 20],
        FirstFixedName: 195))
{
    /// <summary>The floor.</summary>
    public Material PodMat { get; } = Matt();

    /// <summary>The carpet.</summary>
    public Material TepihMat { get; } = Matt();

    /// <summary>Shows the fence that goes with a wall.</summary>
    public void UpaliOdgovarajucuOgradu(int c, int e) => catArray[c].ShowOnly(e);

    protected override Surface? SurfaceOf(Category.Type type) => type switch
    {
        Category.Type.Zid => new("MenjanjeSoba/ZidoviDnevna/", [ZidoviMat]),
        Category.Type.Pod => new("MenjanjeSoba/PaterniPodoviZajednicki/", [PodMat]),
        Category.Type.Tepih => new(SharedCarpets, [TepihMat], IsSquare: true),
        _ => null,
    };
}
