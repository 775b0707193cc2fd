/*
 * Pays for special stickers and announces completed pages. StickerPlaced calls
 * CheckPageCompletition, and PlaceStickerCor then opens the reward dialog if the sticker is
 * special. Closing that dialog, or earning the video's reward, ends the glue sequence the dialog
 * was holding up.
 */
namespace Mirzo.Game.Album;

public sealed partial class StickersMain
{
    /// <summary>A watched video pays this many times a special sticker's coins, on top of them.</summary>
    private const int VideoFactor = 2;

    /// <summary>
    /// Remembers the row from the dialog's opening until the video's callback needs its reward.
    /// </summary>
    private int currentRewardIndex;

    public required Node pageCompletedDialog { get; init; }
    public required Node SpecialRewardsDialog { get; init; }

    /// <summary>The special dialog's texts, by rarity.</summary>
    public required IReadOnlyList<Node> SpecialRewardsDialogTexts { get; init; }
    public required Label rewardAmount { get; init; }

    private static CoinsKontroler CoinsController => Stage.Single<CoinsKontroler>();

    public void CheckPageCompletition(int page)
    {
        // Counted before the early return, so placements on unfinished pages count too.
        if (SwitchScene.tutorialActive)
            CountTutorialPlacement();
        if (StickersList.Any(row => row.PageOnWhichToPlace == page && !row.placed))
            return;
        PlayerPrefs.SetString(AlbumKeys.PageCompleted(page), AlbumKeys.Marker);
        PageCompletedDialog.pageCompleted = page;
        pageCompletedDialog.Show();
    }

    public void OpenSpecialRewardsDialog(int index)
    {
        var row = StickersList[currentRewardIndex = index];
        SpecialRewardsDialog.Show();
        // The texts must stand in the order of StickerType: Common, Rare, Epic.
        SpecialRewardsDialogTexts.ShowOnly((int)row.Type);
        rewardAmount.Text = "+ " + row.specialStickerReward;
        // Paid on opening, so closing the dialog loses nothing. For a reward of 50, a video adds
        // 100, making 150.
        CoinsController.PovecajBrojKoina(row.specialStickerReward);
    }

    public void GetDoubleReward() => SDKManager.ShowRewardFor(() =>
    {
        CoinsController.PovecajBrojKoina(VideoFactor * StickersList[currentRewardIndex].specialStickerReward);
        EndGlueSequence();
        SpecialRewardsDialog.Hide();
    });

    public void ClosedSpecialRewardsDialog() => EndGlueSequence();
}
