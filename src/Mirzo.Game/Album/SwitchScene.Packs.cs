namespace Mirzo.Game.Album;

public sealed partial class SwitchScene
{
    /// <summary>The trigger of the shelf's animator: something was bought.</summary>
    public const string BoughtTrigger = "KupioNesto";

    public required Label numberOfBagsText { get; init; }

    /// <summary>For each offer, the template of its falling pack.</summary>
    public required IReadOnlyList<Func<Node>> kesiceInstance { get; init; }

    /// <summary>For each offer, where its pack falls from.</summary>
    public required IReadOnlyList<Node> holderiKesice { get; init; }

    /// <summary>For each offer, the picture of its purchase.</summary>
    public required IReadOnlyList<Node> nagrade { get; init; }

    /// <summary>The shelf's animator.</summary>
    public required Animator kupljenoNesto { get; init; }

    /// <summary>Credits the offer of one pack.</summary>
    public void KupiKesicu1() => Credit(0);

    /// <summary>Credits the offer of three.</summary>
    public void KupiKesicu2() => Credit(1);

    /// <summary>Credits the offer of ten.</summary>
    public void KupiKesicu3() => Credit(2);

    /// <summary>Drops a copy of an offer's pack onto the shelf.</summary>
    public void InstancirajKesicu(int offer) => Stage.Spawn(kesiceInstance[offer], holderiKesice[offer]);

    /// <summary>Adds one unopened pack.</summary>
    public void DobioKesicu() => AddPacks(1);

    private void AddPacks(int count)
    {
        PlayerPrefs.SetInt(Keys.UnopenedPacks, AlbumKeys.UnopenedPacks + count);
        numberOfBagsText.ShowCount(AlbumKeys.UnopenedPacks);
    }

    private bool TryOpenPack()
    {
        tutorial2Parent.Hide();
        if (AlbumKeys.UnopenedPacks < 1)
            return false;
        AddPacks(-1);
        OpenBagOfStickersObj.Show();
        return true;
    }

    private void Buy(int index, Action credit)
    {
        var offer = PackOffer.All[index];
        ZuvoAdsManager.Report(offer.Event, $"点击{offer.Price}钻石购买盲盒按钮");
        if (!Stage.Single<CoinsKontroler>().ProveriDaLiImaDovoljnoDijamanataIKupi(offer.Price))
        {
            Log.Info("Nemas dovoljno dijamanata");
            AlbumSounds.Play(AlbumSounds.Refusal);
            LeaveForDiamonds();
            return;
        }
        credit();
        AlbumSounds.Play(AlbumSounds.Purchase);
        Komunikacija.instance?.LogujFlurryDogadjaj($"Kupio_Stikere_Kesica_{index + 1}");
    }

    private void Credit(int index)
    {
        var offer = PackOffer.All[index];
        nagrade.ShowOnly(index);
        kupljenoNesto.SetTrigger(BoughtTrigger);
        AddPacks(offer.Packs);
        offer.Count(offer.Packs);
        InstancirajKesicu(index);
    }
}
