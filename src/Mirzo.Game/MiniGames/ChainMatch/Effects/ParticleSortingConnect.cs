namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Draws its object's particles among the board's pieces.</summary>
public sealed class ParticleSortingConnect : Behaviour
{
    public int sortingOrder { get; init; } = Orders.Obstacle;

    protected override void OnCreate() => (Node.SortingLayer, Node.Require<Particles>().Order) = (0, sortingOrder);
}
