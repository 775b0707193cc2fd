namespace Mirzo.Game.MiniGames.ChainMatch;

// Showing the level's target and counting towards it.
public sealed partial class LevelManager
{
    /// <summary>From one collect icon to the next, in their parent's units.</summary>
    public const float IconPitch = 200;

    private const string IconName = "Ingr";

    private readonly List<Node> listIngredientsGUIObjects = [];
    private int targetBlocks;
    private int flights;

    /// <summary>Block layers left.</summary>
    public int TargetBlocks
    {
        get => targetBlocks;
        set => targetBlocks = value;
    }

    /// <summary>Cages left.</summary>
    public int TargetCages { get; set; }

    /// <summary>Bombs collected.</summary>
    public int TargetBombs { get; private set; }

    /// <summary>Something collected is on its way to its display.</summary>
    public bool ingredientFly => flights > 0;

    public string[] targetDiscriptions { get; } = new string[8];

    /// <summary>Holds the icons of the things to collect.</summary>
    public required Node ingrObject { get; init; }
    public required Node blocksObject { get; init; }
    public required Node scoreTargetObject { get; init; }
    public required Node cageTargetObject { get; init; }
    public required Node bombTargetObject { get; init; }
    public required Func<Node> collectGUIObj { get; init; }

    public int GetActualIngredients() => target switch { Target.COLLECT => ingrTarget.Count, Target.ITEMS => MostColours, _ => 0 };

    public int GetRestIngredients() => ingrTarget.Sum(entry => entry.count);

    public void InitTargets()
    {
        HideTargets();
        foreach (var icon in listIngredientsGUIObjects)
            icon.Hidden().Destroy();
        listIngredientsGUIObjects.Clear();

        switch (target)
        {
            case Target.COLLECT or Target.ITEMS:
                CreateCollectableTarget(ingrObject, target, forDialog: false);
                break;
            case Target.BLOCKS when targetBlocks > 0:
                ShowTarget(blocksObject, targetBlocks);
                break;
            case Target.CAGES:
                ShowTarget(cageTargetObject, TargetCages);
                break;
            case Target.BOMBS:
                RechargeBombs();
                ShowTarget(bombTargetObject, bombsCollect);
                break;
            case Target.SCORE:
                scoreTargetObject.Show();
                break;
        }
    }

    /// <summary>Builds a centred row of icons for the level's own mode, whatever <paramref name="tar"/> says.</summary>
    public void CreateCollectableTarget(Node parent, Target tar, bool forDialog)
    {
        parent.Show();
        bool collects = target is Target.COLLECT or Target.ITEMS;
        if (!collects)
            ingrTarget.Add(new() { count = target switch { Target.BLOCKS => targetBlocks, Target.CAGES => TargetCages, _ => 1 } });
        var wanted = Enumerable.Range(0, collects ? NumIngredients : 1).Where(i => ingrTarget[i].count > 0).ToList();

        float span = IconPitch * (wanted.Count - 1);
        foreach (var (place, i) in wanted.Index())
        {
            var icon = Stage.Spawn(collectGUIObj, parent).At(IconPitch * place - span / 2, 0);
            icon.Name = IconName + i;
            listIngredientsGUIObjects.Add(icon);
            if (parent.Get<UiRect>() is { } frame)
                frame.OwnSize = frame.OwnSize with { X = span + icon.Require<UiRect>().Size.X };

            var tile = icon.Require<TargetGUI>();
            tile.SetBack(forDialog);
            tile.SetSprite(IconPicture(i, tile));
            (tile.text.ingrTrackNumber, tile.text.totalCount) = (i, ingrTarget[i].count);
            tile.textForMenu?.totalCount = target == Target.SCORE ? (int)starsTargetCount : ingrTarget[i].count;
            tile.text.Node.Name = target switch
            {
                Target.BLOCKS => Counter_.Blocks,
                Target.CAGES => Counter_.Cages,
                Target.BOMBS => Counter_.Bombs,
                _ => Counter_.Collected,
            };
        }
    }

    /// <summary>Sends a copy of a destroyed item or block layer to its display, if the level asks for it.</summary>
    public void CheckCollectedTarget(Node collected)
    {
        if (collected.Get<Item>() is not { } item)
        {
            if (target == Target.BLOCKS && targetBlocks > 0)
                Fly(collected.Require<Sprite>().Picture, 0);
            return;
        }

        for (int i = 0; i < NumIngredients; i++)
        {
            if (ingrTarget[i].count <= 0)
                continue;
            if (item.currentType == ItemsTypes.NONE && item.color + 1 == (int)collectItems.ElementAtOrDefault(i))
                Fly(item.items[item.color], i);
            else if (item.currentType == ItemsTypes.INGREDIENT && item.color == Item.FirstIngredient + i)
                Fly(item.sprRenderer.Picture, i);
        }

        // A bomb that has gone off was not collected.
        if (target == Target.BOMBS && item.currentType == ItemsTypes.BOMB && GameStatus != GameState.PreFailedBomb)
            Fly(item.sprRenderer.Picture, 0, scale: 0.25f);

        void Fly(Picture? picture, int i, float scale = 0.5f)
        {
            var copy = new Node("Collected", collected.WorldPosition) { new Sprite(picture) { Order = 1 } };
            Stage.Root.Add(copy.Scaled(scale).OnSortingLayer(Orders.UiLayer));
            Run(StartAnimateIngredient(copy, i));
        }
    }

    private static void ShowTarget(Node display, int total)
    {
        display.Show();
        display.Require<TargetGUI>().text.totalCount = total;
    }

    private void HideTargets()
    {
        foreach (var display in new[] { blocksObject, ingrObject, scoreTargetObject, cageTargetObject, bombTargetObject })
            display.Hide();
    }

    private Picture? IconPicture(int i, TargetGUI tile) => target switch
    {
        Target.COLLECT => ingrTarget[i].sprite,
        Target.ITEMS => itemPrefab().Require<Item>().items.ElementAtOrDefault((int)collectItems.ElementAtOrDefault(i) - 1),
        Target.BLOCKS => blockPrefab().Require<Sprite>().Picture,
        Target.CAGES => wireBlockPrefab().Require<Sprite>().Picture,
        Target.BOMBS => tile.bomb,
        _ => tile.star,
    };

    /// <summary>The flight to a display. A collect target counts down as it starts, a bomb counts as it lands.</summary>
    private IEnumerator<Wait> StartAnimateIngredient(Node copy, int i)
    {
        const float Journey = 0.5f;
        flights++;
        var display = target switch { Target.BLOCKS => blocksObject, Target.BOMBS => bombTargetObject, _ => ingrObject.Child(IconName + i)! };
        var (from, to) = (copy.WorldPosition, display.WorldPosition);
        Keyframe[] across = [(0, from.X), (0.4f, to.X)];
        Keyframe[] up = [(0, from.Y), (0.2f, from.Y + Dice.Range(-2, 0.5f)), (Journey, to.Y)];
        float speed = Dice.Range(0.4f, 0.6f), start = Time.Now;
        if (i < ingrTarget.Count && ingrTarget[i].count > 0)
            ingrTarget[i].count--;

        for (float travelled = 0; travelled < Journey; travelled = (Time.Now - start) * speed)
        {
            copy.At(Keyframe.Sample(across, travelled).X, Keyframe.Sample(up, travelled).X).Turned(-1000 * (Time.Now - start));
            yield return Wait.NextStep;
        }

        if (target == Target.BOMBS)
            TargetBombs++;
        display.OrNull()?.Require<TargetGUI>().Nod();
        copy.Destroy();
        flights--;
        Judge();
    }
}
