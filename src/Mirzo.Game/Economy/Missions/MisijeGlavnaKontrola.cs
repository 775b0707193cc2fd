namespace Mirzo.Game.Economy;

/// <summary>The mission service, which lasts the whole run: it counts reported progress towards the active missions.</summary>
public sealed partial class MisijeGlavnaKontrola : Behaviour
{
    public const string NoticeName = "MisijeNotifikacija";
    public const string NoticeTrigger = "spustiAnim";

    /// <summary>The service, once it has started.</summary>
    public static MisijeGlavnaKontrola? kontrolaMisija;

    /// <summary>The missions, in the order in which they come.</summary>
    public required IReadOnlyList<Zadaci> spisakZadataka { get; init; }

    /// <summary>Reports progress, if the service is running.</summary>
    public static void Report(imeZadatka mission, int amount = 1, int subTask = 0) =>
        kontrolaMisija.OrNull()?.IspunjenZadatak(mission, amount, subTask);

    /// <summary>Whether a row is finished.</summary>
    public static bool DaLiJeIspunjenaMisija(int zad) => PlayerPrefs.HasKey(EconomyKeys.MissionFinished(zad));

    /// <summary>Reports an amount of progress on a mission, or on one of its sub-tasks.</summary>
    public void IspunjenZadatak(imeZadatka kojaMisija2, int kolicina, int kojiZad)
    {
        int index = indeksMisije(kojaMisija2);
        Log.Info("IspunjenZadatak, Indeks Misije je: " + index);
        var row = spisakZadataka[index];
        if (row.idZadatka != kojaMisija2 || DaLiJeIspunjenaMisija(index))
            return;

        if (!row.aktivnaMisija)
            IspunjenAchivement(kojaMisija2, row.samoJedanZadatak);
        else if ((row.viseRazlicitihZadataka && MarkSubTask(row, kojiZad)) || row.viseIstihZadataka)
            Count(index, Math.Min(PlayerPrefs.GetInt(row.ime_zadatka) + kolicina, row.brojMisijaKojeTrebaIzvrsiti), once: false);
        else if (row.samoJedanZadatak)
            Count(index, 1, once: true);
    }

    /// <summary>The first row that carries an id; 0 when none does.</summary>
    public int indeksMisije(imeZadatka poslataMisija) =>
        spisakZadataka.Index().FirstOrDefault(row => row.Item.idZadatka == poslataMisija).Index;

    /// <summary>Marks a row finished, and tells the badge, the notice and the bridge.</summary>
    public void SetujDaJeZadatakIspunjen(int kojiZadatak)
    {
        PlayerPrefs.SetString(EconomyKeys.MissionFinished(kojiZadatak), "ispunjen");
        KontrolaZadataka.kontrolaMisija.OrNull()?.ProveriZavrseneMisije();
        Stage.Find(NoticeName)?.Get<Animator>()?.SetTrigger(NoticeTrigger);
        Stage.Find("Komunikacija")?.Send("LogujFlurryDogadjaj", "IspunioMisiju: " + kojiZadatak);
    }

    /// <summary>Sends the games service one step of a mission's achievement, if it has one.</summary>
    public void IspunjenAchivement(imeZadatka arg, bool jednom)
    {
        Log.Info($"Salje se ACH:   {arg} : Jednom???: {jednom}");
        if (Konstante.tipStora is Konstante.TipStora.Amazon or Konstante.TipStora.Windows
            || MissionTable.Achievements.FirstOrDefault(a => a.Mission == arg) is not { } achievement)
        {
            return;
        }
        Log.Info($"ACH : {achievement.Title} ");
        var games = Stage.Find("GooglePlay")?.Get<GPlaySkripta>();
        if (achievement.IsIncremental)
            games?.PodesiProgress(1, achievement.Index);
        else
            games?.OtkljucajAch(achievement.Index);
    }

    /// <summary>The read-out of a row; an index past the end reads the last.</summary>
    public ElementiMisije VratiElementeMisije3(int misija)
    {
        var row = spisakZadataka[Math.Min(misija, spisakZadataka.Count - 1)];
        return new(row.ime_zadatka, row.xmlBrojZaImeMisije, row.brojMisijaKojeTrebaIzvrsiti,
            PlayerPrefs.GetInt(row.ime_zadatka), row.kolicinaNagrade, row.tipNagrade);
    }

    /// <summary>The number of rows.</summary>
    public int UkupanBrojMisija() => spisakZadataka.Count;

    /// <summary>Makes every row inactive.</summary>
    public void ResetujSveMisije()
    {
        foreach (var row in spisakZadataka)
            row.aktivnaMisija = false;
    }

    /// <summary>Makes a row active.</summary>
    public void PodesiAktivnuMisiju(int misija) => spisakZadataka[misija].aktivnaMisija = true;

    protected override void OnStart()
    {
        Stage.Keep(Node);
        kontrolaMisija = this;
    }

    /// <summary>False if the sub-task has counted before.</summary>
    private static bool MarkSubTask(Zadaci row, int subTask)
    {
        if (PlayerPrefs.HasKey(row.ime_zadatka + subTask))
            return false;
        PlayerPrefs.SetString(row.ime_zadatka + subTask, EconomyKeys.Mark);
        return true;
    }

    private void Count(int index, int counter, bool once)
    {
        var row = spisakZadataka[index];
        PlayerPrefs.SetInt(row.ime_zadatka, counter);
        IspunjenAchivement(row.idZadatka, once);
        if (once || counter >= row.brojMisijaKojeTrebaIzvrsiti)
            SetujDaJeZadatakIspunjen(index);
    }

    /// <summary>What a mission pays: diamonds, coins or sticker packs.</summary>
    public enum tipNagradeZaMisije
    {
        Dijamanti,
        Novcici,
        Kesice,
    }

    /// <summary>One mission.</summary>
    public sealed class Zadaci
    {
        /// <summary>The key of its counter.</summary>
        public required string ime_zadatka { get; init; }

        public required imeZadatka idZadatka { get; init; }

        /// <summary>Its entry in the mission texts.</summary>
        public required int xmlBrojZaImeMisije { get; init; }

        /// <summary>The first report finishes it.</summary>
        public bool samoJedanZadatak { get; init; }

        /// <summary>Every report counts.</summary>
        public bool viseIstihZadataka { get; init; }

        /// <summary>Each sub-task counts once.</summary>
        public bool viseRazlicitihZadataka { get; init; }

        /// <summary>The target.</summary>
        public required int brojMisijaKojeTrebaIzvrsiti { get; init; }

        public required tipNagradeZaMisije tipNagrade { get; init; }

        /// <summary>The reward's amount.</summary>
        public required int kolicinaNagrade { get; init; }

        /// <summary>Among the three that count progress now.</summary>
        public bool aktivnaMisija { get; set; }
    }
}
