/*
 * Turns clicks on named buttons into a change of tool, a call on the painting surface or a way off
 * the page. A chosen tool passes from Choose through TakeUp to Take, which sets the shared state,
 * refreshes rows, dots and locks, and only then tells paintControl. The eraser lies over the tool
 * without replacing it, so the tool can be taken up again afterwards. Showing the screen restores
 * the remembered tool and the sound setting, and hiding it records the tool.
 */
namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>The paint screen's toolbar: tools, undo, reset, music and the ways out.</summary>
public sealed partial class PaintScreen : ColouringScreen
{
    /// <summary>The tool is remembered by which one of these keys exists.</summary>
    private static readonly IReadOnlyList<(Tool Tool, string Key)> ToolKeys =
    [
        (Tool.Bucket, "bucketMode"),
        (Tool.Pattern, "patternMode"),
        (Tool.Brush, "brushMode"),
        (Tool.WaterColour, "sprejMode"),
        (Tool.Sticker, "stikerMode"),
    ];

    private Tool tool;

    /// <summary>The eraser is on, over the tool.</summary>
    private bool EraseModeBool;
    /// <summary>
    /// Set this before calling ToogleMusic, which applies and stores whatever it holds.
    /// </summary>
    private bool music;

    public required PaintControlLogic paintControl { get; init; }

    /// <summary>Each tool's row of pens.</summary>
    public required IReadOnlyDictionary<Tool, Node> Rows { get; init; }

    public required IReadOnlyDictionary<Tool, Pen> ToolButtons { get; init; }

    /// <summary>The music button's two looks.</summary>
    public required (Node On, Node Off) musicOnOff { get; init; }

    public static void ContinueToLibraryScren() => ScreensControl.Reload();

    public void BucketMode() => Take(Tool.Bucket, paintControl.bucketFunction);

    public void BrushMode() => Take(Tool.Brush, paintControl.brushFunction);

    public void WaterColor() => Take(Tool.WaterColour, paintControl.WaterFunction);

    public void Pattern() => Take(Tool.Pattern, paintControl.PatternFunction);

    public void StickerMod() => Take(Tool.Sticker, paintControl.StickerFunction);

    /// <summary>
    /// Leaves the tool field alone, so its row of pens stays in view and a click on a pen can
    /// resume it through CheckAndSetActiveMod.
    /// </summary>
    public void EraseButton()
    {
        EraseModeBool = true;
        SetAllPensToInActive();
        MarkToolButton(Tool.Eraser);
        paintControl.eraseFunction();
    }

    /// <summary>Takes the tool up again, which ends the eraser.</summary>
    public void CheckAndSetActiveMod() => TakeUp(tool);

    /// <summary>Finishes the page. It forgets the tool, so the way back from the share screen begins with the bucket.</summary>
    public void Share()
    {
        // Once the surface is leaving, the tool must stay as it is, or OnHide would find None and
        // record nothing.
        if (paintControl.IsLeaving)
            return;
        (tool, EraseModeBool) = (Tool.None, false);
        paintControl.shareFunction();
    }

    /// <summary>
    /// ZaRoomDecorEkran calls this too, when its tapToContinue is clicked.
    /// </summary>
    public void ReturnToShareScreen() => screenControl.EnableScreen(ScreensControl.Share);

    public void ContinueToShareScren() => ReturnToShareScreen();

    public void Undo() => paintControl.UndoFunction();

    public void ResetImageFromDialog() => paintControl.resetFunction();

    /// <summary>Does nothing in this edition.</summary>
    public void OpenRoomDecor() { }

    /// <summary>Applies the music switch, which is the whole game's sound setting.</summary>
    public void ToogleMusic()
    {
        musicOnOff.On.SetShown(music);
        musicOnOff.Off.SetShown(!music);
        PlayerPrefs.SetInt(Keys.SoundOn, music ? Keys.On : Keys.Off);
        (Konstante.muzika, Mixer.ListenerVolume) = (music, music ? 1 : 0);

        // The celebration is a tune too, and plays on to the end of the visit.
        if (music && !soundCtrl.Sounds[SoundControl.Celebration].IsPlaying)
            soundCtrl.PustiLoop(SoundControl.Music);
        else
            soundCtrl.ZaustaviLoop(SoundControl.Music);
    }

