/*
 * Plays through placing stickers and turning pages: the tutorial, the rewards for pages and
 * special stickers, and navigation. Each test stores a chosen set of waiting, placed or duplicate
 * stickers, enters the album, acts through the Driver and then compares the stored flags with the
 * book's state. Stickers are numbered from 0 through all pages in order, so page 7 begins at 62
 * and page 13 at 112. The last test checks the tables behind those numbers.
 */
using static Mirzo.Game.Album.AlbumNames;

namespace Mirzo.Tests.Album;

public sealed class PageTests : AlbumJourney
{
    private const string Hand = "StickersTutHandMoving";

    [Fact]
    public void TheFirstVisitLeadsThroughOnePack()
    {
        Driver.EnterAlbum();
        Assert.Contains("1", TextsOf(ButtonOpenBag));
        Driver.Tap(ButtonCloseTutorial1).Wait(0.4).Tap(ButtonCloseTutorial2).Wait(1).Tap(Veil);
        // The pack has left the unopened count but is not drawn yet; that happens when it is torn.
        Assert.Equal([0, 0], [Driver[Keys.UnopenedPacks], Driver[AlbumKeys.PacksDrawn]]);

        Driver.TearPack();
        int[] drawn = Flagged(AlbumKeys.Waiting);
        Assert.Equal([5, 1], [drawn.Length, Driver[AlbumKeys.PacksDrawn]]);
        Assert.Equal(5, TextsOf("OpenBagOfStickers").Count(text => text == "New!"));

        // Misses of 1.01 here and 0.99 below bracket the limit within which a sticker still lands
        // in its slot.
        Driver.Tap(ButtonCloseOpenedBagScreen).PlaceSticker(miss: 1.01f);
        Assert.Empty(Flagged(AlbumKeys.Placed));
        Assert.True(Driver.IsShown(Hand));

        for (int i = 0; i < 4; i++)
            Driver.PlaceSticker(miss: 0.99f).PassAlbumRewards();
        // Four placements do not finish the tutorial. It takes the fifth, and the closing of its
        // last dialog, to store the mark.
        Assert.Null(Driver[AlbumKeys.TutorialFinished]);
        Driver.PlaceSticker().Tap(ButtonCloseTutorial3).PassAlbumRewards();
        Assert.Equal([5, "sss"], [Driver[AlbumKeys.TutorialPlacements], Driver[AlbumKeys.TutorialFinished]]);
        Assert.False(Driver.IsShown(Hand));

        Driver.Back().UntilScene(SceneIndex.Main).Wait(0.5);
        Assert.Equal(100, Stage.Single<KontrolaEnergija>().energijaDnevnaSoba);

        // All that fun has earned a birthday, whose show hides the album's button.
        Driver.Quit().EnterLivingRoom();
        Stage.Load(SceneIndex.Album);
        Driver.UntilScene(SceneIndex.Album).Step(2);
        // After a restart, the stickers placed are exactly the five drawn, and the tutorial does
        // not return.
        Assert.Equal(drawn, Book.StickersList.Index().Where(row => row.Item.placed).Select(row => row.Index));
        Assert.False(Driver.IsShown(ButtonCloseTutorial1));
    }

    [Fact]
    public void ASaleWhileAStickerIsGluedLeavesTheNextOneToPlace()
    {
        // Sticker 5 has spare copies to sell, while 0, 1 and 2 wait to be placed.
        Driver.WithAlbum(waiting: [0, 1, 2], duplicates: i => i == 5 ? 2 : 0).EnterAlbum();
        var row = Book.StickersList[Book.indexElementMovingToStartingPos];
        Driver.Until(() => row.IsTouchable, 2).Wait(0.5).Press(Driver.At(Hud.Camera, row.StartPoint)).Wait(0.9);
        // Only 0.1 seconds pass after the release, so the sale below happens while the first
        // sticker is still being glued.
        Driver.Move(Driver.At(Hud.Camera, row.OverSlot)).Release().Wait(0.1);
        Driver.Tap(ButtonOpenMultiples).Tap(Duplicate(5)).Tap(SellOneForCoinsButton).Tap(ButtonCloseMultiples).Wait(1);

        // Two more placements must be enough for all three, which shows that the sale neither
        // undid the first sticker nor blocked the next.
        Driver.PlaceSticker().PlaceSticker();
        Assert.Equal([0, 1, 2], Flagged(AlbumKeys.Placed));
    }

    [Fact]
    public void ACompletedPagePaysItsDiamondsOnce()
    {
        // The page holds stickers 62 to 69, so the one waiting completes it.
        Driver.WithProgress().WithAlbum(placed: Enumerable.Range(62, 7), waiting: [69]).EnterAlbum().Tap(PageReward);
        Assert.Contains("Fill this page to win 25 diamonds!", TextsOf(nameof(PageInfoDialog)));

        Driver.Back().PlaceSticker().Tap(ClaimRewardButton).Tap(PageReward);
        // The page pays 25 on top of the 20 diamonds held before. The second tap on the reward
        // must neither pay again nor open the dialog.
        Assert.Equal([45, "aaa"], [Driver[Keys.Diamonds], Driver["PageCompleted7"]]);
        Assert.False(Driver.IsShown(nameof(PageInfoDialog)));
    }

