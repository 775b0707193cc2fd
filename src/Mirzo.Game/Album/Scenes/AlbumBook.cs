/*
 * Builds the node tree of the album from the tables StickersRes.Rows and AlbumPage.All. The
 * constructor first makes a row for each sticker, holding both the loose sticker and its slot, and
 * then hangs those same nodes in two trees: the stickers under Waiting, the slots under their
 * pages. The guiding hand gets a holder of its own. Since nodes are shared and not built again,
 * the rows let other code reach what is on screen.
 */
using static Mirzo.Game.Album.AlbumArt;
using static Mirzo.Game.Album.AlbumParts;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Album;

/// <summary>The fourteen pages with their slots, the stickers that wait for them, and the hand that shows the way.</summary>
internal sealed class AlbumBook
{
    /// <summary>
    /// Offsets from the slot's centre; as children of the slot, the anchors shrink and tilt with
    /// it.
    /// </summary>
    private static readonly IReadOnlyList<Vector2> StarAnchors = [new(-0.65f, 0.55f), new(0.7f, 0.35f), new(-0.15f, -0.7f)];

    public AlbumBook()
    {
        // Rows must be filled first, because both Waiting and Page take their nodes from it.
        Rows =
        [
            .. StickersRes.Rows.Select(row => new StickersMain.Stickers_Item
            {
                StickerToPlace = Sticker(row),
                PositionToPlace = Slot(row),
                stickerImage = row.Picture,
                Type = row.Rarity,
                specialStickerReward = row.Coins,
            }),
        ];
        Waiting = new Node("HolderStikeri", 0, 0, -1.5f).With(Rows.Select(row => row.StickerToPlace));
        Pages = new Node("MainPagesParent") { AlbumPage.All.Select(Page), new StickersAlbumPages() };
        Hand = new StickersTutorial { StickersTutHandMoving = GuidingHand() };
        // The tutorial and its moving hand hang side by side, so the hand can be hidden without
        // hiding the tutorial. At -1.8 the holder lies nearer than the stickers at -1.5.
        HandHolder = new Node("HolderRukaTut", 0, 0, -1.8f) { new Node("TutorialParent") { Hand, Hand.StickersTutHandMoving } };
    }

    /// <summary>
    /// In the order of StickersRes.Rows; Page looks slots up by row.Index, so each index must equal
    /// the row's position in that table.
    /// </summary>
    public IReadOnlyList<StickersMain.Stickers_Item> Rows { get; }
    public Node Pages { get; }
    public Node Waiting { get; }
    public StickersTutorial Hand { get; }
    public Node HandHolder { get; }

    /// <summary>
    /// Carries its own StickersDestroyAfter, as Star carries StickerStarsDestroyAfter; each call
    /// builds a new node.
    /// </summary>
    public static Node GlueEffect() => new("GlueEffect") { Sparks.Burst(1.2f, count: 16), new StickersDestroyAfter() };

    public static Node Star() => Image(Icons.Star, 0.5f, 0.5f, name: "Star").With(new Animator(AlbumMotions.Star), new StickerStarsDestroyAfter());

    /// <summary>Earlier stickers lie nearer, as they come earlier in the queue.</summary>
    private static Node Sticker(StickersRes.Row row) => new Node(AlbumNames.Sticker(row.Index), 0, 0, row.Index * 0.001f)
    {
        new Node(AlbumMotions.Holder) { Likeness("Picture") },
        new BoxCollider(1.6f, 1.6f),
        new Animator(AlbumMotions.Sticker),
    }.Hidden();

    /// <summary>
    /// The slot's own sprite starts fully transparent, so at first the dark shape and the paw mark
    /// behind it show. The depths keep the order: sprite at 0, outline at 0.01, empty look at 0.03.
    /// Scale and tilt come last and apply to the whole slot.
    /// </summary>
    private static Node Slot(StickersRes.Row row) => new Node($"Slot ({row.Index})", row.Place.X, row.Place.Y)
    {
        new Sprite(row.Picture, StickerSize, StickerSize) { Colour = Colour.White.WithAlpha(0) },
        new Node("Empty", 0, 0, 0.03f)
        {
            Image(row.Picture, StickerSize, StickerSize, new Colour(0.15f, 0, 0.3f, 0.16f)),
            Image(Icons.PawMark, 0.55f, 0.55f, Colour.White.WithAlpha(0.7f)),
        },
        new Node(AlbumMotions.Outline, 0, 0, 0.01f)
        {
            new Sprite(null, StickerSize * 1.06f, StickerSize * 1.06f) { Effects = Effects.Additive },
            Sparks.Sunburst(3, Palette.Yellow).At(0, 0, 0.01f),
            Image(Icons.Glow, 3.2f, 3.2f, Palette.Yellow).At(0, 0, 0.01f),
            Sparks.Twinkle(1.6f, 1.6f).At(0, 0, -0.05f),
        }.Hidden(),
        new Node("StarAnchors") { StarAnchors.Select(at => new Node("Anchor", at.X, at.Y)) },
        new Animator(AlbumMotions.Slot),
    }.Scaled(row.Scale, row.Scale).Turned(row.Tilt);

    /// <summary>
    /// Pages stand in a row, one Pitch apart: page 0 at 0, page 3 at three times Pitch.
    /// </summary>
    private Node Page(AlbumPage page) => new($"Page ({page.Index})", page.Index * AlbumPage.Pitch)
    {
        new Node("Paper", 0, 0, 0.2f)
        {
            // The collider is as wide as the pitch, not the paper, so those of neighbouring pages
            // meet without a gap.
            Image(AlbumArt.Page(page), PageWidth, PageHeight, name: "PageBackground").With(new BoxCollider(AlbumPage.Pitch, PageHeight)),
            PageNumber(page, 0.5f).At(0, 0.17f - PageHeight / 2),
        },
        new Node("Slots") { StickersRes.Rows.Where(row => row.Page == page.Index).Select(row => Rows[row.Index].PositionToPlace) },
        Button(AlbumNames.PageReward, 1.15f, 1.15f, new Node(AlbumMotions.Prize)
        {
            Image(Plates.Button(1.12f, 1.12f, Palette.Yellow)),
            Reward(page, page.PaysCostume ? 1.05f : 0.8f).At(0, 0.04f),
            Image(EconomyIcons.Gift, 0.46f, 0.46f).At(0.45f, -0.38f),
        }).At(page.RewardPlace.X, page.RewardPlace.Y, -0.05f),
        new Animator(AlbumMotions.Page),
    };

    /// <summary>
    /// Ripple and finger share the point Fingertip. The hand's pivot is its tip, so the turn by -55
    /// leaves the tip on that point.
    /// </summary>
    private static Node GuidingHand() => new Node("StickersTutHandMoving")
    {
        Image(Picture.Disc, 0.7f, 0.7f, Colour.White.WithAlpha(0.6f), AlbumMotions.Ripple)
            .At(StickersTutorial.Fingertip.X, StickersTutorial.Fingertip.Y).Hidden(),
        new Node(AlbumMotions.Finger, StickersTutorial.Fingertip) { new Sprite(Icons.Hand, 1.05f) { Pivot = Icons.HandTip } }.Turned(-55),
        new Animator(AlbumMotions.Hand),
    }.Hidden();
}
