using System.Globalization;

namespace Mirzo.Game.State;

/// <summary>Times in the preference store, as the decimal text of their 64-bit form.</summary>
public static class StoredTime
{
    public static void Write(string key, DateTime time) => PlayerPrefs.SetString(key, time.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>A missing or unreadable time reads as now.</summary>
    public static DateTime Read(string key) => TryRead(key) ?? Time.WallClock;

    public static DateTime? TryRead(string key)
    {
        try
        {
            return long.TryParse(PlayerPrefs.GetString(key), CultureInfo.InvariantCulture, out long binary) ? DateTime.FromBinary(binary) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
