namespace Mirzo.Game.Rooms;

/// <summary>A food listed on the plates, and how many of it are left.</summary>
public sealed class JednaHrana(Food food, int count)
{
    public Food Food { get; } = food;

    /// <summary>Units left.</summary>
    public int kolicinaHrane { get; private set; } = count;

    /// <summary>Whether both list the same food.</summary>
    public bool JednakiSu(JednaHrana other) => Food == other.Food;

    /// <summary>Counts one unit off.</summary>
    public void SmanjiKolicinuZaJedan() => kolicinaHrane--;
}
