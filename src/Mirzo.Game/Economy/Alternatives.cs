namespace Mirzo.Game.Economy;

/// <summary>For objects of which one is shown at a time.</summary>
internal static class Alternatives
{
    public const int None = -1;

    public static void ShowOnly(this IReadOnlyList<Node> nodes, int index)
    {
        for (int i = 0; i < nodes.Count; i++)
            nodes[i].SetShown(i == index);
    }
}
