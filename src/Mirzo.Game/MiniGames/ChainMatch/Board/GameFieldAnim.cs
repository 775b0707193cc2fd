namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Begins play when the board has flown in.</summary>
public sealed class GameFieldAnim : Behaviour
{
    public void EndAnimGamField() => LevelManager.THIS.gameStatus = GameState.Playing;
}
