namespace Mirzo.Game.Decor;

/// <summary>A room's decor editor. It opens on the wall, and whatever is only previewed is gone when it closes.</summary>
public abstract class DecorEditor(int wallCategory, params int[] unlockedCategories) : ElementBrowser<RoomModel>
{
    /// <summary>Carries the colour controls, which no element of this edition asks for.</summary>
    public Node? coloringScript { get; set; }

    /// <summary>Shown with the colour controls.</summary>
    public Node? forColoring { get; set; }

    protected override int ChestSound => DecorSounds.Locked;

    /// <summary>Moves the room's objects to where they are while it is edited.</summary>
    public virtual void SetObjects() { }

    public virtual void ReturnObjects() { }

    public void ClickOnButton(int buttonIndex, NextOrPrev nextOrPrev)
    {
        logicScript.ResetOtherElements(buttonIndex);
        Step(buttonIndex, nextOrPrev);
    }

    public override void Exit()
    {
        SaveAndRestore();
        OpenRoom();
        soundScript.ZaustaviJedanZvuk(DecorSounds.StoppedOnExit);
    }

    /// <summary>Enables the buttons of the furniture categories, with their icons in place of their locks.</summary>
    public void PaliGasiIkonice()
    {
        foreach (var button in unlockedCategories.Select(c => Controls.CategoryButtons[c]))
        {
            button.Require<BoxCollider>().Enabled = true;
            button[0][0].Show();
            button[0][1].Hide();
        }
    }

    /// <summary>Shows the colour wheel for a category's current element.</summary>
    public void ActivateColoringButtons(int testCategoryIndex, NextOrPrev nextOrPrev)
    {
        var (c, e) = (testCategoryIndex, logicScript.getCurrentElementIndex(testCategoryIndex));
        coloringScript?.GetBelow<SliderClickerRotational>()?.Setuj_Vrednosti(logicScript.getColorsForElement(c, e),
            logicScript.getCurrentColorIndex(c, e));
        ShowColourControls(true);
    }

    /// <summary>Shows the colour swatch for a category's current element.</summary>
    public void ActivateColoringButtonsForCurrentElement(int testCategoryIndex)
    {
        var (c, e) = (testCategoryIndex, logicScript.getCurrentElementIndex(testCategoryIndex));
        logicScript.ViewElement(c, e);
        bool hasChoice = logicScript.getColorPaletteLengthForCurrentElement(e) >= 2;
        if (hasChoice)
            coloringScript?.GetBelow<BojaDugmeMenjanjeBoja>()?.Setuj_Vrednosti(logicScript.getColorsForElement(c, e),
                logicScript.getCurrentColorIndex(c, e));
        ShowColourControls(hasChoice);
    }

    public void DeactivateColoringButtons() => ShowColourControls(false);

    /// <summary>Takes the choice of a colour control. Only the kitchen's model does anything with it.</summary>
    public void ColorStuff(int colorIndex)
    {
        int c = logicScript.currentCategoryIndex;
        logicScript.ColorElement(c, logicScript.getCurrentElementIndex(c), colorIndex);
    }

    protected abstract void OpenRoom();

    protected virtual void RefreshColourControls() => DeactivateColoringButtons();

    protected override void OnShow()
    {
        SetObjects();

        // The level-up list can open an editor before its room has ever been entered, and so restored.
        logicScript.GetActiveData();
        logicScript.ViewElement(wallCategory, logicScript.getActiveElementIndex(wallCategory));
        Describe(wallCategory);
        RefreshColourControls();
        soundScript.ZaustaviSveZvuke();
        PaliGasiIkonice();
    }

    protected override void OnHide()
    {
        ReturnObjects();
        base.OnHide();
    }

    protected override void OnCategory(int c)
    {
        ClickOnButton(c, NextOrPrev.next);
        RefreshColourControls();
    }

    protected override void OnArrow(NextOrPrev direction)
    {
        ClickOnButton(activeButtonIndex, direction);
        RefreshColourControls();
    }

    protected override void MarkChanged() => Konstante.promenioDecorSobe = true;

    private void ShowColourControls(bool shown)
    {
        coloringScript?.SetShown(shown);
        forColoring?.SetShown(shown);
    }
}
