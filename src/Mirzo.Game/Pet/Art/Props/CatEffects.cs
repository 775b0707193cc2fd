/*
 * Builds the emitters for the cat's moods, washing, potions and magic as small nodes that carry
 * particles. CatProps hangs the set from RoundTheHead on the head bone, puts suds, spray and magic
 * inside the model, and puts the puff, sparkles and potions beside it. The private recipes fix how
 * a kind of particle moves, and their callers pass in what differs, such as rate, speed or
 * colours. Nothing is kept between calls, so each call gives new nodes.
 */
namespace Mirzo.Game.Pet;

/// <summary>The particles that say how the cat feels. Places are in his own space, where +x is the screen's left.</summary>
internal static class CatEffects
{
    /// <summary>How far steam and breath drift before they are gone.</summary>
    public const float FumesDrift = 0.1f;

    private static Picture Cloud => "Pet/Cloud";
    private static Picture Drop => "Pet/Drop";
    private static Picture Bubble => "Pet/Bubble";
    /// <summary>
    /// Pairs of a share of the particle's life and a share of its size: it grows from nothing, is
    /// full at 0.4 and shrinks away again, so it neither pops in nor out.
    /// </summary>
    private static Keyframe[] Twinkling => [(0, 0), (0.4f, 1), (1, 0)];
    private static Keyframe[] Swelling => [(0, 0.3f), (1, 1, Ease.Out)];

    /// <summary>
    /// The heights and depths are measured from the head's bone, on which CatProps hangs these
    /// nodes. Emitters in pairs are written for the side where x is positive, and Sides mirrors
    /// them for the other.
    /// </summary>
    public static IEnumerable<Node> RoundTheHead() =>
    [
        new(PropName.Hearts, 0, 0.33f, 0.1f) { Sides(0.13f, () => Rising(Icons.Heart, Colour.White)) },
        new(PropName.Notes, 0, 0.33f, 0.05f) { Sides(0.14f, () => Rising("Pet/Note", Palette.Violet, Palette.Teal, Palette.Red)) },
        new(PropName.Zs, -0.11f, 0.34f, 0.1f) { Snoozes() },
        new(PropName.Sweat, 0, 0.33f, 0.07f) { Sides(0.11f, () => Drops(rate: 2.2f, speed: (0.2f, 0.28f), height: 0)) },
        new(PropName.Steam, 0, 0.35f, 0.04f) { Sides(0.12f, () => Fumes(Colour.White, rate: 8, speed: 0.2f, heading: (25, 50))) },
        new(PropName.Stink, 0, 0.21f, 0.13f) { Sides(0.035f, () => Fumes(Colour.Rgb(0xa6d45a).WithAlpha(0.7f), 2.5f, 0.08f, (-10, 35))) },
        new(PropName.Crumbs, 0, 0.215f, 0.12f) { Crumbs() },
        new(PropName.Bonk, 0, 0.36f, 0.1f) { Knock() },
        new(PropName.Gleam, 0, 0.218f, 0.125f) { Glitter(new(0.08f, 0.02f, 0), rate: 5, size: 0.03f) },
    ];

    public static Node Suds() => new(PropName.Suds, 0, 0.17f, 0.12f) { Bubbles() };

    public static Node Spray() =>
        new(PropName.Spray, 0, 0.25f, 0.08f) { Sides(0.1f, () => Drops(rate: 14, speed: (0.2f, 0.5f), height: 0.2f)) };

    public static Node Magic() => new(PropName.Magic, 0, 0.16f, 0.13f) { Stardust(float.PositiveInfinity, Palette.Confetti) };

    public static Node Sparkles() => new("Sparkles", 0, 0.22f, 0.14f) { Glitter(new(0.34f, 0.38f, 0), rate: 9, size: 0.06f) };

    public static Node Puff() => new("Puff", 0, 0.3f, 0.16f) { Smoke(0.6f, Colour.White, Palette.Violet.Lighter(0.55f)) };

    /// <summary>
    /// The smoke gets a duration of 0 and so rests on its burst of 14, while the stardust goes on
    /// for 1.2 seconds, about 21 motes at 18 a second.
    /// </summary>
    public static Node Potion(string name, Colour colour) =>
        new(name, 0, 0.2f, 0.15f) { Smoke(0, Colour.White, colour.Lighter(0.55f)), Stardust(1.2f, colour, Colour.White) };

    /// <summary>
    /// The turn of -82 works against the 82 degrees by which CatProps tilts the balloon's knot,
    /// under which this burst hangs.
    /// </summary>
    public static Node BalloonBurst() => Sparks.Confetti().Turned(-82, 0, 0).Scaled(0.1f);

    /// <summary>
    /// A burst of 1 shows something at once instead of after the first gap of 1/1.5 seconds. With
    /// lives of 1.1 to 1.6 seconds, about two are in the air on each side.
    /// </summary>
    private static Particles Rising(Picture picture, params Colour[] colours) => new(picture)
    {
        Colours = colours,
        Burst = 1,
        Rate = 1.5f,
        Area = new(0.04f, 0.08f, 0),
        Life = (1.1f, 1.6f),
        Size = (0.032f, 0.05f),
        Speed = (0.07f, 0.11f),
        Heading = (55, 95),
        Roll = (-20, 20),
    };

