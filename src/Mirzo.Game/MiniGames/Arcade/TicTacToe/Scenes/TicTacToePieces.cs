/*
 * Builds the parts that both tic-tac-toe modes show: the board with its marks and winning lines,
 * the player cards, and the panel that ends a game. BuildBoard and Message each make a node for
 * the tree together with a view that refers to parts inside that node, so a later Show on the view
 * only switches on what is already in place. Marks, lines and the panel therefore start hidden.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Arcade.TicTacToe;

/// <summary>The board, the players' cards and the message panel.</summary>
public static class TicTacToePieces
{
    /// <summary>
    /// The distance between the centres of neighbouring cells. The cell buttons are this wide and
    /// high too, so they meet without a gap.
    /// </summary>
    private const float Pitch = 1.5f;

    /// <summary>The message's labels are placed in larger units than the screen's.</summary>
    private const float MessageScale = 0.72f;

    public static TextEntry Wins => TextEntry.MiniIgrice(22);
    public static TextEntry Draw => TextEntry.MiniIgrice(24);

    public static Node BuildBoard(out BoardView view)
    {
        var cells = Enumerable.Range(0, Board.Cells).ToList();
        // BoardView.Show finds a mark by its cell number and a line by its index, so these lists
        // must keep the order of the cells and of Board.Lines.
        view = new BoardView(
            [.. cells.Select(cell => Piece(TicTacToeArt.Cross, "X", cell))],
            [.. cells.Select(cell => Piece(TicTacToeArt.Ring, "O", cell))],
            [.. Board.Lines.Select(Line)]);
        return new Node("Tabla", 0, -0.05f)
        {
            Image("TicTacToe/Board", 5.3f),
            cells.Select(cell => Button(GameMode.CellPrefix + cell, Pitch, Pitch, Image("TicTacToe/Cell", 1.42f))
                .At(Place(cell).X, Place(cell).Y)),
            view.PoljaXPolja,
            view.PoljaYPolja,
            view.Linije,
        };
    }

    /// <summary>A face with its mark beside it, towards the middle.</summary>
    public static Node Player(Picture face, Picture mark, int side) => new Node("Player", side * 1.55f, 3.25f)
    {
        Panel(2.05f, 1.05f),
        Image(face, 1.25f).At(side * 0.42f, 0.1f).With(new Animator(Motions.Sway(seconds: 2.8f + side * 0.3f))),
        Image(mark, 0.62f).At(side * -0.55f, 0.02f),
    }.ReadsAcross();

    /// <summary>Lies below the board and dims nothing, so that the winning line stays in view.</summary>
    public static MessageView Message(Node badge)
    {
        var words = new Node("Words", 0, 0, -0.6f)
        {
            new Node("PobedioText", -0.101f, 0) { Text(Wins, 0.75f, 2.9f) }.As(out var wins),
            Text(Draw, 0.62f, 4.2f).At(-0.85f, 0).As(out var draw),
            Symbol("PorukaX", TicTacToeArt.Cross).As(out var cross),
            Symbol("PorukaY", TicTacToeArt.Ring).As(out var ring),
        }.Scaled(MessageScale);
        var panel = new Node("Poruka", 0, 0, Hud.PanelZ - 1)
        {
            Blocker(0),
            new Node(Card, 0, -3.75f)
            {
                Panel(5.2f, 2.1f),
                words,
                badge.At(-0.1f, -0.42f),
                RoundButton(GameMode.OkButton, Icons.Check, Palette.Green, 1.15f).At(1.75f, 0),
                new Animator(Motions.SlideIn(0, -2.5f)),
            },
        }.Hidden();
        return new MessageView(panel, wins, draw, cross, ring);

        // The picture's rise of 0.31 all but cancels the node's own drop of 0.309, which leaves it
        // level with the words.
        static Node Symbol(string name, Picture picture) => new(name, -2.334f, -0.309f) { Image(picture, 1.35f).At(0, 0.31f) };
    }

    /// <summary>
    /// Cells run row by row from the top left, with cell 4 at the origin: cell 5 is column 2, row
    /// 1, and lands at (1.5, 0).
    /// </summary>
    private static Vector3 Place(int cell) => new((cell % 3 - 1) * Pitch, (1 - cell / 3) * Pitch, 0);

    private static Node Piece(Picture picture, string name, int cell) =>
        new Node(name + cell, Place(cell)) { new Sprite(picture, 1.15f), new Animator(TicTacToeArt.Drop) }.Hidden();

    private static Node Line(IReadOnlyList<int> cells)
    {
        // Only the first and last cells count, so a line must list its outer cells at its ends.
        // The extra 1.1 carries the stroke 0.55 past both centres: a row is 3 + 1.1 = 4.1 long.
        var (from, to) = (Place(cells[0]), Place(cells[^1]));
        float length = Vector3.Distance(from, to) + 1.1f;
        return new Node("Linija", (from + to) / 2)
        {
            Image(Plates.Button(length, 0.26f, Palette.Yellow), name: "Stroke"),
            Sparks.Twinkle(length, 0.7f, 14),
            new Animator(new Clip("Strike", 0.35f).Scale("Stroke", (0, 0.02f, 1, 1), (0.35f, 1, Ease.Overshoot))),
        }.Turned(MathF.Atan2(to.Y - from.Y, to.X - from.X) / Maths.Radians).Hidden();
    }
}
