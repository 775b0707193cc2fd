/*
 * Scripted walks through the sticker album that record named pictures, films and sounds. A driver
 * taps, waits and places stickers, and between those steps the tourist records what is on screen.
 * In the two album tours each step starts from the screen the last one left open, so moving or
 * dropping a tap changes what later shots show. The sticker tour needs no play and lays out the
 * stored pictures and sounds directly.
 */
using static Mirzo.Game.Album.AlbumNames;

namespace Mirzo.Dev;

/// <summary>The first visit: the panels, the free pack and the guiding hand.</summary>
public sealed class AlbumFirstVisitTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.EnterAlbum();
        tourist.Shot("welcome");
        driver.Tap(ButtonCloseTutorial1).Wait(0.5);
        tourist.Shot("first-pack");
        driver.Tap(ButtonCloseTutorial2).Wait(2.4);
        tourist.Shot("sealed");
        driver.Tap(Veil).Wait(0.9);
        tourist.Film("cutting", 6, 0.3);
        driver.Wait(2);
        tourist.Shot("cards");
        driver.Tap(ButtonCloseOpenedBagScreen).Wait(0.9);
        tourist.Shot("guide");
        // Starts at 1, so one sticker fewer than aktivirajKolikoStikera is placed here. The last
        // is placed on its own below, so that its shot comes before the rewards are passed.
        for (int i = 1; i < StickersMain.aktivirajKolikoStikera; i++)
            driver.PlaceSticker().PassAlbumRewards();
        driver.PlaceSticker();
        tourist.Shot("well-done");
        driver.PassAlbumRewards().Tap(ButtonOpenBag).Wait(0.5);
        tourist.Shot("no-packs");
        driver.Back().Tap(ButtonOpenMultiples).Wait(0.5);
        tourist.Shot("no-duplicates");
    }
}

/// <summary>A well-filled album: rewards, the overview, the shop and the duplicates.</summary>
public sealed class AlbumTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        // Leaves out 7 and, from 9 on, each index with remainder 1 by 4 (9, 13, 17 and so on). The
        // 7, 13 and 17 handed over next are therefore among the gaps, and 7 is the only gap below
        // 9.
        var placed = Enumerable.Range(0, 120).Where(i => i != 7 && (i < 9 || i % 4 != 1));
        driver.WithProgress(diamonds: 230).WithAlbum(2, placed, [7, 13, 17], i => i < 24 ? (i + 7) % 8 : 0).EnterAlbum();
        tourist.Shot("page");
        driver.Tap(PageReward).Wait(0.5);
        tourist.Shot("page-reward");
        driver.Tap(ButtonClosePageInfo).PlaceSticker();
        tourist.Shot("page-completed");
        driver.Tap(ClaimRewardButton).Wait(0.3);
        tourist.Shot("special");
        driver.PassAlbumRewards().Wait(0.6).Tap(ButtonOpenAlbum).Wait(0.3);
        tourist.Shot("overview");
        driver.Tap(OverviewEntry(2));
        // Turn works by side effect: it takes the shot and then turns the page, so the captions
        // fit only while the album's page and the sequence move in step. Both start at index 2,
        // the overview entry just tapped.
        tourist.Sheet("pages", AlbumPage.All.Skip(2).Select(Turn), columns: 6, cellWidth: 324, cellHeight: 576);
        driver.Tap(ButtonOpenShop).Wait(0.7).Tap(ButtonShopBags2).Wait(1.2);
        tourist.Shot("shop");
        driver.Back().Tap(ButtonOpenMultiples).Wait(0.3);
        tourist.Shot("duplicates");
        driver.Wheel(-30).Wait(1.5);
        tourist.Shot("duplicates-end");
        driver.Wheel(30).Wait(1.5);
        driver.Tap(Duplicate(3)).Wait(0.5).Tap(TradeAPackButton).Wait(0.5);
        tourist.Shot("too-few");
        driver.Back().Back().Tap(Duplicate(7)).Wait(0.5);
        tourist.Shot("sell");
        driver.Tap(TradeAPackButton).Wait(0.9);
        tourist.Shot("trade");
        driver.Wait(5.5);
        tourist.Shot("traded");

        (string, Picture) Turn(AlbumPage page)
        {
            var shot = driver.Screenshot();
            driver.Tap(ButtonRightArrow).Wait(0.5);
            return (page.Theme, shot);
        }
    }
}

public sealed class StickerTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        tourist.Sheet("all", StickersRes.Rows.Select(row => ($"{row.Index + 1}: {row.Title}", row.Picture)), columns: 12);
        tourist.Sounds("sounds", AlbumSounds.Rows.Select(row => ($"{row.Index}", row.Clip)));
    }
}
