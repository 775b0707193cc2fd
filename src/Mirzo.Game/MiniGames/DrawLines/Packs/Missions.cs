/*
 * Joins the packs in the scene to their stored progress. OnCreate has the store load and merge its
 * records, then finds the pack for each record by ID, sets its lock and hides the stars and score
 * of a locked one. The page last shown is held in a static field, so a list created later can open
 * on it again.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The list of packs. It must be created after the store and after every pack.</summary>
public sealed class Missions : Behaviour
{
    /// <summary>The page of the list that was last shown.</summary>
    public static int lastSelectedGroup;

    // What a new pair looks like, by its position in its level.
    public static IReadOnlyList<Colour> colorsSequence => LineArt.Colours;
    /// <summary>
    /// One entry for each colour, so a pair's position that is valid in colorsSequence is valid
    /// here too.
    /// </summary>
    public static IReadOnlyList<Picture> spritesSequence { get; } = [.. colorsSequence.Select(_ => LineArt.Yarn)];
    public static IReadOnlyList<Picture> connectSpritesSequence { get; } = [.. colorsSequence.Select(_ => LineArt.JoinedYarn)];

    public bool enableLockFeature { get; init; } = true;
    public bool createGroupsPointers { get; init; } = true;
    public bool saveLastSelectedGroup { get; init; } = true;
    public Func<Node>? pointerPrefab { get; init; }
    public Node? pointersParent { get; init; }

    public static Mission? FindMissionById(int id, IEnumerable<Mission> missions) => missions.FirstOrDefault(mission => mission.ID == id);

    public void OnChangeGroup(int group)
    {
        if (saveLastSelectedGroup)
            lastSelectedGroup = group;
    }

    protected override void OnCreate()
    {
        var store = Stage.Single<DataManager>();
        // The store copies each pack's ID into its records, so the packs must have read their
        // names before this call.
        store.InitGameData();
        var missions = Stage.Root.GetAll<Mission>();
        foreach (var (page, record) in store.filterdMissionsData.Index())
        {
            // A record without a pack is skipped but still uses up its page number, since the page
            // is the record's position in the list.
            if (FindMissionById(record.ID, missions) is not { } mission)
                continue;
            // With the lock feature off every matched pack is open, while its record keeps the
            // stored lock.
            mission.isLocked = enableLockFeature && record.isLocked;
            mission.Node.Child("Lock")?.SetShown(mission.isLocked);
            if (mission.isLocked)
            {
                mission.Node.Child("Star")?.Hide();
                mission.Node.Child("Score")?.Hide();
            }
            if (createGroupsPointers)
                Pointer.CreatePointer(page, mission.Node.Parent, pointerPrefab, pointersParent);
        }
        if (saveLastSelectedGroup && Stage.SingleOrNull<ScrollSlider>() is { IsActive: true } slider)
            slider.currentGroupIndex = lastSelectedGroup;
    }
}