    /// <summary>
    /// One follows another every 1.25 seconds and lives for 2.8, so two or three show at a time,
    /// each larger than the one behind it as it climbs about 0.2.
    /// </summary>
    private static Particles Snoozes() => new("Pet/Snooze")
    {
        Burst = 1,
        Rate = 0.8f,
        Life = 2.8f,
        Size = 0.06f,
        Speed = 0.07f,
        Heading = (80, 100),
        Roll = (-15, 15),
        Growth = Swelling,
    };

    /// <summary>
    /// In 0.55 seconds gravity pulls a drop down by 0.5 * 1.1 * 0.55², about 0.17. Sweat at 0.28
    /// and 65 degrees climbs only 0.14 in that time and so ends below its start; the fastest spray
    /// is still above it.
    /// </summary>
    private static Particles Drops(float rate, Spread speed, float height) => new(Drop)
    {
        Rate = rate,
        Area = new(0.02f, height, 0),
        Life = 0.55f,
        Size = (0.014f, 0.024f),
        Speed = speed,
        Heading = (15, 65),
        Gravity = new(0, -1.1f, 0),
    };

    /// <summary>
    /// Life follows from speed so that the drift stays FumesDrift long: steam at 0.2 lives 0.5
    /// seconds, bad breath at 0.08 lives 1.25. The speed must therefore not be zero.
    /// </summary>
    private static Particles Fumes(Colour colour, float rate, float speed, Spread heading) => new(Cloud)
    {
        Colours = [colour],
        Rate = rate,
        Life = FumesDrift / speed,
        Size = (0.038f, 0.06f),
        Speed = speed,
        Heading = heading,
        Spin = (-50, 50),
        Growth = Swelling,
    };

    /// <summary>
    /// Even the fastest crumb thrown straight up climbs 0.25 * 0.55, about 0.14, while gravity
    /// takes 0.17 off, so they all end below the mouth.
    /// </summary>
    private static Particles Crumbs() => new(Picture.Disc)
    {
        Colours = [Colour.Rgb(0xc98a4a), Palette.Yellow],
        Burst = 7,
        Rate = 8,
        Life = 0.55f,
        Size = (0.006f, 0.012f),
        Speed = (0.1f, 0.25f),
        Heading = (0, 180),
        Gravity = new(0, -1.1f, 0),
    };

    /// <summary>
    /// No rate is set, so the knock rests on its one burst. The stars start fast and the drag
    /// brakes them near the head.
    /// </summary>
    private static Particles Knock() => new(Icons.Star)
    {
        Burst = 6,
        Life = 0.6f,
        Size = (0.03f, 0.05f),
        Speed = (0.45f, 0.7f),
        Heading = (10, 170),
        Drag = 4,
        Spin = (-300, 300),
    };

    /// <summary>
    /// With a speed of 0 the sparkles stay where they appear, and the area alone spreads them.
    /// Sizes run from half the given one up to it.
    /// </summary>
    private static Particles Glitter(Vector3 area, float rate, float size) => new(Icons.Sparkle)
    {
        Burst = 2,
        Rate = rate,
        Area = area,
        Life = (0.6f, 1),
        Size = (size / 2, size),
        Speed = 0,
        Spin = (-80, 80),
        Growth = Twinkling,
    };

    private static Particles Bubbles() => new(Bubble)
    {
        Rate = 6,
        Area = new(0.3f, 0.2f, 0),
        Life = (1, 1.8f),
        Size = (0.018f, 0.045f),
        Speed = (0.05f, 0.12f),
        Heading = (60, 120),
    };

    /// <summary>
    /// Pass infinity to keep it going for as long as it is shown, as Magic does. At 18 a second and
    /// a life of 1, about 18 motes are alive together.
    /// </summary>
    private static Particles Stardust(float seconds, params Colour[] colours) => new(Icons.StarMark)
    {
        Colours = colours,
        Rate = 18,
        Duration = seconds,
        Area = new(0.36f, 0.3f, 0),
        Life = 1,
        Size = (0.02f, 0.045f),
        Speed = (0.08f, 0.2f),
        Heading = 90,
        Spin = (-200, 200),
        Growth = Twinkling,
    };

    /// <summary>Thick enough to hide a cat who changes behind it.</summary>
    private static Particles Smoke(float seconds, params Colour[] colours) => new(Cloud)
    {
        Colours = colours,
        Burst = 14,
        Rate = 22,
        Duration = seconds,
        Area = new(0.16f, 0.28f, 0),
        Life = (0.55f, 0.75f),
        Size = (0.14f, 0.2f),
        Speed = (0.05f, 0.22f),
        Drag = 2,
        Roll = (0, 360),
        Spin = (-60, 60),
    };

    /// <summary>An emitter on his right and its mirror image on his left.</summary>
    private static IEnumerable<Node> Sides(float apart, Func<Particles> emitter) =>
        CatBones.Sides.Select(side => new Node(side + "Emitter", apart * (int)side) { emitter() }.Scaled((int)side, 1));
}
