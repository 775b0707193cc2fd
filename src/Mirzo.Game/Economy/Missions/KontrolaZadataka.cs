namespace Mirzo.Game.Economy;

/// <summary>The main scene's side of the missions: which are active, and whether a reward is waiting.</summary>
public sealed partial class KontrolaZadataka : Behaviour
{
    public const int MostActive = 3;

    /// <summary>The controller of the open main scene.</summary>
    public static KontrolaZadataka? kontrolaMisija;

    /// <summary>The badges that show while a finished mission waits to be collected.</summary>
    public IReadOnlyList<Node> brojNeSakupljenihMisija { get; init; } = [];

    private static MisijeGlavnaKontrola? Service => MisijeGlavnaKontrola.kontrolaMisija.OrNull();

    private static IEnumerable<int> Uncollected =>
        Enumerable.Range(0, Service?.UkupanBrojMisija() ?? 0).Where(row => !DaLiJePokupioNagradu(row));

    /// <summary>Whether a row's reward has been collected.</summary>
    public static bool DaLiJePokupioNagradu(int zad) => PlayerPrefs.HasKey(EconomyKeys.MissionCollected(zad));

    /// <summary>Whether a row is finished.</summary>
    public static bool DaLiJeIspunjenaMisija(int zad) => MisijeGlavnaKontrola.DaLiJeIspunjenaMisija(zad);

    /// <summary>Makes the first three uncollected rows the active ones.</summary>
    public void PodesiAktivneMisije()
    {
        Service?.ResetujSveMisije();
        foreach (int row in Uncollected.Take(MostActive))
            Service?.PodesiAktivnuMisiju(row);
    }

    /// <summary>Shows or hides the badges.</summary>
    public void ProveriZavrseneMisije()
    {
        if (Service is null)
            return;
        var waiting = Uncollected.Where(DaLiJeIspunjenaMisija).ToList();
        foreach (int row in waiting)
            Log.Info("Ispunjena Misija: " + row);
        foreach (var badge in brojNeSakupljenihMisija)
            badge.SetShown(waiting.Count > 0);
    }

    /// <summary>Chooses the active missions and refreshes the badges.</summary>
    public void PodesiMisije()
    {
        PodesiAktivneMisije();
        ProveriZavrseneMisije();
    }

    protected override void OnCreate()
    {
        if (kontrolaMisija != null)
            Node.Destroy();
        else
            kontrolaMisija = this;
    }
}
