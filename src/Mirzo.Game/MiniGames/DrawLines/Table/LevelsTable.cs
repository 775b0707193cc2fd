/*
 * Rebuilds the level buttons of Mission.selectedMission each time the table is shown. OnShow
 * starts CreateLevels, which destroys the old pages and markers, waits a step, and has CreatePage
 * spawn each page and SettingUpLevel fill each button from the pack's record. Only then does it
 * start the ScrollSlider and send MozeUcitavanje to the run, since both need finished pages. The
 * static levels list is replaced on each rebuild, so a reference kept from before goes stale.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Lays the selected pack out as pages of level buttons whenever it is shown, and then lets the run draw one.</summary>
public sealed class LevelsTable : Behaviour
{
    /// <summary>The buttons, in the order of their levels.</summary>
    public static List<TableLevel> levels = [];

    public bool createGroupsPointers { get; init; } = true;
    public required Node groupsParent { get; init; }
    public Node? pointersParent { get; init; }

    /// <summary>Marks the newest open level.</summary>
    public Node? levelBright { get; init; }
    public required Picture starOn { get; init; }
    public required Picture starOff { get; init; }
    public required Func<Node> levelPrefab { get; init; }
    public required Func<Node> levelsGroupPrefab { get; init; }
    public Func<Node>? pointerPrefab { get; init; }
    public int levelsPerGroup { get; init; } = 12;
    public int columnsPerGroup { get; init; } = 3;

    /// <summary>The newest open level.</summary>
    public Node? lastLevel { get; private set; }

    public static void ShowLoadingPanel() { }

    public static void HideLoadingPanel() { }

    /// <summary>
    /// Only stores the index. The slider turns to that page when CreateLevels calls Init
    /// afterwards.
    /// </summary>
    public static void SetSelectedGroup(int groupIndex) => Stage.SingleOrNull<ScrollSlider>()?.currentGroupIndex = groupIndex;

    public void SetStarsScore() => Node.Child("Score/StarsCount")?.Get<Label>()?.Text = Mission.GetStarsCount(Mission.selectedMission);

    public void SettingUpLevel(TableLevel tableLevel, int groupIndex)
    {
        var packRecord = Mission.selectedMission?.Record;
        // Without a pack or a level record the button keeps its lock and gets no click handler.
        if (packRecord?.FindLevelDataById(tableLevel.ID) is not { } record)
        {
            Log.Info(packRecord is null ? "Null MissionData" : "Null LevelData");
            return;
        }
        var button = tableLevel.Node;
        tableLevel.isLocked = record.isLocked;
        // Set before the check for a lock, so that a locked level also reports its click to
        // UIEvents.
        button.Require<Clickable>().Clicked = () => UIEvents.LevelButtonEvent(tableLevel);
        if (record.isLocked)
            return;
        // A level is the newest open one when the next is locked. With 1 to 5 open out of 20,
        // level 5 matches because 6 is locked, and 4 does not because 5 is open. If the next level
        // has no record, the ID is compared with the level count instead, so level 20 matches once
        // the whole pack is open.
        if (packRecord.FindLevelDataById(tableLevel.ID + 1)?.isLocked ?? tableLevel.ID == Mission.selectedMission!.levelsManagerComponent.levels.Count)
        {
            SetLastLevel(button);
            SetSelectedGroup(groupIndex);
        }
        var (stars, title) = (button.Child("Stars")!, button.Child("LevelTitle")!);
        stars.Show();
        title.Show();
        button.Child("Lock")!.Hide();
        title.Require<Label>().Text = $"{tableLevel.ID}";
        tableLevel.starsNumber = record.starsNumber;
        TableLevel.Light(stars.GetAll<Sprite>(includeHidden: true), record.starsNumber, starOn, starOff);
    }

    public void SetLastLevel(Node level)
    {
        lastLevel = level;
        levelBright?.Show();
        levelBright?.Get<Animator>()?.SetTrigger(LineNames.Beckon);
        // Moves the marker at once, so that it does not wait at its former place for the next
        // update.
        OnUpdate();
    }

    protected override void OnShow() => Run(CreateLevels());

    protected override void OnUpdate()
    {
        // The marker is not a child of the button, so it has to follow it while the pages scroll.
        if (lastLevel != null)
            levelBright?.WorldPosition = lastLevel.WorldPosition;
    }

    private IEnumerator<Wait> CreateLevels()
    {
        levels = [];
        SetStarsScore();
        foreach (var old in groupsParent.Children.Concat(pointersParent?.Children ?? []))
            old.Destroy();
        // The new pages are made a step after the old ones are destroyed, because the slider
        // collects pages by tag and should find only the new ones.
        yield return Wait.NextStep;

        int count = Mission.selectedMission?.levelsManagerComponent.levels.Count ?? 0;
        // Level IDs start at 1. With 12 to a page, 30 levels give pages of 1 to 12, 13 to 24 and
        // 25 to 30; no mission gives no pages.
        foreach (var (groupIndex, ids) in Enumerable.Range(1, count).Chunk(levelsPerGroup).Index())
            CreatePage(groupIndex, ids);
        Log.Info(count == 0 ? "There are no Levels in this Mission" : "New levels have been created");
        Stage.SingleOrNull<ScrollSlider>()?.Init();
        Stage.Find(LineNames.Run)?.Send(nameof(SelectLevelManualy.MozeUcitavanje));
    }

    private void CreatePage(int groupIndex, int[] ids)
    {
        var page = Group.CreateGroup(levelsGroupPrefab, groupsParent, groupIndex, columnsPerGroup);
        if (createGroupsPointers)
            Pointer.CreatePointer(groupIndex, page, pointerPrefab, pointersParent);
        foreach (int id in ids)
        {
            var level = Stage.Spawn(levelPrefab, page).Require<TableLevel>();
            (level.ID, level.Node.Name) = (id, "Level-" + id);
            SettingUpLevel(level, groupIndex);
            levels.Add(level);
        }
        // Must follow the loop, because the layout is centred by the number of children: 6 levels
        // in 3 columns make 2 rows, placed half a cell above and below the middle.
        page.Require<GridLayout>().Arrange();
    }
}
