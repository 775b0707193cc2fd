using static Mirzo.Game.Economy.MisijeGlavnaKontrola.imeZadatka;

namespace Mirzo.Game.MiniGames.Arcade.Shooter;

/// <summary>The timing shooter ("majmuni": monkeys): a turning launcher that throws cakes to two monkeys.</summary>
public sealed partial class kontrolaMajmuni : Behaviour
{
    public const string RecoilClip = "pucanjeAnim";

    /// <summary>The chance of a bomb, in percent.</summary>
    private const int verovatnocaPojavljivaljaBombe = 10;

    /// <summary>The chance of a shrinking cake, and that of a halt, in percent.</summary>
    private const int verovatnocaSmanjivanja = 15;

    /// <summary>Clockwise.</summary>
    private const int smer = -1;

    private readonly Tap tap = new();

    /// <summary>The launcher halts for a moment after each shot.</summary>
    private bool stani;

    /// <summary>Drawn at each shot, to decide whether a bomb comes next.</summary>
    private int rand = verovatnocaPojavljivaljaBombe + 1;

    /// <summary>Shots fired.</summary>
    private int brojMetkova;

    /// <summary>Contacts with a target.</summary>
    private int brojPogodjenih;

    /// <summary>The launcher; it fires along its own +x.</summary>
    public required Node sfera { get; init; }

    /// <summary>The muzzle.</summary>
    public required Node pozNisana { get; init; }

    // The launcher's looks for an ordinary load and for a bomb.
    public required Node grafikaKuglaObicna { get; init; }
    public required Node grafikaKuglaBomba { get; init; }

    // The ordinary, shrinking and bomb projectiles.
    public required Func<Node> metakPrefab { get; init; }
    public required Func<Node> metakSmanjivanjePrefab { get; init; }
    public required Func<Node> bombaPrefab { get; init; }

    public required Monkey MajmunGore { get; init; }
    public required Monkey MajmunDole { get; init; }

    /// <summary>Plays while the targets move.</summary>
    public required Animator MajmuniAnimacija { get; init; }

    public required Node shakeCamera { get; init; }
    public required Node Hud { get; init; }

    /// <summary>The count of shots on the launcher.</summary>
    public required Label brojMetkovatxt { get; init; }

    public required Label HudScoreTXT { get; init; }
    public required Label HudCoinsTXT { get; init; }
    public required kontrolaZvukaMajmuni pustiZvuk { get; init; }

    /// <summary>The launcher's speed in degrees a second.</summary>
    public float brzinaOkretanja { get; private set; }

    private static kontrolaEkrana upaliEkran => Stage.Single<kontrolaEkrana>();

    private static bool IsInPlay => gamePlay && !pauza && !krajIgre && !tutorijal && upaliEkran.jednomUpaliReviev;

    /// <summary>Sets the run up.</summary>
    public void PodesiNaPocetku()
    {
        ShowLoad(bomb: false);
        brojMetkova = scoreBroj = coinsBroj = brojPogodjenih = 0;
        brojMetkovatxt.Text = HudScoreTXT.Text = HudCoinsTXT.Text = "0";
        brzinaOkretanja = 130;
        MajmunGore.Speed = MajmunDole.Speed = 1;
    }

    /// <summary>Fires the loaded projectile.</summary>
    public void Pucaj()
    {
        (brojMetkovatxt.Text, HudScoreTXT.Text) = ($"{++brojMetkova}", $"{++scoreBroj}");
        rand = Dice.Range(0, 100);
        stani = true;

        if (aktivnaBomba || !aktivnoSmanjivanje)
            pustiZvuk.PustiZvuk(aktivnaBomba ? ShooterSound.BombFired : ShooterSound.Shot);
        var template = aktivnaBomba ? bombaPrefab : aktivnoSmanjivanje ? metakSmanjivanjePrefab : metakPrefab;
        Stage.Spawn(template, worldPosition: pozNisana.WorldPosition).Require<KretanjeBanana>().KreciSe(sfera.Angles.Z);

        sfera.Require<ClipPlayer>().Play(RecoilClip);
        CallLater(Nastavi, 0.03f);
        PovecajBrzinuOkretanjaSfereiMajmuna();
    }

    /// <summary>Speeds up the music, the launcher and the targets as the shots mount.</summary>
    public void PovecajBrzinuOkretanjaSfereiMajmuna()
    {
        if (brojMetkova % 5 != 0)
            return;
        if (brojMetkova % 10 == 0)
            pustiZvuk[ShooterSound.Music].Pitch += 0.01f;
        brzinaOkretanja *= 1.12f;

        if (brojMetkova == 10)
        {
            MajmunGore.Speed = MajmunDole.Speed = 1.8f;
            KretanjeMajmuna = true;
            KretanjeMajmunaAnim(true);
        }
        else if (brojMetkova >= 21)
        {
            MajmunGore.Speed *= 1.1f;
            MajmunDole.Speed *= 1.1f;
        }
    }

