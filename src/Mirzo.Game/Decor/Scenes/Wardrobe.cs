/*
 * Makes the model that dresses a cat, filling it with eye, fur and garment elements from the
 * catalogue. Building a garment also attaches its hidden head and body pieces to the cat, so a
 * second call for the same cat would hang a second set. Eyes and furs have no pieces, since they
 * work through the cat's materials.
 */
using static Mirzo.Game.Decor.ElementModel;
using static Mirzo.Game.Decor.ElementModel.Category.Type;

namespace Mirzo.Game.Decor;

/// <summary>Hangs every piece of the wardrobe on a cat, hidden.</summary>
public static class Wardrobe
{
    /// <summary>The model that dresses this cat. Left out of the scene it never reads or writes the store, as a prize card needs.</summary>
    public static DressCharacter For(CatRig cat) => new()
    {
        avatarMatTelo = cat.Fur,
        eyesMat = cat.LeftEye,
        eyesMat2 = cat.RightEye,
        catArray =
        [
            new(EyeColor, [.. Rows(DressCharacter.Eyes).Select(row => new Element(row))]),
            new(Furs, [.. Rows(DressCharacter.Furs).Select(row => new Element(row))]),
            new(Costumes, Worn(cat, DressCharacter.Costumes, CostumeArt.All, DressCharacter.pathToResourcesCostumes)),
            new(OutFits, Worn(cat, DressCharacter.Outfits, OutfitArt.All, DressCharacter.pathToResourcesOutFits)),
            new(Glasses, Worn(cat, DressCharacter.Glasses, GlassesArt.All)),
            new(Hats, Worn(cat, DressCharacter.Hats, HatArt.All)),
        ],
    };

    private static IEnumerable<ElementRow> Rows(int category) => Catalogue.Wardrobe.Where(row => row.Category == category);

    /// <summary>
    /// The two parts are the head piece, then the body piece, and either may be null. A starting
    /// row, or a category without a styles path, gets no style and so no body piece, but its head
    /// piece is still built. Every row's index must exist in garments.
    /// </summary>
    private static Element[] Worn(CatRig cat, int category, IReadOnlyList<Garment> garments, string? styles = null) =>
    [
        .. from row in Rows(category)
           let style = styles is null || row.IsStarting
               ? null : new Material { Picture = styles + row.Pattern, IsTransparent = true, Gloss = 0.05f }
           select new Element(row) { mat = style,
           partsOfCostumes = [OnHead(cat, row.Key, garments[row.Index]), OnBody(cat, row.Key, garments[row.Index], style)] },
    ];

    /// <summary>
    /// A new material per call, so garments do not share one.
    /// </summary>
    private static Material Cloth() => new() { IsDoubleSided = true };

    private static Node? OnHead(CatRig cat, string name, Garment garment)
    {
        if (garment.Head is null)
            return null;
        // Collects the cat's own parts that this garment covers; each must carry a MeshView, which
        // CoveredParts receives below.
        IEnumerable<Node> covered = garment.Covers switch
        {
            Covering.Quiff => [cat.Quiff],
            Covering.QuiffAndEars => [cat.Quiff, .. CatBones.Sides.Select(side => cat.Bone(CatBones.Ear(side)).Child("EarFlap")!)],
            _ => [],
        };
        var piece = new Node(name) { new MeshView(garment.Head, Cloth()),
        new CoveredParts([.. covered.Select(part => part.Require<MeshView>())]) }.Hidden();
        if (garment.Glass is not null)
            piece.Add(new MeshView(garment.Glass, new() { IsTransparent = true, IsDoubleSided = true, Gloss = 0.7f }));
        // Hung from the head bone, so that the piece follows the head.
        cat.Bone(CatBones.Head).Add(piece);
        return piece;
    }

    private static Node? OnBody(CatRig cat, string name, Garment garment, Material? style)
    {
        if (style is null)
            return null;
        // The bodysuit mesh is the same for all styles and the style's picture tells them apart; a
        // garment with a body mesh adds it to this node, so both show and hide together.
        var piece = new Node(name) { new MeshView(Bodysuit.Model, style) }.Hidden();
        if (garment.Body is not null)
            piece.Add(new MeshView(garment.Body, Cloth()));
        cat.Model.Add(piece);
        return piece;
    }
}
