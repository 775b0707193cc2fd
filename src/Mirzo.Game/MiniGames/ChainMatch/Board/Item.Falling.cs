namespace Mirzo.Game.MiniGames.ChainMatch;

public sealed partial class Item
{
    private const float FallSpeed = 10;
    private const float ShortestFall = 0.5f;

    /// <summary>The share of a fall after which the board goes on without waiting for the rest.</summary>
    private const float AsGoodAsLanded = 0.3f;

    /// <summary>Counts the falls, so that one which has been overtaken by a later can tell.</summary>
    private int latestFall;

    public bool falling { get; private set; }

    /// <summary>Made above its square, and not landed yet.</summary>
    public bool justCreatedItem { get; set; }

    public void StartFalling()
    {
        if (!falling)
            Run(Fall());
    }

    /// <summary>Slides into an empty square diagonally below, the right one first. Returns whether it did.</summary>
    public bool GetNearEmptySquares()
    {
        if (falling || square is not { } from || Gravity.SlideTarget(Board.Grid, from) is not { } to)
            return false;
        from.HandItemTo(to);
        StartFalling();
        return true;
    }

    private IEnumerator<Wait> Fall()
    {
        var goal = square!;
        var (from, to) = (Node.Position, goal.ItemPlace);
        float distance = Vector3.Distance(from, goal.Node.Position);
        if (distance > ShortestFall)
        {
            int thisFall = ++latestFall;
            var dash = new Dash(distance, FallSpeed);
            for (falling = true; dash.Fraction < 1;)
            {
                yield return Wait.NextStep;
                if (thisFall != latestFall)
                    yield break;
                Node.Position = Vector3.Lerp(from, to, dash.Fraction);
                falling = dash.Fraction <= AsGoodAsLanded;
            }
            anim.SetTrigger(ItemCues.Land);
            Audio.PlaySoundsRandom(Audio.drop);
        }
        (falling, justCreatedItem) = (false, false);
    }
}
