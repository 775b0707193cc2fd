namespace Mirzo.Desktop;

/// <summary>The debug log on disk. When it is full it becomes the one older file and a new one begins.</summary>
public sealed class LogFile(DataFolder folder)
{
    private const int MostBytes = 512 * 1024;

    private readonly string path = folder.PathOf("mirzo.log")!;
    private readonly Lock gate = new();

    public void Write(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > MostBytes })
                    File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
                File.AppendAllText(path, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}\n");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this, and the game can play on without its log.
            }
        }
    }
}
