namespace Mirzo.Game.Album;

/// <summary>Pays and announces a completed page's reward, whenever it is shown.</summary>
public sealed class PageCompletedDialog : Behaviour
{
    private const int Costumes = 27;

    public static int pageCompleted = -1;

    /// <summary>A picture for each page.</summary>
    public required Node rewardsHolder { get; init; }

    /// <summary>The names under the costumes, in the order of their pages.</summary>
    public required IReadOnlyList<Label> textovi { get; init; }

    /// <summary>Marks a costume of the wardrobe as owned.</summary>
    public static void OtkljucajKostim(int costume)
    {
        bool[] owned = AlbumKeys.Flags(AlbumKeys.OwnedCostumes, Costumes);
        owned[costume] = true;
        PlayerPrefsX.SetBoolArray(AlbumKeys.OwnedCostumes, owned);
    }

    protected override void OnShow()
    {
        var page = AlbumPage.All[pageCompleted];
        AlbumSounds.Play(AlbumSounds.PageComplete);
        rewardsHolder.Children.ShowOnly(page.Index);
        if (page.PaysCostume)
        {
            OtkljucajKostim(page.Costume);
            int earlierCostumes = AlbumPage.All.Take(page.Index).Count(earlier => earlier.PaysCostume);
            textovi[earlierCostumes].Show(new TextEntry(TextFamily.Items, page.NameEntry).Text);
        }
        else
        {
            Stage.Single<CoinsKontroler>().PovecajBrojDijamanata(page.Diamonds);
        }
        Komunikacija.instance?.LogujFlurryDogadjaj("Stikeri_IspunioKolekciju" + page.Index);
    }
}
