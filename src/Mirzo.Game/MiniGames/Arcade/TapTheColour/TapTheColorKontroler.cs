using System.Globalization;
using static Mirzo.Game.Economy.MisijeGlavnaKontrola.imeZadatka;

namespace Mirzo.Game.MiniGames.Arcade.TapTheColour;

/// <summary>Tap-the-colour: make every frog the same colour, board after board, before the clock runs out.</summary>
public sealed partial class TapTheColorKontroler : TapScreen
{
    public const string BestKey = "scoreTapTheColor";
    public const string ElementPrefix = "Zaba";

    /// <summary>The play has ended.</summary>
    private bool krajIgre;

    public required Label scoreHudTXT { get; init; }
    public required Label coinHudTXT { get; init; }
    public required Node pauzaObjekat { get; init; }
    public required EndPanel krajIgreEkran { get; init; }

    // The offer and its reminder.
    public required Node revievEkran { get; init; }
    public required Node revievEkran2 { get; init; }

    // The music, and the sounds of a tap, of the end of play and of a button.
    public required SoundSource pozMuzika { get; init; }
    public required SoundSource tapSound { get; init; }
    public required SoundSource kadPogine { get; init; }
    public required SoundSource zvukDugme { get; init; }

    public int score { get; private set; }

    /// <summary>The run's coins.</summary>
    public int brojNovcica { get; private set; }

    /// <summary>The offer's video was watched.</summary>
    public void OdgledaoTapTheColorVideo() => Settle(brojNovcica * 2);

    /// <summary>The offer was refused.</summary>
    public void PoginuoSigurno() => Settle(brojNovcica);

    protected override void OnShow()
    {
        IzaberiBoje();
        PodesiElementeIBoje();
        UkljuciTimer();
    }

    protected override void OnStart()
    {
        MiniGamesSoundButton.ApplySetting();

        // The music also plays while the speakers are off, so that the pause screen's switch has something to turn on.
        if (!pozMuzika.IsPlaying)
            pozMuzika.Play();
        MiniGame.CheckForVideo();
        MiniGame.Progress(
            1,
            Mission50_How_fast_are_you_Play_the_game_Tap_The_Color_10_times_today_and_see_for_yourself,
            Mission63_Improve_your_speed_and_coordination_by_playing_the_game_Tap_The_Color_20_times_today);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // Frogs answer to the press, not to the release.
        if (Input.Pressed && !krajIgre && Tap.rez2dKamera is { } name && name.StartsWith(ElementPrefix, StringComparison.Ordinal))
            KlikNaElement(int.Parse(name.AsSpan(ElementPrefix.Length), CultureInfo.InvariantCulture));
        StelujTimer();
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta != MiniGameParts.PauseButtonName)
            return;
        zvukDugme.Play();
        Pause();
    }

    protected override void OnBack() => Pause();

    protected override void OnPause(bool paused)
    {
        if (!paused)
            Pause();
    }

    private void Pause()
    {
        if (krajIgre)
            return;
        pauzaObjekat.Show();
        radiTimer = false;
    }

    private void KlikNaElement(int index)
    {
        var element = holder[index];
        var (was, now) = element.VratiAktivnoStanjeElementa() ? (0, 1) : (1, 0);
        element.Look.Play(FrogArt.Tapped.Name);
        element.PodesiBojuMasne(boje[now].Mark);
        element.PodesiBojuElemnta(boje[now].Skin, boje[was].Skin);
        element.PodesiStanje(now == 0 ? StanjeElementa.First : StanjeElementa.Second);
        tapSound.Play();

        score = (int)(timer / 3 + score + 1);
        scoreHudTXT.Text = $"{score}";
        Stop(nameof(ProveriKraj));
        Run(ProveriKraj(element));
    }

    private void EndPlay()
    {
        // A pending board check would change the coins on offer, and a pending restart would set the clock going again.
        StopAllRoutines();
        (radiTimer, krajIgre) = (false, true);
        tajmerGame.Hide();
        MiniGame.CheckForVideo();
        kadPogine.Play();

        if (Konstante.imaVideoReklame && brojNovcica > 0)
        {
            ReviveEkranTapTheColor.brojOsvojenihnovcica = brojNovcica;
            revievEkran.Show();
        }
        else
        {
            Settle(brojNovcica);
        }
    }

    private void Settle(int coins)
    {
        revievEkran.Hide();
        revievEkran2.Hide();
        MiniGame.AddCoins(coins);
        krajIgreEkran.Fill(coins, score, MiniGame.RecordBest(BestKey, score));
        krajIgreEkran.Node.Show();
        MiniGame.Tell("ScoreZaTapTheColor", score);
    }
}
