namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The puzzle's preference keys.</summary>
public static class ChainKeys
{
    /// <summary>The level being played; it exists only while the scene does.</summary>
    public const string OpenLevel = "OpenLevel";

    /// <summary>The level at which the next visit starts.</summary>
    public const string NextVisitLevel = "RecodeLevel";

    public const string HighScore = "ConnectHighScore";
}
