namespace Mirzo.Game.Pet;

// Falling asleep, snoring, dreaming and waking.
public sealed partial class KontrolaAnimacija
{
    public const float DozingSeconds = 2.8666f;
    public const int FirstSnore = 61, SnoreCount = 4, Lullaby = 197;

    private const float DreamsEvery = 10, DreamSeconds = 5, InterruptionSeconds = 2.66f;

    /// <summary>Which snore comes next.</summary>
    private int trenutniZvukSpavanje;

    /// <summary>Dozes off, and then sleeps.</summary>
    public void PripremaSpavanja()
    {
        React(PetRow.FallsAsleep);
        Run(maziMedveda(DozingSeconds));
    }

    /// <summary>Sleeps, with the next of the snores.</summary>
    public void SpavaLoop()
    {
        React(PetRow.Sleeps);
        for (int i = 0; i < SnoreCount; i++)
            pustiZvuk.ZaustaviJedanZvuk(FirstSnore + i);
        pustiZvuk.PustiLoop(FirstSnore + trenutniZvukSpavanje);
        trenutniZvukSpavanje = (trenutniZvukSpavanje + 1) % SnoreCount;
        pustiZvuk.PustiLoop(Lullaby);
        CancelCalls(SpavanjeExtended);
        CallRepeating(SpavanjeExtended, DreamsEvery, DreamsEvery);
    }

    /// <summary>Dreams for a while.</summary>
    public void SpavanjeExtended()
    {
        React(PetRow.Dreams);
        Run(NastaviDaSpavas(DreamSeconds));
    }

    /// <summary>Wakes rested.</summary>
    public void NaspavaoSe() => Wake(PetRow.WakesRested);

    /// <summary>Is woken too early.</summary>
    public void NijeSeNaspavao() => Wake(PetRow.WakesTired);

    /// <summary>Ends the sleep cycle; the snore plays on.</summary>
    public void StopirajKoritinuKodPrekidaSpavanja()
    {
        if (IsDestroyed)
            return;
        Stop(nameof(NastaviDaSpavas));
        Stop(nameof(maziMedveda));
        CancelCalls(SpavanjeExtended);
    }

    /// <summary>Stirs, and sleeps on.</summary>
    public void PrekidSpavanja()
    {
        Interrupt(PetRow.SleepInterrupted);
        Run(NastaviDaSpavas(InterruptionSeconds));
        CancelCalls(SpavanjeExtended);
    }

    private void Wake(int row)
    {
        pustiZvuk.ZaustaviSveZvuke();
        React(row);

        // This includes the dozing off, or a pet woken during it would start to snore while awake.
        StopirajKoritinuKodPrekidaSpavanja();
    }

    private IEnumerator<Wait> maziMedveda(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SpavaLoop();
    }

    private IEnumerator<Wait> NastaviDaSpavas(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SpavaLoop();
    }
}
