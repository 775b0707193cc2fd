namespace Mirzo.Game.State;

/// <summary>Darkens flat art as the ambient light goes out, by making its own black sprite more opaque.</summary>
public sealed class AmbientVeil : Behaviour
{
    protected override void OnLateUpdate() => Node.Require<Sprite>().Colour = Colour.Black.WithAlpha(1 - Stage.Ambient.G);
}
