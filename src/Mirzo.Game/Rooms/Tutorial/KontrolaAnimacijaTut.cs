namespace Mirzo.Game.Rooms;

/// <summary>Plays the pet's animations in the tutorial, where the step chooses the idle, and nothing blocks a tap.</summary>
public sealed class KontrolaAnimacijaTut : RowPlayer<KontrolaAnimacijaTut.Animacija>
{
    public const int Idle = 0, Hello = 1, Tickled = 2, PettedMore = 3, Hungry = 4, HungryPlea = 5, HungryRumble = 6, Eats = 7;
    public const int NeedsToilet = 8, NeedsToiletBadly = 9, Pees = 11, Relieved = 12, Tired = 13, Yawn = 14;
    public const int FallsAsleep = 15, Sleeps = 17, Wakes = 18, Bored = 20;

    private static readonly IReadOnlyList<int> HungryCycle = [Hungry, HungryRumble, Hungry, HungryPlea];

    /// <summary>The kind of idle to return to.</summary>
    private string kojiIdle = TutorialIdle.Plain;

    /// <summary>Where each cycle stands.</summary>
    private int brojIdlePiski, brojIdleGladan, brojIdleUmoran;

    /// <summary>Props: the first goes with the hungry plea, and the third with the rumbling stomach.</summary>
    public required IReadOnlyList<Node?> dodaciZaAnimacije { get; init; }

    public override void PustiAnimacijuBre(int anim)
    {
        Node.Show();
        Run(PustiAnimaciju(anim));
    }

    /// <summary>Plays the next idle of a kind; see <see cref="TutorialIdle"/>.</summary>
    public void PustiIdle(string odakle)
    {
        if (odakle == TutorialIdle.LeftShower)
            brojIdleGladan = 0;
        if (odakle != TutorialIdle.Bored)
            kojiIdle = odakle is TutorialIdle.Hungry or TutorialIdle.NeedsToilet or TutorialIdle.Tired ? odakle : TutorialIdle.Plain;
        Interrupt(odakle switch
        {
            TutorialIdle.Hungry => HungryCycle[brojIdleGladan++ % HungryCycle.Count],
            TutorialIdle.NeedsToilet => brojIdlePiski++ % 2 == 0 ? NeedsToilet : NeedsToiletBadly,
            TutorialIdle.Tired => brojIdleUmoran++ % 2 == 0 ? Tired : Yawn,
            TutorialIdle.Bored => Bored,
            _ => Idle,
        });
    }

    /// <summary>Cancels the return to idle, now and once more a moment later.</summary>
    public void ZaustaviCekanja()
    {
        StopReturn();
        dodaciZaAnimacije.HideAll();
        CallLater(StopReturn, 0.05f);
    }

    public void helloAnim() => Interrupt(Hello);

    /// <summary>Tickling began.</summary>
    public void PoceoGolicanje() => Interrupt(Tickled);

    /// <summary>Alternates the two petting rows until the tickling ends.</summary>
    public void PustiMazenjeEx1()
    {
        CancelCalls(PustiMazenjeEx1);
        PustiAnimacijuBre(PettedMore);
        Run(MazenjeExtended1());
    }

    /// <summary>Tickling ended; its row plays out.</summary>
    public void ZavrshioGolicanje()
    {
        pustiZvuk.ZaustaviSveZvuke();
        CancelCalls(PustiMazenjeEx1);
        Stop(nameof(MazenjeExtended1));
    }

    /// <summary>Eats.</summary>
    public void JedeKrace() => Interrupt(Eats);

    /// <summary>Pees.</summary>
    public void Pisanje() => Interrupt(Pees);

    /// <summary>Is relieved.</summary>
    public void OlaksaoSe() => Interrupt(Relieved);

    /// <summary>Dozes off, and then sleeps.</summary>
    public void PripremaSpavanja()
    {
        Interrupt(FallsAsleep);
        Stop(nameof(maziMedveda));
        Run(maziMedveda());
    }

    /// <summary>Sleeps.</summary>
    public void SpavaLoop()
    {
        Interrupt(Sleeps);
        pustiZvuk.PustiLoop(KontrolaAnimacija.FirstSnore);
        pustiZvuk.PustiLoop(KontrolaAnimacija.Lullaby);
    }

    /// <summary>Wakes rested.</summary>
    public void NaspavaoSe()
    {
        pustiZvuk.ZaustaviJedanZvuk(KontrolaAnimacija.FirstSnore);
        pustiZvuk.ZaustaviJedanZvuk(KontrolaAnimacija.Lullaby);
        Interrupt(Wakes);
    }

    /// <summary>Cancels the dozing off.</summary>
    public void StopirajKoritinuKodPrekidaSpavanja()
    {
        if (IsDestroyed)
            return;
        pustiZvuk.StopirajKorutinu();
        Stop(nameof(maziMedveda));
    }

    private void StopReturn() => Stop(nameof(Cekaj));

    private void Interrupt(int row)
    {
        StopReturn();
        dodaciZaAnimacije[0]?.SetShown(row == HungryPlea);
        dodaciZaAnimacije[2]?.SetShown(row == HungryRumble);
        Perform(row);
    }

    private IEnumerator<Wait> PustiAnimaciju(int anim)
    {
        var row = niz_animacija[anim];
        if (anim == trenutnaAnimacija && row.istaAnimacijaVisePuta)
        {
            // The plain idle cannot restart by way of itself.
            Select(row.brojka_animacije == PetRow.Idle ? PetRow.Neutral : PetRow.Idle);
            yield return Wait.Seconds(RestartDetour);
        }
        trenutnaAnimacija = anim;
        Select(row.brojka_animacije);
        if (row.vraca_se_u_idle)
        {
            StopReturn();
            Run(Cekaj(row.klipAnimacije.Length / row.brzinaAnimacije));
        }
        StartRowSound(row);
    }

    private IEnumerator<Wait> Cekaj(float seconds)
    {
        yield return Wait.Seconds(seconds);
        PustiIdle(kojiIdle);
    }

    private IEnumerator<Wait> MazenjeExtended1()
    {
        yield return Wait.Seconds(2.66f);
        PustiAnimacijuBre(Tickled);
        CallLater(PustiMazenjeEx1, 3);
    }

    private IEnumerator<Wait> maziMedveda()
    {
        yield return Wait.Seconds(KontrolaAnimacija.DozingSeconds);
        SpavaLoop();
    }

    /// <summary>A row of the table. Its clip and speed time the return to idle.</summary>
    public sealed record Animacija(Clip klipAnimacije, float brzinaAnimacije = 1) : AnimationRow;
}
