/*
 * Defines the bedroom's five categories, whose order the editor relies on: DecorSpavacaInterfejs
 * opens on 2, the wall, and unlocks 0, 1 and 4, the lamps, beds and pictures.
 */
using static Mirzo.Game.Economy.TypeOfDressElement;

namespace Mirzo.Game.Decor;

/// <summary>The bedroom's decor: lamps, beds, wall, bed linen and pictures.</summary>
public sealed class DecorSpavaca() : RoomModel(
    new("spavacaActive", "colorActiveSpavaca", "boughtSpavaca", "SpavacaSeen"),
    new([Lampe, Kreveti, ZidoviSpavaca, Posteljine, SlikeSpavaca], Unlisted: [3], FixedLevels: [9, 12, 21], FirstFixedName: 226))
{
    /// <summary>The bed linen.</summary>
    public Material PosteljinaMat { get; } = Matt();

    /// <summary>
    /// Only wall and linen are a picture on a material; the other types get null.
    /// </summary>
    protected override Surface? SurfaceOf(Category.Type type) => type switch
    {
        Category.Type.Zid => new(SharedWalls, [ZidoviMat]),
        Category.Type.Posteljina => new("MenjanjeSoba/PaterniPosteljine/", [PosteljinaMat]),
        _ => null,
    };
}
