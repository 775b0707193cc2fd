namespace Mirzo.Game.Rooms;

/// <summary>Throws a copy of a bought food along a curve into the basket, and removes it there.</summary>
public sealed class PadajHrano(int foodNumber) : Behaviour
{
    private const float Floor = -4;
    private const float CloseEnough = 0.15f;

    /// <summary>By shelf, from the top down: a shorter fall is over sooner.</summary>
    private static readonly float[] Speeds = [1.4f, 1.5f, 1.7f, 2];

    private Vector2 start;
    private Vector2 control;
    private Vector2 end;
    private float BezierTime;

    protected override void OnStart()
    {
        start = Node.WorldPosition.XY();
        end = new(Hud.CentreX + Dice.Range(-1f, 1f), Floor + Dice.Range(0.06f, 0.15f));
        control = start + (start - end) / new Vector2(Dice.Range(-1.7f, -1.3f), 1.5f);
    }

    protected override void OnUpdate()
    {
        BezierTime += Speeds[foodNumber / 2] * Time.Delta;
        var place = Vector2.Lerp(Vector2.Lerp(start, control, BezierTime), Vector2.Lerp(control, end, BezierTime), BezierTime);
        Node.WorldPosition = new(place, Node.WorldPosition.Z);
        if (place.Y >= Floor && !Vector2.LessThanAll(Vector2.Abs(place - end), new(CloseEnough)))
            return;
        Node.Hide();
        Node.Destroy();
    }
}
