namespace Mirzo.Game.Album;

/// <summary>The overview: every page in small, with the stickers that it has in colour.</summary>
public sealed class StickersAlbumMain : Behaviour
{
    /// <summary>The holder of the waiting stickers.</summary>
    public required Node holderStikeri { get; init; }

    /// <summary>The holder of the tutorial's hand.</summary>
    public required Node holderRukaTut { get; init; }

    /// <summary>A small picture for each sticker.</summary>
    public required IReadOnlyList<Sprite> stikeriAlbum { get; init; }

    private static StickersMain Album => Stage.Single<StickersMain>();

    public void ClickedButton(int page)
    {
        Stage.Single<SwitchScene>().ReturnFrom(Node);
        Album.GoToAppropriatePageInstant(page);
    }

    protected override void OnShow()
    {
        holderStikeri.Hide();
        holderRukaTut.Hide();
        foreach (var (_, picture) in Album.StickersList.Zip(stikeriAlbum).Where(pair => pair.First.placed))
            (picture.Effects, picture.Colour) = (Effects.None, Colour.White);
    }

    protected override void OnHide()
    {
        holderStikeri.Show();
        holderRukaTut.Show();
    }
}
