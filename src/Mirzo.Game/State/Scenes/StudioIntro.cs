using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.State;

/// <summary>
/// Paw prints walk up a warm sun to where seven rays spring out, and two stars light up; the logo lands, the rays are
/// drawn into it one by one, and the sun draws in to a halo round it as the studio's name rises beneath.
/// </summary>
public static class StudioIntro
{
    private const float LogoSize = 2.8f;
    private const float LogoY = 0.75f;
    private const float NameY = -1.55f;
    private const int Rays = 7;
    private const float RayFrom = 1.62f, RayLength = 1.2f, RayWidth = 0.46f;

    private static readonly Colour[] RayColours = [Palette.Cream, Palette.Teal, Palette.Pink, Palette.Yellow, Palette.Violet, Palette.Green, Palette.Red];

    public static Node Build(Node ageScreen)
    {
        var intro = new Node("KorvaneAnimacija")
        {
            new Node("BelaPozadina") { Backdrop("Economy/BackdropPeach"), Sparks.Twinkle(4.4f, 4.4f, 3).At(0, LogoY - 0.6f) }
                .Hidden().As(out var paleGround),
            new Node("Prekriveno", 0, NameY) { Text(StartUpTexts.StudioName, 0.46f, 4.6f) }
                .With(new ClipPlayer(IntroArt.Uncover).As(out var name)).Hidden(),
            new Node("NarandzastaPoz", 0, LogoY)
            {
                Image(IntroArt.Sun, IntroArt.SunSize, IntroArt.SunSize),
                new Node("Beams") { Sparks.Sunburst(IntroArt.SunSize, Colour.White.WithAlpha(0.16f)) },
                new ClipPlayer(IntroArt.GroundAway).As(out var sun),
            },
            PawPrints(),
            new Node("Linije", 0, LogoY) { Enumerable.Range(0, Rays).Select(Ray) }
                .With(new Animator(Motions.Spin(seconds: 90))).Hidden().As(out var rays),
            new Node("Finalna", 0, LogoY)
            {
                Sparks.Burst(1.7f, count: 18).At(0, 0, 0.01f),
                Image("StartUp/Logo", LogoSize, LogoSize, Colour.White, "Logo").With(new Animator(IntroArt.LogoLands)),
                Image("StartUp/Cube", 0.8f, 0.8f, Colour.White, "Kockica").At(1.15f, -1.05f, -0.1f).With(new ClipPlayer(IntroArt.CubeTumbles).As(out var cube)),
            }.Hidden().As(out var logo),
            Star("zvezdica1", -1.15f, LogoY + 2.4f, 0.85f).As(out var firstStar),
            Star("zvezdica2", 1.02f, LogoY + 2.1f, 0.6f).As(out var secondStar),
            new Node("Dusk", 0, 0, -0.2f) { new Sprite(Picture.White, Hud.Width, Hud.Height) { Colour = Colour.Clear }, new AmbientVeil() },
        };
        return new Node("LogoKorvane")
        {
            intro,
            new SoundSource(IntroArt.Riser).As(out var riser),
            new SoundSource(IntroArt.Chime).As(out var chime),
            new LogoKorvane
            {
                Klip1 = riser,
                Klip2 = chime,
                Finalna = logo,
                BelaPozadina = paleGround,
                NarandzastaPoz = sun,
                Prekriveno = name,
                Kockica = cube,
                zvezdica1 = firstStar,
                zvezdica2 = secondStar,
                Linije = rays,
                korvaneAnimacijaGame = intro,
                godineIPolEkran = ageScreen,
            },
        };
    }

    /// <summary>One ray, pointing out from the logo's middle; shrinking its holder draws the whole ray in behind the logo.</summary>
    private static Node Ray(int index) => new Node($"Linija{index + 1}")
    {
        new Node("Ray", 0, RayFrom)
        {
            new Sprite(Plates.Gloss(RayWidth, RayLength, RayColours[index]), RayWidth, RayLength) { Pivot = new(0.5f, 0) },
            new Animator(IntroArt.RayAppears(index)),
        },
    }.Turned(-index * 360f / Rays);

    /// <summary>Something walks up to the middle of the screen while the stars are awaited.</summary>
    private static Node PawPrints() => new("PawPrints")
    {
        Enumerable.Range(0, 9).Select(i => Image(Icons.PawMark, 0.62f)
            .At(-0.9f + i * 0.14f + (i % 2 == 0 ? -0.36f : 0.36f), -4.3f + i * 0.62f).Turned(-12)
            .With(new Animator(IntroArt.PawPrint(0.15f + i * 0.3f)))),
    };

    private static Node Star(string name, float x, float y, float size) =>
        new Node(name, x, y) { Image(Icons.Star, size).With(new Animator(IntroArt.StarAppears)), Sparks.Burst(0.7f) }.Hidden();
}
