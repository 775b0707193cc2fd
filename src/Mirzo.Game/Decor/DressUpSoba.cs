/*
 * Runs the dress-up room from opening to exit. OnShow prepares the model and light and starts at
 * the eyes. OnCategory and OnArrow then both end in Browse, which sets costume mode, drops the old
 * category's preview and steps to an element. Exit saves, returns to the previous room and may
 * store a record of the outfit. The costumeSelected flag of DressCharacter must match the category
 * being browsed, and Browse keeps it so.
 */
namespace Mirzo.Game.Decor;

/// <summary>The dress-up room.</summary>
public sealed class DressUpSoba : ElementBrowser<DressCharacter>
{
    /// <summary>Part of the name of each of the strip's arrows.</summary>
    public const string StripArrow = "DuggmeKategorije";

    private const string OutfitRecordKey = "PoslatoNaFirebase";

    /// <summary>The outfit record has not been stored yet in this run.</summary>
    private static bool jednomPosaljiNaFirebase = true;

    public required Node btnFriends { get; init; }

    /// <summary>Anything longer is the start of a drag on the strip.</summary>
    protected override float LongestTap => 0.25f;

    private static KontrolaAnimacija animacije => Stage.Single<KontrolaAnimacija>();

    /// <summary>Entering a category always steps forward.</summary>
    public void ClickOnNonCostumesButton(int c, NextOrPrev nextOrPrev) =>
        Browse(c, c == logicScript.currentCategoryIndex ? nextOrPrev : NextOrPrev.next);

    public void ClickOnCostumesButton(int c, NextOrPrev nextOrPrev) => Browse(c, nextOrPrev);

    public void MarkNonCostumesButton(int c) => Describe(c);

    public void MarkCostumesButton() => Describe(DressCharacter.Eyes);

    public void ActivateArrows() => ShowArrows(true);

    public void DeActivateArrows() => ShowArrows(false);

    public override void Exit()
    {
        soundScript.ZaustaviJedanZvuk(DecorSounds.StoppedOnExit);
        SaveAndRestore();
        ControlFlow.UpaliPrethodnuSobu();
        // Comes after SaveAndRestore because the record is built from the stored choices.
        if (jednomPosaljiNaFirebase)
            IspitajIPosaljiNaFireBase();
    }

    protected override void OnShow()
    {
        Konstante.dressUpSobaAktivna = true;
        Stage.Single<PodesavanjeModela>().PodesiModelDressUp();
        Stage.Ambient = Colour.White;
        animacije.PustiIdleDressUp();
        ActivateArrows();
        logicScript.ViewElement(DressCharacter.Eyes, logicScript.getCurrentElementIndex(DressCharacter.Eyes));
        MarkNonCostumesButton(DressCharacter.Eyes);
    }

    protected override void OnHide()
    {
        Konstante.dressUpSobaAktivna = false;
        base.OnHide();
    }

    /// <summary>
    /// BrowserControls has no place for these, so they are let in here; the strip's arrows are
    /// known only by a part of their name.
    /// </summary>
    protected override bool IsButton(Node hit) => base.IsButton(hit) || hit == btnFriends || hit.Name.Contains(StripArrow);

    protected override void OnTap(Node button)
    {
        // This only adds a call; the exit tap still goes on to base.OnTap.
        if (button == Controls.btnExit)
            ZuvoAdsManager.instance.ShowInter();
        if (button == btnFriends)
            OpenFriends();
        else if (button.Name.Contains(StripArrow))
            Sounds.Play(Sounds.Arrow);
        else
            base.OnTap(button);
    }

    protected override void OnCategory(int c)
    {
        // Tapping the category already open steps to its next element, too.
        Browse(c, NextOrPrev.next);
        if (c != DressCharacter.Eyes)
            ReactToStyle();
    }

    protected override void OnArrow(NextOrPrev direction)
    {
        if (activeButtonIndex == DressCharacter.Costumes)
            ClickOnCostumesButton(activeButtonIndex, direction);
        else
            ClickOnNonCostumesButton(activeButtonIndex, direction);
        ReactToStyle();
    }

    protected override void MarkShopOrigin() => Konstante.shopIzDressUp = true;

    protected override void MarkChanged() => Konstante.promenioOutFit = true;

    protected override void OnTooDear() => soundScript.ZaustaviJedanZvuk(DecorSounds.StoppedForDialog);

    protected override bool ExplainAlbumReward()
    {
        if (!logicScript.IsCurrentElementForStones())
            return false;
        Sounds.Play(Sounds.Click);
        // Counts from zero: StickerCollection1 gives 0.
        ControlFlow.PrikaziDijalogZaGameStone(logicScript.CurrentElement.tipOtklj - Konstante.DayType.StickerCollection1);
        return true;
    }

    private static void ReactToStyle()
    {
        if (!Konstante.zabranaKlika)
            animacije.MenjaStajling();
    }

    private static void OpenFriends()
    {
        FacebookEkranPrikazPrijatelja.izDressUp = true;
        ControlFlow.UgasiSveBubblove();
        ControlFlow.UgasiSveBubbloveZaSpavacu();
        ControlFlow.UpaliFacebookEkran();
    }

    private void Browse(int c, NextOrPrev direction)
    {
        // Set before the reset and the step, since Display skips a costume while this is false.
        logicScript.costumeSelected = c == DressCharacter.Costumes;
        ActivateArrows();
        // Going from hats (5) to costumes (2) puts the stored hat choice back before the step;
        // staying in one category keeps the preview to step from.
        if (c != logicScript.currentCategoryIndex)
            logicScript.ResetCategory(logicScript.currentCategoryIndex);
        Step(c, direction);
    }

    private void ShowArrows(bool shown)
    {
        Controls.btnLeft.SetShown(shown);
        Controls.btnRight.SetShown(shown);
    }

    /// <summary>Stores what is worn, with the level, if that differs from the last record.</summary>
    private void IspitajIPosaljiNaFireBase()
    {
        // Six choices 3, 1, 0, 2, 0, 4 at level 12 give 3#1#0#2#0#4#12, so a new level alone makes
        // a new record.
        string record = string.Join('#', logicScript.catArray.Select((_, c) => logicScript.StoredChoice(c)).Append(Konstante.level));
        // An unchanged record leaves the flag true, so the next exit checks again; a stored one
        // ends the checks for this run.
        if (record == PlayerPrefs.GetString(OutfitRecordKey))
            return;
        jednomPosaljiNaFirebase = false;
        PlayerPrefs.SetString(OutfitRecordKey, record);
    }
}
