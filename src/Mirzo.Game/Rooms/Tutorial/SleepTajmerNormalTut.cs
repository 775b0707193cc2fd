namespace Mirzo.Game.Rooms;

/// <summary>The tutorial's sleep dialog, in which skipping the sleep is free.</summary>
public sealed class SleepTajmerNormalTut : DialogScreen
{
    /// <summary>The racing countdown starts here, whatever the real one shows.</summary>
    private const float RaceFrom = 300;
    private const float FlashSeconds = 5;

    public required FastForward FastForward { get; init; }

    /// <summary>Draws the eye to the button after a tap elsewhere.</summary>
    public required Node Flash { get; init; }

    /// <summary>The seconds left on the countdown, at whose end nothing happens.</summary>
    public float vremePravo { get; set; } = 3600;

    /// <summary>One step of the countdown.</summary>
    public void TajmerSpavacaSoba()
    {
        vremePravo = MathF.Max(0, vremePravo - Time.Delta);
        FastForward.pravoVremeDoKraja.Text = Countdown.Text(vremePravo);
    }

    /// <summary>The skip.</summary>
    public IEnumerator<Wait> SkipovaoSpavanje()
    {
        PlayerPrefs.SetString(Keys.LeftAsleep, Keys.No);
        Home.zvuci.ZaustaviSveZvuke();
        Home.zvuci.PustiLoop(Sounds.SleepSkip);
        yield return Wait.For(Run(FastForward.Race(RaceFrom)));
        Stage.Single<KontrolaAnimacijaTut>().StopirajKoritinuKodPrekidaSpavanja();
        Stage.Single<KontrolaEnergijaTut>().SpavaTut();
    }

    protected override void OnShow()
    {
        base.OnShow();
        TajmerSpavacaSoba();
    }

    protected override void OnHide()
    {
        base.OnHide();
        KontrolaZvuka.kontrolaZvuka.OrNull()?.ZaustaviJedanZvuk(Sounds.SleepSkip);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        TajmerSpavacaSoba();
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        Stop(nameof(EfekatBljesak));
        if (imeObjekta != SleepTajmerNormal.PayName)
        {
            Run(EfekatBljesak());
            return;
        }
        Sounds.Play(Sounds.Click);
        Run(SkipovaoSpavanje());
    }

    private IEnumerator<Wait> EfekatBljesak()
    {
        Flash.Replay();
        yield return Wait.Seconds(FlashSeconds);
        Flash.Hide();
    }
}
