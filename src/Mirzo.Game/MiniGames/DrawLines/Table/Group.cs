/*
 * Spawns a table page under its parent, names it counting from one (index 0 becomes Group-1) and
 * keeps the zero-based index, which PagingScroll reads after a drag. The prefab must carry both a
 * Group and a GridLayout.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>A page of the level table.</summary>
public sealed class Group : Component
{
    public int Index { get; set; }

    public static Node CreateGroup(Func<Node> levelsGroupPrefab, Node groupsParent, int groupIndex, int columnsPerGroup)
    {
        var page = Stage.Spawn(levelsGroupPrefab, groupsParent);
        page.Name = $"Group-{groupIndex + 1}";
        page.Require<Group>().Index = groupIndex;
        page.Require<GridLayout>().Columns = columnsPerGroup;
        return page;
    }
}
