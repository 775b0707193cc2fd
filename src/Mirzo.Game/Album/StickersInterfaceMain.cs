namespace Mirzo.Game.Album;

/// <summary>The main view's counters, each on a badge, and the title of the sticker to place.</summary>
public sealed class StickersInterfaceMain : Component
{
    /// <summary>A sticker was placed during this visit.</summary>
    private bool postavljenStiker;

    public required Label duplicatesCount { get; init; }
    public required Label newStickersCount { get; init; }
    public required Label StickerName { get; init; }

    /// <summary>The corner the waiting stickers sit on, shown only while one waits.</summary>
    public Node? Tray { get; init; }

    public void ReadAndShowDuplicatesNumber() => duplicatesCount.ShowCount(PlayerPrefsX.GetIntArray(AlbumKeys.Duplicates).Sum());

    public void ReadAndShowNewStickersNumber()
    {
        int waiting = Stage.Single<StickersMain>().StickersList.Count(row => row.active && !row.placed);
        newStickersCount.ShowCount(waiting);
        Tray?.SetShown(waiting > 0);
        Konstante.namestioDragulje |= waiting == 0 && postavljenStiker;
    }

    /// <summary>Notes that a sticker was placed.</summary>
    public void PostavljenStikerNaMesto() => postavljenStiker = true;

    public void ShowStickerToPlaceName(string title)
    {
        StickerName.Text = title;
        StickerName.Node.Parent!.SetShown(title != "");
    }

    public void HideStickerToPlaceName(string title) => ShowStickerToPlaceName(title);
}
