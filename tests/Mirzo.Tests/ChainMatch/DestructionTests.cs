using System.Runtime.CompilerServices;
using Mirzo.Game.MiniGames.ChainMatch;

namespace Mirzo.Tests.ChainMatch;

/// <summary>What a move destroys, without a scene.</summary>
public sealed class DestructionTests
{
    /// <summary>An entry of a released chain: caged when it has hit points, or about to change kind.</summary>
    private sealed class Link(int cageHP, bool aboutToChange)
    {
        public int CageHP { get; set; } = cageHP;
        public bool AboutToChange => aboutToChange;
        public SquareTypes Square => CageHP > 0 ? SquareTypes.WIREBLOCK : SquareTypes.EMPTY;
    }

    /// <summary>
    /// A chain drawn an entry a character: 'a' a plain item, '*' one about to change kind, a digit an item in a cage of
    /// that many hit points. The pass is drawn the same way: 'x' goes, 'z' is kept asleep by its cage, '-' is passed over;
    /// then the entries that send flowers and the one that fires the stripes, counted from 1, and the cages left.
    /// </summary>
    [Theory]
    [InlineData("aaaaaaaaaaaa", "xxxxxxxxxxxx", "6 12", 12, "")]
    [InlineData("aa7aa", "xxzxx", "", 5, "2")]
    [InlineData("aa5aa", "xxxxx", "", 5, "0")]
    [InlineData("aa*", "xx-", "", 0, "")]
    [InlineData("aaaaa9", "xxxxxz", "", 6, "3")]
    [InlineData("aaaa*aa", "xxxx-xx", "6", 7, "")]
    public void AChainGoesEntryByEntryUnlessItsCageHolds(string chain, string pass, string flowers, int firesAt, string cagesLeft)
    {
        List<Link> links = [.. chain.Select(look => new Link(char.IsDigit(look) ? look - '0' : 0, look == '*'))];
        var steps = Destruction.Pass(links, flowerEvery: 6, link => link.AboutToChange, Goes).ToList();

        Assert.Equal(pass, string.Concat(links.Select(link => steps.Find(step => step.Item == link) switch
        {
            { Item: null } => '-',
            { Goes: true } => 'x',
            _ => 'z',
        })));
        Assert.Equal(flowers, string.Join(' ', steps.Where(step => step.SendsFlower).Select(step => links.IndexOf(step.Item) + 1)));
        Assert.Equal(firesAt, steps.Where(step => step.FiresStripes).Select(step => links.IndexOf(step.Item) + 1).SingleOrDefault());
        Assert.Equal(cagesLeft, string.Concat(chain.Zip(links).Where(pair => char.IsDigit(pair.First)).Select(pair => pair.Second.CageHP)));

        // The chain's length is the damage to each cage in it.
        bool Goes(Link link)
        {
            var hit = Destruction.HitCage(link.Square, link.CageHP, links.Count);
            link.CageHP = hit.HP;
            return hit.Frees;
        }
    }

    [Fact]
    public void ACageIsHitOnlyWhenItsEntrysTurnComes()
    {
        int asked = 0;
        using var steps = Destruction.Pass([1, 2, 3], flowerEvery: 6, _ => false, _ => ++asked > 0).GetEnumerator();
        steps.MoveNext();
        Assert.Equal(1, asked);
    }

    /// <summary>'H' a horizontal stripe, 'V' a vertical one; the shots are 'R' a row and 'C' a column.</summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("H", "R")]
    [InlineData("V", "C")]
    [InlineData("VH", "RCCR")]
    [InlineData("HHV", "RCRRC")]
    public void TheGatheredStripesFireFromTheChainsLastItem(string gathered, string shots)
    {
        var kinds = gathered.Select(kind => kind == 'H' ? ItemsTypes.HORIZONTAL_STRIPPED : ItemsTypes.VERTICAL_STRIPPED).ToList();
        Assert.Equal(shots, string.Concat(Destruction.StripeShots(kinds).Select(line => line == Line.Row ? 'R' : 'C')));
    }

    [Fact]
    public void AStripedItemClearsAlongItsStripeAndFirstAcrossItWhenABlastReachesIt()
    {
        Assert.Equal((Line.Row, Line.Column), (Destruction.Along(ItemsTypes.HORIZONTAL_STRIPPED), Destruction.Across(ItemsTypes.HORIZONTAL_STRIPPED)));
        Assert.Equal((Line.Column, Line.Row), (Destruction.Along(ItemsTypes.VERTICAL_STRIPPED), Destruction.Across(ItemsTypes.VERTICAL_STRIPPED)));
    }

    /// <summary>
    /// A line through the blasting item '*', a square a character: 'a' an item, 'i' an ingredient, 'A' an item on a
    /// block layer, and without an item '.' an empty square, 'b' a block layer, '#' a solid block, 't' a thriving
    /// obstacle, 'u' an undestroyable one. A blast hits 'I' an item or 'L' the top layer, or '-' nothing.
    /// </summary>
    [Theory]
    [InlineData("a.*Ai", "I--I-")]
    [InlineData("b#*tu", "LL-L-")]
    public void ABlastHitsTheItemsAndTheBreakableLayersOnItsLine(string line, string hits)
    {
        string drawn = string.Concat(line.Select(look => Destruction.OnLine(Top(look), "aiA*".Contains(look), look == '*', look == 'i' ? ItemsTypes.INGREDIENT : ItemsTypes.NONE) switch
        {
            BlastHit.Item => 'I',
            BlastHit.TopLayer => 'L',
            _ => '-',
        }));
        Assert.Equal(hits, drawn);

        static SquareTypes Top(char look) => look switch
        {
            'A' or 'b' => SquareTypes.BLOCK,
            '#' => SquareTypes.SOLIDBLOCK,
            't' => SquareTypes.THRIVING,
            'u' => SquareTypes.UNDESTROYABLE,
            _ => SquareTypes.EMPTY,
        };
    }

