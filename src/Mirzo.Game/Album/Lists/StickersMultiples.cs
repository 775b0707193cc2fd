/*
 * Lists the stickers that have spare copies and handles the taps that sell or trade them. OnUpdate
 * pairs a press with its release: a tap on an entry goes to ClickedDuplicate, which keeps the
 * index and opens the sell dialog, and the dialog's buttons then act on that index. Selling and
 * trading both go through Spend, which saves the counts, and SetUpDuplicates later reloads them
 * and rebuilds the list. One index serves for the counts, the album's rows and the list's entries,
 * so their orders must agree.
 */
using static Mirzo.Game.Album.StickersMain;

namespace Mirzo.Game.Album;

/// <summary>The duplicates screen: spare stickers are sold for coins, or traded by fives for a pack.</summary>
public sealed partial class StickersMultiples : Behaviour
{
    public const int CopiesForAPack = 5;

    private const float PictureHeight = 1.7f;

    /// <summary>
    /// Copies by sticker index; empty until the first SetUpDuplicates.
    /// </summary>
    private int[] duplicatesList = [];
    private int clickedDuplicateIndex = -1;

    /// <summary>The list is being scrolled.</summary>
    private bool aktivanSlajder;

    /// <summary>What the last press was on.</summary>
    private Node? tempTransform;

    /// <summary>An entry for each sticker.</summary>
    public required Node DuplicatesParent { get; init; }
    public required Node noMultiples { get; init; }
    public required Node mainInterface { get; init; }
    public required Node duplicatesInfoDialog { get; init; }
    public required SellView SellDialog { get; init; }

    private static StickersMain Album => Stage.Single<StickersMain>();

    /// <summary>
    /// A rarity other than Epic or Rare fetches 25 coins.
    /// </summary>
    public static int Price(StickerType rarity) => rarity switch { StickerType.Epic => 80, StickerType.Rare => 40, _ => 25 };

    /// <summary>Rebuilds the list.</summary>
    public void SetUpDuplicates()
    {
        duplicatesList = AlbumKeys.DuplicateCounts(Album.StickersList.Count);
        foreach (var (entry, count) in DuplicatesParent.Children.Zip(duplicatesList))
        {
            entry.SetShown(count > 0);
            if (count > 0)
                entry[1].Require<PodesiBarMultiple>().PodesiProgress(count);
        }
        // Has to follow the loop, since it asks which entries the loop has left shown.
        noMultiples.SetShown(!DuplicatesParent.Children.Any(entry => entry.IsShownSelf));
        DuplicatesParent.Require<StickersMultiplesLayout>().Arrange();
    }

    public void ClickedDuplicate(int index)
    {
        // Before the first SetUpDuplicates the array is empty, so even index 0 is turned away
        // here.
        if (index >= duplicatesList.Length)
        {
            Log.Info(index + " - slicica NE POSTOJI");
            return;
        }
        clickedDuplicateIndex = index;
        OpenSellDialog();
    }

    /// <summary>
    /// Reads clickedDuplicateIndex, so a tap must have set it: its initial -1 is no valid index for
    /// the lookups below.
    /// </summary>
    public void OpenSellDialog()
    {
        var (row, count, view) = (Album.StickersList[clickedDuplicateIndex], duplicatesList[clickedDuplicateIndex], SellDialog);
        // With 7 copies the active look shows and the count reads 7/5; with 4 the inactive look
        // shows and it reads 4/5.
        view.tradeActiveGame.SetShown(count >= CopiesForAPack);
        view.tradeInactiveGame.SetShown(count < CopiesForAPack);
        view.clickedDuplicateSprite.Picture = row.stickerImage;
        view.clickedDuplicateSprite.Size = new(0, PictureHeight);
        view.nameOfDuplicateSticker.Text = row.StickerName;
        view.typesOfDuplicate.ShowOnly((int)row.Type);
        view.Count.Text = $"{count}/{CopiesForAPack}";
        view.sellText.Show(AlbumTexts.SellOne(Price(row.Type)));
        view.Node.Show();
    }

    public void SellOneStickerForCoins(int index)
    {
        if (duplicatesList[index] <= 0)
            return;
        // The lowered count is saved before the coins are paid, and SetUpDuplicates below then
        // starts from freshly loaded counts.
        Spend(index, 1);
        Album.InitializeAlbum(openBagOfStickers: false);
        Stage.Single<CoinsKontroler>().PovecajBrojKoina(Price(Album.StickersList[index].Type));
        SetUpDuplicates();
        mainInterface.Hide();
    }

    /// <summary>Blocks taps on entries while the list is scrolled, and for a moment after.</summary>
    public void AktivanSlajder(bool scrolling)
    {
        // Drops an unlock still pending from the last scroll, which would otherwise let taps
        // through in the middle of a new one begun within 0.1 seconds.
        CancelCalls(OdblokirajKlik);
        if (scrolling)
            aktivanSlajder = true;
        else
            CallLater(OdblokirajKlik, 0.1f);
    }

    public void WonOneBag() => Stage.Single<SwitchScene>().DobioKesicu();

    protected override void OnShow()
    {
        GotInATrade.Node.Hide();
        SetUpDuplicates();
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed)
            tempTransform = Tap.Under(Hud.Camera);
        // Acts only if the release is over the same node as the press, so a drag from one node to
        // another, or a release over nothing, has no effect.
        if (!Input.Released || Tap.Under(Hud.Camera) is not { } hit || hit != tempTransform)
            return;

        if (hit.Name == AlbumNames.SellOneForCoinsButton)
        {
            SellOneStickerForCoins(clickedDuplicateIndex);
            AlbumSounds.Play(AlbumSounds.Purchase);
            SellDialog.Node.Hide();
        }
        else if (hit.Name == AlbumNames.TradeAPackButton && !duplicatesInfoDialog.IsShown)
        {
            TryTrade();
        }
        else if (AlbumNames.IsDuplicate(hit.Name) && !aktivanSlajder)
        {
            // The entry's place among its siblings serves as the sticker's index, which is why
            // entries without copies are hidden and not removed.
            ClickedDuplicate(hit.SiblingIndex);
        }
    }

    /// <summary>Lets taps through again.</summary>
    private void OdblokirajKlik() => aktivanSlajder = false;

    /// <summary>
    /// Does not check the count itself: the caller must know that enough copies are left, as
    /// TryTrade and SellOneStickerForCoins do.
    /// </summary>
    private void Spend(int index, int copies)
    {
        duplicatesList[index] -= copies;
        PlayerPrefsX.SetIntArray(AlbumKeys.Duplicates, duplicatesList);
    }

    /// <summary>The parts of the sell dialog.</summary>
    public sealed class SellView : Component
    {
        public required Sprite clickedDuplicateSprite { get; init; }
        public required Label nameOfDuplicateSticker { get; init; }
        public required Label Count { get; init; }
        public required Label sellText { get; init; }

        /// <summary>A mark for each rarity.</summary>
        public required IReadOnlyList<Node> typesOfDuplicate { get; init; }

        // The trade button's two looks.
        public required Node tradeActiveGame { get; init; }
        public required Node tradeInactiveGame { get; init; }
    }
}
