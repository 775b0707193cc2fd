namespace Mirzo.Game.Album;

internal static class Showing
{
    /// <summary>Shows one of several alternatives and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> alternatives, int index)
    {
        for (int i = 0; i < alternatives.Count; i++)
            alternatives[i].SetShown(i == index);
    }

    /// <summary>Writes a count on a badge, the label's parent, which is hidden at 0.</summary>
    public static void ShowCount(this Label label, int count)
    {
        label.Text = $"{count}";
        label.Node.Parent!.SetShown(count != 0);
    }
}
