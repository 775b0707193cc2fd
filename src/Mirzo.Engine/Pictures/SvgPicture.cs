using SkiaSharp;
using Svg.Skia;

namespace Mirzo.Engine;

/// <summary>A vector picture, parsed when it is first needed.</summary>
public sealed class SvgPicture : Picture
{
    // The parser keeps shared state, and the bakery works on several threads.
    private static readonly Lock Parser = new();

    private readonly string name;
    private readonly Lazy<SKPicture> parsed;
    private Vector2 size;

    private SvgPicture(string name, Func<string> source)
    {
        this.name = name;
        parsed = new(() =>
        {
            string text = source();
            using var svg = new SKSvg();
            using var recorder = new SKPictureRecorder();
            SKPicture drawing;
            lock (Parser)
                drawing = svg.FromSvg(text) ?? throw new InvalidDataException($"\"{name}\" is not an SVG picture.");

            // Recorded anew, so that the parser's document, which is far larger, can be let go.
            recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
            size = new(drawing.CullRect.Width, drawing.CullRect.Height);
            return recorder.EndRecording();
        });
    }

    /// <summary>A picture written in code; <paramref name="body"/> is what stands within the svg element.</summary>
    public SvgPicture(float width, float height, string body)
        : this("a generated picture", () => $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">{body}</svg>""") { }

    public override Vector2 Size
    {
        get
        {
            Prepare();
            return size;
        }
    }

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(parsed.Value);

    public override void Prepare() => _ = parsed.Value;

    public override string ToString() => name;

    internal static SvgPicture FromFile(string path) => new(path, () => File.ReadAllText(path));
}
