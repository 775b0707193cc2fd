namespace Mirzo.Game.MiniGames.Hub;

/// <summary>An end screen's object, its three figures, and the buttons and frames ("okvir") that depend on the store.</summary>
public sealed record EndPanel(Node Node, Label Coins, Label Score, Label Best)
{
    public required Node leaderBoardDugme { get; init; }
    public required Node leaderBoardOkvir { get; init; }
    public required Node restartDugme { get; init; }
    public required Node restartOkvir { get; init; }

    public void Fill(int coins, int score, int best, string unit = "") =>
        (Coins.Text, Score.Text, Best.Text) = ($"{coins}", $"{score}{unit}", $"{best}{unit}");
}
