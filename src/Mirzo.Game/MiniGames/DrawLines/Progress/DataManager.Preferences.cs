/*
 * Stores locks and stars in PlayerPrefs, one integer for each value. Saving and loading build
 * their keys through the same KeyOf methods, so the two stay in step. Loading walks
 * sceneMissionsData and asks only for the packs and levels found there, so those defaults must be
 * built first.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

public sealed partial class DataManager
{
    private const string missionPrefix = "Mission";
    private const string levelPrefix = "Level";
    private const string seperator = "_";
    /// <summary>
    /// The property's name becomes part of the stored key, so renaming the property cuts off values
    /// already saved.
    /// </summary>
    private const string LockField = nameof(LevelData.isLocked);
    private const string StarsField = nameof(LevelData.starsNumber);

    /// <summary>Best scores have no key.</summary>
    public static void SaveDataToPlayerPrefs(List<MissionData> missions)
    {
        foreach (var mission in missions)
        {
            PlayerPrefs.SetInt(KeyOf(mission, LockField), mission.isLocked ? 1 : 0);
            foreach (var level in mission.levelsData)
            {
                PlayerPrefs.SetInt(KeyOf(mission, level, LockField), level.isLocked ? 1 : 0);
                PlayerPrefs.SetInt(KeyOf(mission, level, StarsField), (int)level.starsNumber);
            }
        }
        PlayerPrefs.Save();
    }

    /// <summary>Writes what is stored over the defaults, in place.</summary>
    public List<MissionData> LoadDataFromPlayerPrefs()
    {
        foreach (var mission in sceneMissionsData)
        {
            mission.isLocked = IsLocked(KeyOf(mission, LockField), mission.isLocked);
            foreach (var level in mission.levelsData)
            {
                level.isLocked = IsLocked(KeyOf(mission, level, LockField), level.isLocked);
                var stars = (TableLevel.StarsNumber)PlayerPrefs.GetInt(KeyOf(mission, level, StarsField), (int)level.starsNumber);
                // A stored number that matches no star value counts as no stars.
                level.starsNumber = Enum.IsDefined(stars) ? stars : TableLevel.StarsNumber.ZERO;
            }
        }
        // This is the scene's own list, not a copy, so with this storage fileMissionsData and
        // sceneMissionsData are the same objects.
        return sceneMissionsData;
    }

    /// <summary>
    /// A missing key keeps the default; a stored number other than 1 means open.
    /// </summary>
    private static bool IsLocked(string key, bool fallback) => PlayerPrefs.GetInt(key, fallback ? 1 : 0) == 1;

    private static string KeyOf(MissionData mission, string rest) => missionPrefix + mission.ID + seperator + rest;

    /// <summary>
    /// Level 5 of pack 2 gives "Mission2_Level5_isLocked"; the lock of the pack itself is
    /// "Mission2_isLocked".
    /// </summary>
    private static string KeyOf(MissionData mission, LevelData level, string rest) => KeyOf(mission, levelPrefix + level.ID + seperator + rest);
}
