namespace Mirzo.Game.Rooms;

/// <summary>Keeps another object shown exactly while a condition holds, for buttons that would otherwise do nothing.</summary>
public sealed class ShownWhile(Node target, Func<bool> condition) : Behaviour
{
    protected override void OnShow() => Refresh();

    protected override void OnLateUpdate() => Refresh();

    private void Refresh() => target.SetShown(condition());
}
