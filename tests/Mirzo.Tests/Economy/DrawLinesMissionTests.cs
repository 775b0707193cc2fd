/*
 * Plays one board of the line puzzle to its end screen for several streak lengths, and checks how
 * far three chosen missions move. The others are marked as collected before the game opens, and
 * the number of boards already played is set by hand, so a long streak needs only one solved
 * board.
 */
using Mirzo.Game.MiniGames.DrawLines;
using static Mirzo.Game.Economy.MisijeGlavnaKontrola;

namespace Mirzo.Tests.Economy;

/// <summary>What one run of the line puzzle counts towards the missions: coins for a solved board, a game played at its end, and the longest streak that its boards reached.</summary>
public sealed class DrawLinesMissionTests : IDisposable
{
    /// <summary>
    /// A row's index in this list is also its number in the collected keys, so the order must be
    /// kept.
    /// </summary>
    private static readonly IReadOnlyList<Zadaci> Rows = MissionTable.Load();

    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(0, 1, 11, 20)]
    [InlineData(3, 31, 27, 44)]
    [InlineData(4, 38, 52, 44)]
    [InlineData(9, 59, 44, 64)]
    [InlineData(14, 64, 70, 59)]
    [InlineData(19, 70, 76, 81)]
    [InlineData(29, 76, 81, 70)]
    [InlineData(39, 81, 76, 1)]
    public void ARunCountsItsCoinsItsEndAndItsLongestStreak(int boardsBefore, int first, int second, int third)
    {
        int[] ids = [first, second, third];
        var rows = ids.Select(id => Rows.Index().Single(row => (int)row.Item.idZadatka == id).Index).ToArray();
        driver.Prepare(() =>
        {
            foreach (int row in Enumerable.Range(0, Rows.Count).Except(rows))
                PlayerPrefs.SetString(EconomyKeys.MissionCollected(row), EconomyKeys.Mark);
        });
        driver.OpenLinesTutorial();
        SelectLevelManualy.partijaPoRedu = boardsBefore;
        driver.Tap(HowToPages.PlayButton).UntilBoard();
        // Read before the board is solved, since solving it loads the next board and may change
        // the pack.
        int coins = SelectLevelManualy.kojaTabla + 1;
        driver.SolveBoard();
        for (int offer = 0; offer < 2; offer++)
            driver.Until(OfferScreen.NoButton).Wait(0.6).Tap(OfferScreen.NoButton);
        driver.Until(LineNames.EndScreen);

        // The steps run from longest to shortest, so the first match is the longest streak
        // reached. With 14 boards before, the count is 15 and mission 64 is chosen, while 59 is
        // expected to stay at 0. Below 5 nothing matches and the default 0 fits no mission.
        int streak = new[] { (40, 81), (30, 76), (20, 70), (15, 64), (10, 59), (5, 44) }.FirstOrDefault(step => boardsBefore + 1 >= step.Item1).Item2;
        Assert.All(ids.Zip(rows), mission => Assert.Equal(mission.First switch
        {
            1 or 11 or 20 or 31 => coins,
            27 or 38 or 52 => 1,
            _ => mission.First == streak ? 1 : 0,
        }, PlayerPrefs.GetInt(Rows[mission.Second].ime_zadatka)));
    }
}
