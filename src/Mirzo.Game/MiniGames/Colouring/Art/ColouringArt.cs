using System.Globalization;
using SkiaSharp;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>The colouring book's pictures, colours and stamps.</summary>
public static class ColouringArt
{
    public const int PatternCount = 30;
    public const int StickerCount = 28;

    private const string Folder = "ResourcesColoring/";

    private static readonly IReadOnlyList<Picture> Lines =
        [.. Enumerable.Range(0, CommunicationColoringPages.numOfImages).Select(page => new Inking(page))];

    public static IReadOnlyList<Colour> PenColours { get; } =
        [.. Resources.Table(Folder + "PenColours").SelectMany(page => page.Skip(1))
            .Select(hex => Colour.Rgb(uint.Parse(hex, NumberStyles.HexNumber)))];

    public static Picture Backdrop => Folder + "Backdrop";
    public static Picture Blank => Folder + (CommunicationColoringPages.smallScreen ? "testPraznaSmall" : "testPrazna");

    /// <summary>A vector drawing, so the one file serves both sizes of page.</summary>
    public static Picture Page(int page) => Folder + "SmallImages/" + page;

    public static Picture LinesOf(int page) => Lines[page];

    public static Picture Pattern(int number) => Folder + "Paterni/" + number;

    public static Picture Sticker(int number) => Folder + "Stickers/" + number;

    public static Picture Tool(string name) => Folder + "Tools/" + name;

    public static Picture Pen(string name) => Folder + "Pens/" + name;

    /// <summary>The crayon's stamp.</summary>
    public static Node Krug() => new("Krug") { Image(Picture.Disc, 1.25f) };

    /// <summary>The water colour's stamp: thin blots, which deepen where the brush lingers.</summary>
    public static Node Krug1() => new("Krug1")
    {
        Enumerable.Range(0, 3).Select(i => Maths.Direction(i * 120) * 0.18f).Select(at => Image(Folder + "Brushes/Wash", 1.2f).At(at.X, at.Y)),
    };

    /// <summary>A page's lines alone, in plum, and thick enough to hide the stepped edges of those on the paint layer.</summary>
    private sealed class Inking(int page) : Picture
    {
        private const int Side = 512;

        private readonly Lazy<SvgPicture> bold = new(() =>
            new SvgPicture(Side, Side, Resources.Text(Folder + "SmallImages/" + page)!.Replace("stroke-width=\"4\"", "stroke-width=\"6.8\"")));

        public override Vector2 Size => new(Side);
        public override float FinestScale => 3;

        public override void Prepare() => bold.Value.Prepare();

        public override void Paint(SKCanvas canvas)
        {
            var ink = Palette.Plum;
            using var darknessToInk = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, ink.R, 0, 0, 0, 0, ink.G, 0, 0, 0, 0, ink.B, -1, 0, 0, 1, 0]);
            using var paint = new SKPaint { ColorFilter = darknessToInk };
            canvas.SaveLayer(SKRect.Create(Side, Side), paint);
            bold.Value.Paint(canvas);
            canvas.Restore();
        }
    }
}
