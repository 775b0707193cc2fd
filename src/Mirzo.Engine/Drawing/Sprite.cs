namespace Mirzo.Engine;

public enum FillDirection
{
    Rightward,
    Upward,

    /// <summary>Clockwise from the top.</summary>
    Round,
}

/// <summary>A flat picture in its object's xy plane.</summary>
public sealed class Sprite(Picture? picture = null, float width = 0, float height = 0) : Visual
{
    public Picture? Picture { get; set; } = picture;
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The point of the picture that lies on the object: (0, 0) is its lower left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>In world units. A side left at 0 keeps the picture's proportions; with both at 0 it has its own size.</summary>
    public Vector2 Size
    {
        get
        {
            if (field.X != 0 && field.Y != 0)
                return field;
            var natural = (Picture?.Size ?? Vector2.One) / Screen.PixelsPerUnit;
            return natural * (field.X != 0 ? field.X / natural.X : field.Y != 0 ? field.Y / natural.Y : 1);
        }
        set;
    } = new(width, height);

    /// <summary>How much of the picture shows, for bars and rings.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>How many times the picture repeats across and up.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }
    public Effects Effects { get; set; }

    public Bounds WorldBounds => new Bounds(new(-Pivot * Size, 0), new((Vector2.One - Pivot) * Size, 0)).Transformed(Node.Matrix);

    protected internal override IEnumerable<IAsset?> Assets => [Picture];

    internal override void Draw(Painter painter)
    {
        if (Picture is null || Fill <= 0)
            return;
        var (size, matrix) = (Size, Node.Matrix);
        var area = new Area(
            Vector3.Transform(new Vector3(-Pivot * size, 0), matrix),
            Vector3.TransformNormal(new Vector3(size.X, 0, 0), matrix),
            Vector3.TransformNormal(new Vector3(0, size.Y, 0), matrix));
        var brush = new Brush(Picture, Colour, Effects, new(Offset.X, Offset.Y, Tiling.X, Tiling.Y));

        if (Fill >= 1)
            painter.Quad(area, brush);
        else if (FillDirection == FillDirection.Round)
            DrawSector(painter, area, brush);
        else
            DrawPart(painter, area, brush, FillDirection == FillDirection.Upward ? new(1, Fill) : new(Fill, 1));
    }

    private static void DrawPart(Painter painter, in Area area, in Brush brush, Vector2 to) =>
        painter.Quad(area, brush, Vector2.Zero, new(to.X, 0), to, new(0, to.Y));

    private void DrawSector(Painter painter, in Area area, in Brush brush)
    {
        var centre = new Vector2(0.5f);
        for (float turn = 0; turn < Fill; turn += 0.125f)
            painter.Quad(area, brush, centre, Rim(turn), Rim(MathF.Min(turn + 0.125f, Fill)), centre);

        Vector2 Rim(float turn)
        {
            var direction = Maths.Direction(90 - turn * 360);
            return centre + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
        }
    }
}
