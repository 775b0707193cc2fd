using System.Globalization;

namespace Mirzo.Game.State;

/// <summary>The time from which the living room shows its 3D shortcuts. Unlike other stored times it is readable text.</summary>
public static class ShortcutsTime
{
    /// <summary>A missing or unreadable time never comes.</summary>
    public static bool HasCome => Stored is { } time && Time.WallClock >= time;

    public static DateTime? Stored =>
        DateTime.TryParse(PlayerPrefs.GetString(Keys.ShortcutsTime), CultureInfo.InvariantCulture, out var time) ? time : null;

    public static void Write(DateTime time) => PlayerPrefs.SetString(Keys.ShortcutsTime, time.ToString(CultureInfo.InvariantCulture));
}
