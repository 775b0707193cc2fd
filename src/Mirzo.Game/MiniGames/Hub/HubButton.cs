namespace Mirzo.Game.MiniGames.Hub;

/// <summary>The numbers of the hub's game buttons. Button N belongs to row N - 1 of the list of games.</summary>
public enum HubButton
{
    DrawLines = 2,
    TicTacToe = 3,
    Duel = 4,
    Shooter = 5,
    TapTheColour = 6,
    ChainMatch = 13,
}
