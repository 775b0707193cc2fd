namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>
/// What a level's target counts of the things destroyed, as a rule over kinds and counts: which targets a destroyed
/// item or block layer flies to, where a flight lands, and how the counts move as flights start and land.
/// </summary>
public static class Collecting
{
    /// <summary>A level has at most this many colours, and an items level a target for each.</summary>
    public const int MostColours = 6;

    /// <summary>The colour of the first target's ingredients; the other targets' follow it.</summary>
    public const int FirstIngredient = 1000;

    /// <summary>The copy of an item or layer flies at half its size, a bomb's at a quarter.</summary>
    public const float CopyScale = 0.5f, BombCopyScale = 0.25f;

    /// <summary>
    /// The flights of a destroyed item: to every target still wanting its colour (a plain item) or its kind (an
    /// ingredient), and in a bombs level a bomb to the bomb display, unless it went off. Striped items are never collected.
    /// </summary>
    /// <param name="left">The counts still wanted, one for each collect target.</param>
    /// <param name="wantedColours">For each target, the colour it wants plus one; 0 for none.</param>
    public static List<Flight> ForItem(Target target, IReadOnlyList<int> left, IReadOnlyList<int> wantedColours, ItemsTypes kind, int colour, bool wentOff)
    {
        List<Flight> flights = [];
        for (int i = 0; i < left.Count; i++)
        {
            if (left[i] <= 0)
                continue;
            if (kind == ItemsTypes.NONE && colour + 1 == wantedColours.ElementAtOrDefault(i))
                flights.Add(new(i, CopyScale, Look.Colour));
            else if (kind == ItemsTypes.INGREDIENT && colour == FirstIngredient + i)
                flights.Add(new(i, CopyScale, Look.Own));
        }
        if (target == Target.BOMBS && kind == ItemsTypes.BOMB && !wentOff)
            flights.Add(new(0, BombCopyScale, Look.Own));
        return flights;
    }

    /// <summary>A destroyed block layer flies to the blocks display while layers are still wanted.</summary>
    public static Flight? ForLayer(Target target, int blocksLeft) =>
        target == Target.BLOCKS && blocksLeft > 0 ? new Flight(0, CopyScale, Look.Own) : null;

    /// <summary>The count that a destroyed layer lowers: a block layer the blocks left, a cage the cages left.</summary>
    public static LayerCount CountOf(SquareTypes layer) => layer switch
    {
        SquareTypes.BLOCK => LayerCount.Blocks,
        SquareTypes.WIREBLOCK => LayerCount.Cages,
        _ => LayerCount.None,
    };

    /// <summary>Where a flight to <paramref name="target"/> lands: a level's own display, or else that target's icon.</summary>
    public static Destination LandsOn(Target target) => target switch
    {
        Target.BLOCKS => Destination.Blocks,
        Target.BOMBS => Destination.Bombs,
        _ => Destination.Icon,
    };

    /// <summary>A collect target counts down as a flight to it starts, never below none.</summary>
    public static int Started(int left) => left > 0 ? left - 1 : left;

    /// <summary>The bombs collected once a flight has landed.</summary>
    public static int Landed(Target target, int bombsCollected) => target == Target.BOMBS ? bombsCollected + 1 : bombsCollected;

    /// <summary>The bombs to place: those wanted less those on the board, collected or on their way to the display.</summary>
    public static int BombsMissing(int wanted, int onBoard, int collected, int inFlight) => wanted - onBoard - collected - inFlight;

    /// <summary>How many collect targets a mode has: its own in a collect level, one for each colour in an items level.</summary>
    public static int ActualTargets(Target target, int collectTargets) =>
        target switch { Target.COLLECT => collectTargets, Target.ITEMS => MostColours, _ => 0 };

    /// <summary>What the one icon of a level that collects nothing counts: its blocks or cages, or else one star or bomb target.</summary>
    public static int SingleTarget(Target target, int blocks, int cages) => target switch { Target.BLOCKS => blocks, Target.CAGES => cages, _ => 1 };

    /// <summary>The targets that get an icon, and where each sits: a centred row, <paramref name="pitch"/> apart.</summary>
    public static List<(int Target, float X)> IconRow(IReadOnlyList<int> counts, float pitch)
    {
        var shown = Enumerable.Range(0, counts.Count).Where(i => counts[i] > 0).ToList();
        float span = pitch * (shown.Count - 1);
        return [.. shown.Select((i, place) => (i, pitch * place - span / 2))];
    }
}

/// <summary>A copy's flight to target <see cref="Target"/>, showing the colour's picture or the thing's own.</summary>
public readonly record struct Flight(int Target, float Scale, Look Look);

public enum Look
{
    Colour,
    Own,
}

public enum Destination
{
    Icon,
    Blocks,
    Bombs,
}

public enum LayerCount
{
    None,
    Blocks,
    Cages,
}
