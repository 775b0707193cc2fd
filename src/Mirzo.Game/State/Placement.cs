namespace Mirzo.Game.State;

/// <summary>Where the pet stands: its local position and scale, and its rotation in the world in degrees.</summary>
public readonly record struct Placement(Vector3 pozModela, Vector3 velModela, Vector3 rotModela);
