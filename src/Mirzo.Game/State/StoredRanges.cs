using System.Collections.Frozen;

namespace Mirzo.Game.State;

/// <summary>
/// The valid range of each stored number that the game reads, in one place: a value edited or damaged outside it is
/// brought back in as it is read, so that no reader has to guard against a need of NaN or a level of two billion.
/// </summary>
public static class StoredRanges
{
    /// <summary>Far above any real player's level, and still short enough for the badge.</summary>
    public const int HighestLevel = 999;

    /// <summary>Far more of one thing than anyone collects.</summary>
    public const int MostOfACount = 99_999;

    private const int FullNeed = 100;

    // Bounds are doubles, since a float cannot hold the wallet's cap or int.MaxValue exactly.
    private static readonly (double Least, double Most) Need = (0, FullNeed);
    private static readonly (double Least, double Most) Balance = (0, CoinsKontroler.MostOfEach);
    private static readonly (double Least, double Most) Count = (0, MostOfACount);

    private static readonly FrozenDictionary<string, (double Least, double Most)> ByKey = new Dictionary<string, (double Least, double Most)>
    {
        [NeedKeys.Fun] = Need,
        [NeedKeys.Food] = Need,
        [NeedKeys.Toilet] = Need,
        [NeedKeys.Body] = Need,
        [NeedKeys.Teeth] = Need,
        [NeedKeys.Sleep] = Need,
        [NeedKeys.PlayTime] = (0, float.MaxValue),
        [Keys.Coins] = Balance,
        [Keys.Diamonds] = Balance,
        [Keys.Level] = (1, HighestLevel),
        [Keys.Points] = Count,
        [Keys.PetSize] = (1, Konstante.Modela.Count),
        [Keys.UnopenedPacks] = Count,
        [Keys.LaunchCount] = (0, int.MaxValue),
        [AlbumKeys.BoughtPacks] = Count,
        [Komunikacija.SaveCountKey] = Count,
    }.ToFrozenDictionary();

    /// <summary>Families of keys that share a range, such as the food stock's arrays of counts.</summary>
    private static readonly (string Start, (double Least, double Most) Range)[] ByStart =
        [("kolicinaNamirnica", Count), (AlbumKeys.Duplicates, Count)];

    /// <summary>A stored integer, brought into its key's range.</summary>
    public static int Clamp(string key, int value) =>
        RangeOf(key) is var (least, most) ? (int)Math.Clamp(value, least, most) : value;

    /// <summary>A stored float, brought into its key's range; one that is not a number there reads as the fallback.</summary>
    public static float Clamp(string key, float value, float fallback)
    {
        if (RangeOf(key) is not var (least, most))
            return value;
        return float.IsNaN(value) ? fallback : (float)Math.Clamp(value, least, most);
    }

    private static (double Least, double Most)? RangeOf(string key)
    {
        if (ByKey.TryGetValue(key, out var range))
            return range;
        // Some keys are read on every step, so this allocates nothing.
        for (int i = 0; i < ByStart.Length; i++)
        {
            if (key.StartsWith(ByStart[i].Start, StringComparison.Ordinal))
                return ByStart[i].Range;
        }
        return null;
    }
}
