namespace Mirzo.Game.Economy;

/// <summary>Lets an animation of the room start the gift box's fall.</summary>
public sealed class AnimacijaSanta : Behaviour
{
    public required KutijaKontrola kutija { get; init; }

    /// <summary>The present has fallen.</summary>
    public void PaoPoklon() => kutija.PoklonPaoNaZemlju();
}
