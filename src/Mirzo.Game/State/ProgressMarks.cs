namespace Mirzo.Game.State;

/// <summary>
/// The keys whose presence alone says that the player has been here before: without one, the game starts over with the
/// first run's coins and level, the intro or the tutorial. Their values never mattered, so a mark whose value could not
/// be read is set again rather than read as absent, and one bad value costs only itself.
/// </summary>
public static class ProgressMarks
{
    /// <summary>Each mark with the value that the game writes for it.</summary>
    private static readonly (string Key, string Value)[] All = [(Keys.FirstRunDone, "sad"), (Keys.IntroSeen, "aaa"), (Keys.TutorialDone, "")];

    public static void KeepUnreadable(PreferenceStore store)
    {
        foreach (var (key, value) in All.Where(mark => store.Unreadable.Contains(mark.Key)))
        {
            Log.Info($"The mark \"{key}\" could not be read and is kept as set.");
            store.Set(key, value);
        }
    }
}