    [Theory]
    [InlineData(SquareTypes.WIREBLOCK, 7, 5, true, 2, false)]
    [InlineData(SquareTypes.WIREBLOCK, 5, 5, true, 0, true)]
    [InlineData(SquareTypes.WIREBLOCK, 0, 5, true, 0, true)]
    [InlineData(SquareTypes.WIREBLOCK, -1, 5, false, -1, true)]
    [InlineData(SquareTypes.BLOCK, 3, 5, false, 3, true)]
    public void ACageLosesTheDamageAndFreesItsItemAtNothing(SquareTypes top, int hp, int damage, bool hit, int left, bool frees)
    {
        var after = Destruction.HitCage(top, hp, damage);
        Assert.Equal((hit, left, frees), (after.Hit, after.HP, after.Frees));
    }

    /// <summary>A square that can hold an item hits the breakable obstacles beside it; a standing cage keeps its layer.</summary>
    [Theory]
    [InlineData(SquareTypes.EMPTY, 0, 0, true, false)]
    [InlineData(SquareTypes.BLOCK, 2, 0, true, true)]
    [InlineData(SquareTypes.SOLIDBLOCK, 1, 0, false, true)]
    [InlineData(SquareTypes.THRIVING, 1, 0, false, true)]
    [InlineData(SquareTypes.WIREBLOCK, 1, 3, true, false)]
    [InlineData(SquareTypes.WIREBLOCK, 1, 0, true, true)]
    [InlineData(SquareTypes.UNDESTROYABLE, 1, 0, false, false)]
    public void AHitOnASquareTakesItsTopLayerOrPassesOn(SquareTypes top, int layers, int cageHP, bool passesOn, bool takesTop) =>
        Assert.Equal(new LayerHit(passesOn, takesTop), Destruction.OnLayers(top, layers, cageHP));

    [Theory]
    [InlineData(ItemsTypes.NONE, SquareTypes.WIREBLOCK, 2, true, false)]
    [InlineData(ItemsTypes.HORIZONTAL_STRIPPED, SquareTypes.WIREBLOCK, 2, true, true)]
    [InlineData(ItemsTypes.VERTICAL_STRIPPED, SquareTypes.WIREBLOCK, 0, false, true)]
    [InlineData(ItemsTypes.INGREDIENT, SquareTypes.WIREBLOCK, 2, false, false)]
    [InlineData(ItemsTypes.BOMB, SquareTypes.EMPTY, 0, false, false)]
    public void AStandingCageKeepsItsItemAndOnlyStripedItemsPay(ItemsTypes kind, SquareTypes top, int cageHP, bool held, bool pays) =>
        Assert.Equal((held, pays), (Destruction.IsHeld(kind, top, cageHP), Destruction.PaysCoin(kind)));

    [Theory]
    [InlineData(LIMIT.MOVES, 5, 5)]
    [InlineData(LIMIT.MOVES, 12, 8)]
    [InlineData(LIMIT.MOVES, -1, 0)]
    [InlineData(LIMIT.TIME, 40, 3)]
    public void AWonLevelsMovesLeftTurnIntoAtMostEightFlowers(LIMIT limit, int left, int flowers) =>
        Assert.Equal(flowers, Destruction.BonusFlowers(limit, left));

    [Theory]
    [InlineData(0, ItemsTypes.BOMB, GameState.Playing, true)]
    [InlineData(1, ItemsTypes.BOMB, GameState.Playing, false)]
    [InlineData(-2, ItemsTypes.BOMB, GameState.Playing, true)]
    [InlineData(0, ItemsTypes.BOMB, GameState.PreWinAnimations, false)]
    [InlineData(0, ItemsTypes.NONE, GameState.Playing, false)]
    public void ABombGoesOffWhenItsCounterRunsOutWhilePlaying(int timer, ItemsTypes kind, GameState state, bool goesOff) =>
        Assert.Equal(goesOff, Destruction.GoesOff(timer, kind, state));

    /// <summary>
    /// The squares round the thriving obstacles in scan order: '.' an empty square with a plain item, 's' one with a
    /// striped item, '#' one that no item can fall into. The rolls are drawn one a character, '1' a win; the result is
    /// the square overgrown, counted from 0, and the rolls used.
    /// </summary>
    [Theory]
    [InlineData("...", "001", 2, 3)]
    [InlineData("#..", "01", 2, 2)]
    [InlineData("s..", "11", 1, 2)]
    [InlineData("...", "000", -1, 3)]
    [InlineData("##", "", -1, 0)]
    public void AThrivingObstacleSpreadsToTheFirstSquareThatWinsItsRoll(string around, string rolls, int overgrown, int rolled)
    {
        List<StrongBox<char>> squares = [.. around.Select(look => new StrongBox<char>(look))];
        int used = 0;
        var taken = Destruction.Overgrown(squares, near => near.Value != '#', near => near.Value == '.', () => rolls[used++] == '1');
        Assert.Equal((overgrown, rolled), (taken is null ? -1 : squares.IndexOf(taken), used));
    }
}
