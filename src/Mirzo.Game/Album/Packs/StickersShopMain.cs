using static Mirzo.Game.Album.StickersMain;

namespace Mirzo.Game.Album;

/// <summary>Tells what each of the shop's offers holds.</summary>
public sealed class StickersShopMain : Behaviour
{
    /// <summary>What a bought pack holds, in the order of an offer's texts.</summary>
    public static IReadOnlyList<(StickerType Rarity, int Count)> Contents { get; } =
        [(StickerType.Rare, 1), (StickerType.Epic, 1), (StickerType.Common, 3)];

    /// <summary>Three for each offer.</summary>
    public required IReadOnlyList<Label> shopTexts { get; init; }

    protected override void OnShow()
    {
        var lines = PackOffer.All.SelectMany(offer => Contents.Select(part => AlbumTexts.Contents(part.Rarity, part.Count * offer.Packs)));
        foreach (var (label, line) in shopTexts.Zip(lines))
            label.Show(line);
    }
}
