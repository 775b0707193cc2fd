/*
 * Checks the chain, the star thresholds and the level verdict as plain objects, so a failure here
 * points at a rule and not at timing or input. Chain tests feed made-up cells to Touch one by one,
 * as a drag would, and read what each touch reports along with the links, colour and shift that
 * the chain keeps between touches. Order therefore matters within a test: a touch is judged
 * against the last link, and Release closes the drag. The star and verdict tests need no such
 * history.
 */
using Mirzo.Game.MiniGames.ChainMatch;

namespace Mirzo.Tests.ChainMatch;

/// <summary>The puzzle's rules on their own, without a scene: the chain, the stars and the verdict.</summary>
public sealed class RulesTests
{
    private const int Red = 0, Green = 1;

    private sealed record Cell(int Col, int Row, int Colour = Red, bool Caged = false, bool Ingredient = false);

    /// <summary>
    /// Column and row serve directly as the position, so neighbouring cells are at most 1 apart on
    /// either axis.
    /// </summary>
    private sealed class Places : IChainPlaces<Cell>
    {
        public int ColourOf(Cell item) => item.Colour;
        public Vector2 PlaceOf(Cell item) => new(item.Col, item.Row);
        public bool IsIngredient(Cell item) => item.Ingredient;
        public bool IsCaged(Cell item) => item.Caged;
    }

    private static Chain<Cell> NewChain() => new(new Places(), lightEvery: 6);

    /// <summary>A row of red cells along the bottom, from the left.</summary>
    private static List<Cell> Row(int count, params int[] caged) => [.. Enumerable.Range(0, count).Select(col => new Cell(col, 0, Caged: caged.Contains(col + 1)))];

