namespace Mirzo.Dev;

/// <summary>Pictures rendered from the 3D models ahead of time and kept under content/, because rendering them in play would stall it.</summary>
public interface IBake
{
    /// <summary>Each picture with its resource path. A world is running, so <see cref="Capture.Portrait"/> works.</summary>
    IEnumerable<(string Path, Bitmap Picture)> Render();
}

public static class Baker
{
    public static int Run(IReadOnlyList<string> names)
    {
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(repository.FullName, "Mirzo.slnx")))
            repository = repository.Parent ?? throw new IOException("Baking must be run from a build inside the repository.");

        using var driver = new Driver().Launch();
        foreach (var (path, picture) in Implementations.Of<IBake>(names).SelectMany(bake => bake.Render()))
        {
            var file = new FileInfo(Path.Combine(repository.FullName, "content", path + ".png"));
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, picture.ToPng());
            Console.WriteLine(file.FullName);
        }
        return 0;
    }
}
