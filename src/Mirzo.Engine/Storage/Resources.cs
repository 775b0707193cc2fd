using System.Collections.Concurrent;

namespace Mirzo.Engine;

/// <summary>The files that ship with the game, by path without extension. A missing one reads as null.</summary>
public static class Resources
{
    private static readonly string[] TextExtensions = [".xml", ".txt", ".tsv", ".json", ".svg"];
    private static readonly ConcurrentDictionary<string, Picture?> Pictures = new();

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>An SVG or PNG picture, shared by all who ask for it.</summary>
    public static Picture? Picture(string path) => Pictures.GetOrAdd(path, static p =>
        Locate(p, ".svg") is { } svg ? SvgPicture.FromFile(svg)
        : Locate(p, ".png") is { } png ? new PngPicture(png)
        : null);

    /// <exception cref="IOException">The file is there but cannot be read, which is told as a broken installation.</exception>
    public static string? Text(string path) =>
        TextExtensions.Select(extension => Locate(path, extension)).FirstOrDefault(file => file != null) is { } found ? Read(found) : null;

    /// <summary>The rows of a tab-separated table, without its heading, blank lines and lines that begin with #.</summary>
    public static IReadOnlyList<string[]> Table(string path) =>
    [
        .. (Text(path) ?? throw new FileNotFoundException($"There is no table \"{path}\"."))
            .Split('\n').Select(line => line.TrimEnd('\r')).Where(line => line.Length > 0 && line[0] != '#').Skip(1).Select(line => line.Split('\t')),
    ];

    /// <summary>Asks the renderer to let go of the pictures and meshes that are no longer being drawn.</summary>
    public static void ReleaseUnused() => World.Current.Devices.Renderer?.ReleaseUnused();

    /// <summary>
    /// As <see cref="ReleaseUnused"/>, and compacts the managed heap, handing back to the system the room that the scene
    /// left behind leaves in it, which the collector would otherwise keep for tens of megabytes. It takes 15 to 20
    /// milliseconds, so it is for a loader, whose splash stands still meanwhile.
    /// </summary>
    public static void ReleaseUnusedBetweenScenes()
    {
        ReleaseUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static string Read(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException($"The game's file {file} cannot be read. Install the game again.", error);
        }
    }

    private static string? Locate(string path, string extension)
    {
        // Parts of a path can come from stored data, such as the language's name.
        string file = Path.Combine(Folder, path + extension);
        return !path.Contains("..") && !Path.IsPathRooted(path) && File.Exists(file) ? file : null;
    }
}
