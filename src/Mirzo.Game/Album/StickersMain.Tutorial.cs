/*
 * Decides which hand guides the player through the first pack. Picking up, page turns and a
 * sticker's return report here and set three flags, from which CheckHandEligibility chooses the
 * hand. SwitchHandGuide turns the guide on or off as a whole, and the reporting methods check
 * tutorialOn, except TutorialPageMovedTo, whose caller does.
 */
namespace Mirzo.Game.Album;

public sealed partial class StickersMain
{
    /// <summary>
    /// False from picking a sticker up until one is back in the corner or the glue sequence has
    /// run.
    /// </summary>
    private bool tutStickerInPosition;
    private bool tutAppropriatePageOn = true;
    /// <summary>
    /// The page is turning by itself, so no hand should point the player there; an arrival clears
    /// it.
    /// </summary>
    private bool tutAutoMovingPage = true;

    public required StickersTutorial TutorialParent { get; init; }
    public required Node tutorial3Dialog { get; init; }

    /// <summary>The hand guides the placing of the first pack ever drawn.</summary>
    public bool tutorialOn { get; private set; }

    public int tutCurrentPage { get; private set; } = None;

    public void EnableMovingHandForTutorial(bool on)
    {
        TutorialParent.Node.Show();
        if (on)
            TutorialParent.ActivateHand();
        else
            TutorialParent.DeactivateHand();
    }

    public void EnableStandingHandForTutorial(bool on)
    {
        TutorialParent.Node.Show();
        if (on)
            TutorialParent.ActivateStandingHand();
        else
            TutorialParent.DeactivateStandingHand();
    }

    /// <summary>Chooses between the hand that drags, the hand that points and neither.</summary>
    public void CheckHandEligibility()
    {
        // A sticker ready on its page gets the dragging hand; after the player turned to another
        // page, the pointing hand. During an automatic turn neither is started.
        if (!tutStickerInPosition || (!tutAppropriatePageOn && tutAutoMovingPage))
        {
            EnableStandingHandForTutorial(false);
        }
        else if (ToPlace is not null)
        {
            SetUpTutorialParams(indexElementMovingToStartingPos);
            if (tutAppropriatePageOn)
                EnableMovingHandForTutorial(true);
            else
                EnableStandingHandForTutorial(true);
        }
    }

    /// <summary>
    /// A slot moves along with its page, so the path is worked out again at each check rather than
    /// kept.
    /// </summary>
    public void SetUpTutorialParams(int index) =>
        TutorialParent.SetStartAndEndPosition(StickersList[index].StartPoint, StickersList[index].OverSlot);

    public void TutorialPageMovedTo(int page)
    {
        (tutAutoMovingPage, tutCurrentPage) = (false, page);
        // With nothing to place this is null == page, hence false, and CheckHandEligibility starts
        // no hand.
        tutAppropriatePageOn = ToPlace?.PageOnWhichToPlace == page;
        CheckHandEligibility();
    }

    private void SwitchHandGuide()
    {
        // Drawing a second pack ends the guide even if the first was not fully placed.
        tutorialOn = PlayerPrefs.GetInt(AlbumKeys.PacksDrawn) == 1 && !PlayerPrefs.HasKey(AlbumKeys.TutorialFinished);
        if (tutorialOn)
            return;
        EnableMovingHandForTutorial(false);
        EnableStandingHandForTutorial(false);
    }

    private void TutorialPickedUp()
    {
        if (!tutorialOn)
            return;
        tutStickerInPosition = false;
        EnableMovingHandForTutorial(false);
    }

    private void TutorialLeftPage(bool isAutomatic)
    {
        if (!tutorialOn)
            return;
        tutAppropriatePageOn = false;
        // The |= keeps an automatic turn marked as such when the player's swipe interrupts it.
        tutAutoMovingPage |= isAutomatic;
        EnableMovingHandForTutorial(false);
    }

    private void TutorialStickerInPosition()
    {
        if (!tutorialOn)
            return;
        tutStickerInPosition = true;
        CheckHandEligibility();
    }

    private void CountTutorialPlacement()
    {
        AlbumKeys.Add(AlbumKeys.TutorialPlacements, 1);
        // Equality, not at least: the dialog opens on the fifth placement and not again on the
        // sixth.
        if (PlayerPrefs.GetInt(AlbumKeys.TutorialPlacements) != aktivirajKolikoStikera)
            return;
        tutorial3Dialog.Show();
        // SwitchHandGuide looks only for the key's presence, so the text itself does not matter.
        PlayerPrefs.SetString(AlbumKeys.TutorialFinished, "sss");
    }
}
