/*
 * Carries a bonus from a given point to a random item, then turns that item striped. StartFly
 * shows the sprite, which marks the flower as taken, and runs Fly; Finish hides it again and so
 * returns it to the pool. The stripe's direction is noted in the item's nextType at take-off, but
 * ChangeType is called only on landing.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>A pooled flower, which flies to a plain item and makes it striped.</summary>
public sealed class Flower : Behaviour
{
    private const float Depth = -15;
    private const float DegreesPerSecond = 1000;
    private const float Speed = 7;
    private const float DirectSpeed = 70;
    private const float TrailGravity = 0.1f;

    /// <summary>The target.</summary>
    public Item? item { get; private set; }
    public required Sprite sprite { get; init; }
    public required Particles trail { get; init; }

    public bool IsFree => !sprite.Enabled;

    public void StartFly(Vector3 pos1, bool directFly = false)
    {
        sprite.Enabled = true;
        Place(pos1);
        Run(Fly(pos1, directFly));
    }

    /// <summary>
    /// A new flower starts out free, with its trail stopped.
    /// </summary>
    protected override void OnCreate() => Finish();

    protected override void OnUpdate()
    {
        if (!IsFree)
            Node.Turned(Node.Angles.Z - DegreesPerSecond * Time.Delta);
    }

    private void Place(Vector3 position) => Node.WorldPosition = position with { Z = Depth };

    private void Finish()
    {
        trail.Gravity = Vector3.Zero;
        trail.Stop();
        sprite.Enabled = false;
    }

    private IEnumerator<Wait> Fly(Vector3 from, bool directFly)
    {
        var board = LevelManager.THIS;
        yield return Wait.PhysicsStep;
        // The target is chosen only once dragging is no longer blocked.
        while (board.DragBlocked)
            yield return Wait.NextStep;

        item = board.GetRandomItems(1).FirstOrDefault();
        if (item is not { } goal)
        {
            Finish();
            yield break;
        }
        goal.nextType = Dice.Pick(ItemsTypes.VERTICAL_STRIPPED, ItemsTypes.HORIZONTAL_STRIPPED);
        var to = goal.Node.WorldPosition;
        // A Dash starts its clock when it is made, so it must come after the wait. The distance
        // leaves out Z, as Place pins the flower to its own depth.
        var dash = new Dash(Vector2.Distance(from.XY(), to.XY()), directFly ? DirectSpeed : Speed);
        trail.Gravity = Stage.Gravity * TrailGravity;
        trail.Play();

        while (dash.Fraction < 1)
        {
            yield return Wait.NextStep;
            // An item that has become awake is given up: its pending type is taken back, and the
            // flight begins again from the flower's present place with a new target.
            if (goal != null && goal.awaken)
            {
                goal.nextType = ItemsTypes.NONE;
                StartFly(Node.WorldPosition, directFly);
                yield break;
            }

            // A target that has been removed is flown to where it last was.
            to = goal.OrNull()?.Node.WorldPosition ?? to;
            Place(Vector3.Lerp(from, to, dash.Fraction));
        }
        Finish();
        if (goal is { destroying: false })
            goal.ChangeType();
        board.UnblockDrag();
    }
}
