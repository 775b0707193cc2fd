/*
 * Checks the counting rules for collected things by calling Collecting's functions with plain
 * values. A destroyed item or layer yields flights towards the targets that still want it; most
 * targets count down as a flight starts, while bombs count up as it lands. The remaining tests
 * cover points, the row of target icons, the number of targets a level has, and the bombs still to
 * be placed.
 */
using Mirzo.Game.MiniGames.ChainMatch;

namespace Mirzo.Tests.ChainMatch;

/// <summary>What the targets count of the things destroyed, and the points they earn, without a scene.</summary>
public sealed class CollectingTests
{
    /// <summary>
    /// Item colours count from 0, while the list of wanted colours counts from 1, so Red is wanted
    /// as 1 and Blue as 3.
    /// </summary>
    private const int Red = 0, Green = 1, Blue = 2;

    /// <summary>
    /// Columns: the target, what is left of each, the item's kind and colour, whether it went off,
    /// and the flights expected. With colours 3 and 1 wanted, Red matches the second entry and
    /// flies to target 1, Blue the first and flies to target 0. Green is not listed, and a target
    /// with 0 left gets no flight. A bomb needs no entry in the list of what is left, but one that
    /// went off earns nothing.
    /// </summary>
    public static TheoryData<Target, int[], ItemsTypes, int, bool, Flight[]> Items => new()
    {
        // An items level that collects colours 3 and 1, that is blue and red.
        { Target.ITEMS, [2, 1], ItemsTypes.NONE, Red, false, [new(1, 0.5f, Look.Colour)] },
        { Target.ITEMS, [2, 1], ItemsTypes.NONE, Blue, false, [new(0, 0.5f, Look.Colour)] },
        { Target.ITEMS, [2, 1], ItemsTypes.NONE, Green, false, [] },
        { Target.ITEMS, [2, 0], ItemsTypes.NONE, Red, false, [] },
        { Target.ITEMS, [2, 1], ItemsTypes.HORIZONTAL_STRIPPED, Red, false, [] },

        // The second ingredient of a collect level.
        { Target.COLLECT, [1, 1], ItemsTypes.INGREDIENT, Collecting.FirstIngredient + 1, false, [new(1, 0.5f, Look.Own)] },
        { Target.COLLECT, [1, 0], ItemsTypes.INGREDIENT, Collecting.FirstIngredient + 1, false, [] },

        { Target.BOMBS, [], ItemsTypes.BOMB, Red, false, [new(0, 0.25f, Look.Own)] },
        { Target.BOMBS, [], ItemsTypes.BOMB, Red, true, [] },
        { Target.SCORE, [], ItemsTypes.BOMB, Red, false, [] },
    };

    [Theory]
    [MemberData(nameof(Items))]
    public void ADestroyedItemFliesToEveryTargetThatStillWantsIt(Target target, int[] left, ItemsTypes kind, int colour, bool wentOff, Flight[] flights) =>
        Assert.Equal(flights, Collecting.ForItem(target, left, [3, 1], kind, colour, wentOff));

    [Fact]
    public void ATargetCountsDownAsFlightsStartAndNoFurther()
    {
        int left = 2;
        // Two starts take the count from 2 to 0, and a third leaves it at 0 rather than going
        // below.
        left = Collecting.Started(Collecting.Started(left));
        Assert.Equal(0, left);
        Assert.Equal(0, Collecting.Started(left));
        Assert.Empty(Collecting.ForItem(Target.ITEMS, [left], [Red + 1], ItemsTypes.NONE, Red, wentOff: false));
    }

    [Fact]
    public void ABlockLayerFliesToTheBlocksDisplayWhileLayersAreWantedAndABombCountsOnLanding()
    {
        Assert.Equal(new Flight(0, 0.5f, Look.Own), Collecting.ForLayer(Target.BLOCKS, blocksLeft: 1));
        Assert.Null(Collecting.ForLayer(Target.BLOCKS, blocksLeft: 0));
        // Three layers left make no difference here, because the level's target is not blocks.
        Assert.Null(Collecting.ForLayer(Target.COLLECT, blocksLeft: 3));

        Assert.Equal([Destination.Blocks, Destination.Bombs, Destination.Icon, Destination.Icon],
            new[] { Target.BLOCKS, Target.BOMBS, Target.ITEMS, Target.COLLECT }.Select(Collecting.LandsOn));
        // A landing raises the bomb count from 2 to 3 but leaves the block count at 2, since that
        // one was lowered when the flight started.
        Assert.Equal((3, 2), (Collecting.Landed(Target.BOMBS, 2), Collecting.Landed(Target.BLOCKS, 2)));
    }

    /// <summary>
    /// The last four values given to Points are those for block, cage, solid block and thriving
    /// obstacle, in that order. The latter two lower no count but still earn points.
    /// </summary>
    [Theory]
    [InlineData(SquareTypes.BLOCK, LayerCount.Blocks, 100)]
    [InlineData(SquareTypes.WIREBLOCK, LayerCount.Cages, 200)]
    [InlineData(SquareTypes.SOLIDBLOCK, LayerCount.None, 300)]
    [InlineData(SquareTypes.THRIVING, LayerCount.None, 400)]
    public void ADestroyedLayerLowersItsCountAndEarnsItsPoints(SquareTypes layer, LayerCount count, int points) =>
        Assert.Equal((count, points), (Collecting.CountOf(layer), new Points(10, 100, 200, 300, 400).ForLayer(layer)));

    /// <summary>Only the targets still wanted get an icon, in a row centred on its parent.</summary>
    [Theory]
    [InlineData(new[] { 2, 0, 3 }, "0@-100 2@100")]
    [InlineData(new[] { 4 }, "0@0")]
    [InlineData(new[] { 0, 0 }, "")]
    [InlineData(new[] { 1, 1, 1 }, "0@-200 1@0 2@200")]
    public void TheIconsOfTheWantedTargetsSitInACentredRow(int[] counts, string row) =>
        Assert.Equal(row, string.Join(' ', Collecting.IconRow(counts, pitch: 200).Select(icon => $"{icon.Target}@{icon.X}")));

    [Fact]
    public void AnItemsLevelHasATargetForEachColourAndALevelThatCollectsNothingOneIcon()
    {
        // The given 4 is used for COLLECT alone: ITEMS takes MostColours in its place, and BOMBS
        // has no such targets.
        Assert.Equal([4, Collecting.MostColours, 0], new[] { Target.COLLECT, Target.ITEMS, Target.BOMBS }.Select(target => Collecting.ActualTargets(target, 4)));
        // Of the 7 blocks and 2 cages passed in, each kind of level takes its own number; score
        // and bomb levels get 1.
        Assert.Equal([7, 2, 1, 1], new[] { Target.BLOCKS, Target.CAGES, Target.SCORE, Target.BOMBS }.Select(target => Collecting.SingleTarget(target, 7, 2)));
    }

    /// <summary>A bomb on its way to the display is collected already, so no new one is placed for it.</summary>
    [Fact]
    public void TheBombsToPlaceAreThoseNeitherOnTheBoardNorCollected() =>
        Assert.Equal([3, 1, 0], new[] { (0, 0, 0), (1, 1, 0), (1, 1, 1) }.Select(counts => Collecting.BombsMissing(3, counts.Item1, counts.Item2, counts.Item3)));
}
