using Mirzo.Game.MiniGames.ChainMatch;

namespace Mirzo.Dev;

public static class ChainRoutes
{
    /// <summary>Opens the puzzle from the hub at a level, as a continued run would, and waits for play to begin.</summary>
    public static ChainBot EnterChainMatch(this Driver driver, int level = 1)
    {
        driver.Set(ChainKeys.NextVisitLevel, level).OpenMiniGame(HubButton.ChainMatch).UntilScene(SceneIndex.ChainMatch);
        return new ChainBot(driver).Settle();
    }

    /// <summary>Loads the puzzle afresh at a level.</summary>
    public static Driver JumpToChainLevel(this Driver driver, int level)
    {
        PlayerPrefs.SetInt(ChainKeys.NextVisitLevel, level);
        Stage.Load(SceneIndex.ChainMatch);
        return driver.Step(2).Until(() => LevelManager.THIS.gameStatus == GameState.Playing);
    }
}
