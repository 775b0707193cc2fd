namespace Mirzo.Game.Decor;

/// <summary>Keeps the bedside lamp's halo for while the room's light is on.</summary>
public sealed class LampLight(Sprite halo) : Behaviour
{
    protected override void OnLateUpdate() => halo.Enabled = Stage.Ambient == Colour.White;
}
