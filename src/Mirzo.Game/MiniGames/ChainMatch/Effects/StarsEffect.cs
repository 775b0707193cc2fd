namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Makes a shower of stars where it stands, when a clip or a control asks.</summary>
public sealed class StarsEffect : Behaviour
{
    public Vector3 tempPosition { get; private set; }
    public required Func<Node> starsEffectPrefab { get; init; }
    public float starEffectZPosition { get; init; } = -5;
    public Node? starsEffectParent { get; init; }

    public void CreateStarsEffect()
    {
        tempPosition = Node.WorldPosition with { Z = starEffectZPosition };
        Stage.Spawn(starsEffectPrefab, starsEffectParent, tempPosition).Turned(0, 180, 0).DestroyAfter(2);
    }
}
