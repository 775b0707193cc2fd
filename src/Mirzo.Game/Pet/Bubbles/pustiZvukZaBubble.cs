namespace Mirzo.Game.Pet;

/// <summary>Plays the bubble sound whenever its object is shown.</summary>
public sealed class pustiZvukZaBubble : Component
{
    protected override void OnShow() => Sounds.Play(Sounds.Bubble);
}
