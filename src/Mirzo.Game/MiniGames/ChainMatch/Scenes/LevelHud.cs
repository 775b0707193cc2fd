/*
 * Builds the level's interface once, in the constructor, and exposes the parts that others change
 * while playing. Property initialisers run before the constructor's body, so the stars, target
 * displays and words already exist when the canvas takes them in; the labels, coins and root are
 * set in the body. ChainMatchScene hands these same nodes to LevelManager and puts Root into the
 * tree.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The interface above and below the board. It lies in the board's world, at twice the kit's size, so that things can fly to it.</summary>
public sealed class LevelHud
{
    /// <summary>
    /// Positions here are in canvas units, which the root doubles: 4.17 ends up at 8.34 in the
    /// board's world.
    /// </summary>
    private const float TopY = 4.17f;
    /// <summary>
    /// Used for the bar and for placing its stars, so the two stay aligned when it changes.
    /// </summary>
    private const float BarWidth = 4.3f;

    public LevelHud()
    {
        MovesLabel = Text(Outlined("", 0.22f, 0.95f, outline: Palette.Violet.Darker(0.8f)), "MovesLabel").With(new MovesTime()).At(0, 0.33f);
        LimitLabel = TargetTiles.Counter(Counter_.Limit, Outlined("", 0.56f, 0.95f, outline: Palette.Violet.Darker(0.8f))).At(0, -0.1f);
        // Made ahead of the canvas because the pause button binds to its Pause method; it is then
        // added to the canvas itself.
        var buttons = new GUIEvents();
        // The five target displays share one spot, so showing two at once would draw them over
        // each other.
        var canvas = new Node("Canvas", 0, 0, -5)
        {
            new Node("LimitPanel", -2.06f, TopY) { Image(Plates.Button(1.25f, 1.3f, Palette.Violet, 0.4f)), MovesLabel, LimitLabel },
            new Node("Targets", 0.17f, TopY - 0.03f)
            {
                Panel(2.95f, 1.32f),
                new Node("Displays", 0, -0.06f) { Collected, Blocks, Score, Cages, Bombs },
                Image(Plates.Button(1.9f, 0.46f, Palette.Orange)).At(0, 0.6f),
                TargetTiles.Counter(Counter_.Level, Outlined("", 0.23f, 1.55f, outline: Palette.Orange.Darker(0.8f))).At(0, 0.61f),
            },
            MiniGameParts.PauseButton().At(2.24f, TopY).OnClick(buttons.Pause),
            Patch(5.1f, 0.42f, Palette.Green.Darker(0.85f), 1).At(0, -3.5f),
            TargetTiles.Counter(Counter_.Description, new Label("", 0.26f) { Box = new(4.8f, 0) }).At(0, -3.5f),
            StarBar().At(0, -4.03f),
            MiniGameParts.Counter("ScoreStrip", Icons.Star, out var score, 2.2f).At(-1.05f, -4.64f).Scaled(0.85f),
            MiniGameParts.Counter("CoinStrip", Icons.Coin, out var coins, 1.9f).At(1.2f, -4.64f).Scaled(0.85f),
            Praise,
            NoMoreMatches,
            buttons,
        };
        // The component and the name both go on the label's own node.
        score.Node.With(new Counter_()).Name = Counter_.RunScore;
        Coins = coins;
        Root = new Node("Level") { canvas.Scaled(2, 2).OnSortingLayer(Orders.UiLayer) }.Hidden();
    }

    public Node Root { get; }
    public Node MovesLabel { get; }
    public Node LimitLabel { get; }
    public Label Coins { get; }
    /// <summary>
    /// In order of the stars: LevelManager takes them by index, and StarBar pairs them with the
    /// places along the bar. Both use these same three nodes.
    /// </summary>
    public IReadOnlyList<Node> LitStars { get; } = [LitStar(), LitStar(), LitStar()];

    /// <summary>
    /// Starts without tiles; LevelManager gets it together with the template for them.
    /// </summary>
    public Node Collected { get; } = new Node("TargetIngr") { new UiRect() }.Scaled(TargetTiles.Unit, TargetTiles.Unit).Hidden();
    public Node Blocks { get; } = TargetTiles.Single("BlocksDisplay", ChainPictures.Jam, Counter_.Blocks);
    public Node Cages { get; } = TargetTiles.Single("CagesDisplay", ChainPictures.Ice, Counter_.Cages);
    public Node Bombs { get; } = TargetTiles.Single("BombsDisplay", ChainPictures.Bombs[0], Counter_.Bombs);

    public Node Score { get; } = TargetTiles.Single(
        "ScoreDisplay", Icons.Star, Counter_.Stars, TargetTiles.Counter(Counter_.TargetScore, Ink("", 0.22f, 1.2f)).At(0.42f, -0.3f));

    /// <summary>
    /// Mildest first, the same order as Verdict.Praise counts in: a chain of 10 gives index 1,
    /// which is Great here, though its rank in the name is 2.
    /// </summary>
    public IReadOnlyList<Node> Praise { get; } =
        [Word(1, ChainTexts.Good, Palette.Green), Word(2, ChainTexts.Great, Palette.Orange), Word(3, ChainTexts.Amazing, Colour.Rgb(0xff5fa8))];

    public Node NoMoreMatches { get; } = Passing(
        MenuNames.NoMoreMatches,
        Panel(4.6f, 1.3f),
        Image(Icons.Replay, 0.7f, colour: Palette.Teal).At(-1.65f, 0),
        Text(ChainTexts.NoMoreMatches, 0.33f, 3.1f, 0.95f).At(0.4f, 0.02f));

    /// <summary>A star of the bar, which throws a shower of sparkles as it lights.</summary>
    private static Node LitStar()
    {
        // Kept in a variable because the effect's parent is the star itself, which cannot be named
        // while it is being built.
        var lit = new Node("Lit") { Image(Icons.Star, 0.62f, name: "Star"), new Animator(ChainClips.StarLit) }.Hidden();
        return lit.With(new StarsEffect { starsEffectPrefab = () => Sparks.Burst(0.7f), starsEffectParent = lit });
    }

    /// <summary>
    /// The word is drawn twice, with a wide white outline below and a narrower coloured one on top,
    /// which gives a double rim; both copies need the same size, box and turn. Rank makes it
    /// grander: the sunburst grows from 3.5 to 4.5 and the confetti from 15 to 45.
    /// </summary>
    private static Node Word(int rank, TextEntry text, Colour colour) => Passing(
        MenuNames.Praise + rank,
        Sparks.Sunburst(3 + 0.5f * rank, Palette.Yellow.Lighter(0.5f)),
        Text(text, new Label("", 0.8f) { Outline = Colour.White, OutlineWidth = 0.25f, Box = new(4.2f, 0) }).Turned(5),
        Text(text, new Label("", 0.8f) { Outline = colour.Darker(0.3f), OutlineWidth = 0.15f, Box = new(4.2f, 0) }).Turned(5),
        Sparks.Confetti(15 * rank));

    /// <summary>
    /// Wraps a look that plays its clip whenever it is shown, so callers need only unhide it. The
    /// look sits in a child named "Word", below the node that has the animator.
    /// </summary>
    private static Node Passing(string name, params IEnumerable<Entity> look) => new Node(name, 0, 0.3f, -1)
    {
        new Node("Word").With(look),
        new Animator(ChainClips.Passing),
        new AnimationManager { PlayOnEnable = true },
    }.Hidden();

    private Node StarBar()
    {
        // Turns a place from 0 to 1 into an offset from the bar's middle: 0.24 gives (0.24 - 0.5)
        // * 4.3 = -1.118. The array matters because Zip is lazy, and going through it twice would
        // build two sets of sockets, one in the tree and another in the script. The lit star lies
        // 0.01 in front of its grey mark.
        Node[] stars = [.. LitStars.Zip(LevelManager.StarPlaces, (lit, place) => new Node("StarSocket", (place - 0.5f) * BarWidth, 0.02f)
        {
            lit.At(0, 0, -0.01f),
            Image(Icons.StarMark, 0.6f),
            Image(Icons.StarMark, 0.46f, colour: Palette.Muted),
        })];
        // One node holds the sockets so that FillsTheWayOfReading can treat them as a group along
        // with the bar.
        var sockets = new Node("Stars") { stars };
        return Bar(BarWidth, 0.24f, Palette.Yellow, out var fill, "ProgressBar")
            .With(sockets, new ProgressBarScript { slider = fill, stars = stars }).FillsTheWayOfReading(sockets);
    }
}
