namespace Mirzo.Game.MiniGames.Colouring;

// Keeping the work. Every way out of a page stores it first.
public sealed partial class PaintControlLogic
{
    private const int ThumbnailSize = 512;

    /// <summary>The page is stored and about to be left, so nothing more may be done to it.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Stores the page and goes back to the library.</summary>
    public void SaveCurrentProgress() => Leave(StoreProgress, PaintScreen.ContinueToLibraryScren);

    /// <summary>Stores the page as a finished picture, hangs it in the living room and goes on to the share screen.</summary>
    public void shareFunction() => Leave(StoreFinished, Stage.Single<PaintScreen>().ReturnToShareScreen);

    /// <summary>Stores the picture, its stickers and its thumbnail, with any stroke under way ended first.</summary>
    public void StoreProgress()
    {
        BakeIfDue();
        EndBrushPaint();
        SaveStickerPosition();
        CurrentProgressSaveWithoutSticker();
        ColouringFiles.Write(ColouringFiles.Thumbnail(Page), Snapshot(ThumbnailSize), withAlpha: false);
    }

    public void CurrentProgressSaveWithoutSticker()
    {
        string key = ColouringKeys.Progress(Page);
        ColouringFiles.Write(ColouringFiles.Progress(Page), hitTex.Copy(), then: stored =>
        {
            if (stored)
                ColouringKeys.Mark(key);
        });
    }

    public void SaveStickerPosition() => SaveStickers(ColouringKeys.Stickers(Page));

    public void SaveStickerPositionForShare() => SaveStickers(ColouringKeys.SharedStickers(Page));

    /// <summary>Closing the window pauses first, so this covers that too.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused)
            return;
        StoreProgress();

        // The window may be about to close.
        FilesAside.Settle();
    }

    /// <summary>What the page stored is on the disk before anything else can look for it.</summary>
    protected override void OnHide() => FilesAside.Settle();

    private void Leave(Action store, Action goOn)
    {
        if (!IsLeaving)
            Run(Leaving(store, goOn));
    }

    private IEnumerator<Wait> Leaving(Action store, Action goOn)
    {
        store();
        (IsLeaving, canClick) = (true, false);
        yield return Wait.Seconds(2 * SettleSeconds);

        // What comes next shows what was stored; on a slow disk it is worth a few more frames than a stalled one.
        while (FilesAside.IsBusy)
            yield return Wait.NextStep;
        (IsLeaving, canClick) = (false, true);
        goOn();
    }

    private void StoreFinished()
    {
        // The number must be free on the disk, and not only among what is written so far.
        FilesAside.Settle();
        int number = Enumerable.Range(0, int.MaxValue).First(n => !DataFolder.Current.Exists(ColouringFiles.Finished(n)));
        StoreProgress();
        SaveStickerPositionForShare();

        watermark.Node.Show();
        ColouringFiles.Write(ColouringFiles.Finished(number), Snapshot(imageSize), withAlpha: false, then: stored =>
        {
            if (stored)
                PlayerPrefs.SetInt(ColouringKeys.NewestFinished, number);
        });
        watermark.Node.Hide();

        var forTheWall = Snapshot(ThumbnailSize);
        string wall = ColouringFiles.ForTheWall(Page);
        ColouringFiles.Write(wall, () =>
        {
            var faded = forTheWall();
            PagePixels.FadeEdges(faded);
            return faded;
        }, then: stored =>
        {
            if (stored)
                PlayerPrefs.SetString(Keys.CanvasPicture, wall);
        });
        ColouringKeys.Mark(ColouringKeys.Finished(Page));
    }

    /// <summary>The page as it is seen now, with its stickers, to be drawn later on another thread.</summary>
    private Func<Bitmap> Snapshot(int side)
    {
        var placed = PageCompositor.Place([paintPlane, Lines, .. StickerContainer.GetAll<StickerControl>().Select(sticker => sticker.Look), watermark]);
        return () => PageCompositor.Draw(side, placed);
    }

    private void SaveStickers(string key)
    {
        Vector3[] stickers =
            [.. StickerContainer.GetAll<StickerControl>().Select(sticker => sticker.Node.WorldPosition with { Z = sticker.Number })];
        if (stickers.Length > 0)
            PlayerPrefsX.SetVector3Array(key, stickers);
        else
            PlayerPrefs.DeleteKey(key);
    }
}
