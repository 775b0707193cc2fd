namespace Mirzo.Game.State;

/// <summary>The four main rooms' buttons, by <see cref="RoomIndex"/>.</summary>
public sealed class RoomButtons(IReadOnlyList<DugmeSoba> buttons) : Component
{
    public DugmeSoba this[int room] => buttons[room];
}
