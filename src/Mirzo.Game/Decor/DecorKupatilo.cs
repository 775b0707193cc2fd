using static Mirzo.Game.Economy.TypeOfDressElement;

namespace Mirzo.Game.Decor;

/// <summary>The bathroom's decor: basins, tubs, floor, carpet and wall. The toilet's wall and floor follow it.</summary>
public sealed class DecorKupatilo() : RoomModel(
    new("bathActive", "colorActiveBath", "boughtBathroom", "BathroomSeen"),
    new([Lavaboi, Kade, PodoviKupatilo, TepisiKupatilo, ZidoviKupatilo], Unlisted: [3, 4], FixedLevels: [8, 16, 23], FirstFixedName: 216))
{
    /// <summary>The floor.</summary>
    public Material PodMat { get; } = Matt();

    /// <summary>The carpet.</summary>
    public Material TepihMat { get; } = Matt();

    /// <summary>The toilet's wall.</summary>
    public Material ZidoviKlonjaMat { get; init; } = Matt();

    /// <summary>The toilet's floor.</summary>
    public Material PodKlonjaMat { get; init; } = Matt();

    public override void SetItemsUnlocked(Konstante.DayType kojiDan)
    {
        Log.Info($"Bathroom elements granted: {kojiDan}");
        base.SetItemsUnlocked(kojiDan);
    }

    protected override Surface? SurfaceOf(Category.Type type) => type switch
    {
        Category.Type.Zid => new(SharedWalls, [ZidoviMat, ZidoviKlonjaMat]),
        Category.Type.Pod => new("MenjanjeSoba/PlociceKupatilo/", [PodMat, PodKlonjaMat]),
        Category.Type.Tepih => new(SharedCarpets, [TepihMat], IsSquare: true),
        _ => null,
    };
}
