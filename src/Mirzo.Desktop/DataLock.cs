namespace Mirzo.Desktop;

/// <summary>Claims a data folder, since two copies of the game would overwrite each other's progress. The system frees it if the process dies.</summary>
public static class DataLock
{
    public const string FileName = "lock";

    public static IDisposable Take(DataFolder folder)
    {
        string path = folder.PathOf(FileName) ?? throw StartUpException.ForDataFolder(folder.Root);
        try
        {
            Directory.CreateDirectory(folder.Root);
            File.WriteAllText(path + ".probe", "probe");
            File.Delete(path + ".probe");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk still lets the empty probe be made; it is not left behind.
            try
            {
                File.Delete(path + ".probe");
            }
            catch (Exception cleanUp) when (cleanUp is IOException or UnauthorizedAccessException)
            {
            }
            throw StartUpException.ForDataFolder(folder.Root, error);
        }

        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"Another copy of the game is already using \"{folder.Root}\". Go on playing in that one, or close it first.");
        }
    }
}
