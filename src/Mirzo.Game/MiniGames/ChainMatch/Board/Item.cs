namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>One colour's striped pictures.</summary>
public sealed record StripedItem(Picture horizontal, Picture vertical);

/// <summary>A playing piece: a fruit, a striped fruit, a bomb or an ingredient. This file holds its colour and its looks.</summary>
public sealed partial class Item : Behaviour
{
    public const string Tag = "Item";
    public const int Layer = 8;

    /// <summary>The colour of an item that has not chosen one yet.</summary>
    public const int Unchosen = -1;

    /// <summary>The colour of the first target's ingredients; the other targets' follow it.</summary>
    public const int FirstIngredient = Collecting.FirstIngredient;

    /// <summary>An item stands this far in front of its square.</summary>
    public const float Lift = 0.2f;

    private float xScale;
    private float yScale;
    private Routine? squash;

    // The pictures for each colour: at rest, awake, striped and as a bomb.
    public required IReadOnlyList<Picture> items { get; init; }
    public required IReadOnlyList<Picture> itemsAnimation { get; init; }
    public required IReadOnlyList<StripedItem> stripedItems { get; init; }
    public required IReadOnlyList<Picture> bombItems { get; init; }

    public required Sprite sprRenderer { get; init; }
    public required Animator anim { get; init; }

    /// <summary>The glow.</summary>
    public required Func<Node> bombSelection { get; init; }
    public required Func<Node> ingredientArrow { get; init; }

    /// <summary>None only for a bomb that has gone off.</summary>
    public Square? square { get; set; }
    public ItemsTypes currentType { get; private set; }

    /// <summary>The kind that the item is about to take.</summary>
    public ItemsTypes nextType { get; set; }
    public int color { get; private set; } = Unchosen;

    /// <summary>The item is in the chain.</summary>
    public bool awaken { get; private set; }
    public bool appeared { get; private set; }

    /// <summary>The glow, once it has been needed.</summary>
    public Node? light { get; private set; }

    private static LevelManager Board => LevelManager.THIS;

    private static SoundBase Audio => SoundBase.Instance;

    public bool IsExtraItem() => currentType is ItemsTypes.VERTICAL_STRIPPED or ItemsTypes.HORIZONTAL_STRIPPED;

    public void SetColor(int col) => (color, sprRenderer.Picture) = (col, items[col]);

    /// <summary>Chooses a colour that the neighbours do not have, or becomes an ingredient, and falls into the square.</summary>
    public void GenColor(int exceptColor = -1, bool onlyNONEType = false)
    {
        var home = square!;
        int?[] taken =
        [
            exceptColor,
            home.col >= 2 && home.GetNeighborLeft() is { CanGoInto: true } left ? left.item?.color : null,
            home.GetNeighborRight() is { CanGoOut: true } right ? right.item?.color : null,
            home.GetNeighborBottom() is { CanGoOut: true } below ? below.item?.color : null,
        ];
        var allowed = Enumerable.Range(0, Math.Max(Board.colorLimit, 0)).Where(colour => !taken.Contains(colour)).ToList();
        int drawn = allowed.Count > 0 ? Dice.Pick(allowed) : Dice.Range(0, Board.colorLimit);

        if (nextType != ItemsTypes.NONE)
        {
            sprRenderer.Picture = nextType switch
            {
                ItemsTypes.VERTICAL_STRIPPED => stripedItems[color].vertical,
                ItemsTypes.HORIZONTAL_STRIPPED => stripedItems[color].horizontal,
                _ => bombItems[color],
            };
            return;
        }

        if (!onlyNONEType && DrawIngredient(home) is { } kind)
            (color, currentType, sprRenderer.Picture) = (FirstIngredient + kind, ItemsTypes.INGREDIENT, Board.ingrTarget[kind].sprite);
        else
            SetColor(drawn);
        Run(Fall());
    }

    public void AwakeItem()
    {
        awaken = true;
        anim.SetTrigger(ItemCues.Wake);
        if (currentType == ItemsTypes.BOMB)
            SetLight();
        else
            sprRenderer.Picture = itemsAnimation[color];
    }

    public void SleepItem()
    {
        awaken = false;
        anim.SetTrigger(ItemCues.Sleep);
        if (currentType is not (ItemsTypes.BOMB or ItemsTypes.INGREDIENT))
            sprRenderer.Picture = items[color];
        light?.Hide();
    }

    public void SetLight()
    {
        light ??= StripesWrappEffect.AddGlow(bombSelection, Node, currentType == ItemsTypes.BOMB ? 3.6f : 2);
        light.Show();
    }

    /// <summary>Called by the appear clip at its end.</summary>
    public void SetAppeared()
    {
        appeared = true;
        if (nextType != ItemsTypes.BOMB && squash is not { IsRunning: true } && !destroying)
            StartIdleAnim();
    }

    /// <summary>Starts the idle squash afresh from the present size.</summary>
    public void StartIdleAnim()
    {
        squash?.Stop();
        squash = Run(Squash());
    }

    /// <summary>Previews a stripe of the given kind from here, and the striped items that it would set off.</summary>
    public void SetHighlight(ItemsTypes thisType)
    {
        if (square is null || thisType is not (ItemsTypes.HORIZONTAL_STRIPPED or ItemsTypes.VERTICAL_STRIPPED))
            return;
        bool horizontal = thisType == ItemsTypes.HORIZONTAL_STRIPPED;
        foreach (var crossed in Board.GetLine(square, horizontal))
        {
            if (crossed.item is not { } other)
                continue;
            if (other.IsExtraItem() && other != this && !Board.highlightedItems.Contains(other))
            {
                Board.highlightedItems.Add(other);
                other.SetHighlight(horizontal ? ItemsTypes.VERTICAL_STRIPPED : ItemsTypes.HORIZONTAL_STRIPPED);
            }
            crossed.SetActiveCage(true);
            crossed.HighLight(true);
        }
    }

    protected override void OnStart()
    {
        (xScale, yScale) = (Node.Scale.X, Node.Scale.Y);
        GenColor();
        if (nextType != ItemsTypes.NONE)
        {
            Node.Position = square!.ItemPlace;
            justCreatedItem = false;
            TakePendingKind();
        }
        if (currentType == ItemsTypes.INGREDIENT)
            Stage.Spawn(ingredientArrow, Node).At(0.66f, -0.53f).Scaled(0.6f);
    }

    /// <summary>The more ingredients are on the board, the rarer another. None is born in a cage, which it could never leave.</summary>
    private static int? DrawIngredient(Square home)
    {
        if (Board.target != Target.COLLECT || home.row + 1 >= Board.maxRows || !home.CanGoOut)
            return null;
        for (int kind = 0; kind < Board.NumIngredients; kind++)
        {
            if (Dice.Range(0, 10 * Board.GetIngredients().Count + 10) == 0 && Board.GetIngredients(kind).Count < Board.ingrTarget[kind].count)
                return kind;
        }
        return null;
    }

    private IEnumerator<Wait> Squash()
    {
        float high = xScale, low = high - 0.05f, change = -Dice.Range(0.02f, 0.07f) * Time.PhysicsStep;
        while (true)
        {
            (xScale, yScale) = (xScale + change, yScale - change);
            Node.Scale = new(xScale, yScale, 1);
            if (change < 0 ? xScale <= low : xScale >= high)
                change = -change;
            yield return Wait.PhysicsStep;
        }
    }
}
