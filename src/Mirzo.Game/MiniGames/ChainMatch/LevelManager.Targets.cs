/*
 * Shows what the level asks for and counts progress towards it. InitTargets puts up the display
 * for the level's mode, and CheckCollectedTarget later turns destroyed items or block layers into
 * flights towards that display. Each flight runs as its own StartAnimateIngredient routine, which
 * updates the counts and asks for a verdict when it lands. The routines share the flights counter,
 * through which CheckWinLose knows that something is still in the air, and the entries of
 * ingrTarget, whose positions match the numbers in the icon names.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

// Showing the level's target and counting towards it.
public sealed partial class LevelManager
{
    /// <summary>From one collect icon to the next, in their parent's units.</summary>
    public const float IconPitch = 200;

    /// <summary>
    /// An icon is named with this and its index in ingrTarget, and a flight finds its icon under
    /// ingrObject by the same name, so both uses must change together.
    /// </summary>
    private const string IconName = "Ingr";

    private readonly List<Node> listIngredientsGUIObjects = [];
    private int targetBlocks;
    /// <summary>
    /// How many StartAnimateIngredient routines are under way; several may overlap, which is why
    /// this is a number and not a flag.
    /// </summary>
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

    public int GetActualIngredients() => Collecting.ActualTargets(target, ingrTarget.Count);

    /// <summary>
    /// Counts fall when a flight starts, so this can reach zero while the last copy is still in the
    /// air.
    /// </summary>
    public int GetRestIngredients() => ingrTarget.Sum(entry => entry.count);

    public void InitTargets()
    {
        HideTargets();
        foreach (var icon in listIngredientsGUIObjects)
            icon.Hidden().Destroy();
        // The icons are destroyed by now; keeping them listed would have the next call hide and
        // destroy them again.
        listIngredientsGUIObjects.Clear();

        switch (target)
        {
            case Target.COLLECT or Target.ITEMS:
                CreateCollectableTarget(ingrObject, target, forDialog: false);
                break;
            // With no layers to clear no case matches, and all displays stay hidden.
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
        // The other modes have a single number to show, so it is added as an entry that the code
        // below can read like a collect target. Just entry 0 is shown, so the list must be empty
        // beforehand for this to be the one.
        if (!collects)
            ingrTarget.Add(new() { count = Collecting.SingleTarget(target, targetBlocks, TargetCages) });
        var row = Collecting.IconRow([.. ingrTarget.Take(collects ? NumIngredients : 1).Select(entry => entry.count)], IconPitch);

        // The distance between the centres of the first and last icon: three icons span 200 * 2 =
        // 400.
        float span = IconPitch * (row.Count - 1);
        foreach (var (i, x) in row)
        {
            var icon = Stage.Spawn(collectGUIObj, parent).At(x, 0);
            icon.Name = IconName + i;
            listIngredientsGUIObjects.Add(icon);
            // The width of an icon is known only once it is spawned, so the frame is sized in
            // here. With a span of 400 and icons 150 wide it becomes 550.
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
            // Else the tile would be seen for a step without its count.
            tile.text.Refresh();
            tile.textForMenu?.Refresh();
        }
    }

    /// <summary>Sends a copy of a destroyed item or block layer to its display, if the level asks for it.</summary>
    public void CheckCollectedTarget(Node collected)
    {
        if (collected.Get<Item>() is not { } item)
        {
            // A node without an Item is treated as a block layer, and flies only if the mode and
            // the layers left call for it.
            if (Collecting.ForLayer(target, targetBlocks) is { } flight)
                Fly(flight, collected.Require<Sprite>().Picture);
            return;
        }

        // A snapshot of the counts, since the flights started below lower the live ones.
        var left = ingrTarget.Take(NumIngredients).Select(entry => entry.count).ToList();
        bool wentOff = GameStatus == GameState.PreFailedBomb;
        // This local list hides the counter field of the same name for the rest of the method.
        var flights = Collecting.ForItem(target, left, [.. collectItems.Select(colour => (int)colour)], item.currentType, item.color, wentOff);
        foreach (var flight in flights)
            Fly(flight, flight.Look == Look.Colour ? item.items[item.color] : item.sprRenderer.Picture);

        // The copy is a separate node under the stage root that takes over only the place and
        // picture, so it can fly on after the collected node is gone.
        void Fly(Flight flight, Picture? picture)
        {
            var copy = new Node("Collected", collected.WorldPosition) { new Sprite(picture) { Order = Orders.Flying } };
            Stage.Root.Add(copy.Scaled(flight.Scale).OnSortingLayer(Orders.UiLayer));
            Run(StartAnimateIngredient(copy, flight.Target));
        }
    }

    private static void ShowTarget(Node display, int total)
    {
        display.Show();
        var count = display.Require<TargetGUI>().text;
        count.totalCount = total;
        count.Refresh();
    }

    private void HideTargets()
    {
        foreach (var display in new[] { blocksObject, ingrObject, scoreTargetObject, cageTargetObject, bombTargetObject })
            display.Hide();
    }

    /// <summary>
    /// Colours to collect are numbered from 1 and the item's pictures from 0, so Item3 takes
    /// picture 2. None gives -1, which yields no picture instead of an exception.
    /// </summary>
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
        // Raised before the first wait, so that a level limited by moves is not lost while this
        // copy is in the air.
        flights++;
        var display = Collecting.LandsOn(target) switch
        {
            Destination.Blocks => blocksObject,
            Destination.Bombs => bombTargetObject,
            _ => ingrObject.Child(IconName + i)!,
        };
        // Onto the tile's picture, and so not onto its count.
        var (from, to) = (copy.WorldPosition, display.Require<TargetGUI>().image.Node.WorldPosition);
        Keyframe[] across = [(0, from.X), (0.4f, to.X)];
        // The height passes a random point between 2 below and 0.5 above the start, so copies that
        // leave together spread out. It arrives at 0.5, later than the sideways movement at 0.4.
        Keyframe[] up = [(0, from.Y), (0.2f, from.Y + Dice.Range(-2, 0.5f)), (Journey, to.Y)];
        // Travel is measured on the keyframes' scale and not in seconds: at speed 0.4 the journey
        // of 0.5 lasts 1.25 seconds, at 0.6 about 0.83.
        float speed = Dice.Range(0.4f, 0.6f), start = Time.Now;
        // Lowered at the start, so that CheckCollectedTarget already sees the new number for items
        // destroyed during the flight. The index may lie beyond the list in modes that have no
        // entry for it.
        if (i < ingrTarget.Count)
            ingrTarget[i].count = Collecting.Started(ingrTarget[i].count);

        for (float travelled = 0; travelled < Journey; travelled = (Time.Now - start) * speed)
        {
            copy.At(Keyframe.Sample(across, travelled).X, Keyframe.Sample(up, travelled).X).Turned(-1000 * (Time.Now - start));
            yield return Wait.NextStep;
        }

        TargetBombs = Collecting.Landed(target, TargetBombs);
        // The display may have been destroyed during the flight.
        display.OrNull()?.Require<TargetGUI>().Nod();
        copy.Destroy();
        // Must come before Judge, or this flight would still count as pending and hold back the
        // loss that it should let through.
        flights--;
        Judge();
    }
}
