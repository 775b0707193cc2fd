/*
 * Carries a sticker from the corner into its slot. PickUp starts the drag, and Drop either sends
 * the sticker back or sets finishStickerPlacing, which asks for Glide. Glide closes the last
 * distance, starts the glue sequence and already advances the queue; PlaceStickerCor then
 * celebrates, saves the placement and pays for special stickers. EndGlueSequence turns to the next
 * sticker's page and lets presses through again, at once for a plain sticker but after the reward
 * dialog for a special one.
 */
namespace Mirzo.Game.Album;

public sealed partial class StickersMain
{
    /// <summary>The parameter of the animators of stickers, slots, cards and the hand.</summary>
    public const string Param = "param";

    private const float stickingSpeed = 6;

    /// <summary>A sticker dropped nearer than this to its slot glides in.</summary>
    private const float SlotReach = 1;

    /// <summary>A sticker dropped no farther than this from its corner goes back without a sound.</summary>
    private const float Nudge = 0.3f;

    private readonly PointerDrag stickerDrag = new();
    private int caughtStickerIndex;
    private Vector3 stickerStartPos;
    /// <summary>
    /// From the pointer to the sticker at pick-up, so the sticker can keep its place under the
    /// finger instead of jumping to it.
    /// </summary>
    private Vector3 diffVecStickers;
    /// <summary>
    /// Set by Drop near the slot and cleared by Glide once the sticker has arrived.
    /// </summary>
    private bool finishStickerPlacing;

    /// <summary>Turns to each waiting sticker's page, and lights its slot, without being asked.</summary>
    public bool autoMovePage { get; init; } = true;

    /// <summary>The glue effect.</summary>
    public required Func<Node> particlesEff1 { get; init; }
    public required Func<Node> Star { get; init; }

    /// <summary>The glue sequence runs, and presses are ignored.</summary>
    public bool animationStickPlaying { get; private set; }

    private Stickers_Item Caught => StickersList[caughtStickerIndex];

    /// <summary>Lights a row's slot, and no other.</summary>
    public void EnableAnimationForPlaceholder(int index)
    {
        // Ends an earlier request that may still be waiting for its page to be shown; otherwise it
        // would light its own slot later, beside this one.
        Stop(nameof(EnableAnimationForPlaceholderCor));
        Run(EnableAnimationForPlaceholderCor(index));
    }

    public void DisableAnimationForPlaceholder(int index)
    {
        var row = StickersList[index];
        row.Outline.Hide();
        row.PositionToPlace.Require<Animator>().SetBool(Param, false);
        row.PositionToPlace.Require<Sprite>().Colour = Colour.White.WithAlpha(0);
    }

    /// <summary>Glues a row into the album for good.</summary>
    public void StickerPlaced(int index)
    {
        // Must come first: it sets placed and active, which the page check, the saved arrays and
        // the counters below all read.
        StickersList[index].LayIntoAlbum();
        MainPageInterface.nemaStikere = !StickersList.Any(row => row.active);
        CheckBlinking();
        CheckPageCompletition(StickersList[index].PageOnWhichToPlace);
        // Both arrays are saved by position in StickersList, so reordering that list would give
        // old saves to other stickers.
        PlayerPrefsX.SetBoolArray(AlbumKeys.Waiting, [.. StickersList.Select(row => row.active)]);
        PlayerPrefsX.SetBoolArray(AlbumKeys.Placed, [.. StickersList.Select(row => row.placed)]);
        // Before the count, because ReadAndShowNewStickersNumber sets namestioDragulje only if a
        // placement has been noted by the time nothing is left waiting.
        StickersInterface.PostavljenStikerNaMesto();
        StickersInterface.ReadAndShowNewStickersNumber();
    }

    public void AutoMovePageAfterStickerPlace()
    {
        // Glide has advanced the queue by now, so ToPlace is the next sticker, or null when none
        // is left and the page stays.
        if (!autoMovePage || ToPlace is not { } row)
            return;
        // Before the turn, since an arrival that happens at once clears the automatic flag this
        // sets.
        TutorialLeftPage(isAutomatic: true);
        GoToAppropriatePage(row.PageOnWhichToPlace);
        EnableAnimationForPlaceholder(indexElementMovingToStartingPos);
    }

    private IEnumerator<Wait> EnableAnimationForPlaceholderCor(int index)
    {
        for (int i = 0; i < StickersList.Count; i++)
            DisableAnimationForPlaceholder(i);
        StickersList[index].Outline.Show();
        var highlight = StickersList[index].PositionToPlace.Require<Animator>();
        // The slot's animator may be inactive, so this looks again every 0.1 s and sets the flag
        // once it can take effect.
        while (!highlight.IsActive)
            yield return Wait.Seconds(0.1f);
        highlight.SetBool(Param, true);
    }

