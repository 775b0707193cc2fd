/*
 * Builds the whole tap-the-colour scene as one node tree and hands its parts to the components
 * that run it. Sounds, loader, bar and dialogs are made first, because the controller and the
 * dialogs take them as they are created. The board is put together hidden, and showing it makes
 * the controller deal frogs and start the clock. When time runs out, the controller shows the
 * offer or goes straight to the end panel, both built here.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Arcade.TapTheColour;

/// <summary>Tap-the-colour: frogs on the lily pads of a pond.</summary>
public static class TapTheColourScene
{
    /// <summary>
    /// The controller's steps ask for up to 3 columns and 4 rows and index the nodes directly, so a
    /// smaller grid would fail on the later boards.
    /// </summary>
    private const int Columns = 3;
    private const int Rows = 4;
    private const float BarWidth = 3.9f;

    public static TextEntry Goal => TextEntry.MiniIgrice(72);

    private static Colour Theme => Palette.Teal;

    public static Node Build()
    {
        var sounds = new Node("Zvuci")
        {
            MiniGameParts.Music(FrogArt.Music).As(out var music),
            new SoundSource(KitSounds.Click).As(out var click),
            new SoundSource(FrogArt.Croak).As(out var croak),
            new SoundSource(MiniGameSounds.RunOver).As(out var over),
        };
        var loader = MiniGameParts.Loader();
        var hud = MiniGameParts.TopBar("HUD", out var score, out var coins);
        var summary = new Node("HowTo") { Example().At(0, 0.6f), Text(Goal, 0.28f, 4, 0.8f).At(0, -1.1f) };
        var pause = PauseDialog.WithHowTo("PauzaEkran", Theme, summary, hud, loader, click);
        var end = EndDialog.Build("KrajEkran", Theme, LeaderboardRole.Replays);
        // Built before the first offer, which needs it as the screen to give way to. Having no
        // second screen itself, it settles the run when refused. Its label shows the doubled
        // coins, so 12 coins read +24.
        var reminder = OfferDialog.Reminder("ReviveEkran2", Theme, out var bonus).With(new ReviveEkranTapTheColor { brojKoinaBonus = bonus });
        var offer = OfferDialog.FirstAfter(0.6f, "ReviveEkran", Theme).With(new ReviveEkranTapTheColor { missingBonus = reminder });

        // The offer is listed by its delayed child, not by its root; the columns share this one
        // array.
        Node[] menus = [pause, offer.Child(OfferDialog.DelayedName)!, reminder, end.Node];
        // The columns must stay the first three children, since the controller reaches frogs as
        // Node[column][row]; everything else is added after them.
        var game = new Node("HolderTapTheColor")
        {
            Enumerable.Range(0, Columns).Select(column => Column(column).With(new FadeUnderMenus { Menus = menus })),
        }.Hidden();
        // A second step, because the holder list is gathered from columns already in place. Hidden
        // nodes must be included, as each frog is still hidden here.
        game.With(
            hud,
            MiniGameParts.Clock(BarWidth, TapTheColorKontroler.FullBar, out var seconds, out var bar).At(0, 3.5f).As(out var clock),
            new Node("Cheer", 0, -0.4f, -1) { Sparks.Burst(2, count: 18), new SoundSource(FrogArt.Cleared, 0.7f) { PlayOnShow = true } }
                .Hidden().As(out var cheer),
            new TapTheColorKontroler
            {
                holder = game.GetAll<StanjeElementa>(includeHidden: true),
                PaletaBoja = FrogArt.Colours,
                Cheer = cheer,
                timerText = seconds,
                timerSkale = bar,
                tajmerGame = clock,
                scoreHudTXT = score,
                coinHudTXT = coins,
                pauzaObjekat = pause,
                krajIgreEkran = end,
                revievEkran = offer,
                revievEkran2 = reminder,
                pozMuzika = music,
                tapSound = croak,
                kadPogine = over,
                zvukDugme = click,
            });

        // The game comes before the pause screen, or one Back would close that and open it again.
        return new Node("TapTheColour")
        {
            Hud.BuildCamera(Theme, centreX: 0),
            sounds,
            Backdrop("Frogs/Pond").At(0, 0, 1),
            Sparks.Twinkle(5, 7, 2).At(0, -1, 0.5f),
            Hint(game),
            game,
            pause,
            offer,
            reminder,
            end.Node.With(new KrajIgrice { Panel = end, loader = loader, pozadinskiZvuk = music, KlikZvuk = click }),
            loader,
        };
    }

    /// <summary>
    /// Frogs are numbered down each column: column 2, row 1 is 2 * 4 + 1, so a tap on Zaba9 picks
    /// holder[9], and the list's order must match. The frog's look comes first because
    /// StanjeElementa paints Node[0]; its colour here lasts only until a board is dealt.
    /// </summary>
    private static Node Column(int column) => new("Kolona" + column, (column - 1) * TapTheColorKontroler.ColumnPitch)
    {
        Enumerable.Range(0, Rows).Select(row => new Node(TapTheColorKontroler.ElementPrefix + (column * Rows + row), 0, 1.95f - row * 1.68f)
        {
            FrogArt.Frog(FrogArt.Colours[0]),
            FrogArt.LilyPad(),
            new BoxCollider(1.6f, 1.66f),
            new Animator(new Clip("Surface", 0.25f).Scale("", (0, 0.6f, 0.6f, 1), (0.25f, 1, Ease.Overshoot))),
            new StanjeElementa(),
        }.Hidden()),
    };

    /// <summary>
    /// Both labels start blank and are passed on by position, goal at index 7 and prompt at 8, so
    /// the seven nulls before them must stay.
    /// </summary>
    private static Node Hint(Node game) => new("StartHint")
    {
        new Node("Sign", 0, 3.2f) { Panel(4.8f, 1.9f), Text(Ink("", 0.36f, 4.2f, 1.45f).As(out var goal)), new Animator(Motions.PopIn()) },
        Example().Scaled(1.3f),
        new Node("Prompt", 0, -2.7f) { Text(Outlined("", 0.55f, 4.6f).As(out var prompt)), new Animator(Motions.Pulse(amount: 0.06f)) },
        new XMLMiniTapTheColor { Tekstovi = [null, null, null, null, null, null, null, goal, prompt] },
        new PodesiNaPocetkuTapTheColor { glavniEkran = game },
    };

    /// <summary>Two frogs, and a hand that turns the odd one into a match.</summary>
    private static Node Example() => new("Example")
    {
        new Node("Left", -0.95f, 0, -0.06f) { FrogArt.Frog(FrogArt.Colours[0]), FrogArt.LilyPad() },
        new Node("Right", 0.95f, 0, -0.06f)
        {
            FrogArt.LilyPad(),
            new Node("Odd") { FrogArt.Frog(FrogArt.Colours[2]) },
            new Node("Matched") { FrogArt.Frog(FrogArt.Colours[0]), Sparks.Burst(0.8f) }.Hidden(),
            MiniGameParts.TappingHand(0.8f).At(0.15f, -0.3f, -0.1f),
        },
        new Animator(new Clip("Example", 2.2f, loop: true)
            .Show("Matched", 0.3f, 1.4f)
            .Fade("Odd", (0, 1), (0.3f, 0, Ease.Step), (1.4f, 1, Ease.Step))),
    };
}
