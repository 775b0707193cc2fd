/*
 * Lays out every SVG in the Economy resources on one sheet, in path order.
 */
namespace Mirzo.Dev;

public sealed class RewardPicturesTour : ITour
{
    public void Take(Driver driver, Tourist tourist) => tourist.Sheet(
        "all",
        Directory.EnumerateFiles(Path.Combine(Resources.Folder, "Economy"), "*.svg", SearchOption.AllDirectories).Order()
            .Select(file => (Path.GetFileNameWithoutExtension(file), (Picture)Path.GetRelativePath(Resources.Folder, file)[..^4])),
        columns: 10,
        cellWidth: 140,
        cellHeight: 140);
}
