using SkiaSharp;

namespace Mirzo.Engine;

/// <summary>The fonts in the folder beside the program, which the build fills; they come before the system's.</summary>
public static class ShippedFonts
{
    /// <summary>The weight that all text is drawn in where a family has several.</summary>
    private const int Weight = (int)SKFontStyleWeight.Bold;

    private static readonly Lazy<Face[]> Loaded = new(() => Directory.Exists(Folder)
        ? [.. Directory.EnumerateFiles(Folder).Where(IsFont).Order(StringComparer.Ordinal).Select(path => SKTypeface.FromFile(path)).OfType<SKTypeface>().Select(typeface => new Face(typeface))]
        : []);

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>The names of the shipped families, each once.</summary>
    public static IEnumerable<string> Families => Faces.Select(face => face.Family).Distinct();

    internal static IReadOnlyList<Face> Faces => Loaded.Value;

    /// <summary>The shipped face of a family, nearest to the weight of all text, or none.</summary>
    internal static Face? Family(string name) =>
        Faces.Where(face => face.Family.Equals(name, StringComparison.OrdinalIgnoreCase)).MinBy(face => Math.Abs(face.Weight - Weight));

    private static bool IsFont(string path) => Path.GetExtension(path).ToLowerInvariant() is ".ttf" or ".otf";
}
