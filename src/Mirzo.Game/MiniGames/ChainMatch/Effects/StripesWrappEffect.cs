/*
 * Dresses a striped item when it starts: two arrows swing to and fro in opposite directions, and a
 * glow is spawned at twice its size. AddGlow is static, so other code can add the same glow to any
 * node.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The arrows and the glow that mark a striped item.</summary>
public sealed class StripesWrappEffect : Behaviour
{
    public required Node topArrow { get; init; }
    public required Node bottomArrow { get; init; }

    /// <summary>The glow.</summary>
    public required Func<Node> bombSelection1 { get; init; }
    public Sprite? itemSprite { get; set; }
    public float offset { get; init; } = 0.2f;

    public static Node AddGlow(Func<Node> template, Node parent, float scale)
    {
        var glow = Stage.Spawn(template, parent).Scaled(scale);
        glow.Name = "BombSelection";
        return glow;
    }

    protected override void OnStart()
    {
        Swing(topArrow, offset);
        Swing(bottomArrow, -offset);
        AddGlow(bombSelection1, Node, 2);
    }

    private void Swing(Node arrow, float by)
    {
        arrow.MoveTo(arrow.Position + Vector3.UnitY * by, 1, Ease.Linear).PingPong();
        // itemSprite must be set before OnStart, because the arrows are drawn one order below it.
        arrow.Require<Sprite>().Order = itemSprite!.Order - 1;
    }
}
