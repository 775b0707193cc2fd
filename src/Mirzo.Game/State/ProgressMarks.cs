using System.Globalization;
using Mirzo.Game.MiniGames.Colouring;

namespace Mirzo.Game.State;

/// <summary>
/// The keys whose presence alone says what the player has done or owns, where losing one costs more than itself: the game
/// would start over with the first run's coins and level, the intro or the tutorial, take this for the first entry ever and
/// set the time away to none, forget a finished mission or a bought chest or page, or paint a page afresh over the
/// picture kept of it. Their values never mattered, so a mark whose value could not be read is set again rather than
/// read as absent, and one bad value costs only itself.
/// </summary>
public static class ProgressMarks
{
    /// <summary>Each mark with the value that the game writes for it.</summary>
    private static readonly (string Key, string Value)[] Marks =
    [
        (Keys.FirstRunDone, "sad"),
        (Keys.IntroSeen, "aaa"),
        (Keys.TutorialDone, ""),
        (KontrolaProtokaKrozEkrane.TimesSetKey, "sss"),
        (EconomyKeys.DailyClockSet, EconomyKeys.Mark),
    ];

    /// <summary>Each numbered family of marks, by the key of a number, with the value that the game writes for it.</summary>
    private static readonly (Func<int, string> KeyOf, string Value)[] Families =
    [
        (EconomyKeys.MissionFinished, "ispunjen"),
        (EconomyKeys.ChestBought, "aaaa"),
        (ColouringKeys.Progress, ColouringKeys.Marked),
        (ColouringKeys.Unlocked, ColouringKeys.Marked),
    ];

    public static void KeepUnreadable(PreferenceStore store)
    {
        foreach (string key in store.Unreadable)
        {
            if (ValueOf(key) is not { } value)
                continue;
            Log.Info($"The mark \"{key}\" could not be read and is kept as set.");
            store.Set(key, value);
        }
    }

    private static string? ValueOf(string key)
    {
        foreach (var (mark, value) in Marks)
        {
            if (mark == key)
                return value;
        }
        if (NumberIn(key) is not { } number)
            return null;
        foreach (var (keyOf, value) in Families)
        {
            if (keyOf(number) == key)
                return value;
        }
        return null;
    }

    /// <summary>The first run of digits in a key; the family's own key of that number must then be the key itself.</summary>
    private static int? NumberIn(string key)
    {
        int start = key.AsSpan().IndexOfAnyInRange('0', '9');
        if (start < 0)
            return null;
        int length = key.AsSpan(start).IndexOfAnyExceptInRange('0', '9') is var end and >= 0 ? end : key.Length - start;
        return int.TryParse(key.AsSpan(start, length), NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : null;
    }
}
