/*
 * Goes through the shop's coins, diamonds and premium pages, opens a chest and pictures its cards.
 */
namespace Mirzo.Dev;

public sealed class ShopTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.WithProgress(diamonds: 260).EnterLivingRoom().Tap("CoinsHolderDugme").Wait(0.6);
        tourist.Shot("coins");
        driver.Tap("DiamondsShopDugme").Wait(0.6).Tap("DugmeShopItemHandfull").AcceptCard().Wait(0.25);
        tourist.Shot("diamonds");
        driver.Tap("PremiumShopDugme").Wait(0.6).Tap("DugmeKovceg2").Wait(1.3);
        tourist.Shot("chest");
        // The sheet draws the cards one by one, and each tap in Cards moves the chest on.
        tourist.Sheet("cards", Cards(driver, 17), columns: 6, cellWidth: 270, cellHeight: 480);
        driver.Back().Wait(0.6);
        tourist.Shot("chests");
    }

    /// <summary>
    /// Numbering starts at 2 because the first card is the "chest" picture; a count of 17 gives 2
    /// to 18.
    /// </summary>
    private static IEnumerable<(string, Picture)> Cards(Driver driver, int count) =>
        Enumerable.Range(2, count).Select(card => ($"{card}", (Picture)driver.Tap("540,1500").Wait(1.3).Screenshot()));
}
