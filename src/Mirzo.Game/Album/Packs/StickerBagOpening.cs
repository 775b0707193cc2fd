namespace Mirzo.Game.Album;

/// <summary>The opening screen: a sealed pack that a tap tears open.</summary>
public sealed class StickerBagOpening : Behaviour
{
    /// <summary>A tap may tear the pack.</summary>
    private bool mozeOtvaranje;
    private bool isTorn;
    private PackOffer? boughtIn;

    public required PackView Pack { get; init; }

    /// <summary>The album's pages.</summary>
    public required Node pagesGame { get; init; }

    /// <summary>The hand that hints at the tap.</summary>
    public required Node rukaOtvaranje { get; init; }

    private static StickersMain Album => Stage.Single<StickersMain>();

    /// <summary>Takes the pack from the bought ones, if any is left, and gives it its colour.</summary>
    public void PodesiMaterijalKesice()
    {
        boughtIn = PackOffer.OfNextPack();
        boughtIn?.Count(-1);
        foreach (var sprite in Pack.kesicaMat)
            sprite.Picture = AlbumArt.Pack(boughtIn?.Colour ?? PackColour.Blue);
    }

    /// <summary>Allows the tap.</summary>
    public void OmoguciOtvaranje()
    {
        rukaOtvaranje.SetShown(AlbumKeys.MarkOnce(AlbumKeys.OpeningHintShown));
        mozeOtvaranje = true;
    }

    public void OpenStickersBag()
    {
        ZuvoAdsManager.Report("event_76", "点击盲盒区1按钮（开盲盒）");
        (mozeOtvaranje, isTorn) = (false, true);
        rukaOtvaranje.Hide();
        Album.HasShopOdds = boughtIn is not null;
        Album.InitializeAlbum(openBagOfStickers: true);
        PlayAnimationsInGotInATrade();
    }

    /// <summary>Restarts the reveal.</summary>
    public void PlayAnimationsInGotInATrade()
    {
        StopAllRoutines();
        Run(AnimationsInGotInATrade());
    }

    protected override void OnShow()
    {
        isTorn = false;
        PodesiMaterijalKesice();
        Pack.Seal();
        pagesGame.Hide();
        AlbumSounds.PlayAfter(AlbumSounds.PackAppears, 0.2f);
        CallLater(OmoguciOtvaranje, PackView.StageSeconds);
    }

    protected override void OnUpdate()
    {
        if (Input.Released && mozeOtvaranje)
            OpenStickersBag();
    }

    protected override void OnHide()
    {
        pagesGame.Show();
        rukaOtvaranje.Hide();
        CancelCalls(OmoguciOtvaranje);
        mozeOtvaranje = false;
        if (isTorn)
            return;

        // The pack was taken when the screen opened, but nothing has been drawn from it.
        boughtIn?.Count(1);
        Stage.Single<SwitchScene>().DobioKesicu();
    }

    private IEnumerator<Wait> AnimationsInGotInATrade()
    {
        Pack.Cut();
        yield return Wait.Seconds(PackView.StageSeconds);
        Pack.Deal(Album.StickersList);
        Run(Pack.TurnOnPositions());
    }
}
