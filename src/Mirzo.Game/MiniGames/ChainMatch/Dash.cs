namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The pace of a fall or a flight, which gains speed with every physics step. It is read on every frame, to move smoothly.</summary>
internal readonly struct Dash(float distance, float speed, float gainPerStep = 0.2f)
{
    private readonly float start = Time.Now;

    /// <summary>The share of the way covered, up to 1.</summary>
    public float Fraction
    {
        get
        {
            float elapsed = Time.Now - start;
            return distance > 0 ? MathF.Min(1, elapsed * (speed + gainPerStep * elapsed / Time.PhysicsStep) / distance) : 1;
        }
    }
}
