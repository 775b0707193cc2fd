namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The settings of a level's button.</summary>
public sealed class LevelConnect : Component
{
    public int number { get; init; }
    public Label? label { get; init; }
    public Node? lockimage { get; init; }
}
