namespace Mirzo.Game.Pet;

/// <summary>The particles that say how the cat feels. Places are in his own space, where +x is the screen's left.</summary>
internal static class CatEffects
{
    private static Picture Cloud => "Pet/Cloud";
    private static Picture Drop => "Pet/Drop";
    private static Picture Bubble => "Pet/Bubble";
    private static Keyframe[] Twinkling => [(0, 0), (0.4f, 1), (1, 0)];
    private static Keyframe[] Swelling => [(0, 0.3f), (1, 1, Ease.Out)];

    public static IEnumerable<Node> RoundTheHead() =>
    [
        new(PropName.Hearts, 0, 0.33f, 0.1f) { Sides(0.13f, () => Rising(Icons.Heart, rate: 1.6f, size: 0.05f)) },
        new(PropName.Notes, 0, 0.33f, 0.05f) { Sides(0.14f, () =>
            Rising("Pet/Note", rate: 1.3f, size: 0.045f, Palette.Violet, Palette.Teal, Palette.Red)) },
        new(PropName.Zs, -0.11f, 0.34f, 0.1f)
        {
            new Particles("Pet/Snooze") { Burst = 1, Rate = 0.9f, Life = 2.8f, Size = 0.07f, Speed = 0.06f, Heading = (95, 115),
                Roll = (-15, 15), Growth = Swelling },
        },
        new(PropName.Sweat, 0, 0.33f, 0.07f)
        {
            Sides(0.11f, () =>
                new(Drop) { Rate = 2.2f, Life = 0.6f, Size = (0.018f, 0.026f), Speed = (0.16f, 0.22f), Heading = (25, 65),
                    Gravity = new(0, -0.7f, 0) }),
        },
        new(PropName.Steam, 0, 0.35f, 0.04f) { Sides(0.12f, () =>
            new(Cloud) { Rate = 8, Life = 0.55f, Size = (0.04f, 0.065f), Speed = 0.2f, Heading = (25, 50), Growth = Swelling }) },
        new(PropName.Stink, 0, 0.21f, 0.13f)
        {
            Sides(0.035f, () => new(Cloud)
            {
                Colours = [Colour.Rgb(0xa6d45a).WithAlpha(0.7f)], Rate = 2.5f, Life = 1.2f, Size = (0.035f, 0.055f), Speed = 0.08f,
                Heading = (-10, 35), Spin = (-50, 50), Growth = Swelling,
            }),
        },
        new(PropName.Crumbs, 0, 0.215f, 0.12f)
        {
            new Particles(Picture.Disc)
            {
                Colours = [Colour.Rgb(0xc98a4a), Palette.Yellow], Burst = 7, Rate = 8, Life = 0.55f, Size = (0.006f, 0.012f),
                Speed = (0.1f, 0.25f), Heading = (0, 180), Gravity = new(0, -1.1f, 0),
            },
        },
        new(PropName.Bonk, 0, 0.36f, 0.1f)
        {
            new Particles(Icons.Star) { Burst = 6, Life = 0.6f, Size = (0.03f, 0.05f), Speed = (0.45f, 0.7f), Heading = (10, 170), Drag = 4,
                Spin = (-300, 300) },
        },
        new(PropName.Gleam, 0, 0.218f, 0.125f)
        {
            new Particles(Icons.Sparkle) { Burst = 1, Rate = 5, Area = new(0.08f, 0.02f, 0), Life = 0.6f, Size = (0.015f, 0.03f), Speed = 0,
                Spin = 90, Growth = Twinkling },
        },
    ];

    public static Node Suds() => new(PropName.Suds, 0, 0.17f, 0.12f)
    {
        new Particles(Bubble) { Rate = 6, Area = new(0.3f, 0.2f, 0), Life = (1, 1.8f), Size = (0.018f, 0.045f), Speed = (0.05f, 0.12f),
            Heading = (60, 120) },
    };

    public static Node Spray() => new(PropName.Spray, 0, 0.25f, 0.08f)
    {
        Sides(0.1f, () =>
            new(Drop) { Rate = 16, Area = new(0.04f, 0.2f, 0), Life = 0.5f, Size = (0.01f, 0.02f), Speed = (0.2f, 0.5f), Heading = (0, 60),
                Gravity = new(0, -1.4f, 0) }),
    };

    public static Node Magic() => new(PropName.Magic, 0, 0.16f, 0.13f)
    {
        new Particles(Icons.StarMark)
        {
            Colours = Palette.Confetti, Rate = 16, Area = new(0.36f, 0.3f, 0), Life = 1, Size = (0.02f, 0.04f), Speed = (0.08f, 0.2f),
            Heading = 90, Spin = (-200, 200), Growth = Twinkling,
        },
    };

    public static Node Sparkles() => new("Sparkles", 0, 0.22f, 0.14f)
    {
        new Particles(Icons.Sparkle) { Burst = 3, Rate = 9, Area = new(0.34f, 0.38f, 0), Life = (0.6f, 1), Size = (0.03f, 0.06f), Speed = 0,
            Spin = (-60, 60), Growth = Twinkling },
    };

    /// <summary>Thick enough to hide a cat that comes or goes behind it.</summary>
    public static Node Puff() => new("Puff", 0, 0.21f, 0.16f)
    {
        new Particles(Cloud)
        {
            Colours = [Colour.White, Palette.Violet.Lighter(0.55f)], Burst = 14, Rate = 22, Duration = 0.6f, Area = new(0.16f, 0.28f, 0),
            Life = (0.55f, 0.75f), Size = (0.14f, 0.2f), Speed = (0.05f, 0.22f), Drag = 2, Roll = (0, 360), Spin = (-60, 60),
        },
    };

    public static Node Potion(string name, Colour colour) => new(name, 0, 0.2f, 0.15f)
    {
        new Particles(Cloud) { Colours = [colour.Lighter(0.55f)], Burst = 12, Life = 0.7f, Size = (0.07f, 0.12f), Speed = (0.4f, 0.7f),
            Drag = 4, Roll = (0, 360) },
        new Particles(Icons.StarMark, Bubble)
        {
            Colours = [colour, Colour.White], Burst = 10, Rate = 26, Duration = 1, Area = new(0.3f, 0.3f, 0), Life = 0.9f,
            Size = (0.025f, 0.05f), Speed = (0.1f, 0.3f), Heading = 90, Growth = Twinkling,
        },
    };

    public static Node BalloonBurst() => new Node("Burst")
    {
        new Particles(Picture.Disc, Icons.StarMark)
        {
            Colours = Palette.Confetti, Burst = 46, Life = (0.9f, 1.5f), Size = (0.012f, 0.03f), Speed = (0.3f, 1), Drag = 3.5f,
            Gravity = new(0, -0.5f, 0), Spin = (-400, 400),
        },
    }.Turned(-82, 0, 0);

    private static Particles Rising(Picture picture, float rate, float size, params Colour[] colours) => new(picture)
    {
        Colours = colours is [] ? [Colour.White] : colours,
        Burst = 1,
        Rate = rate,
        Area = new(0.04f, 0.08f, 0),
        Life = (1.1f, 1.6f),
        Size = (size * 0.65f, size),
        Speed = (0.07f, 0.11f),
        Heading = (55, 95),
        Roll = (-20, 20),
    };

    /// <summary>An emitter on his right and its mirror image on his left.</summary>
    private static IEnumerable<Node> Sides(float apart, Func<Particles> emitter) =>
        CatBones.Sides.Select(side => new Node(side + "Emitter", apart * (int)side) { emitter() }.Scaled((int)side, 1));
}
