using static Mirzo.Game.Decor.ElementModel.Category.Type;

namespace Mirzo.Game.Decor;

public static class Wardrobe
{
    /// <summary>A wardrobe model that dresses one pet. Left out of the scene it never reads or writes the store, as a prize card needs.</summary>
    public static DressCharacter For(Material fur, Material leftEye, Material rightEye, Func<ElementRow, IReadOnlyList<Node>> piecesOf) => new()
    {
        avatarMatTelo = fur,
        eyesMat = leftEye,
        eyesMat2 = rightEye,
        catArray =
        [
            .. new[] { EyeColor, Furs, Costumes, OutFits, Glasses, Hats }.Select((type, c) => new ElementModel.Category(
                type,
                [.. Catalogue.Wardrobe.Where(row => row.Category == c).Select(row => new ElementModel.Element(row) { partsOfCostumes = piecesOf(row) })])),
        ],
    };
}
