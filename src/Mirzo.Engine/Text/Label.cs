using SkiaSharp;

namespace Mirzo.Engine;

public enum Align
{
    Left,
    Centre,
    Right,
}

/// <summary>
/// Text in any script, centred vertically on its object; the alignment says whether it starts, is centred or ends
/// there. Given a box, it shrinks until it fits. Lengths are in world units.
/// </summary>
public sealed class Label(string text = "", float size = 0.3f) : Visual
{
    private readonly Lettering lettering = new();

    public string Text { get; set; } = text;

    /// <summary>The height of an em.</summary>
    public float Size { get; set; } = size;

    public Font? Font { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    public Colour Outline { get; set; } = Colour.Clear;

    /// <summary>In ems.</summary>
    public float OutlineWidth { get; set; } = 0.11f;

    public Align Align { get; set; } = Align.Centre;

    /// <summary>The most room that the text may take; a side left at 0 is unlimited.</summary>
    public Vector2 Box { get; set; }

    /// <summary>Breaks lines at the box's width before it shrinks.</summary>
    public bool Wrap { get; set; }

    /// <summary>The room that the text really takes.</summary>
    public Vector2 Extent => Arranged().Extent;

    /// <summary>The size of an em after shrinking to fit.</summary>
    public float FittedSize => Arranged().Size;

    protected internal override IEnumerable<IAsset?> Assets => [Font ?? Font.Default];

    internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var extent = Extent;
        var (size, matrix) = (lettering.Size / Screen.PixelsPerUnit, Node.Matrix);
        var centre = new Vector3(extent.X * (0.5f - (int)Align / 2f), 0, 0);
        var area = Area.Around(
            Vector3.Transform(centre, matrix),
            Vector3.TransformNormal(new Vector3(size.X, 0, 0), matrix),
            Vector3.TransformNormal(new Vector3(0, size.Y, 0), matrix));
        painter.Quad(painter.OnPixels(area), new Brush(lettering, Colour.White.WithAlpha(Colour.A), Effects.None, Rect.Unit));
    }

    private TextLayout Arranged() => lettering.Arrange(new(Text, Font ?? Font.Default, Size, Box, Wrap, Align, Colour.WithAlpha(1), Outline, OutlineWidth));

    private readonly record struct Style(string Text, Font Font, float Size, Vector2 Box, bool Wrap, Align Align, Colour Fill, Colour Outline, float OutlineWidth);

    /// <summary>The laid-out text as a picture, with a margin for the outline and for marks that stack.</summary>
    private sealed class Lettering : Picture
    {
        private const float Margin = 0.3f;
        private const float Baseline = 1;

        /// <summary>A thin stroke in the letters' own colour; small text reads better with a little more weight.</summary>
        private const float Thickening = 0.022f;

        /// <summary>Han, kana and hangul have many thin strokes, even in bold: more weight, with round joins, lets them sit
        /// beside the rounded Latin face and the outlined headings.</summary>
        private const float IdeographThickening = 0.045f;

        private Style style;
        private TextLayout? layout;
        private Vector2 size;

        public override Vector2 Size => size;

        public TextLayout Arrange(in Style wanted)
        {
            if (layout is not null && wanted == style)
                return layout;
            style = wanted;
            layout = new TextLayout(style.Text, style.Font, style.Size, style.Box, style.Wrap);
            size = (layout.Extent + new Vector2(2 * Margin * layout.Size)) * Screen.PixelsPerUnit;
            Version++;
            return layout;
        }

        public override void Paint(SKCanvas canvas)
        {
            float widest = layout!.Extent.X / layout.Size;
            using var letterBuilder = new SKPathBuilder();
            using var ideographBuilder = new SKPathBuilder();
            for (int i = 0; i < layout.Lines.Count; i++)
            {
                layout.Lines[i].AddTo(letterBuilder, ideographBuilder,
                    Margin + (widest - layout.Lines[i].Width) * (int)style.Align / 2, Margin + Baseline + i * TextLayout.LineHeight);
            }
            float em = layout.Size * Screen.PixelsPerUnit;
            using var letters = Scaled(letterBuilder);
            using var ideographs = Scaled(ideographBuilder);

            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
            if (style.Outline.A > 0)
            {
                Stroke(letters, style.Outline, 2 * style.OutlineWidth);
                Stroke(ideographs, style.Outline, 2 * style.OutlineWidth + IdeographThickening - Thickening);
            }
            Stroke(letters, style.Fill, Thickening);
            Stroke(ideographs, style.Fill, IdeographThickening);
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawPath(letters, paint);
            canvas.DrawPath(ideographs, paint);

            SKPath Scaled(SKPathBuilder builder)
            {
                var path = builder.Detach();
                path.Transform(SKMatrix.CreateScale(em, em));
                return path;
            }

            void Stroke(SKPath path, Colour colour, float ems)
            {
                (paint.Color, paint.Style, paint.StrokeWidth) = (colour, SKPaintStyle.Stroke, ems * em);
                canvas.DrawPath(path, paint);
            }
        }
    }
}
