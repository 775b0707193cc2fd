using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.State;

/// <summary>Two stars light up on an orange ground; seven slats then drop away from a paw, and the studio's name is uncovered.</summary>
public static class StudioIntro
{
    private const float LogoSize = 2.8f;
    private const float LogoY = 0.75f;
    private const int Slats = 7;

    public static Node Build(Node ageScreen)
    {
        var intro = new Node("KorvaneAnimacija")
        {
            Image(Picture.White, Hud.Width, Hud.Height, Palette.Cream, "BelaPozadina").Hidden().As(out var whiteGround),
            new Node("StudioName", 0, -1.5f)
            {
                Text(StartUpTexts.StudioName, 0.46f, 4.6f),
                Image(Picture.White, Hud.Width, 0.9f, Palette.Cream, "Prekriveno").With(new ClipPlayer(IntroArt.Uncover).As(out var cover)).Hidden(),
            },
            Image(Picture.White, Hud.Width, Hud.Height, Palette.Orange, "NarandzastaPoz").With(new ClipPlayer(IntroArt.GroundAway).As(out var orangeGround)),
            new Node("Finalna", 0, LogoY)
            {
                Image("StartUp/Logo", LogoSize, LogoSize, Colour.White, "Logo"),
                Image("StartUp/Cube", 0.8f, 0.8f, Colour.White, "Kockica").At(1.15f, -1.05f, -0.1f).With(new ClipPlayer(IntroArt.CubeTumbles).As(out var cube)),
            }.Hidden().As(out var logo),
            new Node("Linije", 0, LogoY - LogoSize / 2) { Enumerable.Range(0, Slats).Select(Slat) }.Hidden().As(out var slats),
            PawPrints(),
            Star("zvezdica1", -1.75f, 2.45f, 0.85f).As(out var firstStar),
            Star("zvezdica2", 1.8f, 2.05f, 0.6f).As(out var secondStar),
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
                BelaPozadina = whiteGround,
                NarandzastaPoz = orangeGround,
                Prekriveno = cover,
                Kockica = cube,
                zvezdica1 = firstStar,
                zvezdica2 = secondStar,
                Linije = slats,
                korvaneAnimacijaGame = intro,
                godineIPolEkran = ageScreen,
            },
        };
    }

    private static Node Slat(int index) => new($"Linija{index + 1}", (index - (Slats - 1) / 2f) * LogoSize / Slats, -0.02f)
    {
        new Sprite(Picture.White, LogoSize / Slats + 0.02f, LogoSize + 0.04f) { Colour = Palette.Orange, Pivot = new(0.5f, 0) },
    };

    /// <summary>Something walks up the screen while the stars are awaited.</summary>
    private static Node PawPrints() => new("PawPrints")
    {
        Enumerable.Range(0, 9).Select(i => Image(Icons.PawMark, 0.62f)
            .At(-0.9f + i * 0.14f + (i % 2 == 0 ? -0.36f : 0.36f), -4.3f + i * 0.62f).Turned(-12)
            .With(new Animator(IntroArt.PawPrint(0.15f + i * 0.3f)))),
    };

    private static Node Star(string name, float x, float y, float size) =>
        new Node(name, x, y) { Image(Icons.Star, size).With(new Animator(IntroArt.StarAppears)), Sparks.Burst(0.7f) }.Hidden();
}
