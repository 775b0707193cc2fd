namespace Mirzo.Game.Economy;

/// <summary>
/// The track of thirty daily rewards. Each is offered from 24 to 48 whole hours after the last claim; later than that,
/// the track restarts.
/// </summary>
public sealed partial class KontrolaDnevnihNagrada : Behaviour
{
    public const int BeforeFirstDay = -1;

    private const int WindowOpens = 24;
    private const int WindowCloses = 48;

    /// <summary>Days that are a multiple of one of these have the special chest.</summary>
    private static readonly int[] SpecialDays = [4, 9, 14, 19, 24];

    /// <summary>Started, so a return from the background is checked.</summary>
    private bool pauza;

    /// <summary>The days.</summary>
    public required IReadOnlyList<Nagrade> spisakNagrada { get; init; }

    /// <summary>The chests of an ordinary day, a special day and the last day.</summary>
    public required IReadOnlyList<Node> kovcezi { get; init; }

    /// <summary>The calendar's days.</summary>
    public required IReadOnlyList<DugmeZadatak> slajder { get; init; }

    public required DialyRewardEkran dilayRewardEkran { get; init; }

    /// <summary>The track is switched on.</summary>
    public bool upaliDaily { get; init; } = true;

    /// <summary>The present day's index.</summary>
    public static int kojiDanUsao
    {
        get => PlayerPrefs.GetInt(EconomyKeys.DailyDay, BeforeFirstDay);
        private set => PlayerPrefs.SetInt(EconomyKeys.DailyDay, value);
    }

    /// <summary>The day runs past the end if the game was closed while the last day's cards were being dealt.</summary>
    public bool IsFinished => PlayerPrefs.HasKey(EconomyKeys.DailyTrackFinished) || kojiDanUsao > LastDay;

    /// <summary>There is a day whose cards can be dealt.</summary>
    public bool HasCards => kojiDanUsao >= 0 && !IsFinished;

    /// <summary>The present day waits to be claimed.</summary>
    public bool IsOffered => HasCards && !IsClaimed(kojiDanUsao);

    /// <summary>The track goes on, but its next day is not yet due: before the first, or once the present one is claimed.</summary>
    public bool IsAwaited => !IsFinished && !IsOffered;

    /// <summary>The present day is the track's last, after which nothing more comes.</summary>
    public bool IsLastDay => kojiDanUsao >= LastDay;

    private int LastDay => spisakNagrada.Count - 1;

    /// <summary>Restarts the clock of the next window.</summary>
    public static void SetujSadasnjeVreme() => StoredTime.Write(EconomyKeys.LastDailyClaim, Time.WallClock);

    /// <summary>The check at the main scene's start.</summary>
    public void PodesiDnevneNagrade()
    {
        Log.Info("PodesiDnevneNagrade");
        if (!IsFinished)
            ProveriDnevniZadatak();
    }

    /// <summary>Offers a day, restarts the track or does nothing, by the time since the last claim.</summary>
    public void ProveriDnevniZadatak()
    {
        if (!upaliDaily)
            return;
        int hours = (int)(Time.WallClock - StoredTime.Read(EconomyKeys.LastDailyClaim)).TotalHours;
        Log.Info("Dnevne nagrade Razlika je:  " + hours);
        if (hours > WindowCloses)
            Restart();
        else if (hours >= WindowOpens)
            Offer();
        else if (!PlayerPrefs.HasKey(EconomyKeys.DailyClockSet))
            SetClock();
    }

    /// <summary>Claims the present day, unless it has been claimed.</summary>
    public void PokupiNagradu()
    {
        int day = kojiDanUsao;
        if (!HasCards || IsClaimed(day))
            return;
        Log.Info("Dobija Nagradu Za Dan " + day);

        // The clock goes first, so that the payment's flush carries it: with the old time on the disk, a crash would offer
        // the next day at once.
        PlayerPrefs.SetString(EconomyKeys.DayClaimed(day), EconomyKeys.Mark);
        SetujSadasnjeVreme();
        DodajDnevnuNagradu(day);
    }

