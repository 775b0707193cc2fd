namespace Mirzo.Game.Decor;

/// <summary>What the decor editors and the dress-up room share: stepping through a model's categories, and the ways out.</summary>
public abstract partial class ElementBrowser<TModel> : Behaviour where TModel : ElementModel
{
    /// <summary>Only the looks that are buttons sink when pressed.</summary>
    private const int PressableLooks = 6;

    /// <summary>The button of the last press that hit one.</summary>
    private Node? tempTransform;

    /// <summary>The name of the object that looks pressed.</summary>
    private string pom = "";

    /// <summary>The time of the last press.</summary>
    private float vremeKlika;

    public enum NextOrPrev
    {
        next,
        previous,
    }

    public required TModel logicScript { get; init; }
    public required BrowserControls Controls { get; init; }

    /// <summary>The category being browsed.</summary>
    public int activeButtonIndex { get; private set; }

    protected static KontrolaProtokaKrozEkrane ControlFlow => Stage.Single<KontrolaProtokaKrozEkrane>();

    protected static KontrolaZvuka soundScript => Stage.Single<KontrolaZvuka>();

    protected virtual float LongestTap => float.MaxValue;

    public abstract void Exit();

    public void ButtonSetActive(int buttonIndex)
    {
        foreach (var (c, highlight) in Controls.activeButtons.Index())
            highlight.SetShown(c == buttonIndex);
        activeButtonIndex = buttonIndex;
    }

    public void SetElementText(string text)
    {
        Controls.ElementName.Show(text);
        Controls.ElementNameFront.Show(text);
    }

    /// <summary>Refreshes each category's count of new elements.</summary>
    public void CheckNewElements()
    {
        foreach (var (badge, count) in Controls.newItemBadges.Zip(logicScript.GetCategoryIndecesAndElementsNumberForUnseenElements()))
        {
            badge.SetShown(count > 0);
            badge.GetBelow<Label>()?.Text = $"{count}";
        }
    }

    /// <summary>Puts the pressed look on the named object, or takes it off the one that has it.</summary>
    public void AnimacijaDugmeta(string name, bool release)
    {
        pom = release ? pom : name;
        Stage.Find(pom)?.Get<Animator>()?.SetBool(Tap.PressedFlag, !release);
    }

    protected override void OnUpdate()
    {
        if (Input.BackReleased && !Konstante.dialogActive)
            Exit();
        else if (Input.Pressed)
            Press();
        else if (Input.Released && Tap.Under(Hud.Camera, float.MaxValue) is { } hit)
            Release(hit);
    }

    protected override void OnHide()
    {
        SaveAndRestore();
        soundScript.ZaustaviSveZvuke();
    }

    protected abstract void OnCategory(int c);

    protected abstract void OnArrow(NextOrPrev direction);

    /// <summary>Has the shop come back here when it closes.</summary>
    protected abstract void MarkShopOrigin();

    protected virtual bool IsButton(Node hit) => Controls.Has(hit);

    protected virtual void OnTap(Node button)
    {
        if (Controls.CategoryButtons.ToList().IndexOf(button) is >= 0 and var c)
        {
            Sounds.Play(Sounds.Click);
            OnCategory(c);
        }
        else if (button == Controls.btnLeft || button == Controls.btnRight)
        {
            Sounds.Play(Sounds.Arrow);
            OnArrow(button == Controls.btnLeft ? NextOrPrev.previous : NextOrPrev.next);
        }
        else if (button == Controls.btnSelect)
        {
            ClickedSelectedButton();
        }
        else if (button == Controls.btnCoins || button == Controls.btnDiamonds)
        {
            GoShopping(Sounds.Click, button == Controls.btnCoins ? ControlFlow.UpaliShopZaCoins : ControlFlow.UpaliShopZaDijamante);
        }
        else if (button == Controls.btnExit)
        {
            Sounds.Play(Sounds.Click);
            Exit();
        }
    }

    /// <summary>Steps through a category; forward, any new element comes first.</summary>
    protected void Step(int c, NextOrPrev direction)
    {
        bool jumps = direction == NextOrPrev.next && logicScript.getUnseenElements(c).Count > 0;
        Controls.newItemDugme.SetShown(jumps);
        if (jumps)
            logicScript.ViewNextUnseenElement(c);
        else if (direction == NextOrPrev.next)
            logicScript.ViewNextElement(c);
        else
            logicScript.ViewPrevElement(c);
        Describe(c);
    }

    /// <summary>Brings the whole screen into line with the element on show.</summary>
    protected void Describe(int c)
    {
        ButtonSetActive(c);
        SetElementText(logicScript.GetCurrentElementName());
        SetAppropriateSelectButton();
        CheckNewElements();
    }

    /// <summary>Saves what is seen and owned, and drops the preview.</summary>
    protected void SaveAndRestore()
    {
        logicScript.SetOnEnd();
        logicScript.GetActiveData();
    }

    private void GoShopping(int sound, Action openShop)
    {
        Sounds.Play(sound);
        SaveAndRestore();
        MarkShopOrigin();
        openShop();
    }

    private void Press()
    {
        vremeKlika = Time.Now;
        if (Tap.Under(Hud.Camera, float.MaxValue) is not { } hit)
            return;
        var sinking =
            hit.Name == SelectButtonInterface.ObjectName ? hit.Children.Take(PressableLooks).Where(look => look.IsShownSelf) : [hit];
        foreach (var node in sinking)
            AnimacijaDugmeta(node.Name, release: false);
        if (IsButton(hit))
            tempTransform = hit;
    }

    private void Release(Node hit)
    {
        AnimacijaDugmeta(hit.Name, release: true);
        if (hit == tempTransform && Time.Now - vremeKlika < LongestTap)
            OnTap(hit);
    }
}
