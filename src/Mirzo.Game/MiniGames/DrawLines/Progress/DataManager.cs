/*
 * Holds the progress of the packs and settles at start-up whether it comes from storage or from
 * the scene. InitGameData builds defaults from the scene, loads what was stored and merges the two
 * by pack ID. It saves at once if nothing was stored or a pack had to start afresh. It has to run
 * before filterdMissionsData is read, and serilizationMethod has to be set before that, since it
 * picks the storage for loading and saving alike.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The progress store: a lock, stars and a best score for each level. Play only reads it.</summary>
public sealed partial class DataManager : Behaviour
{
    /// <summary>
    /// Level IDs count up from here without gaps, and the level with this ID starts open.
    /// </summary>
    private const int FirstId = 1;

    public static DataManager? instance;

    public enum SerilizationMethod
    {
        BINARY,
        XML,
        PLAYER_PREFS,
    }

    public SerilizationMethod serilizationMethod { get; set; }

    /// <summary>The defaults, built from the scene's packs.</summary>
    public List<MissionData> sceneMissionsData { get; private set; } = [];

    /// <summary>What was loaded.</summary>
    public List<MissionData>? fileMissionsData { get; private set; }

    /// <summary>The two merged, which is what the game reads.</summary>
    public List<MissionData> filterdMissionsData { get; private set; } = [];
    public const string ProgressName = "draw-lines-progress";

    public string fileName { get; init; } = ProgressName;
    public bool isNullOrEmpty { get; private set; }
    /// <summary>
    /// Raised by GetFilterdMissionsData during the merge, and read by InitGameData right after it.
    /// </summary>
    public bool needsToSaveNewData { get; private set; }

    /// <summary>
    /// Worked out at each reading, so it follows a change of serilizationMethod.
    /// </summary>
    public string FilePath =>
        $"{FileManager.GetCurrentPlatformFileFolder()}/{fileName}{(serilizationMethod == SerilizationMethod.XML ? ".xml" : ".bin")}";

    public static MissionData? FindMissionDataById(int id, List<MissionData>? missions) => missions?.Find(mission => mission.ID == id);

    public static List<MissionData> LoadMissionsDataFromScene()
    {
        var packs = CommonUtil.FindGameObjectsOfTag(LineNames.PackTag);
        if (packs.Length == 0)
            Log.Info("No Mission with 'Mission' tag found");
        // The first pack found starts open, by its place in the search and not by its ID. A pack
        // of 36 levels gets levels 1 to 36, with only level 1 open.
        return
        [
            .. packs.Select((pack, position) => new MissionData
            {
                ID = pack.Require<Mission>().ID,
                isLocked = position > 0,
                levelsData = [.. Enumerable.Range(FirstId, pack.Require<LevelsManager>().levels.Count).Select(Unplayed)],
            }),
        ];
    }

    public void InitGameData()
    {
        (isNullOrEmpty, needsToSaveNewData) = (false, false);
        sceneMissionsData = LoadMissionsDataFromScene();
        // Without packs the method stops before it touches storage, so a scene that has none
        // cannot overwrite saved progress.
        if (sceneMissionsData.Count == 0)
            return;
        fileMissionsData = LoadMissions();
        // A missing file and one that could not be read both load as null, and both lead to the
        // defaults being saved.
        isNullOrEmpty = fileMissionsData is null or [];
        // The merge must come before the test below, since it may set needsToSaveNewData. With
        // nothing stored, the merged list is the scene's list itself.
        filterdMissionsData = isNullOrEmpty ? sceneMissionsData : GetFilterdMissionsData();
        if (isNullOrEmpty || needsToSaveNewData)
            SaveMissions(filterdMissionsData);
    }

    public List<MissionData>? LoadMissions() => serilizationMethod switch
    {
        SerilizationMethod.BINARY => FileManager.LoadDataFromBinaryFile<MissionData>(FilePath),
        SerilizationMethod.XML => FileManager.LoadDataFromXMLFile<List<MissionData>>(FilePath),
        _ => LoadDataFromPlayerPrefs(),
    };

    public void SaveMissions(List<MissionData> missions)
    {
        if (serilizationMethod == SerilizationMethod.BINARY)
            FileManager.SaveDataToBinaryFile(missions, FilePath);
        else if (serilizationMethod == SerilizationMethod.XML)
            FileManager.SaveDataToXMLFile(missions, FilePath);
        else
            SaveDataToPlayerPrefs(missions);
    }

    /// <summary>
    /// Works on a fresh load of the stored data, not on the merged list, and does nothing when
    /// there is none to load.
    /// </summary>
    public void ResetGameData()
    {
        fileMissionsData = LoadMissions();
        if (fileMissionsData is null)
            return;
        // The pack with ID 1 is left open and the rest are locked. New level objects take over
        // only the ID, so stars and best scores fall back to their defaults.
        foreach (var mission in fileMissionsData)
            (mission.isLocked, mission.levelsData) = (mission.ID != FirstId, mission.levelsData.ConvertAll(level => Unplayed(level.ID)));
        SaveMissions(fileMissionsData);
        Log.Info("Game Data has been reset successfully");
    }

    /// <summary>A new game writes the progress file without reading it, so its first reading would be a reset's.</summary>
    private static readonly WarmUp Reading = FileManager.WarmUp(new MissionData { levelsData = [new LevelData()] });

    protected override IEnumerable<IAsset?> Assets => [Reading];

    protected override void OnCreate() => CommonUtil.KeepFirst(this, ref instance);

    private static LevelData Unplayed(int id) => new() { ID = id, isLocked = id != FirstId };

    /// <summary>A pack keeps its stored progress for as long as it keeps its number of levels.</summary>
    private List<MissionData> GetFilterdMissionsData() => sceneMissionsData.ConvertAll(fresh =>
    {
        // Only the number of levels is compared: a pack that grows from 36 to 40 starts afresh,
        // while one whose levels change but still number 36 keeps its stars. Stored packs that the
        // scene lacks drop out of the merged list, and out of the next save.
        if (FindMissionDataById(fresh.ID, fileMissionsData) is { } stored && stored.levelsData.Count == fresh.levelsData.Count)
            return stored;
        needsToSaveNewData = true;
        return fresh;
    });
}
