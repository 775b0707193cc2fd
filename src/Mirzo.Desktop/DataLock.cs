namespace Mirzo.Desktop;

/// <summary>Claims a data folder, since two copies of the game would overwrite each other's progress. The system frees it if the process dies.</summary>
public static class DataLock
{
    public static IDisposable Take(DataFolder folder)
    {
        string path = folder.PathOf("lock")!;
        try
        {
            Directory.CreateDirectory(folder.Root);
            File.WriteAllText(path + ".probe", "probe");
            File.Delete(path + ".probe");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"The data folder \"{folder.Root}\" cannot be written to. {error.Message}");
        }

        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"Another copy of the game is already using \"{folder.Root}\".");
        }
    }
}
