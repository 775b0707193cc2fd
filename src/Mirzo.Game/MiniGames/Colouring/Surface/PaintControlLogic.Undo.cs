namespace Mirzo.Game.MiniGames.Colouring;

// The undo history, a file for each step, and wiping the page.
public sealed partial class PaintControlLogic
{
    private bool doUndo;

    /// <summary>The undo step; 0 is the page as it was opened.</summary>
    public int korak { get; private set; }

    /// <summary>Records the page as last baked, which is what the paint layer holds until the next stroke.</summary>
    public void AddTextureToUndoFolder() => ColouringFiles.Write(ColouringFiles.Undo(korak), lastBake);

    public void UndoFunction()
    {
        BakeIfDue();
        if (canClick && !doUndo)
            Run(Undo());
    }

    public void resetFunction()
    {
        ShowWholePage();
        ResetSavedTexture();
    }

    public void ResetSavedTexture()
    {
        hitTex = originalColors.Copy();
        foreach (var sticker in StickerContainer)
            sticker.Destroy();
        PlayerPrefs.DeleteKey(ColouringKeys.Celebrated(Page));
        PlayerPrefs.DeleteKey(ColouringKeys.Stickers(Page));
        BeginHistory();
    }

    private void BeginHistory()
    {
        (canClick, korak, isBakeDue) = (false, 0, false);
        ForgetBakeAside();
        FinishEffect.Hide();
        ColouringFiles.DeleteUndoImages();
        Stop(nameof(Opening));
        Run(Opening());
    }

    private IEnumerator<Wait> Opening()
    {
        yield return Wait.Seconds(SettleSeconds);
        SaveTexture();
        AddTextureToUndoFolder();
        canClick = true;
    }

    private void BakeAndRecord()
    {
        SaveTexture();
        korak++;
        Run(AddToUndoF());
    }

    /// <summary>Waits for the drawing, so that the player sees the change before the disk is written.</summary>
    private IEnumerator<Wait> AddToUndoF()
    {
        yield return Wait.EndOfFrame;
        AddTextureToUndoFolder();
    }

    private IEnumerator<Wait> Undo()
    {
        doUndo = true;
        yield return Wait.EndOfFrame;
        if (korak > 0 && ColouringFiles.Read(ColouringFiles.Undo(korak - 1)) is { } before && before.Size == hitTex.Size)
        {
            DataFolder.Current.Delete(ColouringFiles.Undo(korak--));
            hitTex = before;
            SaveTexture();
        }
        yield return Wait.Seconds(SettleSeconds);
        doUndo = false;
    }

    protected override void OnShow() => doUndo = false;
}
