/*
 * Turns events of the puzzle into reports to MisijeGlavnaKontrola. Entering and earning a coin
 * report a fixed group of missions, three stars report one, and a level, moves left, chain length
 * or run score is compared with a table of thresholds in ReportReached. Nothing is remembered
 * here, so a repeated call reports the same missions again.
 */
using static Mirzo.Game.Economy.MisijeGlavnaKontrola.imeZadatka;
using Mission = Mirzo.Game.Economy.MisijeGlavnaKontrola.imeZadatka;

namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The missions that the puzzle advances.</summary>
public static class ChainMissions
{
    /// <summary>
    /// One entry reports all three missions once; the 5, 10 and 20 stand only in their names and
    /// are not counted here.
    /// </summary>
    private static readonly Mission[] ForPlaying =
    [
        Mission30_Play_the_Chain_Match_game_5_times,
        Mission58_Play_the_Chain_Match_game_10_times,
        Mission69_Play_the_Chain_Match_game_20_times,
    ];

    private static readonly Mission[] ForCoins =
    [
        Mission10_Earn_50_coins_by_playing_the_Chain_Match_game,
        Mission22_Earn_70_coins_by_playing_the_game_Chain_Match,
        Mission72_Earn_100_coins_by_playing_the_game_Chain_Match,
    ];

    /// <summary>
    /// Least is the level reached, one above the number of level-ups: from level 1, five of them
    /// lead to level 6.
    /// </summary>
    private static readonly (int Least, Mission Mission)[] ByLevel =
    [
        (6, Mission19_Level_up_5_times_in_a_row_in_the_Chain_Match_game),
        (11, Mission55_Level_up_10_times_in_a_row_in_the_game_Chain_Match),
    ];

    private static readonly (int Least, Mission Mission)[] ByMovesLeft =
    [
        (3, Mission43_Complete_the_level_with_3_more_moves_left_in_the_Chain_Match_game),
        (5, Mission47_Complete_level_with_5_more_moves_left_in_the_Chain_Match_game),
    ];

    private static readonly (int Least, Mission Mission)[] ByChainLength =
    [
        (5, Mission36_Match_5_fruits_at_once_in_a_game_the_Chain_Match_game),
        (10, Mission4_Match_10_fruits_at_once_in_the_game_Chain_Match),
        (15, Mission74_Match_15_fruits_at_once_in_the_game_Chain_Match),
    ];

    private static readonly (int Least, Mission Mission)[] ByRunScore =
    [
        (4000, Mission26_Reach_a_score_of_4000_in_the_game_Chain_Match),
        (5000, Mission33_Reach_a_score_of_5000_in_the_game_Chain_Match),
        (7000, Mission62_Reach_a_score_of_7000_in_the_game_Chain_Match),
        (10000, Mission66_Reach_a_score_of_10_000_in_the_game_Chain_Match),
        (12000, Mission77_Reach_a_score_of_12_000_in_the_game_Chain_Match),
        (14000, Mission80_Reach_a_score_of_14_000_in_the_game_Chain_Match),
    ];

    public static void Entered() => Array.ForEach(ForPlaying, Report);

    public static void EarnedCoin() => Array.ForEach(ForCoins, Report);

    public static void EarnedThreeStars() => Report(Mission15_Earn_3_stars_in_the_game_Chain_Match_5_times);

    public static void ReachedLevel(int level) => ReportReached(ByLevel, level);

    public static void WonWithMovesLeft(int moves) => ReportReached(ByMovesLeft, moves);

    public static void Scored(int runScore) => ReportReached(ByRunScore, runScore);

    public static void Chained(int length)
    {
        ReportReached(ByChainLength, length);
        // Only the log text depends on this check; the missions have already been reported above.
        if (length >= 10)
            Log.Info(MisijeGlavnaKontrola.kontrolaMisija != null ? "ispunjena je 10" : "nije ispunjena 10 zbog greske");
    }

    /// <summary>
    /// Reports each step at or below the value, not just the highest, so the order within a table
    /// does not affect which missions are reported. A chain of 12 reports the missions for 5 and 10
    /// but not 15, and a chain of 4 reports none.
    /// </summary>
    private static void ReportReached((int Least, Mission Mission)[] steps, int value)
    {
        foreach (var (least, mission) in steps)
        {
            if (value >= least)
                Report(mission);
        }
    }

    private static void Report(Mission mission) => MisijeGlavnaKontrola.Report(mission);
}
