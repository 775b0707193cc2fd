namespace Mirzo.Game.MiniGames.ChainMatch;

public enum GameState
{
    Map,
    PrepareGame,
    PrepareBoosts,
    Playing,
    Highscore,
    GameOver,
    Pause,
    PreWinAnimations,
    Win,
    /// <summary>The board is built and flying in.</summary>
    WaitForPopup,
    WaitAfterClose,
    BlockedGame,
    Tutorial,
    PreTutorial,
    WaitForPotion,
    PreFailed,
    /// <summary>A bomb is going off.</summary>
    PreFailedBomb,
    /// <summary>The items are being dealt anew.</summary>
    RegenLevel,
}

public delegate void GameStateEvents();
