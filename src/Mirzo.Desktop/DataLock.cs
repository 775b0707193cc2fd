namespace Mirzo.Desktop;

/// <summary>Claims a data folder, since two copies of the game would overwrite each other's progress. The system frees it if the process dies.</summary>
public static class DataLock
{
    public const string FileName = "lock";

    private const string ProbeName = FileName + ".probe";

    public static IDisposable Take(DataFolder folder)
    {
        string path = folder.PathOf(FileName) ?? throw StartUpException.ForDataFolder(folder.Root);
        string probe = folder.PathOf(ProbeName)!;
        try
        {
            Directory.CreateDirectory(folder.Root);
            foreach (string name in (string[])[FileName, ProbeName])
            {
                if (!folder.MakeWay(name))
                    throw new StartUpException($"\"{name}\" in the data folder \"{folder.Root}\" is {What(folder.KindOf(name))}, and it cannot be moved aside.");
            }

            // Empty, so that a full disk, which still lets the game play and say that it cannot save, takes it; made afresh,
            // so that nothing is written through a link.
            File.Delete(probe);
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write).Dispose();
            File.Delete(probe);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            try
            {
                if (folder.KindOf(ProbeName) == EntryKind.File)
                    File.Delete(probe);
            }
            catch (Exception cleanUp) when (cleanUp is IOException or UnauthorizedAccessException)
            {
            }
            throw StartUpException.ForDataFolder(folder.Root, error);
        }

        try
        {
            // Opened without following a link, since one may have been planted since the way was made.
            return SafeFile.Hold(path)
                ?? throw new StartUpException($"Another copy of the game is already using \"{folder.Root}\". Go on playing in that one, or close it first.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw StartUpException.ForDataFolder(folder.Root, error);
        }
    }

    private static string What(EntryKind kind) => kind switch
    {
        EntryKind.Folder => "a folder",
        EntryKind.Link => "a link",
        EntryKind.File => "a file",
        _ => "neither a file nor a folder",
    };
}
