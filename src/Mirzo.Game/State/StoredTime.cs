using System.Globalization;

namespace Mirzo.Game.State;

/// <summary>Times in the preference store, as the decimal text of their 64-bit form.</summary>
public static class StoredTime
{
    private const int EarliestYear = 2000;
    private const int LatestYear = 2200;

    public static void Write(string key, DateTime time) => PlayerPrefs.SetString(key, time.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>A missing or unreadable time reads as now.</summary>
    public static DateTime Read(string key) => TryRead(key) ?? Time.WallClock;

    /// <summary>Null for a time that is missing, unreadable, or outside the years in which anyone can be playing.</summary>
    public static DateTime? TryRead(string key)
    {
        try
        {
            return long.TryParse(PlayerPrefs.GetString(key), CultureInfo.InvariantCulture, out long binary) && DateTime.FromBinary(binary) is var time
                && time.Year is >= EarliestYear and <= LatestYear ? time : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