    [Fact]
    public void ACostumePageExtendsAShortWardrobe()
    {
        Driver.WithAlbum(placed: Enumerable.Range(112, 7), waiting: [119]).EnterAlbum();
        // The stored wardrobe has only two entries, while the page pays costume 7. The array has
        // to grow to reach it and keep costume 1 as owned.
        PlayerPrefsX.SetBoolArray(AlbumKeys.OwnedCostumes, [false, true]);
        Driver.PlaceSticker();
        Assert.Equal([1, 7], Flagged(AlbumKeys.OwnedCostumes));
        Assert.Contains("Knight", TextsOf(nameof(PageCompletedDialog)));

        Driver.Back().Back().UntilScene(SceneIndex.Main).Step(2);
        Assert.True(Stage.Single<DressCharacter>()[DressCharacter.Costumes, 7].bought);
    }

    [Fact]
    public void ASpecialStickerPaysThreeTimesWithAVideo()
    {
        // Sticker 7 pays 200 at once. Cancelling the video leaves that sum and keeps the dialog
        // open, so the offer can be taken again.
        Driver.WithProgress(coins: 0).WithAlbum(waiting: [7, 30]).EnterAlbum().PlaceSticker().Tap(ButtonDoubleReward).CancelCard().Wait(0.5);
        Assert.Contains("+ 200", TextsOf("SpecialRewardsDialog"));
        Assert.Equal(200, Driver[Keys.Coins]);

        Driver.Tap(ButtonDoubleReward).AcceptCard().Wait(1);
        // The video adds 400, which makes three times 200. The book then turns to page 3, where
        // the other waiting sticker, 30, belongs.
        Assert.Equal([600, 3, false], [Driver[Keys.Coins], Book.currentPageIndex, Book.animationStickPlaying]);
    }

    [Theory]
    [InlineData("Back")]
    [InlineData(ButtonOkSpecialRewardDialog)]
    [InlineData(ButtonCloseSpecialRewardDialog)]
    public void ClosingTheSpecialDialogTurnsToTheNextSticker(string way)
    {
        Driver.WithProgress(coins: 0).WithAlbum(waiting: [7, 30]).EnterAlbum().PlaceSticker();
        // The flag stays set while the dialog is open, and each way of closing it has to clear it.
        Assert.True(Book.animationStickPlaying);
        _ = way == "Back" ? Driver.Back() : Driver.Tap(way);
        Driver.Wait(1);

        Assert.False(Driver.IsShown("SpecialRewardsDialog"));
        Assert.Equal([200, 3, false], [Driver[Keys.Coins], Book.currentPageIndex, Book.animationStickPlaying]);
        // Going back closes only the dialog and does not leave the album.
        Assert.Equal(SceneIndex.Album, Driver.Scene);
    }

    [Fact]
    public void PagesTurnBySwipeArrowAndOverview()
    {
        Driver.WithAlbum().EnterAlbum();
        // Each value starts from the page that the one before it left. Page 0 has nothing before
        // it, 180 pixels are too few to turn a page, 200 are enough, and the arrow turns back.
        Assert.Equal([0, 0, 1, 0], [Swipe(400), Swipe(-180), Swipe(-200), Turn(ButtonLeftArrow)]);

        Driver.Tap(ButtonOpenAlbum).Press("540,1500").Move("540,300").Release();
        Assert.True(Driver.IsShown("AlbumParent"));
        Driver.Wait(2).Tap(OverviewEntry(13));
        // Page 13 is the last, so the arrow and the forward swipe leave it in place.
        Assert.Equal([13, 13, 12], [Turn(ButtonRightArrow), Swipe(-400), Swipe(400)]);

        int Swipe(int pixels) => Settled(Driver.Press("540,1200").Move($"{540 + pixels},1200").Release());

        int Turn(string arrow) => Settled(Driver.Tap(arrow));

        static int Settled(Driver driver)
        {
            driver.Wait(0.5);
            return Book.currentPageIndex;
        }
    }

    [Fact]
    public void TheTablesAgree()
    {
        var rows = StickersRes.Rows;
        // Both this list and the next add up to 120 stickers, and other tests rely on the page
        // sizes for their index ranges.
        Assert.Equal([9, 10, 9, 8, 8, 9, 9, 8, 8, 7, 10, 8, 9, 8], rows.CountBy(row => row.Page).Select(page => page.Value));
        Assert.Equal([83, 23, 14], rows.CountBy(row => row.Rarity).OrderBy(rarity => rarity.Key).Select(rarity => rarity.Value));
        Assert.All(rows, row => Assert.NotNull(row.Picture));
        Assert.Equal(rows.Select(row => "Album/Stickers/" + row.Index), StickerRecipe.All.Take(rows.Count).Select(recipe => recipe.Path));
        // Each costume that the wardrobe says comes from a sticker page must be paid by that very
        // page. The wardrobe's side numbers pages from 1, hence the + 1, and both sides are sorted
        // by costume so that they pair up.
        Assert.Equal(
            from row in Catalogue.Wardrobe
            where row.Source >= Konstante.DayType.StickerCollection1
            orderby row.Index
            select (row.Index, DijalogZaGameStone.brojeviStranaZaStikere[row.Source - Konstante.DayType.StickerCollection1]),
            AlbumPage.All.Where(page => page.PaysCostume).OrderBy(page => page.Costume).Select(page => (page.Costume, page.Index + 1)));
    }
}
