/*
 * Moves its node along a quadratic curve from where it was created to a random spot just above
 * ShelfY, then hides it, which also destroys it.
 */
namespace Mirzo.Game.Album;

/// <summary>A bought pack that falls in a curve onto the shop's shelf.</summary>
public sealed class PadajKesico : Behaviour
{
    private const float ShelfY = -4;
    private const float Near = 0.15f;

    private Vector2 start;
    private Vector2 control;
    private Vector2 end;
    private float speed;
    private float time;

    protected override void OnCreate()
    {
        start = Node.WorldPosition.XY();
        end = new(Dice.Range(1f, 3f), Dice.Range(0.06f, 0.15f) + ShelfY);
        // The negative X divisor puts the bend towards the end, and the positive Y one lifts it
        // above the start: from (-3, 2.1) to (2, -3.9), divisors of -1.5 and 1.5 give (0.33, 6.1).
        control = start + (start - end) / new Vector2(Dice.Range(-1.7f, -1.3f), 1.5f);
        speed = Node.Name switch { "Kesica1(Clone)" => 1.4f, "Kesica2(Clone)" => 1.5f, "Kesica3(Clone)" => 2, _ => 1 };
    }

    protected override void OnUpdate()
    {
        time += speed * Time.Delta;
        var at = Vector2.Lerp(Vector2.Lerp(start, control, time), Vector2.Lerp(control, end, time), time);
        // Landed when within Near of the end on both axes; the ShelfY test catches a long frame
        // that jumps past that box.
        bool hasLanded = Vector2.LessThanAll(Vector2.Abs(at - end), new(Near)) || at.Y < ShelfY;
        Node.WorldPosition = new(hasLanded ? end : at, Node.WorldPosition.Z);
        if (hasLanded)
            Node.Hide();
    }

    protected override void OnHide() => Node.Destroy();
}
