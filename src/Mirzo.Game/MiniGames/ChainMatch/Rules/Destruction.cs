namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>
/// What a move destroys, as rules over items' and squares' kinds: the released chain entry by entry, the stripes it
/// gathered, a stripe's blast along its line, cages, and layers with the obstacles beside them. It knows no scene;
/// the items and squares carry out what it decides.
/// </summary>
public static class Destruction
{
    /// <summary>A stripe's blast hits each cage on its line this hard.</summary>
    public const int BlastCageDamage = 5;

    /// <summary>A won level's moves left turn into flowers, up to this many; a timed level gets a few.</summary>
    public const int MostBonusFlowers = 8, TimeBonusFlowers = 3;

    /// <summary>Each square that a thriving obstacle could spread to is taken with a chance of one in this many.</summary>
    public const int ThrivingOdds = 5;

    /// <summary>
    /// The released chain's destroy pass. Some entries are passed over, such as those about to change kind; both that
    /// and whether an entry goes are asked only when its turn comes, since asking hits its cage. The last entry fires the gathered stripes whether it goes
    /// or not, and every so many entries one that goes sends a flower.
    /// </summary>
    public static IEnumerable<DestroyStep<T>> Pass<T>(IReadOnlyList<T> doomed, int flowerEvery, Func<T, bool> passedOver, Func<T, bool> goes)
    {
        for (int index = 0; index < doomed.Count; index++)
        {
            var item = doomed[index];
            if (passedOver(item))
                continue;
            bool going = goes(item);
            yield return new(item, going, FiresStripes: index == doomed.Count - 1, SendsFlower: going && (index + 1) % flowerEvery == 0);
        }
    }

    /// <summary>The lines that a chain's gathered stripes clear from its last item: two or more add a row and a column first.</summary>
    public static IReadOnlyList<Line> StripeShots(IReadOnlyList<ItemsTypes> gathered) =>
    [
        .. gathered.Count > 1 ? [Line.Row, Line.Column] : Array.Empty<Line>(),
        .. gathered.Select(kind => kind == ItemsTypes.HORIZONTAL_STRIPPED ? Line.Row : Line.Column),
    ];

    /// <summary>The line a striped item clears when it is destroyed itself.</summary>
    public static Line Along(ItemsTypes striped) => striped == ItemsTypes.HORIZONTAL_STRIPPED ? Line.Row : Line.Column;

    /// <summary>The line a striped item clears first when another's blast reaches it.</summary>
    public static Line Across(ItemsTypes striped) => striped == ItemsTypes.VERTICAL_STRIPPED ? Line.Row : Line.Column;

    public static bool PaysCoin(ItemsTypes kind) => kind is ItemsTypes.VERTICAL_STRIPPED or ItemsTypes.HORIZONTAL_STRIPPED;

    /// <summary>An obstacle that a hit beside it destroys; such a square takes no item.</summary>
    public static bool IsBreakableObstacle(SquareTypes top) => top is SquareTypes.SOLIDBLOCK or SquareTypes.THRIVING;

    /// <summary>A cage whose hit points are not spent keeps its item whole; an ingredient it cannot hold.</summary>
    public static bool IsHeld(ItemsTypes kind, SquareTypes top, int cageHP) =>
        kind != ItemsTypes.INGREDIENT && top == SquareTypes.WIREBLOCK && cageHP > 0;

    /// <summary>A hit on a square's cage. Without a cage nothing is hit and the item is free.</summary>
    public static CageHit HitCage(SquareTypes top, int cageHP, int damage) =>
        top != SquareTypes.WIREBLOCK || cageHP < 0 ? new(Hit: false, cageHP) : new(Hit: true, Math.Max(cageHP - damage, 0));

    /// <summary>What a blast from an item does to a square on its line. The blasting item itself and ingredients are spared.</summary>
    public static BlastHit OnLine(SquareTypes top, bool hasItem, bool isBlaster, ItemsTypes kind)
    {
        if (!hasItem)
            return top == SquareTypes.BLOCK || IsBreakableObstacle(top) ? BlastHit.TopLayer : BlastHit.Nothing;
        return isBlaster || kind == ItemsTypes.INGREDIENT ? BlastHit.Nothing : BlastHit.Item;
    }

    /// <summary>
    /// A hit on a square's layers. A square that can hold an item passes the hit on to the breakable obstacles beside
    /// it; the top layer comes off unless there is none, it cannot be destroyed, or it is a cage still standing.
    /// </summary>
    public static int BonusFlowers(LIMIT limit, int left) => limit == LIMIT.TIME ? TimeBonusFlowers : Math.Clamp(left, 0, MostBonusFlowers);

    /// <summary>A bomb whose counter has run out goes off, and loses the level, only while the level is being played.</summary>
    public static bool GoesOff(int timer, ItemsTypes kind, GameState state) => timer <= 0 && kind == ItemsTypes.BOMB && state == GameState.Playing;

    /// <summary>
    /// The square that the thriving obstacles overgrow in a move: the first, in scan order, that an item can fall into,
    /// wins its roll and holds a plain item on nothing else. A roll is made only for a square that an item can fall into.
    /// </summary>
    public static T? Overgrown<T>(IEnumerable<T> around, Func<T, bool> canFallInto, Func<T, bool> takesGrowth, Func<bool> wins) where T : class =>
        around.FirstOrDefault(near => canFallInto(near) && wins() && takesGrowth(near));

    public static LayerHit OnLayers(SquareTypes top, int layers, int cageHP) => top == SquareTypes.UNDESTROYABLE
        ? default
        : new(PassesOn: !IsBreakableObstacle(top), TakesTop: layers > 0 && !(top == SquareTypes.WIREBLOCK && cageHP > 0));
}

public enum Line
{
    Row,
    Column,
}

/// <summary>One entry of a destroy pass: whether it goes (or, held by its cage, sleeps), fires the stripes, sends a flower.</summary>
public readonly record struct DestroyStep<T>(T Item, bool Goes, bool FiresStripes, bool SendsFlower);

/// <summary>A cage after a hit: whether there was one to hit, and its hit points now. The item is free when the cage is gone.</summary>
public readonly record struct CageHit(bool Hit, int HP)
{
    public bool Frees => !Hit || HP == 0;
}

public enum BlastHit
{
    Nothing,
    TopLayer,
    Item,
}

public readonly record struct LayerHit(bool PassesOn, bool TakesTop);
