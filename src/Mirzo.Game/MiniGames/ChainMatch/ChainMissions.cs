namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The missions that the puzzle advances.</summary>
public static class ChainMissions
{
    private const int ThreeStars = 15;

    private static readonly int[] ForPlaying = [29, 58, 69];
    private static readonly int[] ForCoins = [10, 21, 72];
    private static readonly (int Least, int Mission)[] ByLevel = [(6, 19), (11, 55)];
    private static readonly (int Least, int Mission)[] ByMovesLeft = [(3, 43), (5, 47)];
    private static readonly (int Least, int Mission)[] ByChainLength = [(5, 36), (10, 4), (15, 74)];
    private static readonly (int Least, int Mission)[] ByRunScore = [(4000, 25), (5000, 33), (7000, 62), (10000, 66), (12000, 77), (14000, 80)];

    public static void Entered() => Array.ForEach(ForPlaying, Report);

    public static void EarnedCoin() => Array.ForEach(ForCoins, Report);

    public static void EarnedThreeStars() => Report(ThreeStars);

    public static void ReachedLevel(int level) => ReportReached(ByLevel, level);

    public static void WonWithMovesLeft(int moves) => ReportReached(ByMovesLeft, moves);

    public static void Scored(int runScore) => ReportReached(ByRunScore, runScore);

    public static void Chained(int length)
    {
        ReportReached(ByChainLength, length);
        if (length >= 10)
            Log.Info(MisijeGlavnaKontrola.kontrolaMisija != null ? "ispunjena je 10" : "nije ispunjena 10 zbog greske");
    }

    private static void ReportReached((int Least, int Mission)[] steps, int value)
    {
        foreach (var (least, mission) in steps)
        {
            if (value >= least)
                Report(mission);
        }
    }

    private static void Report(int mission) => MisijeGlavnaKontrola.Report((MisijeGlavnaKontrola.imeZadatka)mission);
}
