/*
 * Builds the node tree of the playing field. Tray gives the static panel, felt and icons, which
 * the scene shows from the start, while Board gives the texts, grid and overlay layers, which the
 * scene keeps hidden at first. Board gathers its labels and rects through out variables as the
 * tree is built, then hands them to a GameManager together with factories for cells, covers, lines
 * and dots. Both halves share the same constants, so the texts of one fall beside the icons of the
 * other.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The board, its tray, and the pieces that it is built of.</summary>
public static class BoardLayout
{
    /// <summary>
    /// DrawLinesScene shows the tray apart from the board, so both must centre on this height or
    /// the grid slides off its felt.
    /// </summary>
    public const float CentreY = -0.5f;

    /// <summary>
    /// The felt is 5.5 high about -0.5, so it ends at 2.25, and the panel ends at about 3.03; the
    /// header row sits between the two.
    /// </summary>
    private const float HeaderY = 2.62f;

    /// <summary>
    /// BoardFit gets this room as its limit, and the felt is 0.2 larger each way, which leaves a
    /// rim of 0.1 on every side.
    /// </summary>
    private static Vector2 Room => new(4.8f, 5.3f);

    public static Node Tray() => new("Tray", 0, 0, 1)
    {
        Panel(5.35f, 6.45f).At(0, -0.2f),
        Patch(Room.X + 0.2f, Room.Y + 0.2f, LineArt.Felt, 0.3f).At(0, CentreY),
        Image(LineArt.Link, 0.42f, colour: Palette.Teal).At(0.35f, HeaderY),
        Image(Icons.PawMark, 0.34f, colour: Palette.Orange).At(1.68f, HeaderY),
    };

    public static Node Board(HintButtons hints, out GameManager board)
    {
        // The tree must be complete before the GameManager is made, since its initialiser reads
        // the out variables and uses the node itself as the parent of the dragged element.
        var node = new Node("Board")
        {
            Text(Ink("", 0.28f, 1.5f, align: Align.Left).As(out var level), "GameLevel").At(-2.35f, HeaderY),
            Text(new Label("", 0.24f) { Colour = Palette.Violet, Box = new(0.6f, 0) }.As(out var title), "MissionTitle").At(-0.42f, HeaderY),
            Text(Ink("", 0.28f, 0.75f, align: Align.Left).As(out var flows), "Flows").At(0.63f, HeaderY),
            Text(Ink("", 0.28f, 0.5f, align: Align.Left).As(out var moves), "Movements").At(1.93f, HeaderY),

            // A run earns no stars or level records, so these stay out of sight.
            new Node("Records")
            {
                Text(Ink("", 0.28f, 1).As(out var best), "LevelBestScore"),
                Text(Ink("", 0.28f, 1), "Time").With(new Timer().As(out var timer)),
                PackMenus.Stars().As(out var stars),
            }.Hidden(),
            new Node("GridContainer", 0, CentreY)
            {
                new UiRect().As(out var container),
                new BoardFit { Room = Room },
                new Node("Grid") { Stretched().As(out var grid), new Node("GridCells") { Stretched().As(out var cells) } },
            },
            new Node("GridAttachments")
            {
                new UiRect().As(out var attachments),
                new Node("Covers") { new UiRect().As(out var covers) },
                new Node("GridLines").As(out var lines),
                new Node("Dots").As(out var dots),
            },
        };
        // The prefabs are functions, so each call builds a fresh node. The stars are fetched with
        // includeHidden because they sit under the hidden Records node.
        board = node.Add(new GameManager
        {
            gridCellPrefab = Cell,
            gridCellCoverPrefab = () => Image(LineArt.Cover).With(new Animator(LineArt.Appear)).Hidden(),
            gridLinePrefab = Stroke,
            cellContentPrefab = size => Dot(size.X),
            cellContentScaleFactor = 1.04f,
            draggingElementPrefab = () => Image(Picture.Disc).Hidden(),
            draggingElementZPosition = -3,
            draggingElementParent = node,
            grid = grid,
            gridContainer = container,
            gridCellsRectTransform = cells,
            gridCellsAttachments = attachments,
            gridCellsCoverParent = covers,
            gridCellContentParent = dots,
            gridLinesTransfrom = lines,
            levelText = level,
            missionText = title,
            levelBestScoreText = best,
            movementsText = moves,
            flowsText = flows,
            levelStars = stars.GetAll<Sprite>(includeHidden: true),
            starOn = Icons.Star,
            starOff = Icons.StarMark,
            timer = timer,
            Hints = hints,
            waterBubbleSFX = LineSounds.Bubble,
            levelLockedSFX = KitSounds.Refusal,
            connectedSFX = LineSounds.Joined,
        });
        return node;
    }

    /// <summary>
    /// Number text and its box scale with the dot, and a z of -0.01 keeps the number in front of
    /// the yarn.
    /// </summary>
    private static Node Dot(float size) => new("Dot")
    {
        new Sprite(LineArt.Yarn, size, size),
        Text(Outlined("", size * 0.3f, size * 0.5f), "Number").At(0, 0, -0.01f),
        new Animator(LineArt.DotStates),
    };

    private static UiRect Stretched() => new() { Anchor = Rect.Unit };

    private static Node Cell() => new Node("Cell")
    {
        new Sprite(),
        new BoxCollider(1, 1) { IsFlat = true },
        new GridCell(),
    }.Tagged(LineNames.CellTag);

    /// <summary>
    /// The Line component needs the very Polyline that is its sibling, so that one is captured
    /// first.
    /// </summary>
    private static Node Stroke() => new Node("Line")
    {
        new Polyline { StartColour = Palette.Cream }.As(out var stroke),
        new Line { lineRenderer = stroke },
    }.Tagged(LineNames.LineTag);
}
