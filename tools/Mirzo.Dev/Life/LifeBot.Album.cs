/*
 * Empties the sticker album of work once per call: FillAlbum enters the album scene, then takes
 * one action a round until nothing is left to do, and walks back to the main scene. What to do is
 * read afresh from the saved preferences and the scene each round, so a pack won by a trade or
 * bought in the shop is torn in a later round, and its stickers are placed after that. Trade,
 * CanTrade and CanBuyPacks serve that loop.
 */
using static Mirzo.Game.Album.AlbumNames;

namespace Mirzo.Dev;

// The sticker album: packs torn, stickers glued, duplicates traded, and packs bought with what the chests leave.
public sealed partial class LifeBot
{
    private void FillAlbum()
    {
        // An unset count is taken as one pack here, so the album is still visited; inside the loop
        // an unset count is taken as none.
        bool hasPacks = PlayerPrefs.GetInt(Keys.UnopenedPacks, 1) > 0;
        bool hasWaiting = PlayerPrefsX.GetBoolArray(AlbumKeys.Waiting).Any(flag => flag);
        if (!hasPacks && !hasWaiting && !CanTrade() && !CanBuyPacks())
            return;
        driver.Tap(HudNames.Album).UntilScene(SceneIndex.Album).Wait(1);
        for (int round = 0; round < 40; round++)
        {
            foreach (string button in new[] { ButtonCloseTutorial1, ButtonCloseTutorial2 }.Where(driver.CanTap))
                driver.Tap(button).Wait(0.6);
            // Waits for a sticker to start moving, unless none is flagged as waiting, so that
            // packs and trades are not tried too early.
            driver.Until(() => Stage.Single<StickersMain>().indexElementMovingToStartingPos >= 0 || !PlayerPrefsX.GetBoolArray(AlbumKeys.Waiting).Any(flag => flag), 4);
            if (Stage.Single<StickersMain>().indexElementMovingToStartingPos >= 0)
            {
                driver.PlaceSticker().PassAlbumRewards();
                driver.Wait(0.6).PassAlbumRewards();
                continue;
            }
            if (PlayerPrefs.GetInt(Keys.UnopenedPacks, 0) > 0 && driver.CanTap(ButtonOpenBag))
            {
                driver.Tap(ButtonOpenBag).TearPack().Tap(ButtonCloseOpenedBagScreen).Wait(1);
                continue;
            }
            if (CanBuyPacks() && driver.CanTap(ButtonOpenShop))
            {
                // Last cannot come up empty, because CanBuyPacks has just checked that the first
                // offer is affordable.
                var offer = PackOffer.All.Last(offer => offer.Price <= PlayerPrefs.GetInt(Keys.Diamonds));
                driver.Tap(ButtonOpenShop).Wait(0.7).Tap(offer.Button).Wait(0.5).Tap(ButtonCloseShop).Wait(0.6);
                continue;
            }
            // Trade closes its window and returns false when no sticker is in reach; the loop then
            // ends instead of trying the same trade again.
            if (CanTrade() && driver.CanTap(ButtonOpenMultiples) && Trade())
                continue;
            break;
        }
        for (int tries = 0; tries < 6 && driver.Scene != SceneIndex.Main; tries++)
        {
            _ = driver.CanTap(ButtonCloseMain) ? driver.Tap(ButtonCloseMain) : driver.Back();
            driver.Wait(2);
        }
        driver.UntilScene(SceneIndex.Main, 30).Step(2);
    }

    /// <summary>Trades five copies of a sticker for a pack, for the first such sticker that is in reach.</summary>
    private bool Trade()
    {
        driver.Tap(ButtonOpenMultiples).Wait(0.6);
        int[] copies = PlayerPrefsX.GetIntArray(AlbumKeys.Duplicates);
        for (int scroll = 0; scroll < 12; scroll++)
        {
            // Falls back to -1 because 0 is a valid sticker index.
            int sticker = Enumerable.Range(0, copies.Length).FirstOrDefault(i => copies[i] >= 5 && driver.CanTap(Duplicate(i)), -1);
            if (sticker >= 0)
            {
                driver.Tap(Duplicate(sticker)).Wait(0.4).Tap(TradeAPackButton).Wait(5);
                if (driver.CanTap(ButtonCloseTradedFor))
                    driver.Tap(ButtonCloseTradedFor).Wait(0.6);
                return true;
            }
            driver.Wheel(-3).Wait(0.6);
        }
        driver.Tap(ButtonCloseMultiples).Wait(0.6);
        return false;
    }

    /// <summary>Packs are bought with the diamonds that the chests leave.</summary>
    private static bool CanBuyPacks() => ShopChest.All.All(chest => chest.IsBought) && PlayerPrefs.GetInt(Keys.Diamonds) >= PackOffer.All[0].Price;

    private static bool CanTrade() => PlayerPrefsX.GetIntArray(AlbumKeys.Duplicates).Any(count => count >= 5);
}