    /// <summary>
    /// Touches the cells in order and returns the positions, counted from 1, that were lit as they
    /// joined. The chain stays grown afterwards, so a caller can go on from there.
    /// </summary>
    private static List<int> LitLinks(Chain<Cell> chain, IEnumerable<Cell> cells) =>
        [.. cells.Select(cell => chain.Touch(cell, mayGrow: true)).Index().Where(step => step.Item.IsLit).Select(step => step.Index + 1)];

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(0, 1, true)]
    [InlineData(2, 0, false)]
    [InlineData(2, 1, false)]
    public void OnlyTheEightNeighboursOfTheLastLinkJoin(int col, int row, bool joins)
    {
        var chain = NewChain();
        chain.Touch(new(0, 0), mayGrow: true);
        Assert.Equal(joins, chain.Touch(new(col, row), mayGrow: true).Joined is not null);
        Assert.Equal(joins ? 2 : 1, chain.Links.Count);
    }

    [Fact]
    public void SlidingBackOverTheLinkBeforeTheLastTakesTheLastOff()
    {
        var chain = NewChain();
        var cells = Row(4);
        cells.ForEach(cell => chain.Touch(cell, mayGrow: true));
        // Touching the last link again changes nothing, and neither does an older link such as the
        // first. Only the link just before the last takes one off.
        Assert.Equal(default, chain.Touch(cells[3], mayGrow: true));
        Assert.Equal(default, chain.Touch(cells[0], mayGrow: true));
        Assert.Equal(cells[3], chain.Touch(cells[2], mayGrow: true).Removed);
        Assert.Equal(cells[..3], chain.Links);
    }

    [Fact]
    public void TheFirstColourHoldsUntilTheReleaseAndIngredientsNeitherJoinNorBreak()
    {
        var chain = NewChain();
        // A touch that may not grow the chain still fixes its colour, which is why the green cell
        // is refused although there are no links yet.
        chain.Touch(new(0, 0, Red), mayGrow: false);
        Assert.Equal((Red, 0), (chain.Colour, chain.Links.Count));
        Assert.Null(chain.Touch(new(0, 0, Green), mayGrow: true).Joined);
        chain.Touch(new(0, 0, Red), mayGrow: true);
        // The ingredient is passed over without becoming the last link, so the red cell at (1, 1)
        // is still measured from (0, 0) and joins.
        Assert.Null(chain.Touch(new(1, 0, Red, Ingredient: true), mayGrow: true).Joined);
        Assert.NotNull(chain.Touch(new(1, 1, Red), mayGrow: true).Joined);

        Assert.Equal(ChainRelease.TooShort, chain.Release(moveResolving: false));
        Assert.Equal(Chain<Cell>.NoColour, chain.Colour);
        Assert.NotNull(chain.Touch(new(2, 2, Green), mayGrow: true).Joined);
    }

    [Theory]
    [InlineData(2, false, ChainRelease.TooShort)]
    [InlineData(3, false, ChainRelease.Played)]
    [InlineData(3, true, ChainRelease.Ignored)]
    public void AReleasePlaysThreeOrMoreUnlessAMoveIsStillResolving(int links, bool resolving, ChainRelease release)
    {
        var chain = NewChain();
        Row(links).ForEach(cell => chain.Touch(cell, mayGrow: true));
        // The tuple is evaluated from left to right, so the links are counted after the release.
        // They must still be there, for the caller to play or drop.
        Assert.Equal((release, links), (chain.Release(resolving), chain.Links.Count));
    }

    /// <summary>A caged link that would be lit moves the lighting on by one, for the rest of the chain.</summary>
    [Theory]
    [InlineData(new int[0], new[] { 6, 12 })]
    [InlineData(new[] { 6 }, new[] { 7, 14 })]
    [InlineData(new[] { 6, 7 }, new[] { 8 })]
    public void EverySixthLinkIsLitAndACageMovesTheLightOn(int[] caged, int[] lit)
    {
        // The shift lengthens the interval itself and not just the next step. With the sixth link
        // caged the lights fall on multiples of 7, so 7 and 14. With the seventh caged too they
        // fall on multiples of 8, and 16 lies beyond the 15 cells.
        var chain = NewChain();
        Assert.Equal(lit, LitLinks(chain, Row(15, caged)));
    }

    /// <summary>Sliding back onto a caged link at a lit place takes back the shift that its cage made.</summary>
    [Fact]
    public void SlidingBackOntoACagedLinkAtALitPlaceTakesItsShiftBack()
    {
        var chain = NewChain();
        var cells = Row(8, 6);
        // The sixth cell is caged, so the light moves to the seventh. Taking the seventh off makes
        // the caged cell the last link again, and the shift returns to 0.
        Assert.Equal([7], LitLinks(chain, cells[..7]));
        Assert.Equal(1, chain.CagedShift);
        Assert.Equal(cells[6], chain.Touch(cells[5], mayGrow: true).Removed);
        Assert.Equal(0, chain.CagedShift);
    }

    [Fact]
    public void StarsAndTheBarFollowTheLevelsThresholds()
    {
        var stars = new StarScores(100, 300, 600);
        Assert.Equal([0, 1, 1, 2, 3], new[] { 99, 100, 299, 300, 600 }.Select(stars.Earned));
        Assert.Equal((100, 300, 600), (stars.For(CollectStars.STAR_1), stars.For(CollectStars.STARS_2), stars.For(CollectStars.STARS_3)));

        // Each stretch of the bar fills towards its own star, so the bar jumps as a star is passed.
        float[] fills = [0.12f, 0.2f, 0.3f, 0.97f];
        // Scores of 100 and 150 are both on the way to the second star at 300, and that stretch
        // reaches 0.6: 100/300 of it is 0.2 and 150/300 is 0.3.
        Assert.All(new[] { 50, 100, 150, 600 }.Zip(fills), pair => Assert.Equal(pair.Second, stars.BarFill(pair.First), 1e-4f));
    }

    /// <summary>
    /// After the counts come the limit, whether the last move is pending, and the outcome. The two
    /// BLOCKS rows differ by one point around the first star at 100. The BOMBS row wins with a
    /// limit of 0, so a win is weighed before a spent limit.
    /// </summary>
    public static TheoryData<Target, TargetCounts, int, bool, LevelOutcome> Verdicts => new()
    {
        { Target.SCORE, new(Score: 500, ScoreWanted: 500, 0, 0, 0, 0, 0), 5, false, LevelOutcome.Won },
        { Target.SCORE, new(Score: 499, ScoreWanted: 500, 0, 0, 0, 0, 0), 0, false, LevelOutcome.Lost },
        { Target.BLOCKS, new(Score: 99, 0, BlocksLeft: 0, 0, 0, 0, 0), 3, false, LevelOutcome.Open },
        { Target.BLOCKS, new(Score: 100, 0, BlocksLeft: 0, 0, 0, 0, 0), 3, false, LevelOutcome.Won },
        { Target.CAGES, new(Score: 100, 0, 0, CagesLeft: 1, 0, 0, 0), 0, true, LevelOutcome.Open },
        { Target.BOMBS, new(Score: 100, 0, 0, 0, BombsCollected: 3, BombsWanted: 3, 0), 0, false, LevelOutcome.Won },
        { Target.COLLECT, new(Score: 100, 0, 0, 0, 0, 0, IngredientsLeft: 2), 0, false, LevelOutcome.Lost },
    };

    /// <summary>A target wins once a star is earned, a score level at once; a spent limit loses unless the last move may yet win.</summary>
    [Theory]
    [MemberData(nameof(Verdicts))]
    public void TheVerdictWeighsTheTargetTheFirstStarAndTheLimit(Target target, TargetCounts counts, int limit, bool lastMovePending, LevelOutcome outcome) =>
        Assert.Equal(outcome, Verdict.Of(target, counts, firstStar: 100, limit, lastMovePending));

    /// <summary>
    /// The result is an index, with -1 for no praise: 5 links earn none, 6 to 8 the first, 9 the
    /// second, 12 and more the third.
    /// </summary>
    [Fact]
    public void LongerChainsEarnWarmerPraise() =>
        Assert.Equal([-1, 0, 0, 1, 2, 2], new[] { 5, 6, 8, 9, 12, 40 }.Select(Verdict.Praise));
}
