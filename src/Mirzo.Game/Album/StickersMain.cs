/*
 * Merges the stored album state into the sticker rows and runs the dragging and page swiping.
 * OnShow calls InitializeAlbum without a pack; with one, the same method first mixes the drawn
 * stickers in, then stores flags and counts again. After that OnUpdate works from shared flags:
 * Press starts a drag or a swipe, Drop or EndSwipe handles the release, and MovePages, Glide,
 * Swipe and SlideQueue advance whatever is under way.
 */
namespace Mirzo.Game.Album;

/// <summary>The album controller: the stickers, their pages and their placing. Its object is never hidden, so its routines always end.</summary>
public sealed partial class StickersMain : Behaviour
{
    private const int None = -1;

    public required IReadOnlyList<Stickers_Item> StickersList { get; init; }
    public required StickersInterfaceMain StickersInterface { get; init; }

    /// <summary>The entries of the duplicates list, one for each sticker.</summary>
    public required Node DuplicatesParent { get; init; }
    public required Node icoDiamonds { get; init; }
    public required Node icoOutfit { get; init; }

    /// <summary>Brings the scene into line with the stored album, first drawing a pack into it if asked to.</summary>
    public void InitializeAlbum(bool openBagOfStickers)
    {
        int count = StickersList.Count;
        int[] duplicates = AlbumKeys.DuplicateCounts(count);
        // Taken before the draw, because the loop has to know what was owned beforehand to tell a
        // new sticker from a repeat.
        bool[] waiting = AlbumKeys.Flags(AlbumKeys.Waiting, count), glued = AlbumKeys.Flags(AlbumKeys.Placed, count);

        AlbumKeys.Add(AlbumKeys.PacksDrawn, openBagOfStickers ? 1 : 0);
        SwitchHandGuide();
        bool[] drawn = openBagOfStickers ? TestOpeningStickerPack() : new bool[count];

        foreach (var (i, row) in StickersList.Index())
        {
            // Must come before the merge below, or each drawn sticker would count as a repeat. One
            // drawn while already waiting adds 1 here; one drawn when glued but not waiting adds
            // its 1 in the second test, once the merge has set its waiting flag.
            if (drawn[i] && waiting[i])
                duplicates[i]++;
            waiting[i] |= drawn[i];
            if (waiting[i] && glued[i])
                duplicates[i]++;

            (row.StickerName, row.offsetForStickerStartPos) = (StickersRes.StickersNames[i], StickersRes.offsets[i]);
            (row.newestSticker, row.active, row.placed) = (drawn[i], waiting[i], glued[i]);
            row.PageOnWhichToPlace = row.Page.SiblingIndex;
            if (row.placed)
                row.LayIntoAlbum();
            else
                row.ShapeLikeSlot();
            row.StickerToPlace.SetShown(row.active || row.placed);
            // Read back from the row, so that the stored flag is whatever active holds after the
            // sticker was laid or shaped.
            waiting[i] = row.active;
        }

        LayOutQueue();
        CheckBlinking();
        Konstante.kojiEkranOtvoritiGameStone = 0;
        PlayerPrefsX.SetBoolArray(AlbumKeys.Waiting, waiting);
        PlayerPrefsX.SetIntArray(AlbumKeys.Duplicates, duplicates);
        StickersInterface.ReadAndShowDuplicatesNumber();
        StickersInterface.ReadAndShowNewStickersNumber();
    }

    protected override void OnShow()
    {
        CallLater(CheckAnimatorsAgain, 1);
        icoDiamonds.Hide();
        icoOutfit.Show();
        CheckSettings();
        InitializeAlbum(openBagOfStickers: false);
        foreach (var row in StickersList)
        {
            foreach (var copy in (Node[])[row.Picture, row.PositionToPlace, row.Outline])
                copy.Require<Sprite>().Picture = row.stickerImage;
        }
    }

    protected override void OnStart()
    {
        // Pairs by position, so the entries must stand in the order of StickersList; Zip stops at
        // the shorter of the two. The picture sits three first children down.
        foreach (var (row, entry) in StickersList.Zip(DuplicatesParent.Children))
            entry[0][0][0].Require<Sprite>().Picture = row.stickerImage;
    }

    protected override void OnHide() => CancelCalls(CheckAnimatorsAgain);

    protected override void OnUpdate()
    {
        if (moving)
            MovePages();

        // One value serves all three branches, of which at most one runs in a frame. The steps
        // further down read the flags afresh, so what a branch has just started can already move
        // in this frame.
        bool isBusy = animationStickPlaying || finishStickerPlacing;
        if (Input.Pressed && !isBusy && !moving)
            Press();
        else if (Input.Released && !isBusy && fingerMovingPages)
            EndSwipe();
        else if (Input.Released && !isBusy && stickerInHand)
            Drop();

        if (finishStickerPlacing)
            Glide();
        if (fingerMovingPages)
            Swipe();
        if (stickerInHand)
            Caught.StickerToPlace.WorldPosition = (Hud.Pointer + diffVecStickers) with { Z = stickerStartPos.Z };
        if (animationStickPlaying && !Caught.placed)
            Caught.StickerToPlace.WorldPosition = Caught.OverSlot;
        if (moveToStartingPosition)
            SlideQueue();
    }

    private static void CheckBlinking() => Stage.Find(nameof(MainPageInterface))?.Send(nameof(MainPageInterface.ProveriDugmice));

    private void Press()
    {
        var hit = Tap.Under(Hud.Camera);
        foreach (var (i, row) in StickersList.Index())
        {
            if (row.StickerToPlace == hit && !row.placed)
                PickUp(i);
        }
        if (pages.Any(page => page[0][0] == hit))
            BeginSwipe();
    }
}
