using static Mirzo.Game.Economy.MisijeGlavnaKontrola.imeZadatka;

namespace Mirzo.Game.MiniGames.Arcade.Shooter;

public enum ShooterScreen
{
    Hint,
    End,
    Pause,
    Play,
    Offer,
}

/// <summary>The shooter's screen switcher. It starts the scene, ends the play and makes the double-coins offer once.</summary>
public sealed class kontrolaEkrana : Behaviour
{
    /// <summary>The end of play has been carried out.</summary>
    private bool podesiEkran;

    /// <summary>The screens, in the order of <see cref="ShooterScreen"/>.</summary>
    public required Node[] ekraniSvi { get; init; }

    public required kontrolaMajmuni glavnaKontrola { get; init; }
    public required kontrolaZvukaMajmuni pustiZvuk { get; init; }

    /// <summary>The offer has not been made yet.</summary>
    public bool jednomUpaliReviev { get; private set; } = true;

    /// <summary>Shows a screen; any but the hint hides the others.</summary>
    public void UpaliEkran(ShooterScreen screen)
    {
        var wanted = ekraniSvi[(int)screen];
        foreach (var other in ekraniSvi.Where(other => other != wanted && screen != ShooterScreen.Hint))
            other.Hide();
        wanted.Show();
    }

    /// <summary>A shot has ended the play: makes the offer if one is due, or else goes on to the end.</summary>
    public void UpaliNoviEkran(ShooterScreen screen)
    {
        MiniGame.CheckForVideo();
        if (Konstante.imaVideoReklame && jednomUpaliReviev && kontrolaMajmuni.coinsBroj > 0)
        {
            jednomUpaliReviev = false;
            Run(UpaliEkranSaKasnjenjem(kontrolaMajmuni.aktivnaBomba ? 1.5f : 0.1f, ShooterScreen.Offer));
        }
        else if (screen == ShooterScreen.End && !podesiEkran)
        {
            EndPlay();
        }
        else
        {
            return;
        }
        MiniGame.Progress(
            kontrolaMajmuni.coinsBroj,
            Mission12_Earn_100_coins_in_Timing_Shooter_game,
            Mission54_Earn_200_coins_in_Timing_Shooter_game);
    }

    /// <summary>The offer was refused.</summary>
    public void KrajIgreMajmuni()
    {
        if (podesiEkran)
            return;
        UpaliEkran(ShooterScreen.Play);
        EndPlay();
    }

    /// <summary>The offer's video was watched.</summary>
    public void OdgledaoVideoMajmuni()
    {
        kontrolaMajmuni.coinsBroj *= 2;
        UpaliEkran(ShooterScreen.End);
    }

    /// <summary>Clears the smoke and shows a screen after a delay.</summary>
    public IEnumerator<Wait> UpaliEkranSaKasnjenjem(float seconds, ShooterScreen screen)
    {
        yield return Wait.Seconds(seconds);
        glavnaKontrola.MajmunGore.SmokeEffect.Hide();
        glavnaKontrola.MajmunDole.SmokeEffect.Hide();
        UpaliEkran(screen);
    }

    protected override void OnCreate() => Time.Scale = 1;

    protected override void OnStart()
    {
        MiniGame.CheckForVideo();
        kontrolaMajmuni.ResetRun();
        MiniGame.Progress(1, Mission25_Play_Timing_Shooter_game_10_times, Mission41_Play_Timing_Shooter_game_20_times);
        pustiZvuk.PustiLoop(ShooterSound.Music);

        UpaliEkran(kontrolaMajmuni.restart ? ShooterScreen.Play : ShooterScreen.Hint);
        kontrolaMajmuni.restart = false;
    }

    private void EndPlay()
    {
        Log.Info("******** Kraj Igre ******** ");
        podesiEkran = kontrolaMajmuni.krajIgre = true;
        glavnaKontrola.Promasen();
        glavnaKontrola.KretanjeMajmunaAnim(false);
        glavnaKontrola.KrajIgreAnimacija();
        Run(UpaliEkranSaKasnjenjem(2, ShooterScreen.End));
        pustiZvuk[ShooterSound.Music].Pitch = 1;
        pustiZvuk.PustiZvuk(ShooterSound.EndOfPlay);
    }
}
