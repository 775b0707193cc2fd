namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>
/// The paint surface. A fill writes into the paint layer. A pattern or a stroke makes its region of that layer clear, so
/// that what lies behind shows only there, and the layers are then baked into one again.
/// </summary>
public sealed partial class PaintControlLogic : Behaviour
{
    public const string FromLibrary = "library";
    public const string PlaneName = "PaintPlaneCol";

    private const float SettleSeconds = 0.2f;

    /// <summary>The page's bare drawing, which decides the regions.</summary>
    private Bitmap originalColors = new(1, 1);
    private Colour fill_color = Colour.White;

    /// <summary>The page as last baked, which nothing changes any more.</summary>
    private Bitmap lastBake = new(1, 1);

    /// <summary>A pattern's fill waits for its bake.</summary>
    private bool isBakeDue;

    /// <summary>The bake of a pattern's fill, begun aside in the step of the fill; null if none is.</summary>
    private Task<PageCompositor.Baked?>? bakingAside;

    /// <summary>The bake before last, kept to be the next one's copy rather than make a fresh page's worth of pixels.</summary>
    private Bitmap? spareBake;

    /// <summary>The picture being coloured, in front, and a copy of its last bake, at the back.</summary>
    public required Sprite paintPlane { get; init; }
    public required Sprite paintPlane2 { get; init; }

    /// <summary>The drawing's lines over everything, sharp at any zoom. They are only seen, never baked.</summary>
    public required Sprite Lines { get; init; }

    public required Node brushContainer { get; init; }
    public required Sprite patternObject { get; init; }
    public required Sprite bucketObject { get; init; }
    public required Node StickerContainer { get; init; }
    public required Node FinishEffect { get; init; }
    public required Sprite watermark { get; init; }

    public Tool Tool { get; private set; } = Tool.Brush;

    /// <summary>What shows through the paint layer, from back to front.</summary>
    private IEnumerable<Sprite> Beneath => [paintPlane2, bucketObject, patternObject, .. brushContainer.GetAll<Sprite>()];

    /// <summary>The surface takes input.</summary>
    public bool canClick { get; private set; }

    /// <summary>The paint layer's pixels.</summary>
    public Bitmap hitTex
    {
        get => (Bitmap)paintPlane.Picture!;
        private set => paintPlane.Picture = value;
    }

    protected override IEnumerable<IAsset?> Assets => [PageCompositor.Rehearsal];

    private static int Page => ScreensControl.textureNum;
    private static int imageSize => CommunicationColoringPages.smallScreen ? 512 : 1024;

    /// <summary>How dark a pixel of the drawing turns black, so that soft edges leave no halo round a fill.</summary>
    private static float LineThreshold => CommunicationColoringPages.smallScreen ? 0.85f : 0.4f;
    private static SoundControl soundCtrl => Stage.Single<SoundControl>();

    public void SetUpPaintPlane(string origin)
    {
        Stage.Single<CommunicationColoringPages>().LogFlurryEvent("Bojanka: " + Page);
        ShowWholePage();
        paintPlane2.Picture = ColouringArt.Blank;
        Lines.Picture = ColouringArt.LinesOf(Page);

        // The stored progress is read first, so that it need not wait for the drawing that this may store.
        var progress = ReadIfMarked(ColouringKeys.Progress(Page), ColouringFiles.Progress(Page));
        (originalColors, var blank) = LoadDrawing();
        hitTex = progress ?? blank ?? originalColors.Copy();
        watermark.Node.Hide();
        if (origin == FromLibrary)
            AddSavedStickers();
        BeginHistory();
    }

    public void AddSavedStickers() => Stage.Single<PaintScreen>().AddSavedStickers();

    public void SetColor(Colour colour)
    {
        BakeIfDue();
        bucketObject.Colour = fill_color = colour;
        FinishEffect.Hide();
    }

    public void bucketFunction() => Take(Tool.Bucket);

    public void brushFunction() => Take(Tool.Brush);

    public void WaterFunction() => Take(Tool.WaterColour);

    public void PatternFunction() => Take(Tool.Pattern);

    public void StickerFunction() => Take(Tool.Sticker);

    public void eraseFunction()
    {
        bucketObject.Colour = fill_color = Colour.White;
        Take(Tool.Eraser);
    }

    /// <summary>Fills, erases or patterns the region under a screen point, or clears it for a stroke.</summary>
    public void ClickOnPlaneFloodFill(Vector2 screenPoint)
    {
        BakeIfDue();
        var pixel = RaycastFunctCameraCord(screenPoint) * hitTex.Size;
        PagePixels.AddPixelsAreaToList(hitTex, originalColors, (int)pixel.X, (int)pixel.Y, Tool switch
        {
            Tool.Bucket or Tool.Eraser => drawn => drawn.Colour * fill_color,
            Tool.WaterColour => _ => Colour.Clear,
            _ => drawn => drawn.Colour.WithAlpha(1 - PagePixels.Brightness(drawn)),
        });
        if (IsStrokeTool)
            return;
        soundCtrl.PustiZvuk(Tool == Tool.Eraser ? SoundControl.Erase : SoundControl.Fill);
        if (Tool == Tool.Pattern)
            Run(BakeSoon());
        else
            EndSeedFill();
    }

