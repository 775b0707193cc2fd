/*
 * Opens and closes the dialogs that lie over the colouring screens. DialogsControl shows a dialog
 * by its index and stops the lists beneath; the dialogs themselves keep the shared dialogActive
 * flag as they are shown and hidden. Their buttons and the back key return to TurnOffAllDialogs,
 * which frees the lists again.
 */
namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>Shows one of the colouring book's two dialogs.</summary>
public sealed class DialogsControl : Behaviour
{
    /// <summary>
    /// These index the dialogs list, so they must follow the order in which the scene builds it.
    /// </summary>
    public const int AreYouSure = 0;
    public const int LowMemory = 1;

    /// <summary>
    /// Static, so screens can test it without a reference; the library ignores taps and the back
    /// key while it is true.
    /// </summary>
    public static bool dialogActive;

    public required IReadOnlyList<Node> dialogs { get; init; }

    /// <summary>The lists that stand still under a dialog.</summary>
    public required IReadOnlyList<ScrollView> rectScrol { get; init; }

    public void EnableDialog(int index)
    {
        // Must come before the lists are stopped, since it sets them scrolling again. It also
        // hides an open dialog first, so that dialog's OnHide cannot clear the flag after the new
        // one has set it.
        TurnOffAllDialogs();
        LetListsScroll(false);
        dialogs[index].Show();
        Stage.Single<CommunicationColoringPages>().TurnOffBanner();
    }

    public void TurnOffAllDialogs()
    {
        foreach (var dialog in dialogs)
            dialog.Hide();
        LetListsScroll(true);
    }

    /// <summary>For a host to send by name.</summary>
    public void LowMemoryDialog(string text) => EnableDialog(LowMemory);

    private void LetListsScroll(bool scrolls)
    {
        foreach (var list in rectScrol)
            list.OrNull()?.Enabled = scrolls;
    }
}

public abstract class ColouringDialog : ColouringScreen
{
    protected override void OnShow() => DialogsControl.dialogActive = true;

    protected override void OnHide()
    {
        base.OnHide();
        DialogsControl.dialogActive = false;
    }

    protected override void OnBack() => dialogCon.TurnOffAllDialogs();
}

/// <summary>Asks before a page is wiped.</summary>
public sealed class AreYouSureDialog : ColouringDialog
{
    /// <summary>The coin counter, which is hidden meanwhile.</summary>
    public required Node coinsHolderDugme { get; init; }

    public override void ClickOn(string name)
    {
        // YesButton passes both tests: the dialog is closed first, and only then is the page
        // reset.
        if (name is "CloseButton" or "NoButton" or "YesButton")
            dialogCon.TurnOffAllDialogs();
        if (name == "YesButton")
            Stage.Single<PaintScreen>().ResetImageFromDialog();
    }

    protected override void OnShow()
    {
        base.OnShow();
        coinsHolderDugme.Hide();
    }

    protected override void OnHide()
    {
        base.OnHide();
        coinsHolderDugme.Show();
    }
}

/// <summary>Says that memory is short.</summary>
public sealed class LowMemoDialog : ColouringDialog
{
    public override void ClickOn(string name)
    {
        if (name is "CloseButton" or "OkButton")
            dialogCon.TurnOffAllDialogs();
    }

    protected override void OnShow()
    {
        base.OnShow();
        com.LogFlurryEvent("LowMemoryDialog");
    }
}
