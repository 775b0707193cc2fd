namespace Mirzo.Game.Album;

/// <summary>Sets the scene up by copying each slot's picture to the sticker's other likenesses.</summary>
public sealed record SrediSprajtoveStikera(
    IReadOnlyList<StickersMain.Stickers_Item> Rows, Node GotInABagStickersHolder, Node TradedForListStickersHolder, Node MainStickersHolder)
{
    /// <summary>Does the copying.</summary>
    public void Sredi()
    {
        foreach (var (i, row) in Rows.Index())
        {
            row.stickerImage = row.PositionToPlace.Require<Sprite>().Picture!;
            foreach (var copy in (Node[])[GotInABagStickersHolder[i][0], TradedForListStickersHolder[i][0], MainStickersHolder[i][0][0]])
                copy.Require<Sprite>().Picture = row.stickerImage;
        }
    }
}
