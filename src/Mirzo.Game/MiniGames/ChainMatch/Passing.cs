namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Objects that are only there for a moment.</summary>
internal static class Passing
{
    public static Node DestroyAfter(this Node node, float seconds)
    {
        node.Tween(seconds, static _ => { }).Then(node.Destroy);
        return node;
    }

    /// <summary>A copy of a template at the top of the scene.</summary>
    public static Node Effect(Func<Node> template, Vector3 position, float seconds) =>
        Stage.Spawn(template, null, position).DestroyAfter(seconds);
}