    /// <summary>Removes the dealt card and resets the panel.</summary>
    public void OcistiHolderSaKartama() => dilayRewardEkran.ResetujStanja();

    /// <summary>Shows the calendar as it stands on a day, or blank.</summary>
    public void PodesiSlajder(int kojiDan, bool samoReset)
    {
        ResetujSlajder();
        if (samoReset || kojiDan < 0)
            return;
        foreach (var (day, button) in slajder.Index())
            button.SetujAktivnoStanje(IsClaimed(day) ? DugmeZadatak.Claimed : day == kojiDan ? DugmeZadatak.Today : DugmeZadatak.Other);
    }

    /// <summary>Blanks the calendar.</summary>
    public void ResetujSlajder()
    {
        foreach (var button in slajder)
            button.SetujAktivnoStanje(DugmeZadatak.Other);
    }

    /// <summary>Shows a day's chest.</summary>
    public void PodesiGlavniKovcegZaDan(int kojiDan) =>
        kovcezi.ShowOnly(kojiDan >= LastDay ? 2 : kojiDan > 0 && SpecialDays.Any(special => kojiDan % special == 0) ? 1 : 0);

    /// <summary>Shows the present day's calendar and chest; before the first day, the first one stands out as the one to come.</summary>
    public void ShowToday()
    {
        PodesiSlajder(kojiDanUsao, samoReset: false);
        if (kojiDanUsao < 0 && !IsFinished && slajder is [var first, ..])
            first.SetujAktivnoStanje(DugmeZadatak.Today);
        PodesiGlavniKovcegZaDan(kojiDanUsao);
    }

    /// <summary>What follows the last card of a day.</summary>
    public void PodesiSlajderKadZavrsisSaKartama()
    {
        PodesiSlajder(kojiDanUsao, samoReset: false);
        SetujDaJeItemDodat(kojiDanUsao);
        if (kojiDanUsao != LastDay)
            return;
        Log.Info("Zavrsio SA NAGRADAMA");
        PlayerPrefs.SetString(EconomyKeys.DailyTrackFinished, EconomyKeys.Mark);
    }

    protected override void OnStart() => pauza = true;

    protected override void OnPause(bool paused)
    {
        if (!paused && pauza && !IsFinished)
            ProveriDnevniZadatak();
    }

    private static bool IsClaimed(int day) => PlayerPrefs.HasKey(EconomyKeys.DayClaimed(day));

    /// <summary>The day before the first counts as claimed for good, so that any window after it moves on to day 0.</summary>
    private static void SetClock()
    {
        PlayerPrefs.SetString(EconomyKeys.DailyClockSet, EconomyKeys.Mark);
        PlayerPrefs.SetString(EconomyKeys.DayClaimed(BeforeFirstDay), EconomyKeys.Mark);
        SetujSadasnjeVreme();
    }

    private void Offer()
    {
        if (IsClaimed(kojiDanUsao))
        {
            kojiDanUsao++;
            Log.Info("kojiDanUsao: " + kojiDanUsao);
            OcistiHolderSaKartama();
        }
        if (IsFinished)
            return;
        ShowToday();
        Konstante.upaliDnevnenagradeEkran = true;
        Log.Info("Upali dnevne nagrade");
    }

    private void Restart()
    {
        kojiDanUsao = BeforeFirstDay;
        for (int day = 0; day <= LastDay; day++)
        {
            PlayerPrefs.DeleteKey(EconomyKeys.DayClaimed(day));
            PlayerPrefs.DeleteKey("PodesioNagradu" + day);
        }
        OcistiHolderSaKartama();
        ShowToday();
        SetujSadasnjeVreme();
        Log.Info("Proslo je 48 sati, Resetujem broj ulaza na :  " + kojiDanUsao);
    }
}
