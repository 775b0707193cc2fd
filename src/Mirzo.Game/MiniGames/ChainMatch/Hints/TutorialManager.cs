namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>On the first level, darkens the board round a chain and has a hand trace it until the first touch.</summary>
public sealed class TutorialManager : Behaviour
{
    /// <summary>From an item to where the hand stands when it points at it.</summary>
    public static Vector3 HandOffset => new(1, -1, 0);

    /// <summary>The chain, in the order in which the hand visits it.</summary>
    public List<Item> items { get; private set; } = [];

    /// <summary>The shade with the hand.</summary>
    public required Node tutorial { get; init; }

    /// <summary>The hint has been dismissed in this visit.</summary>
    public bool showed { get; private set; }

    private bool IsDue => !showed && LevelManager.THIS.currentLevel == 1;

    public List<Vector3> GetItemsPositions() => [.. items.Where(item => item != null).Select(item => item.Node.WorldPosition + HandOffset)];

    public void CheckNewTarget()
    {
        if (IsDue)
            Run(ShowHint());
    }

    public void DisableTutorial()
    {
        if (!IsDue)
            return;
        ChangeLayer(Orders.Square);
        tutorial.Hide();
        showed = true;
    }

    protected override void OnShow()
    {
        LevelManager.OnLevelLoaded += CheckNewTarget;
        LevelManager.OnStartPlay += DisableTutorial;
    }

    protected override void OnHide()
    {
        LevelManager.OnLevelLoaded -= CheckNewTarget;
        LevelManager.OnStartPlay -= DisableTutorial;
    }

    private static float CellsApart(Item a, Item b) => Vector2.Distance(LevelManager.THIS.GetPosition(a), LevelManager.THIS.GetPosition(b));

    private IEnumerator<Wait> ShowHint()
    {
        while (TipsManager.THIS.nextMoveItems is null)
            yield return Wait.NextStep;
        if (!IsDue || TipsManager.THIS.nextMoveItems is not [var first, _, _] hint)
            yield break;
        items = [.. hint.OrderBy(item => CellsApart(first, item))];

        // Where the first item lies between the other two, the hand must not teach a jump that the game refuses.
        if (CellsApart(items[1], items[2]) >= 2)
            items.Reverse(0, 2);
        tutorial.Show();
        ChangeLayer(Orders.Lifted);
    }

    private void ChangeLayer(int order)
    {
        foreach (var item in items.Where(item => item != null))
        {
            item.square?.Sprite.Order = order;
            item.sprRenderer.Order = order + Orders.Item;
        }
    }
}
