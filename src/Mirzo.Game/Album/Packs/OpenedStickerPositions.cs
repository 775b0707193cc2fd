using static Mirzo.Game.Album.StickersMain;

namespace Mirzo.Game.Album;

/// <summary>One of the five places of an opened pack: the frame and the title behind a card.</summary>
public sealed class OpenedStickerPositions : Component
{
    public required Node ordinaryItem { get; init; }
    public required Node rareItem { get; init; }
    public required Node epicItem { get; init; }
    public required Node newBadge { get; init; }
    public required Label itemName { get; init; }

    public void SetPosition(StickerType rarity, string title, bool isNew)
    {
        Showing.ShowOnly([ordinaryItem, rareItem, epicItem], (int)rarity);
        newBadge.SetShown(isNew);
        itemName.Text = title;
    }
}
