using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

/// <summary>The sleep countdown: how long the pet still needs, and what waking it early costs.</summary>
public sealed class KontrolaTajmeraSpavanje : Behaviour
{
    private const float SecondsPerDiamond = 300;

    /// <summary>The countdown is running.</summary>
    private bool ukljuciTajmer;

    /// <summary>The labels of the time and of the cost, in both dialogs.</summary>
    public required IReadOnlyList<Label> tajmer { get; init; }
    public required IReadOnlyList<Label> brojDijamanataText { get; init; }

    /// <summary>The dialog for a player who can pay.</summary>
    public required Node sleepDijalogImasDijamante { get; init; }

    /// <summary>Seconds of sleep to go.</summary>
    public float vremePunjenjaSec { get; private set; }

    private static int SecondsPerPoint => Konstante.konacnoVremePovecanjaSpavanja;

    /// <summary>The time that the missing sleep points take.</summary>
    private static float MissingSeconds => (100 - energije.energijaSpavacaSoba) * SecondsPerPoint;

    /// <summary>Starts the countdown and opens a sleep dialog, or stops it and closes the dialogs.</summary>
    public void UkljuciTajmer(bool on)
    {
        ukljuciTajmer = on;
        if (!on)
        {
            // The dialog that sent the player to the bedroom stays until it is closed.
            if (!Stage.Single<ToTiredDijalog>().IsActive)
                Stage.Single<KontrolaDijaloga>().UgasiDijalogeIzKrpelja();
            kontrolaProtoka.UpaliZajednickoZaSobeZbogSpavanja();
            return;
        }

        if (sleepDijalogImasDijamante.IsShown)
            energije.ResetujBrojacZaSpavanje();
        PodesiTajmerZaSpavacu();
        Log.Info($"{Konstante.brojDijamanata} {Konstante.brojDijamanataZaBudjenje}");
        if (Konstante.brojDijamanata < Konstante.brojDijamanataZaBudjenje)
            kontrolaProtoka.UpaliSleepTajmerDijalogBezDijamanta();
        else
            kontrolaProtoka.UpaliSleepTajmerDijalogNormal();
    }

    /// <summary>Works the time and the cost out anew from the needs.</summary>
    public void PodesiTajmerZaSpavacu()
    {
        // On falling asleep the counter still holds waking seconds, of which at most one sleep point's worth will count.
        float seconds = MissingSeconds - Math.Min(energije.brojacSekundiSpavaca, SecondsPerPoint - 1);
        SetCost(seconds);
        if (seconds < 0)
            energije.PodesiBrojacSpavaca();
        SetTime(seconds);
    }

    protected override void OnUpdate()
    {
        if (!ukljuciTajmer)
            return;
        SetCost(MissingSeconds);
        SetTime(vremePunjenjaSec - Time.Delta);
    }

    private static void Write(IReadOnlyList<Label> labels, string text)
    {
        foreach (var label in labels)
            label.Text = text;
    }

    private void SetCost(float seconds)
    {
        int cost = (int)MathF.Ceiling(seconds / SecondsPerDiamond);
        Konstante.brojDijamanataZaBudjenje = Konstante.spavaAvatar ? Math.Max(cost, 1) : cost;
        Write(brojDijamanataText, Konstante.brojDijamanataZaBudjenje.ToString());
    }

    private void SetTime(float seconds)
    {
        vremePunjenjaSec = MathF.Max(0, seconds);
        Write(tajmer, Countdown.Text(vremePunjenjaSec));
    }
}
