namespace Mirzo.Game.State;

/// <summary>What the switchers do to their arrays, in which a slot may be empty.</summary>
internal static class ScreenSlots
{
    public static void HideAll(this IReadOnlyList<Node?> slots, int except = -1)
    {
        for (int i = 0; i < slots.Count; i++)
        {
            if (i != except)
                slots[i]?.Hide();
        }
    }
}
