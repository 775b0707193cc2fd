/*
 * Assembles the whole shooter scene and wires its parts together. Build makes the shared pieces
 * first, namely camera, shake, sounds and monkeys, then the field and HUD, whose out variables
 * feed the controller, and last the screens that hold that controller. Once the scene runs,
 * kontrolaEkrana takes over and picks the first screen. The same sound player and shake node are
 * given to several screens, so each can quiet them.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Arcade.Shooter;

/// <summary>The timing shooter: a cake cannon in a jungle clearing.</summary>
public static class ShooterScene
{
    /// <summary>
    /// Shared by the stand, the launcher and the shot counter, so that they stay on one centre.
    /// </summary>
    private const float LauncherY = -0.35f;

    /// <summary>The camera hangs on a mount of this scale, which tames the shake to a tremble that a child can still aim through.</summary>
    private const float MountScale = 0.07f;

    private static Colour Theme => Palette.Orange;

    public static Node Build()
    {
        // The camera's place is measured in its mount's units, so the shake's reach of 0.7 comes
        // to at most 0.7 * 0.07 = 0.049 in the scene.
        var camera = Hud.BuildCamera(Palette.Green).At(0, 0);
        // Starts hidden because showing this node is what starts the shake, and hiding it puts the
        // camera back.
        var shake = new Node("ShakeCamera") { new CameraShake { camTransform = camera } }.Hidden();
        var sounds = SoundPlayer();
        var (upper, lower) = (ShooterPieces.UpperMonkey(1.4f), ShooterPieces.LowerMonkey(-3.42f));
        var loader = MiniGameParts.Loader();

        // Has to be built before the controller, which takes the launcher, its parts, the shot
        // label and the travel animator from the out variables filled in here.
        var field = new Node("Field")
        {
            Image("Shooter/Backdrop", Hud.Width + 0.18f, Hud.Height + 0.32f),
            new Node("Majmuni") { upper.Node, lower.Node, new Animator(MonkeyClips.Travel) { Enabled = false }.As(out var travel) },
            Image("Shooter/Stand", 1.9f).At(0, LauncherY),
            ShooterPieces.Launcher(out var muzzle, out var plain, out var armed).At(0, LauncherY).As(out var launcher),
            Text(Ink("0", 0.36f, 0.55f).As(out var shots), "BrojMetkova").At(0, LauncherY),
            Borders(upper, lower),
        };
        var hud = BuildHud(out var score, out var coins);
        // The three shot entries are methods rather than nodes, so each call builds a new
        // projectile. The controller itself goes onto the GamePlay node in Screens, and is shown
        // and hidden with it.
        var game = new kontrolaMajmuni
        {
            sfera = launcher,
            pozNisana = muzzle,
            grafikaKuglaObicna = plain,
            grafikaKuglaBomba = armed,
            metakPrefab = ShooterPieces.CakeShot,
            metakSmanjivanjePrefab = ShooterPieces.ShrinkingShot,
            bombaPrefab = ShooterPieces.BombShot,
            MajmunGore = upper,
            MajmunDole = lower,
            MajmuniAnimacija = travel,
            shakeCamera = shake,
            Hud = hud,
            brojMetkovatxt = shots,
            HudScoreTXT = score,
            HudCoinsTXT = coins,
            pustiZvuk = sounds,
        };

        return new Node("Shooter")
        {
            new Node("CameraMount", 0, 0, Hud.CameraZ) { camera }.Scaled(MountScale),
            sounds.Node,
            shake,
            field,
            hud,
            Screens(game, sounds, shake, loader),
            loader,
        };
    }

    private static Node Screens(kontrolaMajmuni game, kontrolaZvukaMajmuni sounds, Node shake, Node loader)
    {
        var click = sounds[ShooterSound.Click];
        var end = EndDialog.Build("KrajEkran", Theme, LeaderboardRole.Leaves);
        // Built ahead of the first offer, which needs it as missingBonus. That reference also
        // tells the two apart: refusing the first leads here, while refusing this one, which has
        // none, ends the play.
        var reminder = OfferDialog.Reminder("MissingBonusEkran", Theme, out var bonus)
            .With(new ReviveEkranMajmuni { brojKoinaBonus = bonus, pustiZvuk = sounds, shakeEfekat = shake, KlikZvuk = click });
        // The order must match ShooterScreen (Hint, End, Pause, Play, Offer), since kontrolaEkrana
        // uses the enum value as the index. The reminder is left out because an offer screen puts
        // itself into the Offer slot when shown.
        Node[] screens =
        [
            Hint().With(new TutorijalEkran { KlikZvuk = click }),
            end.Node.With(new KrajIgreEkran { Panel = end, loader = loader, pustiZvuk = sounds, KlikZvuk = click }),
            PauseDialog.Build("PauzaEkran", Theme, closeName: PauseScreen.ResumeButton)
                .With(new PauzaEkranMajmuni { loader = loader, zvuci = sounds, shakeEfekat = shake, KlikZvuk = click }),
            new Node("GamePlay") { game }.Hidden(),
            OfferDialog.First("ReviveEkran", Theme)
                .With(new ReviveEkranMajmuni { missingBonus = reminder, pustiZvuk = sounds, shakeEfekat = shake, KlikZvuk = click }),
        ];
        return new Node("EkraniMajmuni")
        {
            screens,
            reminder,
            new kontrolaEkrana { ekraniSvi = screens, glavnaKontrola = game, pustiZvuk = sounds },
        };
    }

    private static kontrolaZvukaMajmuni SoundPlayer()
    {
        // The music and the fuse loop, so they need stopping from outside: the pause screen quiets
        // both, the offer screens the fuse.
        SoundSource[] sources =
        [
            new(ShooterSounds.Music, MiniGameParts.MusicVolume) { Loop = true },
            new(KitSounds.Click),
            new(ShooterSounds.Shot),
            new(ShooterSounds.Hit),
            new(MiniGameSounds.RunOver),
            new(ShooterSounds.Shrunk),
            new(ShooterSounds.BombFired),
            new(ShooterSounds.Fuse, 0.5f) { Loop = true },
            new(ShooterSounds.Restored),
        ];
        return new Node("Zvuci").With(sources).Add(new kontrolaZvukaMajmuni { Zvuci = sources });
    }

    /// <summary>Four walls stop every shot. The borders at which the monkeys turn lie behind them, where no shot can reach.</summary>
    private static Node Borders(Monkey upper, Monkey lower)
    {
        // Half the thickness is added to each centre so that the given number is the inner face.
        // The right wall is centred at 2.68 + 2 = 4.68 and begins at 2.68; the turning border
        // begins at 2.86, which is 0.18 further out.
        const float Thickness = 4, Length = 14;
        return new Node("Okvir")
        {
            Wall("GranicaGore", 0, 4.9f + Thickness / 2, Length, Thickness),
            Wall("GranicaDole", 0, -4.9f - Thickness / 2, Length, Thickness),
            Wall("GranicaLevo", -2.68f - Thickness / 2, 0, Thickness, Length),
            Wall("GranicaDesno", 2.68f + Thickness / 2, 0, Thickness, Length),
            Turn(Monkey.LeftBorderName, -2.86f - Thickness / 2, new GranicaLevo { majmunGore = upper, majmunDole = lower }),
            Turn(Monkey.RightBorderName, 2.86f + Thickness / 2, new GranicaDesno { majmunGore = upper, majmunDole = lower }),
        };

        // Every wall name contains "Granica", which KretanjeBanana looks for. Monkeys ignore the
        // walls, because they look for the longer names that start with "KolGranica".
        static Node Wall(string name, float x, float y, float width, float height) =>
            new(name, x, y) { new BoxCollider(width, height) { IsFlat = true } };

        // One contact here has two effects: the monkey reverses its direction, and the Granica
        // behaviour may halt it until the other monkey arrives.
        static Node Turn(string name, float x, Granica border) =>
            new(name, x) { new BoxCollider(Thickness, Length) { IsFlat = true, IsTrigger = true }, border };
    }

    private static Node BuildHud(out Label score, out Label coins)
    {
        return new Node("Hud", 0, MiniGameParts.TopY, Hud.PanelZ)
        {
            Pinned(MiniGameParts.Counter("Score", Icons.Star, out score), 1.13f).As(out var left),
            Pinned(MiniGameParts.Counter("Coins", Icons.Coin, out coins), 3.07f).As(out var middle),
            Pinned(MiniGameParts.PauseButton(), -0.6f).As(out var right),
            new SkalirajHud { ZalepiLevoScore = left, ZalepiLevoCoins = middle, ZalepiDesno = right },
            new PlayingGameAds(),
        }.Hidden();

        // Cancels the scale that SkalirajHud puts on the outer node, so a piece keeps its size and
        // its distance from the edge. At a ShapeScale of 0.75, 1.13 is stored as about 1.507 and
        // shows as 1.13 again. A negative distance, as for the pause button, lies left of the
        // right edge.
        static Node Pinned(Node piece, float fromEdge) =>
            new("Pinned") { piece.At(fromEdge / SkalirajHud.ShapeScale, 0).Scaled(1 / SkalirajHud.ShapeScale) };
    }

    private static Node Hint()
    {
        // The labels start empty and go to xmlParserMajmuni in the order of the rules on show, so
        // reordering one means reordering the other. The button must carry StartButton as its
        // name, which TutorijalEkran compares with the tapped one.
        return Dialog(
            "TutorijalEkran",
            new DialogLook(6.2f, MiniGameTexts.HowToPlay) { Colour = Theme, CloseName = null },
            Rule(ShooterPieces.Cake, 1.75f, out var aim),
            Rule(ShooterPieces.Bomb, 0.45f, out var bomb),
            Rule(ShooterPieces.BlueCake, -0.85f, out var shrink),
            TextButton(TutorijalEkran.StartButton, MiniGameTexts.Play, Palette.Green, Icons.Play, 2.8f, 1).At(0, -2.2f),
            new xmlParserMajmuni { Tekstovi = [aim, bomb, shrink] });

        // The sway time depends on the row, about 2.35, 2.09 and 1.83 seconds from top to bottom,
        // so the pictures drift out of step.
        static Node Rule(Picture picture, float y, out Label words) => new Node("Rule", 0, y)
        {
            Patch(4.1f, 1.18f, Palette.Sand, 0.28f),
            Image(picture, 0.95f).At(-1.45f, 0).With(new Animator(Motions.Sway(seconds: 2 + y * 0.2f))),
            Text(Ink("", 0.26f, 2.75f, 1, Align.Left).As(out words)).At(-0.85f, 0),
        }.ReadsAcross();
    }
}
