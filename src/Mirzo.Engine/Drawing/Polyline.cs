namespace Mirzo.Engine;

/// <summary>A stroke with round joints through points of the world, for a camera that looks along z.</summary>
public sealed class Polyline : Visual
{
    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.1f;
    public Colour StartColour { get; set; } = Colour.White;
    public Colour EndColour { get; set; } = Colour.White;
    public Effects Effects { get; set; }

    internal override void Draw(Painter painter)
    {
        // The disc stops short of its picture's edge; its middle column gives the segments the same soft border.
        float width = Width / Picture.DiscFill;
        for (int i = 0; i < Points.Count; i++)
        {
            var brush = new Brush(Picture.Disc, ColourAt(i), Effects, Rect.Unit);
            painter.Quad(Area.Around(Points[i], Vector3.UnitX * width, Vector3.UnitY * width), brush);
            if (i + 1 == Points.Count)
                break;
            var along = Points[i + 1] - Points[i];
            var across = new Vector3(-along.Y, along.X, 0).Unit() * width;
            painter.Quad(new Area(Points[i] - across / 2, along, across), brush with { Uv = new(0.5f, 0, 0, 1), RightColour = ColourAt(i + 1) });
        }
    }

    private Colour ColourAt(int point) => Colour.Lerp(StartColour, EndColour, point / MathF.Max(1, Points.Count - 1));
}