    /// <summary>Chooses and shows the next projectile.</summary>
    public void ProveriKojiJeSledeciMetak()
    {
        aktivnoSmanjivanje = blokirajPucanje = false;
        pustiZvuk.ZaustaviZvuk(ShooterSound.Fuse);
        aktivnaBomba = rand < verovatnocaPojavljivaljaBombe;
        if (brojMetkova > 12)
        {
            aktivnoSmanjivanje = Dice.Range(0, 100) < verovatnocaSmanjivanja;
            StartStopNivo = Dice.Range(0, 100) < verovatnocaSmanjivanja;
        }

        ShowLoad(aktivnaBomba);
        if (aktivnaBomba && !krajIgre && !pauza)
        {
            shakeCamera.Show();
            pustiZvuk.PustiZvuk(ShooterSound.Fuse);
        }
    }

    /// <summary>Counts a projectile's contact with a target towards the missions.</summary>
    public void CountContact()
    {
        MiniGame.Progress(
            1,
            Mission17_Catch_50_cakes_in_Timing_Shooter_game,
            Mission49_Catch_100_cakes_in_a_row_in_Timing_Shooter_game,
            Mission60_Catch_150_cakes_in_a_row_in_Timing_Shooter_game);
        if (++brojPogodjenih == 30)
            MiniGame.Progress(1, Mission7_Catch_30_cakes_in_a_row_in_Timing_Shooter_game);
    }

    /// <summary>The target of that name was hit by an ordinary cake or a bomb.</summary>
    public void PogodjenMajmun(string name)
    {
        if (Target(name) is not { } monkey)
            return;
        if (aktivnaBomba)
        {
            monkey.TakeBomb();
            return;
        }
        pustiZvuk.PustiZvuk(monkey.smanjen ? ShooterSound.Restored : ShooterSound.Hit);
        AddCoins(monkey.smanjen ? 2 : 1);
        monkey.TakeCake();
    }

    /// <summary>The target of that name was hit by a shrinking cake.</summary>
    public void SmanjiMajmuna(string name)
    {
        if (Target(name) is not { } monkey)
            return;
        pustiZvuk.PustiZvuk(monkey.smanjen ? ShooterSound.Hit : ShooterSound.Shrunk);
        AddCoins(1);
        monkey.TakeShrinkingCake();
    }

    /// <summary>A bomb reached a border.</summary>
    public void PogodjenaGranicaBombom() => AddCoins(2);

    /// <summary>Both targets lament the miss.</summary>
    public void Promasen()
    {
        MajmunGore.Lament();
        MajmunDole.Lament();
    }

    public void KretanjeMajmunaAnim(bool moving) => MajmuniAnimacija.Enabled = moving;

    /// <summary>Takes the targets out of play, and has them run off a second later.</summary>
    public void KrajIgreAnimacija()
    {
        shakeCamera.Hide();
        MajmunGore.kolMajmun.Enabled = MajmunDole.kolMajmun.Enabled = false;
        CallLater(() => animacijaZaKrajIgre = true, 1);
    }

    /// <summary>Shows the pause screen.</summary>
    public static void UpaliPauzu() => upaliEkran.UpaliEkran(ShooterScreen.Pause);

    protected override void OnStart() => PodesiNaPocetku();

    protected override void OnShow()
    {
        gamePlay = true;
        Hud.Show();
    }

    protected override void OnHide()
    {
        gamePlay = false;
        tap.Cancel();
        Hud.Hide();
    }

    protected override void OnPhysicsStep()
    {
        if (!stani && !pauza && !tutorijal)
            sfera.Turned(sfera.Angles.Z + brzinaOkretanja * Time.PhysicsStep * smer);
    }

    protected override void OnUpdate()
    {
        if (Konstante.Chartboost)
            return;
        if (krajIgre)
            brzinaOkretanja = MathF.Max(0, brzinaOkretanja * (1 - 5 * Time.Delta));

        if (Input.Pressed && tap.Press(Kit.Hud.Camera) != MiniGameParts.PauseButtonName && IsInPlay && !blokirajPucanje)
        {
            blokirajPucanje = true;
            Pucaj();
        }
        else if (Input.Released && tap.Release(Kit.Hud.Camera) == MiniGameParts.PauseButtonName)
        {
            pustiZvuk.PustiZvuk(ShooterSound.Click);
            UpaliPauzu();
        }
        else if (Input.KeyPressed(Key.Back) && IsInPlay)
        {
            Log.Info("Palim Pauzu iz gameplay");
            UpaliPauzu();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused && gamePlay && !krajIgre && !tutorijal)
            UpaliPauzu();
    }

    /// <summary>A delayed call, not a routine, so that a pause just after a shot cannot leave the launcher halted for good.</summary>
    private void Nastavi()
    {
        stani = false;
        shakeCamera.Hide();
    }

    private Monkey? Target(string name) => name == Monkey.UpperName ? MajmunGore : name == Monkey.LowerName ? MajmunDole : null;

    private void AddCoins(int amount) => HudCoinsTXT.Text = $"{coinsBroj += amount}";

    private void ShowLoad(bool bomb)
    {
        grafikaKuglaBomba.SetShown(bomb);
        grafikaKuglaObicna.SetShown(!bomb);
    }
}
