using System.Globalization;

namespace Mirzo.Dev;

/// <summary>
/// A row of the table of portraits. A cat is a list of poses and wardrobe keys, with "Tulka" for his friend's looks and "Close" for a
/// close-up; "&amp;" stands between two cats. The backdrop is a shape and a colour, and a prop is a picture and a spot, joined by "@".
/// </summary>
public sealed record StickerRecipe(string Path, IReadOnlyList<string[]> Cats, string? Shape, Colour Colour, IReadOnlyList<StickerProp> Props)
{
    private const string Nothing = "-";
    private const string CloseUp = "Close";

    public static IReadOnlyList<StickerRecipe> All { get; } = [.. Resources.Table("Album/Portraits").Select(Parse)];

    public required bool IsCloseUp { get; init; }

    private static StickerRecipe Parse(string[] cells)
    {
        var cats = cells[1].Replace("Tulka", "snowWhite blueEyes").Split(" & ")
            .Select(cat => cat.Split(' ').Where(word => word != CloseUp).ToArray());
        var (shape, colour) = cells[2].Split(' ') is [var name, var rgb]
            ? (name, Colour.Rgb(uint.Parse(rgb, NumberStyles.HexNumber, CultureInfo.InvariantCulture)))
            : (null, Colour.Clear);
        var props = cells[3].Split(' ').Where(word => word != Nothing).Select(word => word.Split('@'))
            .Select(parts => new StickerProp(Find(parts[0]), parts[1]));
        return new("Album/" + cells[0], [.. cats], shape, colour, [.. props]) { IsCloseUp = cells[1].Contains(CloseUp) };
    }

    private static Picture Find(string name) => Resources.Picture("Album/Props/" + name) ?? Resources.Picture("Food/" + name) ?? name;
}

public sealed record StickerProp(Picture Picture, string Spot);
