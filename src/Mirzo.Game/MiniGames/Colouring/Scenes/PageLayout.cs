/*
 * Builds the page that is painted on, the frame round it and the stickers laid on it. Build stacks
 * the layers round the world's origin, with a camera whose viewport is a square of the screen, and
 * gives them all to PaintControlLogic. Frame draws its rails in the interface's units from the
 * same Y and Side as that viewport, so the two coincide only while they share these values.
 * Sticker makes one sticker by number, and PaintLayout passes it on as the template for new ones.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>The page's layers round the world's origin, and the camera that shows them in a square of the screen.</summary>
public static class PageLayout
{
    /// <summary>The middle and the side of that square, in the interface's units.</summary>
    public const float Y = 1.1667f;
    /// <summary>
    /// The viewport, the rails and the corner studs are all reckoned from this, so changing it
    /// moves them together.
    /// </summary>
    private const float Side = 5.1875f;

    /// <summary>
    /// The compositor flattens a square of this side round the origin, so a layer of this size
    /// fills the baked picture exactly.
    /// </summary>
    private const float Page = PageCompositor.PageUnits;
    private const float CameraZ = -45;
    private const float StickerScale = 1.5f;
    private const float FrameLine = 0.05f;

    /// <summary>
    /// The celebration is only handed on to PaintControlLogic here; the caller has to put it into a
    /// tree itself.
    /// </summary>
    public static Node Build(Node celebration)
    {
        // The viewport is in fractions of the screen, while Y and Side count from its middle,
        // hence the added 0.5. The lower edge lies at 1.1667 - 5.1875 / 2 = -1.427 units, which is
        // then divided by the screen's height.
        var window = new Rect(0.5f - Side / 2 / Hud.Width, 0.5f + (Y - Side / 2) / Hud.Height, Side / Hud.Width, Side / Hud.Height);
        // The camera and both blocks are children of one node, so moving that node carries the
        // blocks along with the view.
        var plane = new Node("plane")
        {
            new Node("rtCamera", 0, 0, CameraZ)
            {
                new Camera { HalfHeight = PaintControlLogic.WholePage, Depth = 5, Viewport = window }.As(out var camera),
            },
            new Node("Blocks", 0, 0, CameraZ) { Block().As(out var top), Block().As(out var bottom) },
        };
        // The out variables are filled as the layers are made, so PaintControlLogic has to come
        // after them. The paint layer starts as a single pixel and is the one layer with a
        // collider.
        return new Node("Page")
        {
            plane,
            Layer("paintPlane2", Picture.White, out var back),
            Layer("bucketObject", Picture.White, out var bucket),
            Layer("patternObject", Picture.White, out var pattern),
            new Node("brushContainer").As(out var stamps),
            Layer(PaintControlLogic.PlaneName, new Bitmap(1, 1), out var paint).With(new BoxCollider(Page, Page)),
            Layer("Lines", Picture.White, out var lines),
            new Node("StickerContainer", 0, 0, -0.5f).As(out var stickers),
            new Node("watermark", 4.2f, -4.2f, -0.3f) { new Sprite("AppIcon", 1.1f).As(out var watermark) }.Hidden(),
            new PaintControlLogic
            {
                rtCamera = camera,
                plane = plane,
                colTop = top,
                colBottom = bottom,
                paintPlane = paint,
                paintPlane2 = back,
                Lines = lines,
                bucketObject = bucket,
                patternObject = pattern,
                brushContainer = stamps,
                StickerContainer = stickers,
                watermark = watermark,
                FinishEffect = celebration,
            },
        };
    }

    /// <summary>Four rails over the square's edges, for the interface's camera.</summary>
    public static Node Frame() => new("Frame", 0, Y)
    {
        Enumerable.Range(0, 4).Select(side =>
            new Node("Rail") { Image(Plates.Gloss(Side + 0.3f, 0.2f, Palette.Orange)).At(0, Side / 2 + 0.05f) }.Turned(side * 90)),
        Enumerable.Range(0, 4).Select(corner => Maths.Direction(45 + corner * 90) * (Side / 2 + 0.03f) * MathF.Sqrt(2))
            .Select(at => Image(Plates.Button(0.32f, 0.32f, Palette.Teal)).At(at.X, at.Y)),
    };

    /// <summary>
    /// The whole sticker is scaled by 1.5, so its collider of 1 unit covers 1.5 on the page. The
    /// frame and its two corner buttons start hidden under one node, which StickerControl receives
    /// to show or hide them together.
    /// </summary>
    public static Node Sticker(int number)
    {
        // Half of the side that StickerControl uses, so that the buttons and the frame's lines
        // keep to the edges it reckons with.
        const float Corner = StickerControl.SelectedSide / 2;
        var look = new Node("Look") { new Sprite(ColouringArt.Sticker(number), 2).As(out var sprite) };
        var buttons = new Node("Buttons")
        {
            CornerButton(Icons.Close, Palette.Red).At(-Corner, Corner, -0.04f),
            CornerButton(ColouringArt.Tool("Turn"), Palette.Teal).At(Corner, -Corner, -0.04f),
            new Node("Frame") { Line(-Corner, 0, 0), Line(Corner, 0, 0), Line(0, Corner, 90), Line(0, -Corner, 90) },
        }.Hidden();
        return new Node("Sticker")
        {
            look,
            buttons,
            new BoxCollider(1, 1),
            new StickerControl { Number = number, Look = sprite, comandButtons = buttons },
        }.Scaled(StickerScale, StickerScale);
    }

    /// <summary>
    /// Each layer covers the full page, and its sprite goes out to be wired into PaintControlLogic.
    /// </summary>
    private static Node Layer(string name, Picture picture, out Sprite sprite) => new(name) { new Sprite(picture, Page, Page).As(out sprite) };

    /// <summary>
    /// A collider without a picture, 20 units wide, twice the page. Both blocks start in the same
    /// place.
    /// </summary>
    private static Node Block() => new("Block") { new BoxCollider(2 * Page, 7.33f) };

    /// <summary>
    /// The collider is 0.1 wider than the plate, so a tap just beside the button still counts.
    /// </summary>
    private static Node CornerButton(Picture icon, Colour colour) =>
        new("Button") { new BoxCollider(0.9f, 0.9f, 0.3f), Image(Plates.Button(0.8f, 0.8f, colour)), Image(icon, 0.42f) };

    /// <summary>
    /// The lines above and below are turned by 90 degrees, so that one shape serves all four sides.
    /// </summary>
    private static Node Line(float x, float y, float degrees) =>
        Image(Picture.White, FrameLine * 0.6f, FrameLine, Palette.Teal).At(x, y).Turned(degrees);
}
