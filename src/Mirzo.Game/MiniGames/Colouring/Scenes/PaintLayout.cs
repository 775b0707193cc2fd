/*
 * Assembles the paint screen from three parts: the page from PageLayout, the pens from PenRows and
 * the controls built here. Build makes the parts first and then hands their nodes and components
 * to PaintScreen, which therefore works on the very objects that are in the tree. The celebration
 * belongs to two of them: PaintControlLogic holds it, while it hangs among the controls. The
 * screen, the lock overlay and the celebration all start hidden.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>The paint screen: the page in its frame, the tools under it, and the pens on a tray at the bottom.</summary>
public static class PaintLayout
{
    private const float ToolsY = -2.03f;
    /// <summary>
    /// Ten dots span 9 * 0.19 = 1.71 units, running to the right from their parent's origin.
    /// </summary>
    private const float DotPitch = 0.19f;

    /// <summary>
    /// The order here is the order on screen, from left to right. The second value names the
    /// button's node, and the third picks its picture.
    /// </summary>
    private static readonly IReadOnlyList<(Tool Tool, string Name, string Icon)> Tools =
    [
        (Tool.Bucket, "BucketButton", "Bucket"),
        (Tool.Brush, "BrushButton", "Crayon"),
        (Tool.WaterColour, "WatterColorButton", "Brush"),
        (Tool.Pattern, "PatternButton", "Pattern"),
        (Tool.Sticker, "StickerButton", "Sticker"),
        (Tool.Eraser, "EraseButton", "Eraser"),
    ];

    public static Node Build(Node coinCounter)
    {
        // Made before the page and the controls, since both need this same node.
        var celebration = Celebration();
        var page = PageLayout.Build(celebration);
        // The constructor builds all rows and carousels, so they are ready for PaintScreen below.
        var pens = new PenRows();
        // Subtracting 2.5 centres six buttons, from x -2.25 to 2.25; another tool would need a new
        // middle. The list is needed because the buttons are used twice, in the tree and in
        // ToolButtons: a lazy query would build a second set, and PaintScreen would drive buttons
        // that nobody sees.
        var tools = Tools.Select((tool, i) => ToolButton(tool.Name, tool.Icon).At((i - 2.5f) * 0.9f, ToolsY)).ToList();
        var controls = Hud.Root("Controls").With(
            PageLayout.Frame(),
            ColouringScene.BackButton(),
            coinCounter.At(-0.9f, ColouringScene.TopBarY),
            Button("MusicButton", 0.76f, 0.76f,
                Image(Plates.Button(0.76f, 0.76f, Palette.Teal)),
                Image(Icons.SoundOn, 0.42f).As(out var musicOn),
                Image(Icons.SoundOff, 0.42f).As(out var musicOff)).At(0.45f, ColouringScene.TopBarY),
            RoundButton("ShareButton", ColouringArt.Tool("Save"), Palette.Blue, 0.76f).At(1.31f, ColouringScene.TopBarY),
            RoundButton("FinishButton", Icons.Check, Palette.Green, 0.92f).At(2.25f, ColouringScene.TopBarY)
                .OnClick(() => Stage.Single<PaintScreen>().Share()),
            Panel(6.4f, 3).At(0, -4.05f),
            new Node("Tools").With(tools),
            pens.Node,
            LockOverlay(out var price).As(out var overlay),
            new Node("Dots") { Enumerable.Range(0, 10).Select(Dot) }.As(out var dots),
            RoundButton("UndoButton", ColouringArt.Tool("Undo"), Palette.Violet, 0.78f).At(-2.28f, -4.5f),
            RoundButton("LeftArrowButton", Icons.Left, Palette.Teal, 0.68f).At(-1.38f, -4.45f),
            RoundButton("RightArrowButton", Icons.Right, Palette.Teal, 0.68f).At(1.38f, -4.45f),
            RoundButton("ResetButton", Icons.Trash, Palette.Red, 0.78f).At(2.28f, -4.5f),
            celebration);

        // PaintControlLogic is found inside the finished page. Zip pairs each tool with its button
        // by position, which holds because both come from Tools in the same order.
        return new Node("PaintScreen")
        {
            new PaintScreen
            {
                paintControl = page.Require<PaintControlLogic>(),
                Rows = pens.Rows,
                ToolButtons = Tools.Zip(tools).ToDictionary(pair => pair.First.Tool, pair => pair.Second.Require<Pen>()),
                musicOnOff = (musicOn, musicOff),
                penColors = ColouringArt.PenColours,
                Colours = pens.Colours,
                Patterns = pens.Patterns,
                Stickers = pens.Stickers,
                nav = dots,
                katanacNaSve = overlay,
                cenaPalete = price,
                StickerTemplate = PageLayout.Sticker,
            },
            page,
            controls,
        }.Hidden();
    }

    /// <summary>
    /// The button reuses the pens' lifting states with a smaller rise, 0.05 instead of 0.12. The
    /// clips move the node named PenRows.Lifted, so plate, marker and icon must all be inside it to
    /// rise as one. The Pen component lets a tool be raised and marked as a pen is.
    /// </summary>
    private static Node ToolButton(string name, string icon)
    {
        var marker = Image(Plates.Button(0.86f, 0.86f, Palette.Yellow, 0.26f));
        var look = new Node("Look")
        {
            new Node(PenRows.Lifted) { Image(Plates.Button(0.8f, 0.8f, Palette.Cream, 0.24f)), marker, Image(ColouringArt.Tool(icon), 0.56f).At(0, 0.02f) },
            new Animator(PenRows.Lifting(0.05f)).As(out var animator),
        };
        return Button(name, 0.88f, 0.88f, look).With(new Pen { Animator = animator, Marker = marker });
    }

    /// <summary>
    /// Both discs share a centre, and the orange one, at 0.17, is wide enough to cover the sand
    /// one, at 0.11.
    /// </summary>
    private static Node Dot(int index) => new("Dot", index * DotPitch)
    {
        Image(Picture.Disc, 0.11f, colour: Palette.Sand.Darker(0.3f)),
        Image(Picture.Disc, 0.17f, colour: Palette.Orange),
    };

    /// <summary>It has no collider: the tap goes through to a pen, which asks for the video.</summary>
    private static Node LockOverlay(out Label price) => new Node("Locked", 0, PenRows.Y)
    {
        Image(Picture.White, Hud.Width, 1.42f, Palette.Cream.WithAlpha(0.5f)),
        Pill("Sign", Palette.Violet, 2.7f, 0.8f,
            Image(Icons.Video, 0.48f).At(-0.82f, 0.01f),
            Image(Icons.Coin, 0.42f).At(0, 0.01f),
            Text(Outlined("", 0.32f).As(out price)).At(0.66f, 0.01f),
            new Animator(Motions.PopIn())),
    }.Hidden();

    /// <summary>
    /// It stands at the height of the page's square, so it plays over the picture. The ribbon's
    /// clip lasts 4 seconds: it pops in, sways, and fades from 3.5 seconds to nothing at the end.
    /// </summary>
    private static Node Celebration() => new Node("FinishEffect", 0, PageLayout.Y, -0.5f)
    {
        Sparks.Confetti(90).At(0, -2),
        Sparks.Twinkle(5, 5, rate: 9),
        Ribbon(ColouringTexts.WellDone, 3.2f, Palette.Green).At(0, 2.05f)
            .With(new Animator(new Clip("Praise", 4).Plus(Motions.PopIn()).Plus(Motions.Sway(degrees: 3)).Fade("", (3.5f, 1), (4, 0)))),
    }.Hidden();
}
