namespace Mirzo.Game.Kit;

/// <summary>Small celebrations. Each plays whenever its object is shown.</summary>
public static class Sparks
{
    public static Node Confetti(int count = 60) => new("Confetti")
    {
        new Particles(Plates.Rounded(0.2f, 0.11f, 0.03f), Picture.Disc, Icons.StarMark)
        {
            Colours = Palette.Confetti,
            Burst = count,
            Life = (1.4f, 2.4f),
            Size = (0.12f, 0.24f),
            Speed = (4, 11),
            Heading = (35, 145),
            Gravity = new(0, -7, 0),
            Drag = 2.2f,
            Roll = (0, 360),
            Spin = (-400, 400),
        },
    };

    /// <summary>A ring of pictures thrown outward; sparkles unless given others.</summary>
    public static Node Burst(float radius = 1, Picture? picture = null, int count = 12) => new("Burst")
    {
        new Particles(picture ?? Icons.Sparkle)
        {
            Burst = count,
            Life = (0.45f, 0.8f),
            Size = (0.2f * radius, 0.42f * radius),
            Speed = (2.5f * radius, 5.5f * radius),
            Drag = 4.5f,
            Spin = (-160, 160),
        },
    };

    /// <summary>Sparkles that come and go over an area.</summary>
    public static Node Twinkle(float width, float height, float rate = 5) => new("Twinkle")
    {
        new Particles(Icons.Sparkle)
        {
            Rate = rate,
            Area = new(width, height, 0),
            Life = (0.7f, 1.2f),
            Size = (0.16f, 0.38f),
            Speed = (0, 0.1f),
            Spin = (-50, 50),
            Growth = [(0, 0), (0.4f, 1), (1, 0)],
        },
    };

    /// <summary>Slowly turning beams, to stand a prize in front of.</summary>
    public static Node Sunburst(float size, Colour colour) =>
        Widgets.Image(Icons.Beams, size, colour: colour, name: "Sunburst").With(new Animator(Motions.Spin()));
}