    public void EndSeedFill() => BakeAndRecord();

    /// <summary>
    /// A pattern shows through the clear region of the paint layer at once, just as it will once baked, so the bake is
    /// drawn aside and taken up in a later step, the next one if it is done by then. Whatever reads or changes the page
    /// takes it up first, waiting for it if need be.
    /// </summary>
    private IEnumerator<Wait> BakeSoon()
    {
        isBakeDue = true;
        var baking = bakingAside = PageCompositor.BakeAside(hitTex, Beneath);
        do
            yield return Wait.NextStep;
        while (!baking.IsCompleted);
        if (bakingAside == baking)
            BakeIfDue();
    }

    /// <summary>A bake begun aside and not taken up is let go of, as the page it was for is.</summary>
    private void ForgetBakeAside()
    {
        if (bakingAside is { } baking)
            baking.ContinueWith(done => done.Result?.Forget(), TaskContinuationOptions.OnlyOnRanToCompletion);
        bakingAside = null;
    }

    private void BakeIfDue()
    {
        if (!isBakeDue)
            return;
        isBakeDue = false;
        EndSeedFill();
    }

    /// <summary>The bake: both layers become the picture as it is seen, and the stamps are done with.</summary>
    public void SaveTexture()
    {
        if (bakingAside is { } baking)
        {
            bakingAside = null;
            baking.GetAwaiter().GetResult()?.Into(hitTex);
        }
        else
            PageCompositor.Bake(hitTex, Beneath);
        paintPlane2.Picture = lastBake = CopyOfPage();
        foreach (var stamp in brushContainer)
        {
            stamp.Hide();
            stamp.Destroy();
        }
        CheckIfImageIsColored();
        Resources.ReleaseUnused();
    }

    /// <summary>
    /// A copy of the paint layer, in the pixels of the bake before last if nothing reads them any more: the back layer
    /// shows the last bake, and what was stored of it aside is written once nothing is left to write.
    /// </summary>
    private Bitmap CopyOfPage()
    {
        var copy = spareBake is { } spare && spare.Size == hitTex.Size && !FilesAside.IsBusy ? spare : new Bitmap(hitTex.Width, hitTex.Height);
        hitTex.Pixels.CopyTo(copy.Pixels, 0);
        copy.Changed();
        spareBake = lastBake;
        return copy;
    }

    /// <summary>Celebrates the first time that a page is coloured all over.</summary>
    public void CheckIfImageIsColored()
    {
        if (PlayerPrefs.HasKey(ColouringKeys.Celebrated(Page)) || !PagePixels.CountWhitePixels(hitTex))
            return;
        ShowWholePage();
        FinishEffect.Show();
        ColouringKeys.Mark(ColouringKeys.Celebrated(Page));
        soundCtrl.ZaustaviLoop(SoundControl.Music);
        soundCtrl.PustiLoop(SoundControl.Celebration);
    }

    /// <summary>A stored picture of the page, if its key is there and its file is whole and of the right size.</summary>
    private static Bitmap? ReadIfMarked(string key, string file)
    {
        // A mark is made once its file is written.
        FilesAside.Settle();
        return PlayerPrefs.HasKey(key) && ColouringFiles.Read(file) is { } picture && picture.Size == new Vector2(imageSize) ? picture : null;
    }

    /// <summary>
    /// Begins a page's drawing ahead of its opening, if it will be needed then: the drawing is stored once made, and a
    /// stored one is read instead.
    /// </summary>
    public static void DrawAhead(int page)
    {
        if (!PlayerPrefs.HasKey(ColouringKeys.SavedOriginal(page)))
            PageDrawing.Begin(page, imageSize, LineThreshold);
    }

    /// <summary>
    /// The page's drawing, and a copy of it to paint on if one was made with it. A stored drawing that is lost or damaged
    /// is made again from the page's art, never from the paint layer.
    /// </summary>
    private static (Bitmap Drawing, Bitmap? Blank) LoadDrawing()
    {
        if (ReadIfMarked(ColouringKeys.SavedOriginal(Page), ColouringFiles.Original(Page)) is { } stored)
            return (stored, null);
        var (drawing, blank) = PageDrawing.Take(Page, imageSize, LineThreshold);
        string key = ColouringKeys.SavedOriginal(Page);
        ColouringFiles.Write(ColouringFiles.Original(Page), drawing, then: stored =>
        {
            if (stored)
                ColouringKeys.Mark(key);
        });
        int side = imageSize;
        ColouringFiles.Write(ColouringFiles.Test, () => ColouringArt.Blank.ToBitmap(side, side));
        return (drawing, blank);
    }

    /// <summary>A page pressed in the library but never opened leaves its drawing behind with the scene.</summary>
    protected override void OnDestroy() => PageDrawing.Forget();

    private void Take(Tool tool)
    {
        BakeIfDue();
        EndBrushPaint();
        Tool = tool;
        patternObject.Node.SetShown(tool == Tool.Pattern);
        bucketObject.Node.SetShown(tool is Tool.Bucket or Tool.Eraser);
    }
}
