/*
 * Lays out the controls around the album's pages and exposes the parts that change during play.
 * The constructor first makes the buttons whose badges or animators are needed later, then places
 * everything under Root. Two controllers end up on that node: MainPageInterface, which drives the
 * two blinking buttons, and StickersInterfaceMain, which holds the counters, the title and the
 * tray. AlbumScene passes Packs and Counters on to the scene's controllers.
 */
using static Mirzo.Game.Album.AlbumNames;
using static Mirzo.Game.Album.AlbumParts;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Album;

/// <summary>What surrounds the pages: the balances, the arrows, the title, the four buttons and the tray of waiting stickers.</summary>
internal sealed class MainBar
{
    private const float TitleY = 3.68f, ButtonsY = -4.25f, ButtonSize = 0.86f, ArrowSize = 0.68f;
    /// <summary>
    /// Left and top are edges, while nodes are placed by their centres, hence the halves added
    /// below: the centre is 1.08 + 1.15 = 2.23 across and -3.4 - 1.05 = -4.45 up.
    /// </summary>
    private const float TrayLeft = 1.08f, TrayTop = -3.4f, TrayWidth = 2.3f, TrayHeight = 2.1f;

    public MainBar()
    {
        // Blinking returns the wrapper that carries the animator, and Require<Animator> below
        // relies on that. The spares button is not wrapped, so it has none to ask for.
        var pack = Blinking(Button(ButtonOpenBag, 0.95f, 1.25f, PackImage(PackColour.Blue, 0.88f).Turned(6), Count(out var packs).At(0.36f, 0.52f)));
        var shop = Blinking(RoundButton(ButtonOpenShop, Icons.Cart, Palette.Green, ButtonSize));
        var spares = RoundButton(ButtonOpenMultiples, AlbumArt.Spares, Palette.Orange, ButtonSize).With(Count(out var duplicates).At(0.28f, 0.4f));
        Packs = packs;
        // The "Title" plate starts hidden with an empty text, at the same height as the album's
        // heading.
        Root = new Node(nameof(MainPageInterface), 0, 0, -1)
        {
            CoinCounter(plus: false).At(-1.72f, TopY),
            DiamondCounter(ButtonOpenDiamondsShop, width: 1.7f).At(0.25f, TopY),
            CloseButton(ButtonCloseMain).At(2.28f, TopY),
            new Node("LeftEdge", -Hud.Width / 2, TitleY)
            {
                new zalepiLevoStickers(), RoundButton(ButtonLeftArrow, Icons.Left, Palette.Teal, ArrowSize).At(0.53f, 0),
            },
            new Node("RightEdge", 0, TitleY)
            {
                new zalepiDesnoStickers(), RoundButton(ButtonRightArrow, Icons.Right, Palette.Teal, ArrowSize).At(-0.53f, 0),
            },
            Heading(AlbumTexts.Album, 0.36f, 3.2f).At(0, TitleY),
            new Node("Title", 0, TitleY)
            {
                Image(Plates.Button(3.6f, 0.62f, Palette.Cream)),
                Text(Ink("", 0.3f, 3.1f).As(out var title)).At(0, 0.02f),
            }.Hidden(),
            // Runs on past the screen's corner, so that only its top and left edges show; the stickers wait well inside them, and
            // their count sits in the corner that round stickers leave free.
            new Node("Tray", TrayLeft + TrayWidth / 2, TrayTop - TrayHeight / 2)
            {
                Panel(TrayWidth, TrayHeight, Palette.Teal), Image(Icons.PawMark, 0.8f, 0.8f, Palette.Teal.Lighter(0.5f)).At(-0.25f, 0.3f),
            }.As(out var tray),
            Count(out var waiting).At(TrayLeft + 0.06f, -4.72f, -0.6f),
            pack.At(-2.2f, ButtonsY + 0.03f),
            shop.At(-1.22f, ButtonsY),
            spares.At(-0.33f, ButtonsY),
            RoundButton(ButtonOpenAlbum, AlbumArt.Overview, Palette.Violet, ButtonSize).At(0.56f, ButtonsY),
            new MainPageInterface { otvoriKesicu = pack.Require<Animator>(), otvoriShop = shop.Require<Animator>() },
        };
        Counters = Root.Add(new StickersInterfaceMain { duplicatesCount = duplicates, newStickersCount = waiting, StickerName = title, Tray = tray });
    }

    public Node Root { get; }
    public Label Packs { get; }
    public StickersInterfaceMain Counters { get; }

    /// <summary>
    /// Returns the badge to be placed and, through the out parameter, the label inside it, so the
    /// caller can position one and keep the other for updating.
    /// </summary>
    private static Node Count(out Label count) => Badge(count = new Label("", 0.24f) { Box = new(0.32f, 0) });

    /// <summary>
    /// The animator sits on the outer node and the button one level down. The names of the halo and
    /// the blinker come from AlbumMotions, as the motion does, so change them there and not here.
    /// </summary>
    private static Node Blinking(Node button) => new("Blinking")
    {
        Image(Icons.Glow, 2.1f, 2.1f, Palette.Yellow, AlbumMotions.Halo).At(0, 0, 0.05f).Hidden(),
        new Node(AlbumMotions.Blinker) { button },
        new Animator(AlbumMotions.Blink),
    };
}
