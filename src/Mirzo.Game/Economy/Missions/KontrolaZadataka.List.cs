using static Mirzo.Game.Economy.MisijeGlavnaKontrola;

namespace Mirzo.Game.Economy;

// The missions screen's list of buttons, and the payment. Places are in the list's own units.
public sealed partial class KontrolaZadataka
{
    public const string ButtonPrefix = "MisijaDugme";
    public const float RowX = -178;
    public const float RowPitch = 71;
    public const int VideoFactor = 10;

    /// <summary>The row at which the search for the next button begins.</summary>
    private int NovibrojMisije;

    /// <summary>The parent of the buttons.</summary>
    public required Node sliderHolder { get; init; }

    public required Func<Node> ButtonTemplate { get; init; }

    /// <summary>Stands in for the list when every mission has been collected.</summary>
    public required Node AllDone { get; init; }

    /// <summary>The first button's height.</summary>
    public float YPoz { get; init; } = -20;

    /// <summary>Builds the list.</summary>
    public void PodesiSveMisije()
    {
        NovibrojMisije = 0;
        for (int left = Uncollected.Take(MostActive).Count(); left > 0; left--)
            DodajJednoDugme();
        SortirajMisije();
    }

    /// <summary>Adds the button of the next uncollected row, unless it has one.</summary>
    public void DodajJednoDugme()
    {
        int rows = Service?.UkupanBrojMisija() ?? 0;
        int row = Uncollected.FirstOrDefault(row => row >= NovibrojMisije, rows);
        if (row < rows && sliderHolder.Child(ButtonPrefix + row) is null)
            DodajDugme(row);
        NovibrojMisije = row + 1 < rows ? row + 1 : 0;
    }

    /// <summary>Builds the button of one row.</summary>
    public void DodajDugme(int brojMisije)
    {
        if (Service?.VratiElementeMisije3(brojMisije) is not { } mission)
            return;
        var node = Stage.Spawn(ButtonTemplate, sliderHolder);
        (node.Name, node.Position) = (ButtonPrefix + brojMisije, PlaceOf(node.SiblingIndex));
        Log.Info($"DodajDugme:broj {brojMisije} xml: {mission.xmlBroj}");

        var (button, done, target) = (node.Require<PodesiDugmeZaMisije>(), mission.brojZavrsenihMisija, mission.brojMisijaKojeTrebaIzvrsiti);
        float progress = target > 0 ? (float)done / target : 0;
        button.PodesiImeMisije(Lookup.FlatMission(mission.xmlBroj));
        button.LokalizujRewardICollect(EconomyTexts.Reward.Text, EconomyTexts.Collect.Text);
        button.PodesiNagradu(mission.tipNagrade, mission.brojNovcica);
        button.PodesiCollectDugme(MisijaEkran.CollectPrefix + brojMisije);
        button.PodesiCollectDugmeAds(MisijaEkran.VideoCollectPrefix + brojMisije);
        button.PodesiGrafiku(IsWaiting(brojMisije) && done == target);
        button.PodesiLoaderOdnosTekst($"{done} / {target}");
        button.PodesiLoaderBar(progress);
        Log.Info($"PodesiLoaderBar : {progress} zamisiju: {brojMisije}");
    }

    /// <summary>Slides the buttons to their places.</summary>
    public void SortirajMisije()
    {
        foreach (var (i, button) in sliderHolder.Children.Index())
            button.MoveTo(PlaceOf(i), 0.25f);
        AllDone.SetShown(Service is not null && !Uncollected.Any());
    }

    /// <summary>Pays a row's reward.</summary>
    public void PokupiNagraduZaMisiju(int misija) => Pay(misija, 1);

    /// <summary>Pays a row's reward ten times over.</summary>
    public void PokupiNagraduZaMisijuAds(int misija) => Pay(misija, VideoFactor);

    /// <summary>Clears the list. The missions are chosen again, in case that cuts short the replacing of a button.</summary>
    public void UnistiSveElemente()
    {
        Stop(nameof(SortirajElemente));
        PodesiMisije();
        foreach (var button in sliderHolder)
            button.Destroy();
    }

    private static bool IsWaiting(int row) => DaLiJeIspunjenaMisija(row) && !DaLiJePokupioNagradu(row);

    private Vector3 PlaceOf(int position) => new(RowX, YPoz - RowPitch * position, 0);

    private void Pay(int row, int factor)
    {
        // A button outlives its payment by a moment, and can be tapped again in it.
        if (!IsWaiting(row) || Service?.VratiElementeMisije3(row) is not { } mission)
            return;
        PlayerPrefs.SetString(EconomyKeys.MissionCollected(row), EconomyKeys.Mark);
        var button = sliderHolder.Child(ButtonPrefix + row);
        button?.Require<Animator>().SetBool(PodesiDugmeZaMisije.ShownFlag, false);
        Log.Info("ovo se menja da dodaje dijamante i kesice");
        Grant(mission.tipNagrade, mission.brojNovcica * factor);
        Sounds.Play(Sounds.RewardPop);
        Run(SortirajElemente(button));
    }

    private static void Grant(tipNagradeZaMisije kind, int amount)
    {
        switch (kind)
        {
            case tipNagradeZaMisije.Novcici:
                Stage.Single<CoinsKontroler>().PovecajBrojKoina(amount);
                break;
            case tipNagradeZaMisije.Dijamanti:
                Stage.Single<CoinsKontroler>().PovecajBrojDijamanata(amount);
                break;
            case tipNagradeZaMisije.Kesice:
                for (int i = 0; i < amount; i++)
                    Stage.Single<KontrolaProtokaKrozEkrane>().DodajKesicuStikera();
                break;
        }
    }

    /// <summary>Replaces a collected button once it has left.</summary>
    private IEnumerator<Wait> SortirajElemente(Node? collected)
    {
        yield return Wait.Seconds(PodesiDugmeZaMisije.LeavingSeconds);
        collected?.Destroy();
        yield return Wait.NextStep;
        DodajJednoDugme();
        SortirajMisije();
        PodesiMisije();
    }
}
