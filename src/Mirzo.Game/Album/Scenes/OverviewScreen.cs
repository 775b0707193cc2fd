/*
 * Builds the screen that shows every album page as a small tappable miniature with its stickers,
 * reward and number. The thumbnails are made first, then shared out among the pages, and their
 * sprites also go to StickersAlbumMain together with the book's waiting tray and hand.
 */
using static Mirzo.Game.Album.AlbumParts;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Album;

/// <summary>Every page in small, as a button that opens it.</summary>
internal static class OverviewScreen
{
    private const float Shrink = 0.32f;

    public static Node Build(AlbumBook book)
    {
        // Must be an array: the entries and the controller need the same nodes, and a lazy query
        // would build new ones on each pass.
        Node[] thumbnails = [.. StickersRes.Rows.Select(Thumbnail)];
        var entries = new Node("Pages") { AlbumPage.All.Select(page => Entry(page, thumbnails)) };
        // Receives the entries' children, so it comes after the entries are added.
        entries.Add(new StickersAlbumPagesLayout { Pages = entries.Children });
        var window = ListWindow(entries, 2 * Slajder_I_Kliker_Gore_Dole_Shop.korak, out var list);
        var emblem = Image(EconomyIcons.StickerPack, 0.85f).At(-1.15f, TopY);
        return FullScreen("AlbumParent", Backdrop(AlbumArt.Desk), AlbumTexts.Album, AlbumNames.ButtonCloseAlbum, emblem, window, list)
            .With(new StickersAlbumMain
            {
                holderStikeri = book.Waiting,
                holderRukaTut = book.HandHolder,
                stikeriAlbum = [.. thumbnails.Select(thumbnail => thumbnail.Require<Sprite>())],
            });
    }

    /// <summary>
    /// Starts grey and at 45% opacity.
    /// </summary>
    private static Node Thumbnail(StickersRes.Row row) => new Node("Thumbnail", row.Place.X, row.Place.Y)
    {
        new Sprite(row.Picture, AlbumArt.StickerSize, AlbumArt.StickerSize) { Effects = Effects.Grey, Colour = new(0.8f, 0.8f, 0.85f, 0.45f) },
    }.Scaled(row.Scale, row.Scale).Turned(row.Tilt);

    /// <summary>
    /// Face has to remain the first child, because Tappable takes its bounce target from entry[0].
    /// </summary>
    private static Node Entry(AlbumPage page, Node[] thumbnails) => new Node(AlbumNames.OverviewEntry(page.Index))
    {
        new Node(Face)
        {
            // Everything inside uses full-size page coordinates and is shrunk as a whole: a reward
            // of 1.35 appears 0.432 high. The page number stays outside and keeps its size.
            new Node("Miniature")
            {
                // Looks thumbnails up by row.Index, so each row's Index must equal its position in
                // StickersRes.Rows.
                Image(AlbumArt.Page(page), AlbumArt.PageWidth, AlbumArt.PageHeight),
                StickersRes.Rows.Where(row => row.Page == page.Index).Select(row => thumbnails[row.Index]),
                Reward(page, 1.35f).At(page.RewardPlace.X, page.RewardPlace.Y),
            }.Scaled(Shrink, Shrink),
            PageNumber(page, 0.42f).At(0, -1.12f),
        },
    }.Tappable(1.72f, 2.3f);
}
