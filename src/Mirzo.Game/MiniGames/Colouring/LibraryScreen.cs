namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>The grid of pages. A locked one opens for a video, or by its price tag for coins.</summary>
public sealed class LibraryScreen : ColouringScreen
{
    public const string BoxName = "PaintsBoxes";

    /// <summary>The square of the farthest that a tap may travel; any farther is a drag of the list.</summary>
    private const float TapSlack = 0.01f;
    private const int FirstBoxEvent = 66;

    private Vector3 startPos;

    /// <summary>A page is opening.</summary>
    private bool loadImage;

    /// <summary>How a page is obtained: free, by video or coins, or the same with the coins only from a level on.</summary>
    public enum KljuceviSlike
    {
        besplatna = 0,
        obicna = 1,
        otkljucavaSe = 3,
    }

    /// <summary>The pages' terms.</summary>
    public required IReadOnlyList<PodesavanjeSlika> Slike { get; init; }

    public required IReadOnlyList<PodesiPaintBox> boxElement { get; init; }
    public required ScrollView rectScroll { get; init; }

    public void SetUpTextures()
    {
        for (int page = 0; page < boxElement.Count; page++)
            boxElement[page].PodesiGlavnuSliku(library: !PlayerPrefs.HasKey(ColouringKeys.Progress(page)), page);
        Resources.ReleaseUnused();
    }

    public void SetUpLockedImages()
    {
        int level = PlayerPrefs.GetInt(Keys.Level, 1);
        for (int page = 0; page < Slike.Count; page++)
        {
            boxElement[page].PodesiSliku(unlocked: IsOpen(page));
            boxElement[page].ShowLevelNeeded(Slike[page].kljuc == KljuceviSlike.otkljucavaSe && level < Slike[page].otkljucavaNaNivou);
        }
    }

    public override void ClickOn(string name)
    {
        if (name.StartsWith(BoxName, StringComparison.Ordinal))
        {
            WatchAdsUnlock(name);
        }
        else if (name == "BackButton")
        {
            Stage.SingleOrNull<ZuvoAdsManager>()?.ShowInter();
            com.QuitFromApp();
        }
        else if (name == "CoinsHolderDugme")
        {
            UpaliShopAkoNemasPara();
        }
    }

    /// <summary>Opens a page, after a video if it is locked.</summary>
    public void WatchAdsUnlock(string boxName)
    {
        int page = Choose(boxName);
        DrawingBoardUnlockUmengEvent(page);
        if (IsOpen(page))
            Open();
        else
            SDKManager.ShowRewardFor(() => Unlock(page));
    }

    /// <summary>Opens a page, paying for it in coins if it is locked.</summary>
    public void StartPaintBox(string boxName)
    {
        int page = Choose(boxName);
        var terms = Slike[page];
        if (IsOpen(page))
        {
            Open();
        }
        else if (terms.kljuc == KljuceviSlike.otkljucavaSe && PlayerPrefs.GetInt(Keys.Level, 1) < terms.otkljucavaNaNivou)
        {
            soundCtrl.PustiZvuk(SoundControl.Refusal);
        }
        else if (screenControl.BuyWithCoins(terms.cenaSlike))
        {
            Unlock(page);
        }
        else
        {
            soundCtrl.PustiZvuk(SoundControl.Refusal);
            UpaliShopAkoNemasPara();
        }
    }

    /// <summary>Leaves for the coin shop.</summary>
    public static void UpaliShopAkoNemasPara()
    {
        Konstante.upaliShopIzBojanke = true;
        com.QuitFromApp();
    }

    public static void DrawingBoardUnlockUmengEvent(int page)
    {
        if (page is >= 0 and < CommunicationColoringPages.numOfImages)
            ZuvoAdsManager.Report($"event_{FirstBoxEvent + page}", page == 0 ? "点击画板区1" : $"点击画板区{page + 1}解锁按钮");
    }

    public void AllowClick() => loadImage = false;

    protected override void OnCreate() => SetUpTextures();

    protected override void OnShow()
    {
        CommunicationColoringPages.verScrollPoz = 0;
        CommunicationColoringPages.imagesArrangeArray = CommunicationColoringPages.OriginalImagesArrangeArray;
        AllowClick();
        com.TurnOffBanner();
        rectScroll.Offset = rectScroll.Range.Start;
        SetUpLockedImages();
    }

    protected override void OnHide()
    {
        base.OnHide();
        AllowClick();
        CommunicationColoringPages.verScrollPoz = rectScroll.Offset - rectScroll.Range.Start;
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed)
        {
            startPos = Hud.Pointer;
            DrawAheadIfBox(Tap.NameUnder(HudCamera, Reach));
        }
        base.OnUpdate();
    }

    protected override void OnBack()
    {
        if (!DialogsControl.dialogActive)
            com.QuitFromApp();
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (!DialogsControl.dialogActive && !loadImage && Vector3.DistanceSquared(startPos, Hud.Pointer) < TapSlack)
            base.KlikNa2DObjekat(imeObjekta);
    }

    /// <summary>A press on a page's box may be the start of its opening, which then need not wait for its drawing.</summary>
    private void DrawAheadIfBox(string pressed)
    {
        if (!DialogsControl.dialogActive && !loadImage && pressed.StartsWith(BoxName, StringComparison.Ordinal)
            && int.TryParse(pressed.AsSpan(BoxName.Length), out int page) && page is >= 0 and < CommunicationColoringPages.numOfImages)
            PaintControlLogic.DrawAhead(page);
    }

    private static int Choose(string boxName) => ScreensControl.textureNum = int.Parse(boxName[BoxName.Length..]);

    private bool IsOpen(int page) =>
        Slike[page].kljuc is not (KljuceviSlike.obicna or KljuceviSlike.otkljucavaSe) || PlayerPrefs.HasKey(ColouringKeys.Unlocked(page));

    private void Unlock(int page)
    {
        ColouringKeys.Mark(ColouringKeys.Unlocked(page));
        SetUpLockedImages();
        Open();
    }

    private void Open()
    {
        soundCtrl.PustiZvuk(SoundControl.PageOpens);
        loadImage = true;
        screenControl.OpenImageFromLibrary();
    }

    /// <summary>A page's terms: how it is obtained, its price in coins, and the level from which it is for sale.</summary>
    public sealed record PodesavanjeSlika(KljuceviSlike kljuc = KljuceviSlike.obicna, int cenaSlike = 0, int otkljucavaNaNivou = 0);
}
