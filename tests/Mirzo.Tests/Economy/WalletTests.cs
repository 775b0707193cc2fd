/*
 * Pays or charges coins outside the living room, then kills the game one step later and reads what
 * reached the saved data. The kill leaves no later moment for saving, so a payment held only in
 * memory would be lost. One test then starts the game again to see that the balance loads.
 */
using Mirzo.Game.MiniGames.ChainMatch;
using Mirzo.Game.MiniGames.Colouring;

namespace Mirzo.Tests.Economy;

/// <summary>Coins paid and charged in scenes without a wallet of their own keep to the wallet's rules.</summary>
public sealed class WalletTests : IDisposable
{
    /// <summary>
    /// Two below the cap, so a payment of 7 must end at the cap and not 5 above it.
    /// </summary>
    private const int NearlyFull = CoinsKontroler.MostOfEach - 2;

    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    /// <summary>A run's winnings, and the chain-match's coin for each striped item.</summary>
    [Theory]
    [InlineData(false, 500, 507)]
    [InlineData(false, NearlyFull, CoinsKontroler.MostOfEach)]
    [InlineData(true, 500, 507)]
    [InlineData(true, NearlyFull, CoinsKontroler.MostOfEach)]
    public void WinningsAreCappedAndReachTheDiskInTheStepThatPaysThem(bool striped, int balance, int expected)
    {
        driver.WithProgress(coins: balance);
        if (striped)
        {
            driver.EnterChainMatch();
            // Seven single payments here, against one payment of 7 in the other branch, so the cap
            // is met both coin by coin and in one sum.
            for (int coin = 0; coin < 7; coin++)
                LevelManager.THIS.EarnCoin();
        }
        else
        {
            driver.OpenMiniGame(HubButton.TicTacToe);
            MiniGame.AddCoins(7);
        }
        driver.Step(1).Kill();
        Assert.Equal(expected, driver[Keys.Coins]);

        driver.EnterLivingRoom();
        Assert.Equal(expected, Konstante.brojKoina);
    }

    [Fact]
    public void ABoughtPageIsPaidAndKeptInTheStepThatBuysIt()
    {
        ColouringTour.OpenLibrary(driver.WithProgress(level: 20, coins: 400)).Tap("Price4");
        // The page costs 300, and the label must show the remaining 100 at once, before the step
        // that is allowed for saving.
        Assert.Equal("100", Stage.Single<ScreensControl>().coinsNum[0].Text);
        driver.Step(1).Kill();
        Assert.Equal([100, "sss"], [driver[Keys.Coins], driver[ColouringKeys.Unlocked(4)]]);
    }
}
