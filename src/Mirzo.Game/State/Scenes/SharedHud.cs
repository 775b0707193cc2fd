/*
 * Builds the node tree of the HUD that the main rooms share. Build sets the balances, options and
 * level button along the top and takes the lower row from RoomRow. RoomRow makes its buttons
 * first, because Gauge returns a button and hands out its DugmeSoba separately; the gauges then go
 * to RoomButtons, and the buttons to DugmiciSredina. No built node is kept here, so a second call
 * makes a second, independent tree.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.State;

/// <summary>The HUD of the four main rooms: level, balances and options above, and the row of rooms below. The rooms dispatch its taps.</summary>
public static class SharedHud
{
    private const float TopY = 4.5f;
    private const float RowY = -4.32f;
    private const float ButtonSize = 0.93f;
    /// <summary>
    /// Being 0.12 smaller than ButtonSize, the ball leaves a rim of 0.06 on each side.
    /// </summary>
    private const float BallSize = 0.81f;

    /// <summary>In front of the rooms' own buttons, which the options strip covers.</summary>
    private const float Z = -0.8f;

    /// <summary>
    /// The four gauges share this array. The ripple's swing shrinks evenly from 11 to 0 over 0.9
    /// seconds, for example to 5.5 at 0.45, so the surface is level when Calm takes over.
    /// </summary>
    private static readonly AnimatorState[] WaveStates =
    [
        new(new Clip("Calm", 2.6f, loop: true).Turn("Surface", t => new(0, 0, 2 * Maths.Wave(t / 2.6f)))),
        new(new Clip("Ripple", 0.9f).Turn("Surface", t => new(0, 0, 11 * (1 - t / 0.9f) * Maths.Wave(t * 3.3f))), When.Trigger(DugmeSoba.Ripple))
        {
            From = ["Calm"],
            Then = "Calm",
        },
    ];

    public static Node Build() => new("SharedHud", 0, 0, Z)
    {
        RoomRow(),
        CoinCounter().At(-0.65f, TopY),
        DiamondCounter().At(1.12f, TopY),
        OptionsStrip.Build().At(2.34f, TopY - 0.02f),
        SettingsDrawer.Holder(LevelButton().At(-2.17f, TopY - 0.06f)),
    };

    /// <summary>The four gauges and the album's button, for a parent at the middle of the screen.</summary>
    public static Node RoomRow()
    {
        // The album's button has no gauge, so it belongs to this array but not to the list for
        // RoomButtons.
        Node[] buttons =
        [
            Gauge("DnevnaSobaDugme", ShellArt.Smile, out var living),
            Gauge("KuhinjaSobaDugme", ShellArt.Cutlery, out var kitchen),
            Gauge("KupatiloSobaDugme", ShellArt.Bath, out var bathroom),
            Gauge("SpavacaSobaDugme", ShellArt.Moon, out var bedroom),
            AlbumButton(),
        ];
        return new Node("RoomRow", 0, RowY)
        {
            new RoomButtons([living, kitchen, bathroom, bedroom]),
            new DugmiciSredina { dugmiciEnergija = buttons },
            Image(Plates.Panel(Hud.Width + 0.9f, 1.3f, Palette.Cream), name: "Shelf").At(0, -0.68f),
            buttons,
        };
    }

    private static Node LevelButton() => Button("LevelDugme", 1.05f, 1.15f,
        Image(ShellArt.LevelBadge, 1.04f),
        Text(Outlined("1", 0.42f, 0.56f, outline: Palette.Violet.Darker(0.8f)), "LevelNumber").At(0, 0.03f),
        new Node("LevelBar", 0, -0.55f));

    private static Node AlbumButton() => RoundButton("StikeriSobaDugme", ShellArt.Album, Palette.Violet, ButtonSize)
        .With(Badge(new Label("", 0.24f) { Box = new(0.3f, 0) }, "NotifStikeri").At(0.32f, 0.38f).Hidden())
        .With(MiniGameParts.TappingHand(0.6f).At(-0.12f, 0.08f).Turned(-80).As(out var hand), new UkljuciRukuStikeri { ruka = hand });

    private static Node Gauge(string name, Picture icon, out DugmeSoba gauge)
    {
        // Converts DugmeSoba's units to the screen's. The wave's holder is scaled by it, so the
        // icon's 0.55 is divided by it first and comes out at 0.55 on screen.
        const float Unit = BallSize / DugmeSoba.BallHeight;
        var current = new Node("AktivnoDugme")
        {
            Image(Icons.Glow, 1.9f, colour: Palette.Yellow),
            Patch(ButtonSize + 0.2f, ButtonSize + 0.2f, Colour.White, 1),
            Image(Plates.Gloss(ButtonSize + 0.15f, ButtonSize + 0.15f, Palette.Teal)),
            new Animator(Motions.PopIn()),
        }.Hidden();
        // The holder's origin is the ball's bottom, so when the wave stands at IconHeight the icon
        // is at half of BallHeight, the ball's middle.
        var mark = new Node("Icon") { Image(icon, 0.55f / Unit).At(0, DugmeSoba.BallHeight / 2 - DugmeSoba.IconHeight) };
        var wave = new Node("Talas") { Image(Picture.Disc, 1, 1, name: "Surface"), mark, new Animator(WaveStates) };
        var liquid = new Sprite(ShellArt.Liquid, BallSize, BallSize) { FillDirection = FillDirection.Upward };

        gauge = new DugmeSoba
        {
            AktivnoDugme = current,
            gradColor = LevelColour,
            progressGame = liquid,
            imageTalas = wave,
            imageIcoIspredTalas = mark,
        };
        // Comes after the initialiser, so that the gauge has its parts before it is set to 100.
        gauge.PodesiProgress(100);
        return Button(name, ButtonSize + 0.1f, ButtonSize + 0.1f,
            current,
            Image(Plates.Button(ButtonSize, ButtonSize, Colour.White)),
            Image(ShellArt.Hollow, BallSize),
            new Node("Liquid") { liquid },
            new Node("Scale", 0, -BallSize / 2) { wave }.Scaled(Unit, Unit),
            Image(ShellArt.Glass, BallSize + 0.02f)).With(gauge);
    }

    /// <summary>
    /// Takes the level as a fraction and blends within its band: 0.25 lies halfway from 0.15 to
    /// 0.35 and gives the midpoint of red and orange. The first two bands meet at orange at 0.35,
    /// so the colour does not jump there.
    /// </summary>
    private static Colour LevelColour(float level) => level switch
    {
        < 0.35f => Colour.Lerp(Palette.Red, Palette.Orange, Maths.InverseLerp(0.15f, 0.35f, level)),
        < 0.5f => Colour.Lerp(Palette.Orange, Palette.Yellow, Maths.InverseLerp(0.35f, 0.5f, level)),
        _ => Colour.Lerp(Palette.Yellow, Palette.Green, Maths.InverseLerp(0.55f, 0.7f, level)),
    };
}
