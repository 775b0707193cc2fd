/*
 * Holds the state of the board in play and leads it from start to win. Begin reads the hints and
 * the board's size and calls CreateNewLevel, as do NextLevel and PreviousLevel through Play. A
 * joined pair arrives at OnCompletePath, and CheckLevelComplete then decides whether the board is
 * won and tells the run. GridCell and Line reach cells, sizes and level through the static fields,
 * so one board at a time can be in play.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Plays one board. A finished board has the run reload the scene for the next.</summary>
public sealed partial class GameManager : Behaviour
{
    public static GridCell[] gridCells = [];

    /// <summary>One for each pair.</summary>
    public static Line[] gridLines = [];
    public static int numberOfRows;
    public static int numberOfColumns;
    public static int movements;
    public static Level? currentLevel;

    /// <summary>The board takes input.</summary>
    public static bool isRunning;

    /// <summary>Until then the static cells and lines are those of the board before.</summary>
    private bool isBuilt;

    public required Label levelText { get; init; }
    public required Label missionText { get; init; }
    public required Label levelBestScoreText { get; init; }
    public required Label movementsText { get; init; }

    /// <summary>Shows how many lines are complete.</summary>
    public required Label flowsText { get; init; }
    public required IReadOnlyList<Sprite> levelStars { get; init; }
    public required Picture starOn { get; init; }
    public required Picture starOff { get; init; }
    public required Timer timer { get; init; }
    public SoundClip? waterBubbleSFX { get; init; }
    public SoundClip? levelLockedSFX { get; init; }
    public SoundClip? connectedSFX { get; init; }
    public string currentLevelTitle { get; private set; } = "";
    public DataManager.MissionData? currentMissionData { get; private set; }
    public DataManager.LevelData? currentLevelData { get; private set; }

    /// <summary>
    /// isRunning is static and may still be true from an earlier board, so this manager must also
    /// have built its own.
    /// </summary>
    public bool TakesInput => isRunning && isBuilt;

    protected override IEnumerable<IAsset?> Assets => [waterBubbleSFX, levelLockedSFX, connectedSFX];

    /// <summary>Lets the board take input again, unless its time is up or a screen still holds it.</summary>
    public static void Resume() => isRunning = !NoviTajmer.IsHeld && Stage.SingleOrNull<NoviTajmer>() is not { poginuoJeFinal: true };

    /// <summary>Wipes the board, to try it again.</summary>
    public void RefreshGrid()
    {
        if (!isBuilt)
            return;
        SetMovements(0);
        foreach (var line in gridLines)
            line.ClearPath();
        ShowFlows();
        Release(null);
    }

    public void NextLevel()
    {
        // IDs start at 1 and Play subtracts 1 for the list. Of 10 levels, ID 9 leads to 10, and
        // from ID 10 nothing happens.
        if (TableLevel.selectedLevel is { ID: >= 1 and var id } && id < LevelsTable.levels.Count)
            Play(id + 1);
    }

    public void PreviousLevel()
    {
        // On the first level there is nothing to go back to, and the locked sound is played
        // instead.
        if (TableLevel.selectedLevel is { ID: > 1 and var id } && id <= LevelsTable.levels.Count)
            Play(id - 1);
        else
            Sound(levelLockedSFX);
    }

    protected override void OnStart() => Run(Begin());

    private static void Sound(SoundClip? clip) => CommonUtil.PlayOneShotClipAt(clip, Vector3.Zero, AudioSources.Effects?.Volume ?? 0);

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.EndOfFrame;
        ReadHelpCount();
        // The static sizes must be in place before CreateNewLevel, which builds from them. Without
        // a mission they keep their old values, and CreateNewLevel stops with an error.
        if (Mission.selectedMission is { } pack)
            (numberOfRows, numberOfColumns, missionText.Text, currentMissionData) = (pack.rowsNumber, pack.colsNumber, pack.missionTitle, pack.Record);
        CommonUtil.SetRectTransformAs(gridCellsAttachments, gridContainer);
        CommonUtil.SetRectTransformAs(gridCellsCoverParent, grid);
        CreateNewLevel();
    }

    private void Play(int id)
    {
        TableLevel.selectedLevel = LevelsTable.levels[id - 1];
        CreateNewLevel();
    }

    private void CreateNewLevel()
    {
        // An ID outside the pack's list gives null here. The check comes before anything is
        // cleared, so a failed choice leaves the present board as it was.
        if (Mission.selectedMission is not { } pack || TableLevel.selectedLevel is not { } chosen
            || pack.levelsManagerComponent.levels.ElementAtOrDefault(chosen.ID - 1) is not { } level)
        {
            Log.Error("Make sure you have selected a level, and there are no empty references in GameManager component");
            return;
        }
        levelText.Show(currentLevelTitle = Languages.Followed(LocalizationScript.levelText, " ", $"{chosen.ID}"));
        (currentLevel, currentLevelData) = (level, currentMissionData?.FindLevelDataById(chosen.ID));
        // The old nodes are destroyed before the arrays that lead to them are replaced. The flows
        // can be shown only once the new lines exist, and input opens last, on a whole board.
        ClearTheGrid();
        BuildTheGrid(pack.levelsManagerComponent);
        SettingUpPairs(pack, level);
        levelBestScoreText.Text = WinDialog.Figure(currentLevelData?.bestScore ?? float.PositiveInfinity);
        TableLevel.Light(levelStars, chosen.starsNumber, starOn, starOff);
        SetMovements(0);
        ShowFlows();
        isBuilt = true;
        // Not simply set to true: a screen that holds the game, or a timer that has run out, must
        // keep the new board closed.
        Resume();
        // Forgets any drag from the old board and starts the wait for a suggestion on the new
        // lines.
        Release(null);
    }

    private void SetMovements(int count) => movementsText.Text = $"{movements = count}";

    /// <summary>
    /// With two of five pairs joined this reads 2/5.
    /// </summary>
    private void ShowFlows() => flowsText.Text = $"{gridLines.Count(line => line.completedLine)}/{gridLines.Length}";

    private void OnCompletePath(Line line, Colour colour)
    {
        // Set first, since the count shown next and the check for a win both read it.
        line.completedLine = true;
        ShowFlows();
        foreach (int cell in line.path)
        {
            gridCells[cell].ShowJoined(true);
            gridCells[cell].SetCoverColor(colour.WithAlpha(gridCellCoverAlpha));
        }
        Sound(connectedSFX);
        SelectLevelManualy.PayForLine();
        // Passing null lets go of the line without touching its path. With currentLine empty,
        // further movement of the same finger draws nothing.
        Release(null);
        CheckLevelComplete();
    }

    private static void CheckLevelComplete()
    {
        // Joining every pair is not enough: on a 5x5 board, lines that cover 24 cells leave the
        // level open.
        if (!gridLines.All(line => line.completedLine) || !gridCells.All(cell => cell.currentlyUsed))
            return;
        // Closes the board at once, so that no press can wipe a line while the run moves on.
        isRunning = false;
        BlackArea.Show();
        SelectLevelManualy.PayForBoard();
        Stage.Find(LineNames.Run)?.Send(nameof(SelectLevelManualy.PromeniMisiju));
    }
}
