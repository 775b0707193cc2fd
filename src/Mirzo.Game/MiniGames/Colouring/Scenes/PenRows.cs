/*
 * Builds the pens for every tool that has a choice of them, and the carousels that page through
 * them. The constructor calls Carousel three times; each call makes one hidden row per tool, cuts
 * it into pages, puts padlocks on those past the free ones, and adds a PenCarousel to Node. The
 * three colour tools share one carousel, while patterns and stickers have one each. Callers put
 * Node into their tree and read Rows and the carousels for control.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>The five rows of pens and their three carousels.</summary>
public sealed class PenRows
{
    /// <summary>
    /// The lock overlay of PaintLayout uses the same height, so that it lies over the pens.
    /// </summary>
    public const float Y = -3.33f;
    /// <summary>
    /// The clips of Lifting find their target by this name, so whatever is to rise must sit in a
    /// node called so.
    /// </summary>
    public const string Lifted = "Lifted";

    /// <summary>
    /// Shared out among the pens of a page: ten get 0.54 units each, seven about 0.77.
    /// </summary>
    private const float RowWidth = 5.4f;
    private const float PenHeight = 1.15f;

    /// <summary>
    /// One array serves the animators of all pens, so a change to it would reach every one.
    /// </summary>
    private static readonly AnimatorState[] PenStates = Lifting(0.12f);

    private readonly Dictionary<Tool, Node> rows = [];

    /// <summary>
    /// Node exists by now, since property initialisers run before this body. The 100 colours make
    /// ten pages, four of them free, and the six prices belong to the other six.
    /// </summary>
    public PenRows()
    {
        Colours = Carousel("PalletBPS", count: 100, perPage: 10, freePages: 4, [100, 150, 150, 200, 200, 200], (85, 127),
            (Tool.Bucket, pen => Painted("Pot", pen)),
            (Tool.Brush, pen => Painted("Crayon", pen)),
            (Tool.WaterColour, pen => Painted("Brush", pen)));
        Patterns = Carousel("Pattern", ColouringArt.PatternCount, perPage: 10, freePages: 1, [100, 150], (90, 108), (Tool.Pattern, Swatch));
        Stickers = Carousel("Sticker", ColouringArt.StickerCount, perPage: 7, freePages: 1, [100, 200, 300], (93, 106),
            (Tool.Sticker, pen => Image(ColouringArt.Sticker(pen), 0.8f)));
    }

    public Node Node { get; } = new("Rows", 0, Y);
    public IReadOnlyDictionary<Tool, Node> Rows => rows;
    public PenCarousel Colours { get; }
    public PenCarousel Patterns { get; }
    public PenCarousel Stickers { get; }

    /// <summary>The states of something that rises when it is chosen.</summary>
    public static AnimatorState[] Lifting(float height) =>
    [
        new(new Clip("Down", 0), When.Bool(PenCarousel.RaisedFlag, false)),
        new(new Clip("Up", 0.3f).MoveY(Lifted, (0, 0), (0.3f, height, Ease.Overshoot)).Scale(Lifted, (0, 1), (0.3f, 1.12f, Ease.Overshoot)),
            When.Bool(PenCarousel.RaisedFlag)),
    ];

    /// <summary>
    /// The tinted paint comes first and the untinted body second, so only the paint takes the pen's
    /// colour.
    /// </summary>
    private static Node Painted(string shape, int pen) => new("Look")
    {
        Image(ColouringArt.Pen(shape + "Paint"), 0, PenHeight, ColouringArt.PenColours[pen]),
        Image(ColouringArt.Pen(shape), 0, PenHeight),
    };

    /// <summary>
    /// Tiling the pattern twice down its height makes cells of 0.42 by 0.47, which keeps it nearly
    /// square.
    /// </summary>
    private static Node Swatch(int pen) => new("Look", 0, -0.04f)
    {
        Patch(0.47f, 0.99f, Palette.Plum, 0.05f),
        new Node("Pattern") { new Sprite(ColouringArt.Pattern(pen), 0.42f, 0.94f) { Tiling = new(1, 2) } },
    };

    /// <summary>
    /// The name carries the number within the whole row, the position only the one within its page:
    /// pen 13 of ten a page stands at (3 - 4.5) * 0.54 = -0.81. Colliders are as wide as the pitch,
    /// so neighbours meet without a gap. The marker is outside the lifted node and stays down when
    /// the pen rises.
    /// </summary>
    private static Node PenAt(int number, int perPage, Node look)
    {
        float pitch = RowWidth / perPage;
        var marker = Image(Picture.Disc, pitch, 0.16f, Palette.Orange).At(0, -0.62f);
        return new Node(PenCarousel.PenName + number, (number % perPage - (perPage - 1) / 2f) * pitch)
        {
            new BoxCollider(pitch, 1.35f),
            marker,
            new Node(Lifted) { look },
            new Animator(PenStates).As(out var animator),
            new Pen { Animator = animator, Marker = marker },
        };
    }

    private PenCarousel Carousel(
        string kind, int count, int perPage, int freePages, int[] prices, (float, float) bounds, params (Tool Tool, Func<int, Node> Look)[] looks)
    {
        // Held in lists, because the same nodes go both into the rows and to the carousel; a lazy
        // query would make new ones for each.
        var pens = looks.Select(row => Enumerable.Range(0, count).Select(pen => PenAt(pen, perPage, row.Look(pen))).ToList()).ToList();
        // Page fills this while the rows are built, so the loop has to come before ToLookup. A
        // locked page of colours has three padlocks under one number, one in each tool's row.
        List<(int Page, Node Icon)> padlocks = [];
        foreach (var (row, rowPens) in looks.Zip(pens))
            Node.Add(rows[row.Tool] = new Node(row.Tool + "Row") { rowPens.Chunk(perPage).Select(Page) }.Hidden());
        return Node.Add(new PenCarousel
        {
            Kind = kind,
            Sliders = [.. looks.Select(row => rows[row.Tool])],
            Pens = pens,
            Padlocks = padlocks.ToLookup(padlock => padlock.Page, padlock => padlock.Icon),
            FreePages = freePages,
            Prices = prices,
            Bounds = bounds,
        });

        // Pages stand side by side, one PageWidth apart. Numbers count from zero, so with four
        // free pages the first padlock is on page 4.
        Node Page(Node[] itsPens, int page)
        {
            var node = new Node("Page", page * PenCarousel.PageWidth) { itsPens };
            if (page < freePages)
                return node;
            var padlock = new Node("Padlock", 2.4f, 0.45f, -0.05f) { Image(Plates.Button(0.5f, 0.5f, Palette.Violet)), Image(Icons.Lock, 0.28f) };
            padlocks.Add((page, padlock));
            return node.With(padlock);
        }
    }
}
