namespace Mirzo.Game.MiniGames.Hub;

/// <summary>Fades a crowded board out while a menu covers it, which spares drawing its many layers under the menu's own.</summary>
public sealed class FadeUnderMenus : Behaviour
{
    private const float Seconds = 0.25f;

    public required Node[] Menus { get; init; }

    protected override void OnLateUpdate() =>
        Node.Opacity = Maths.MoveTowards(Node.Opacity, Array.Exists(Menus, menu => menu.IsShown) ? 0 : 1, Time.Step / Seconds);
}