    /// <summary>
    /// Exact names are tried before the pen prefix, and an unknown name gives neither an action nor
    /// a log entry. The casts in the first arm give the tuple its types, which method groups and
    /// null cannot do alone.
    /// </summary>
    public override void ClickOn(string name)
    {
        (Action? action, string? logged) = name switch
        {
            "BackButton" => ((Action?)paintControl.SaveCurrentProgress, (string?)null),
            "ShareButton" => (paintControl.SaveCurrentProgress, "ShareSlike"),
            "CoinsHolderDugme" => (LeaveForTheShop, null),
            "MusicButton" => (SwitchMusic, null),
            "LeftArrowButton" => (LeftClickORSwipe, null),
            "RightArrowButton" => (RightClickORSwipe, null),
            "UndoButton" => (Undo, "Undo"),
            "ResetButton" => (() => dialogCon.EnableDialog(DialogsControl.AreYouSure), "Reset"),
            "EraseButton" => (EraseButton, "Gumica"),
            "BucketButton" => (() => Choose(Tool.Bucket), "Kantica"),
            "BrushButton" => (() => Choose(Tool.Brush), "Olovka"),
            "PatternButton" => (() => Choose(Tool.Pattern), "Patern"),
            "WatterColorButton" => (() => Choose(Tool.WaterColour), "Sprej"),
            "StickerButton" => (() => Choose(Tool.Sticker), "Stiker"),
            _ when IsPen(name) => (() => ClickOnPen(name), null),
            _ => (null, null),
        };
        action?.Invoke();
        if (logged is not null)
            com.LogFlurryEvent("Klik: " + logged);
    }

    protected override bool Clicks(string name) => name != "";

    protected override void OnShow()
    {
        // The first key found in list order wins: with both brushMode and stikerMode stored, the
        // brush is taken. With none stored it is the bucket.
        Choose(ToolKeys.FirstOrDefault(stored => PlayerPrefs.HasKey(stored.Key), ToolKeys[0]).Tool);
        screenControl.DestroyInActiveScreens();
        com.LogFlurryEvent("Ekran: Paint");
        Run(EnableBanner());
        // A missing setting counts as on. It has to be read before ToogleMusic, which writes the
        // field back.
        music = PlayerPrefs.GetInt(Keys.SoundOn, Keys.On) == Keys.On;
        ToogleMusic();
    }

    /// <summary>
    /// Keeps the key of the current tool and deletes the others. After Share the tool is None,
    /// which matches no entry, so no key is left. The eraser is not remembered, only the tool
    /// beneath it.
    /// </summary>
    protected override void OnHide()
    {
        base.OnHide();
        foreach (var (stored, key) in ToolKeys)
        {
            if (stored == tool)
                ColouringKeys.Mark(key);
            else
                PlayerPrefs.DeleteKey(key);
        }
    }

    /// <summary>
    /// Does what BackButton does, except that it ignores the request while a dialog is active.
    /// </summary>
    protected override void OnBack()
    {
        if (!DialogsControl.dialogActive)
            paintControl.SaveCurrentProgress();
    }

    private static IEnumerator<Wait> EnableBanner()
    {
        yield return Wait.Seconds(2);
        com.TurnOnBanner();
    }

    /// <summary>Takes a tool up with the pen that it last had. A sticker's pen stays down, since raising one places it.</summary>
    private void Choose(Tool chosen)
    {
        // Must come first, because the calls below act on the current tool's carousel. Going from
        // brush to pattern in the other order would raise the pattern's pen number among the
        // colours.
        TakeUp(chosen);
        if (chosen == Tool.Sticker)
            SetAllPensToInActive();
        else
            SetActivePen(chosen == Tool.Pattern ? PenPatternLastOpen : PenLastOpen);
    }

    /// <summary>
    /// None and Eraser have no action here, so for them nothing changes, not even EraseModeBool.
    /// </summary>
    private void TakeUp(Tool chosen)
    {
        Action? take = chosen switch
        {
            Tool.Bucket => BucketMode,
            Tool.Brush => BrushMode,
            Tool.WaterColour => WaterColor,
            Tool.Pattern => Pattern,
            Tool.Sticker => StickerMod,
            _ => null,
        };
        take?.Invoke();
    }

    /// <summary>
    /// The tool is set first because Carousel, and with it the dots, the page and its lock, depends
    /// on it.
    /// </summary>
    private void Take(Tool taken, Action tellSurface)
    {
        (tool, EraseModeBool) = (taken, false);
        foreach (var (owner, row) in Rows)
            row.SetShown(owner == taken);
        MarkToolButton(taken);
        SetUpNavButtons();
        SetUpNavigation(Carousel.arrowCount);
        // Bucket, brush and watercolour share one row of colours and one last pen, so the colour
        // carries over between them.
        if (Carousel == Colours)
            paintControl.SetColor(penColors[PenLastOpen]);
        tellSurface();
    }

    private void MarkToolButton(Tool marked)
    {
        foreach (var (owner, button) in ToolButtons)
            button.IsRaised = owner == marked;
    }

    /// <summary>
    /// The flip is kept apart from ToogleMusic so that OnShow can apply the stored setting without
    /// reversing it.
    /// </summary>
    private void SwitchMusic()
    {
        music = !music;
        ToogleMusic();
    }

    private void LeaveForTheShop()
    {
        paintControl.StoreProgress();
        LibraryScreen.UpaliShopAkoNemasPara();
    }
}
