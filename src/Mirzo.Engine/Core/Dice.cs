namespace Mirzo.Engine;

/// <summary>The game's one source of chance.</summary>
public static class Dice
{
    private static Random Source => World.Current.Devices.Random;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="limit"/>; an empty range gives its start.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : Source.Next(min, limit);

    public static float Range(float min, float max) => min + (max - min) * Source.NextSingle();

    public static T Pick<T>(params IReadOnlyList<T> items) => items[Source.Next(items.Count)];
}
