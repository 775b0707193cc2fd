/*
 * Gives a pack its number, size, title, button and star label. OnCreate reads the ID from the
 * node's name and the board size from the LevelsManager on the same node. The star label waits for
 * OnStart, because it reads the store's merged records, which Missions fills in its own OnCreate
 * after the packs are created.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>A pack of levels, which is also its own button.</summary>
public sealed class Mission : Behaviour
{
    private const string Untitled = "New Mission";

    /// <summary>The pack being played.</summary>
    public static Mission? selectedMission;

    /// <summary>
    /// Stays -1 until OnCreate finds a number in the node's name. Stored progress is matched to the
    /// pack by this number.
    /// </summary>
    public int ID { get; private set; } = -1;
    public Colour missionColor { get; init; } = Colour.White;
    public string missionTitle { get; set; } = Untitled;
    public int rowsNumber { get; private set; }
    public int colsNumber { get; private set; }
    public LevelsManager levelsManagerComponent => Node.Require<LevelsManager>();
    public bool isLocked { get; set; }

    /// <summary>What the store holds of this pack.</summary>
    public DataManager.MissionData? Record => DataManager.FindMissionDataById(ID, DataManager.instance?.filterdMissionsData);

    /// <summary>Such as "7 / 60"; empty for a pack without a record.</summary>
    public static string GetStarsCount(Mission? mission) => mission?.Record is { } record
        ? $"{record.levelsData.Where(level => Enum.IsDefined(level.starsNumber)).Sum(level => (int)level.starsNumber)}"
            + $" / {mission.levelsManagerComponent.levels.Count * (int)TableLevel.StarsNumber.THREE}"
        : "";

    /// <summary>
    /// On a pack without this label nothing is assigned, and the count is not worked out either.
    /// </summary>
    public void SetStarsScore() => Node.Child("Score/StarsCount")?.Get<Label>()?.Text = GetStarsCount(this);

    protected override void OnCreate()
    {
        if (CommonUtil.NumberIn(Node.Name) is { } number)
            ID = number;
        else
            Log.Error("Invalid Mission Name , Run the scene again...");
        Node.Get<Clickable>()?.Clicked = () => UIEvents.MissionButtonEvent(this);
        (rowsNumber, colsNumber) = (levelsManagerComponent.numberOfRows, levelsManagerComponent.numberOfCols);
        // Only an empty or untouched title is replaced, rows first: 4 rows and 3 columns give
        // "4x3".
        if (missionTitle is "" or Untitled)
            missionTitle = $"{rowsNumber}x{colsNumber}";
        Node.Child("Title")?.Get<Label>()?.Text = missionTitle;
    }

    protected override void OnStart() => SetStarsScore();
}
