namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Whether a level is won, lost or still being played, from its counts alone.</summary>
public static class Verdict
{
    /// <summary>The shortest chain that earns each word of praise, mildest first.</summary>
    private static readonly int[] PraisedFrom = [6, 9, 12];

    public static bool IsTargetReached(Target target, in TargetCounts counts) => target switch
    {
        Target.SCORE => counts.Score >= counts.ScoreWanted,
        Target.BLOCKS => counts.BlocksLeft <= 0,
        Target.CAGES => counts.CagesLeft <= 0,
        Target.BOMBS => counts.BombsCollected >= counts.BombsWanted,
        _ => counts.IngredientsLeft <= 0,
    };

    /// <summary>
    /// A reached target wins once the score has earned a star (a score level needs no more). Otherwise the level is lost
    /// when its limit has run out, unless the last move may yet win: it has not played out, or what it collected is still
    /// on its way.
    /// </summary>
    public static LevelOutcome Of(Target target, in TargetCounts counts, int firstStar, int limit, bool lastMovePending)
    {
        if (IsTargetReached(target, counts) && (counts.Score >= firstStar || target == Target.SCORE))
            return LevelOutcome.Won;
        return limit == 0 && !lastMovePending ? LevelOutcome.Lost : LevelOutcome.Open;
    }

    /// <summary>The word of praise that a chain of this length earns, or -1 for none.</summary>
    public static int Praise(int chainLength) => Array.FindLastIndex(PraisedFrom, least => chainLength >= least);
}

/// <summary>How far a level has come towards its target.</summary>
public readonly record struct TargetCounts(
    int Score, int ScoreWanted, int BlocksLeft, int CagesLeft, int BombsCollected, int BombsWanted, int IngredientsLeft);

public enum LevelOutcome
{
    Open,
    Won,
    Lost,
}
