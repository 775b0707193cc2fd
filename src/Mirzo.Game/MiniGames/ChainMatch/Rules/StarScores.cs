namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>A level's three star scores, and what a score earns against them.</summary>
public readonly record struct StarScores(int One, int Two, int Three)
{
    /// <summary>How full the bar is at each star.</summary>
    public static IReadOnlyList<float> Places { get; } = [0.24f, 0.6f, 0.97f];

    public int this[int star] => star switch { 1 => One, 2 => Two, _ => Three };

    public int Earned(int score) => score >= Three ? 3 : score >= Two ? 2 : score >= One ? 1 : 0;

    /// <summary>The score of the stars that a score level asks for.</summary>
    public int For(CollectStars wanted) => wanted switch { CollectStars.STAR_1 => One, CollectStars.STARS_2 => Two, _ => Three };

    /// <summary>Each stretch of the bar is scaled to its own threshold, so the bar jumps on passing one.</summary>
    public float BarFill(int score)
    {
        var (threshold, place) = score < One ? (One, Places[0]) : score < Two ? (Two, Places[1]) : (Three, Places[2]);
        return score * place / Math.Max(threshold, 1);
    }
}
