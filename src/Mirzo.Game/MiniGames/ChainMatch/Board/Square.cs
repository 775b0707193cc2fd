namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>A cell of the board, with its item and its stack of obstacle layers. Each layer carries one too, which only names its type.</summary>
public sealed partial class Square : Behaviour
{
    private const float DropHeight = 3;

    public static Colour PlainTint => new(1, 1, 1, 0.5f);

    public Item? item
    {
        get => field.OrNull();
        set;
    }

    public int row { get; set; }
    public int col { get; set; }

    /// <summary>The type of the top layer.</summary>
    public SquareTypes type { get; set; }

    /// <summary>The layers, lowest first.</summary>
    public List<Node> block { get; } = [];
    public bool hightlighted { get; private set; }

    public Sprite Sprite => Node.Require<Sprite>();

    /// <summary>Where an item rests, under the board.</summary>
    public Vector3 ItemPlace => Node.Position - Vector3.UnitZ * Item.Lift;

    public bool CanGoInto => type is not (SquareTypes.NONE or SquareTypes.UNDESTROYABLE) && !IsHaveDestroybleObstacle();

    public bool CanGoOut => type != SquareTypes.WIREBLOCK;

    public bool CanFallInto => CanGoInto && CanGoOut;

    private static LevelManager Board => LevelManager.THIS;

    public bool IsNone() => type == SquareTypes.NONE;

    public bool IsExtraItem() => item?.IsExtraItem() == true;

    /// <summary>Whether this square, or one above it, keeps falling items out.</summary>
    public bool IsHaveSolidAbove() => Gravity.HasSolidAbove(Board.Grid, this);

    public Square? GetNeighborLeft(bool safe = false) => Board.GetSquare(col - 1, row, safe);

    public Square? GetNeighborRight(bool safe = false) => Board.GetSquare(col + 1, row, safe);

    public Square? GetNeighborTop(bool safe = false) => Board.GetSquare(col, row - 1, safe);

    public Square? GetNeighborBottom(bool safe = false) => Board.GetSquare(col, row + 1, safe);

    public List<Square> GetAllNeghbors() =>
        [.. new[] { GetNeighborBottom(), GetNeighborTop(), GetNeighborLeft(), GetNeighborRight() }.OfType<Square>()];

    /// <summary>Makes this square's item, which chooses its colour when it starts.</summary>
    public Item? GenItem(bool falling = true)
    {
        if (IsNone())
            return null;
        var made = Stage.Spawn(Board.itemPrefab, Node.Parent).Scaled(0.9f, 0.9f, 0).Require<Item>();
        made.Node.Position = ItemPlace + Vector3.UnitY * (falling ? DropHeight : 0);
        (made.square, made.justCreatedItem) = (this, falling);
        return item = made;
    }

    /// <summary>Hands the item to the next square below, through any holes. It does not move on the screen yet.</summary>
    public void FallOut()
    {
        if (Gravity.DropTarget(Board.Grid, this) is { } below)
            HandItemTo(below);
    }

    public void HandItemTo(Square other)
    {
        (other.item, item) = (item, null);
        other.item?.square = other;
    }

    /// <summary>The row of this item's colour through here if it is long enough, or else the column.</summary>
    public List<Item> FindMatchesAround(
        FindSeparating separating = FindSeparating.NONE, int matches = LevelManager.ShortestChain, HashSet<Item>? countedSquaresGlobal = null)
    {
        List<Item> found = [];
        foreach (var direction in new[] { FindSeparating.HORIZONTAL, FindSeparating.VERTICAL })
        {
            if (item is null || (separating != FindSeparating.NONE && separating != direction))
                continue;
            FindMoreMatches(item.color, found, direction);
            (countedSquaresGlobal ?? Board.countedSquares).UnionWith(found);
            if (found.Count < matches)
                found.Clear();
        }
        return found;
    }

    /// <summary>Darkens the square to a pulsing grey, or brings it back.</summary>
    public void HighLight(bool on, float col = 0.5f)
    {
        if (!on && hightlighted)
            Stop(nameof(Pulse));
        Sprite.Colour = on ? Grey(col) : PlainTint;
        if (on && !hightlighted)
            Run(Pulse(col));
        hightlighted = on;
        SetActiveCage(on);
    }

    private static Colour Grey(float level) => new(level, level, level, PlainTint.A);

    private void FindMoreMatches(int colour, List<Item> found, FindSeparating separating)
    {
        if (item is not { destroying: false, currentType: not ItemsTypes.INGREDIENT } here || here.color != colour || found.Contains(here))
            return;
        if (Board.onlyFalling && !here.justCreatedItem)
            return;
        found.Add(here);
        bool vertical = separating == FindSeparating.VERTICAL;
        (vertical ? GetNeighborTop() : GetNeighborLeft())?.FindMoreMatches(colour, found, separating);
        (vertical ? GetNeighborBottom() : GetNeighborRight())?.FindMoreMatches(colour, found, separating);
    }

    private IEnumerator<Wait> Pulse(float level)
    {
        yield return Wait.Seconds(0.6f);
        for (bool dim = true; ; dim = !dim)
        {
            Sprite.Colour = Grey(dim ? level - 0.1f : level);
            yield return Wait.Seconds(0.3f);
        }
    }
}
