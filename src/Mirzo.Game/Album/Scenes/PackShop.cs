/*
 * Builds the pack shop's screen in the constructor: a panel for each offer, a diamond counter, and
 * a shelf with the shopkeeper below. Holders, Purchases and FallingPacks follow the order of
 * PackOffer.All, so one index means the same offer in all three. The labels of the contents start
 * empty and gather in one list, which StickersShopMain receives as shopTexts.
 */
using static Mirzo.Game.Album.AlbumParts;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Album;

/// <summary>The three offers, over a shelf that bought packs fall onto.</summary>
internal sealed class PackShop
{
    private const float FirstRowY = 2.8f, RowPitch = 2.1f, FanX = -1.7f;

    /// <summary>The middle of the room that a line of the contents takes, right of the packs.</summary>
    private const float LineMiddle = 0.83f;

    /// <summary>
    /// Line fills this, offer after offer and rarity after rarity within an offer, so a label's
    /// index tells its row and line.
    /// </summary>
    private readonly List<Label> texts = [];

    public PackShop()
    {
        // Rows step down by RowPitch, giving 2.8, 0.7 and -1.4 for the three offers; the panels
        // use the same sum, so the holders line up with them.
        Holders = [.. PackOffer.All.Select((_, i) => new Node("HolderKesice", FanX, FirstRowY - i * RowPitch, -0.3f))];
        Purchases = [.. PackOffer.All.Select(offer => Packs(offer, 0.85f).At(0, 0.62f).Hidden())];
        var shelf = new Node("Shelf", 0, -4.3f)
        {
            Image(Plates.Button(5.3f, 0.36f, Colour.Rgb(0xd99a5b), 0.14f)).At(0, -0.16f),
            Image("Album/Shopkeeper", 2.1f, 2.1f).At(-1.5f, 0.9f, 0.01f),
            new Node(PackMotions.Purchases, 1.7f) { Purchases, Sparks.Burst(1.2f).At(0, 0.6f) },
            new Animator(PackMotions.Shelf),
        };
        Shelf = shelf.Require<Animator>();
        var diamonds = DiamondCounter(AlbumNames.ButtonOpenDiamondsShop, width: 1.7f).At(-1.75f, TopY);
        Root = FullScreen("ShopParent", Backdrop("Economy/BackdropTeal"), AlbumTexts.Shop, AlbumNames.ButtonCloseShop, diamonds)
            .With(PackOffer.All.Select(Offer)).With(shelf).With(Holders).With(new StickersShopMain { shopTexts = texts });
        if (Configuration.Current.Promoted(AlbumNames.Promotion) != "")
            Root.Add(RoundButton(AlbumNames.Promotion, ShellArt.Gamepad, Palette.Pink).At(0.1f, -3.7f));
    }

    /// <summary>
    /// Functions rather than nodes, so that each call builds a fresh pack instead of sharing one
    /// between falls.
    /// </summary>
    public static IReadOnlyList<Func<Node>> FallingPacks { get; } =
    [
        .. PackOffer.All.Select((offer, i) => (Func<Node>)(() => new Node($"Kesica{i + 1}")
        {
            PackImage(offer.Colour, 0.85f).With(new Animator(Motions.Spin(seconds: 0.7f))),
            new PadajKesico(),
        })),
    ];

    public Node Root { get; }
    public IReadOnlyList<Node> Holders { get; }
    public IReadOnlyList<Node> Purchases { get; }
    public Animator Shelf { get; }

    /// <summary>
    /// The fan stops at five packs, but the label gives the full count: an offer of 8 draws 5 and
    /// reads ×8.
    /// </summary>
    private static Node Packs(PackOffer offer, float width) => Fan(offer.Colour, Math.Min(offer.Packs, 5), width)
        .With(Text(Outlined($"×{offer.Packs}", 0.42f, 1.2f)).At(0.3f, -width * 0.6f));

    private Node Offer(PackOffer offer, int row) => new("Offer", 0, FirstRowY - row * RowPitch)
    {
        Panel(5.2f, 1.98f),
        Packs(offer, 0.92f).At(FanX, 0.08f),
        StickersShopMain.Contents.Select((part, line) => Line(part.Rarity).At(LineMiddle, 0.68f - line * 0.31f)),
        PillButton(offer.Button, Palette.Green, 2.1f, 0.64f,
            Image(Icons.Diamond, 0.44f).At(-0.5f, 0.01f),
            Text(Outlined($"{offer.Price}", 0.34f, 1, outline: Palette.Green.Darker(0.75f))).At(0.25f, 0.02f)).At(1.2f, -0.5f),
        new Animator(Motions.SlideIn(6, 0, delay: row * 0.07f)),
    };

    /// <summary>The stars of a rarity and its words, about the middle of the room they share, so that they can change sides.</summary>
    private Node Line(StickersMain.StickerType rarity)
    {
        // Must come before the node is built, since texts[^1] takes the label just added. The
        // offsets below subtract LineMiddle to cancel the node's own X, so the stars land at -0.38
        // in the panel.
        texts.Add(Ink("", 0.24f, 2.35f, align: Align.Left));
        return new Node("Line") { Stars(rarity, 0.24f).At(-0.38f - LineMiddle, 0), Text(texts[^1]).At(0.05f - LineMiddle, 0) }.ReadsAcross();
    }
}
