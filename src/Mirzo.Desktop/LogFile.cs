namespace Mirzo.Desktop;

/// <summary>The debug log on disk. When it is full it becomes the one older file and a new one begins.</summary>
public sealed class LogFile(DataFolder folder)
{
    private const int MostBytes = 512 * 1024;
    private const string Name = "mirzo.log", OlderName = "mirzo.old.log";

    private readonly Lock gate = new();

    public void Write(string line)
    {
        lock (gate)
        {
            try
            {
                // A rename moves a link itself, and never what it leads to; what else stands in the older one's place is set
                // aside first. A log that cannot be turned over stops, rather than grow without end.
                if (folder.KindOf(Name) == EntryKind.File && new FileInfo(folder.PathOf(Name)!).Length > MostBytes)
                {
                    if (!folder.MakeWay(OlderName, quietly: true))
                        return;
                    File.Move(folder.PathOf(Name)!, folder.PathOf(OlderName)!, overwrite: true);
                }
                folder.Append(Name, System.Text.Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}\n"));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this, and the game can play on without its log.
            }
        }
    }
}