    private bool stickerInHand => stickerDrag.IsOn;

    private void PickUp(int index)
    {
        AlbumSounds.Play(AlbumSounds.PickUp);
        TutorialPickedUp();
        stickerDrag.Begin(this);
        caughtStickerIndex = index;
        stickerStartPos = Caught.StickerToPlace.WorldPosition;
        diffVecStickers = stickerStartPos - Hud.Pointer;
        // Glide switches it on again to play the sticking animation; a sticker sent back to its
        // corner keeps it off.
        Caught.StickerToPlace.Require<Animator>().Enabled = false;
        Caught.PictureHolder.Rotation = Quaternion.Identity;
        GoToAppropriatePage(Caught.PageOnWhichToPlace);
        EnableAnimationForPlaceholder(index);
    }

    private void Drop()
    {
        stickerDrag.End();
        // With autoMovePage the light stays on through a failed drop, and PlaceStickerCor puts it
        // out instead.
        if (!autoMovePage)
            DisableAnimationForPlaceholder(caughtStickerIndex);
        // Depth plays no part, as OverSlot takes the sticker's own Z. A drop 0.8 away glides in;
        // one at exactly 1 goes back.
        finishStickerPlacing = Caught.DistanceToSlot < SlotReach;
        if (finishStickerPlacing)
            return;

        // Measured before the sticker is put back, or the distance would always be 0.
        if (Vector3.Distance(Caught.StickerToPlace.WorldPosition, stickerStartPos) > Nudge)
            AlbumSounds.Play(AlbumSounds.Refusal);
        Caught.StickerToPlace.WorldPosition = stickerStartPos;
        TutorialStickerInPosition();
    }

    private void Glide()
    {
        var sticker = Caught.StickerToPlace;
        // At 6 units a second, even a drop almost 1 away comes within Snap in about 0.15 s.
        sticker.WorldPosition = Maths.MoveTowards(sticker.WorldPosition, Caught.OverSlot, stickingSpeed * Time.Delta);
        if (Caught.DistanceToSlot >= Snap)
            return;

        Caught.Outline.Hide();
        sticker.WorldPosition = Caught.OverSlot;
        var animator = sticker.Require<Animator>();
        animator.Enabled = true;
        animator.SetInt(Param, Dice.Range(1, 4));
        (finishStickerPlacing, animationStickPlaying) = (false, true);
        StickersInterface.HideStickerToPlaceName("");
        AlbumSounds.Play(AlbumSounds.Stick);
        Run(PlaceStickerCor(0.8f));
        // Brings up the next sticker while this one is still being glued; its placed flag is still
        // false here, so the queue passes it over by its position on the screen.
        GetStickerToStartPosition();
    }

    private IEnumerator<Wait> PlaceStickerCor(float seconds)
    {
        // Copies, so that the steps after each wait keep to the sticker that was glued, whatever
        // is caught later.
        var (index, row) = (caughtStickerIndex, Caught);
        yield return Wait.Seconds(seconds);
        Celebrate(row);
        if (autoMovePage)
            DisableAnimationForPlaceholder(index);
        StickerPlaced(index);

        // A sale in the meantime refreshes the album, which queues this sticker again as the one to place.
        if (indexElementMovingToStartingPos == index)
            GetStickerToStartPosition();
        yield return Wait.Seconds(0.15f);

        if (row.specialSticker)
        {
            AlbumSounds.Play(AlbumSounds.Notice);
            OpenSpecialRewardsDialog(index);
        }
        else
        {
            // A plain sticker thus holds presses back for 0.8 + 0.15 + 0.15 = 1.1 s.
            yield return Wait.Seconds(0.15f);
            EndGlueSequence();
        }
        TutorialStickerInPosition();
    }

    private void Celebrate(Stickers_Item row)
    {
        // Kept in particles so that StickersAlbumPages can destroy it when the pages come back
        // into view. The stars are spawned under it and take its depth.
        var effect = Stage.Spawn(particlesEff1, pages[currentPageIndex], row.OverSlot);
        PagesParent.Require<StickersAlbumPages>().particles = effect;
        foreach (var anchor in row.StarAnchors)
            Stage.Spawn(Star, effect, anchor.WorldPosition with { Z = effect.WorldPosition.Z });
    }

    private void EndGlueSequence()
    {
        AutoMovePageAfterStickerPlace();
        animationStickPlaying = false;
    }
}
