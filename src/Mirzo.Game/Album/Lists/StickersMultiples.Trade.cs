/*
 * Takes five copies of one sticker and deals a pack for them. TryTrade checks the count,
 * Sell5SameStickers spends the copies and sets isPackOwed, and the reveal then seals, cuts, draws
 * and deals with two waits in between. The flag bridges those waits: DrawOwedPack clears it,
 * whether the reveal, another trade or OnHide gets there first.
 */
namespace Mirzo.Game.Album;

public sealed partial class StickersMultiples
{
    /// <summary>Five copies have been taken, and their pack is not drawn yet.</summary>
    private bool isPackOwed;

    public required PackView GotInATrade { get; init; }
    public required Animator chestAnimator { get; init; }

    public void Sell5SameStickers(int index)
    {
        // The flag can stand for one pack only, and the restart below stops a running reveal, so
        // an earlier trade's pack is drawn first.
        DrawOwedPack();
        chestAnimator.SetBool(ChestProp.OpenFlag, true);
        Spend(index, CopiesForAPack);
        isPackOwed = true;
        GotInATrade.Node.Show();
        PlayAnimationsInGotInATrade();
    }

    /// <summary>Restarts the trade's reveal.</summary>
    public void PlayAnimationsInGotInATrade()
    {
        StopAllRoutines();
        Run(AnimationsInGotInATrade());
    }

    protected override void OnHide() => DrawOwedPack();

    private void TryTrade()
    {
        SellDialog.Node.Hide();
        if (duplicatesList[clickedDuplicateIndex] >= CopiesForAPack)
        {
            Sell5SameStickers(clickedDuplicateIndex);
            AlbumSounds.PlayAfter(AlbumSounds.PackAppears, 0.2f);
            return;
        }
        Log.Info("NOT ENOUGH JEWELS");
        AlbumSounds.Play(AlbumSounds.Refusal);
        duplicatesInfoDialog.Show();
    }

    private IEnumerator<Wait> AnimationsInGotInATrade()
    {
        GotInATrade.Seal();
        yield return Wait.Seconds(PackView.StageSeconds);
        GotInATrade.Cut();
        yield return Wait.Seconds(PackView.StageSeconds);
        // Must come before Deal, which picks its cards from the rows marked newestSticker.
        DrawOwedPack();
        GotInATrade.Deal(Album.StickersList);
        Run(GotInATrade.TurnOnPositions());
    }

    /// <summary>Also called when the reveal is cut short, so that no copies go for nothing.</summary>
    private void DrawOwedPack()
    {
        if (!isPackOwed)
            return;
        isPackOwed = false;
        // True if at least one bought pack is left; a trade reads that count without lowering it.
        Album.HasShopOdds = PlayerPrefs.GetInt(AlbumKeys.BoughtPacks) >= 1;
        Album.InitializeAlbum(openBagOfStickers: true);
        SetUpDuplicates();
    }
}
