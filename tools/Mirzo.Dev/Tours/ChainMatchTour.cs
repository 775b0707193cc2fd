/*
 * Plays the chain game with a bot and records its hints, moves, bonus, pause and chosen levels,
 * and then a loss to a bomb. The bot wins the first level, and the later levels are reached by
 * jumping. The last part loses on purpose, because the offer and the screens after it come only
 * from a failed game.
 */
using Mirzo.Game.MiniGames.ChainMatch;

namespace Mirzo.Dev;

public sealed class ChainMatchTour : ITour
{
    private static LevelManager Game => LevelManager.THIS;

    public void Take(Driver driver, Tourist tourist)
    {
        var bot = driver.EnterChainMatch();
        driver.Until("TutorialOverlay").Wait(0.5);
        tourist.Shot("first-hint");
        bot.Draw(bot.BestChain()).Wait(0.2);
        tourist.Shot("chain");
        driver.Release().Wait(0.2);
        tourist.Film("move", frames: 12, secondsApart: 0.2);
        bot.PlayLevel();
        driver.Wait(2.2);
        tourist.Film("bonus", frames: 12, secondsApart: 0.6);
        driver.Until(MenuNames.Banner, 60).Wait(0.9);
        tourist.Shot("level-complete");
        bot.GoOn();
        bot.Draw(bot.BestChain()).Release().Wait(0.9);
        tourist.Shot("collecting");
        bot.Settle();
        driver.Tap(MiniGameParts.PauseButtonName).Wait(0.5);
        tourist.Shot("pause");

        foreach (int level in new[] { 9, 16, 17, 25, 27, 30 })
        {
            driver.JumpToChainLevel(level).Wait(0.5);
            tourist.Shot($"level-{level}");
        }

        driver.JumpToChainLevel(22).Wait(1);
        tourist.Shot("bombs");
        LoseToABomb(driver);
        tourist.Film("bomb", frames: 6, secondsApart: 0.35);
        driver.Until(OfferScreen.NoButton).Wait(0.6);
        tourist.Shot("offer");
        driver.Tap(OfferScreen.NoButton).Wait(0.6);
        tourist.Shot("reminder");
        driver.Tap(OfferScreen.NoButton).Wait(1);
        tourist.Shot("end");
    }

    /// <summary>Earns a coin, for the offer's sake, and then makes only small moves that leave the bombs alone.</summary>
    private static void LoseToABomb(Driver driver)
    {
        // Each round makes one move, and the state is checked again only once dragging is allowed.
        driver.Until(() => Game.gameStatus == GameState.PreFailedBomb, () =>
        {
            bool greedy = Game.CoinsWon == 0;
            // Until the first coin is won, chains of up to 8 are drawn; after that only the
            // shortest allowed. The bot is made anew for each move because this limit depends on
            // the coins so far.
            var bot = new ChainBot(driver) { LongestChain = greedy ? 8 : LevelManager.ShortestChain }.Settle();
            // Only plain squares may join the chain, and extra items too while a coin is still
            // wanted. The filter expects a square that holds an item.
            bot.Draw(bot.BestChain(square => square.item!.currentType == ItemsTypes.NONE || (greedy && square.IsExtraItem()))).Release();
            driver.Until(() => !Game.DragBlocked).Step(2);
        }, seconds: 600);
    }
}
