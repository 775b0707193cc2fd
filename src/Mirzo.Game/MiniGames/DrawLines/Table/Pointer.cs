/*
 * Spawns one page marker for a group of levels and makes a click on it raise a UI event that
 * carries the marker.
 */
using System.Diagnostics.CodeAnalysis;

namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>A marker that leads to its page.</summary>
[SuppressMessage("Naming", "CA1720", Justification = "The draw-lines game's fixed name for its page markers.")]
public sealed class Pointer : Component
{
    public Group? group { get; set; }

    /// <summary>
    /// The index counts from zero but the name from one, so 0 gives "Pointer-1".
    /// </summary>
    public static void CreatePointer(int groupIndex, Node? levelsGroup, Func<Node>? pointerPrefab, Node? pointersParent)
    {
        if (levelsGroup == null || pointerPrefab is null || pointersParent == null)
            return;
        var marker = Stage.Spawn(pointerPrefab, pointersParent).Require<Pointer>();
        (marker.Node.Name, marker.group) = ($"Pointer-{groupIndex + 1}", levelsGroup.Get<Group>());
        marker.Node.Require<Clickable>().Clicked = () => UIEvents.PointerButtonEvent(marker);
        // Laid out last, so that the grid includes the new marker.
        pointersParent.Get<GridLayout>()?.Arrange();
    }
}
