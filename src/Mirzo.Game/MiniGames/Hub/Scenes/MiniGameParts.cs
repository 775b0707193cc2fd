using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Hub;

/// <summary>Pieces that every mini-game scene has. Each is for a parent at the middle of the screen.</summary>
public static class MiniGameParts
{
    public const string PauseButtonName = "PauzaDugme";

    /// <summary>The height of the row of counters.</summary>
    public const float TopY = 4.42f;

    public const float MusicVolume = 0.45f;

    /// <summary>A tune that plays round and round from the moment that it is shown.</summary>
    public static SoundSource Music(SoundClip tune) => new(tune, MusicVolume) { Loop = true, PlayOnShow = true };

    /// <summary>Does something to its object, a while after each time that it is shown.</summary>
    public static Animator After(float seconds, Action<Node> act) => new(new Clip("After", seconds).Event(seconds, act));

    /// <summary>The hidden cover whose showing leaves for the main scene.</summary>
    public static Node Loader(Node? ugasi = null) => LoaderScene.Cover("LoaderMiniIgre", new LoaderMiniIgre { Ugasi = ugasi });

    public static Node PauseButton(string name = PauseButtonName) => RoundButton(name, Icons.Pause, Palette.Violet, 0.85f);

    /// <summary>A figure on a cream strip, with an icon that nods whenever the figure changes.</summary>
    public static Node Counter(string name, Picture icon, out Label figure, float width = 1.6f) => new(name)
    {
        Patch(width, 0.56f, Palette.Plum.WithAlpha(0.22f), 1).At(0, -0.05f),
        Patch(width, 0.56f, Colour.White, 1),
        Patch(width - 0.08f, 0.48f, Palette.Cream, 1),
        Text(Ink("0", 0.34f, width - 0.8f).As(out figure)).At(0.22f, 0),
        Image(icon, 0.7f, name: "Icon").At(0.2f - width / 2, 0),
        new ClipPlayer(Motions.Bounce(NodOnChange.ClipName, "Icon")),
        new NodOnChange { Watched = figure },
    };

    /// <summary>Score, coins and the pause button along the top.</summary>
    public static Node TopBar(string name, out Label score, out Label coins) => new(name, 0, TopY, Hud.PanelZ)
    {
        Counter("Score", Icons.Star, out score).At(-1.68f, 0),
        Counter("Coins", Icons.Coin, out coins).At(0.26f, 0),
        PauseButton().At(2.22f, 0),
        new PlayingGameAds(),
    };

    /// <summary>
    /// A dial of seconds before a bar, which is full at the given x scale, the two together centred on the object; in a
    /// language read from right to left the dial stands on the right, and the bar fills from it.
    /// </summary>
    public static Node Clock(float width, float fullScale, out Label seconds, out Node bar)
    {
        // The dial sticks out before the bar, so the bar stands off the middle by about half of it.
        const float BarX = 0.25f;
        return new Node("Tajmer")
        {
            Patch(width + 0.22f, 0.5f, Colour.White, 1).At(BarX, 0),
            Patch(width + 0.08f, 0.36f, Palette.Sand, 1).At(BarX, 0),
            new Node("Fill", BarX)
            {
                new Node("LoaderSkale", -width / 2)
                {
                    new Sprite(Plates.Gloss(width, 0.3f, Palette.Orange), width / fullScale, 0.3f) { Pivot = new(0, 0.5f) },
                }.As(out bar),
            },
            new Node("Dial", BarX - width / 2 - 0.3f)
            {
                Image(Plates.Button(0.85f, 0.85f, Palette.Red)),
                Text(Outlined("", 0.38f, 0.55f, outline: Palette.Red.Darker(0.75f)).As(out seconds), "tajmerTXT").At(0, 0.02f),
                new ClipPlayer(Motions.Bounce(NodOnChange.ClipName)),
                new NodOnChange { Watched = seconds },
            },
        }.FillsTheWayOfReading().ReadsAcross();
    }

    public static Node SoundSwitch(float size = 0.95f) => Button(
            PauseScreen.SoundButton,
            size,
            size,
            SoundLook("SoundON", Icons.SoundOn, Palette.Teal, size),
            SoundLook("SoundOFF", Icons.SoundOff, Palette.Muted, size).Hidden().As(out var off))
        .With(new MiniGamesSoundButton { SoundOFFLabel = off });

    /// <summary>A hand that taps again and again at its object's place.</summary>
    public static Node TappingHand(float size = 0.9f) => new("TappingHand")
    {
        Image(Picture.Disc, size * 0.9f, name: "Ripple"),
        new Node("Hand") { new Sprite(Icons.Hand, size) { Pivot = Icons.HandTip } }.Turned(20),
        new Animator(new Clip("Tap", 1.1f, loop: true)
            .Move("Hand", (0, 0.1f, -0.16f, 0), (0.3f, 0, Ease.In), (0.5f, 0), (1.1f, 0.1f, -0.16f, 0))
            .Scale("Hand", (0, 1), (0.3f, 0.86f, Ease.In), (0.5f, 0.86f), (1.1f, 1))
            .Scale("Ripple", (0.3f, 0.2f), (0.9f, 1, Ease.Out))
            .Fade("Ripple", (0.29f, 0), (0.3f, 0.85f), (0.9f, 0))),
    };

    private static Node SoundLook(string name, Picture icon, Colour colour, float size) =>
        new(name) { Image(Plates.Button(size, size, colour)), Image(icon, size * 0.56f).At(0, size * 0.02f) };
}
