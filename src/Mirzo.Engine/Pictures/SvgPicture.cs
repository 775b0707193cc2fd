using SkiaSharp;
using Svg.Skia;

namespace Mirzo.Engine;

/// <summary>A vector picture, parsed when it is first needed.</summary>
public sealed class SvgPicture : Picture
{
    // The parser keeps shared state, and the bakery works on several threads.
    private static readonly Lock Parser = new();

    private readonly string name;
    private readonly Lazy<SKSvg> parsed;

    private SvgPicture(string name, Func<string> source)
    {
        this.name = name;
        parsed = new(() =>
        {
            string text = source();
            var svg = new SKSvg();
            lock (Parser)
                return svg.FromSvg(text) is null ? throw new InvalidDataException($"\"{name}\" is not an SVG picture.") : svg;
        });
    }

    /// <summary>A picture written in code; <paramref name="body"/> is what stands within the svg element.</summary>
    public SvgPicture(float width, float height, string body)
        : this("a generated picture", () => $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">{body}</svg>""") { }

    public override Vector2 Size => new(Drawing.CullRect.Width, Drawing.CullRect.Height);

    private SKPicture Drawing => parsed.Value.Picture!;

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(Drawing);

    public override void Prepare() => _ = Drawing;

    public override string ToString() => name;

    internal static SvgPicture FromFile(string path) => new(path, () => File.ReadAllText(path));
}
