namespace Mirzo.Engine;

/// <summary>
/// The player's files. A name is relative to the folder, or a full path inside it; one that leads elsewhere reads as
/// absent and cannot be written. Failures are logged and returned, never thrown.
/// </summary>
public sealed class DataFolder(string root, IDisk? disk = null)
{
    private readonly IDisk disk = disk ?? new Disk();

    public static DataFolder Current => World.Current.Devices.Data;

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>The full path of a name, or null if it would leave the folder.</summary>
    public string? PathOf(string name)
    {
        if (name.Contains('\0'))
            return null;
        string path = Path.GetFullPath(name, Root);
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's bytes; null if it is absent, unreadable or larger than <paramref name="mostBytes"/>.</summary>
    public byte[]? Read(string name, int mostBytes = 64 << 20)
    {
        byte[]? bytes = null;
        if (Exists(name))
            Try("read", name, path => bytes = new FileInfo(path).Length <= mostBytes ? File.ReadAllBytes(path) : throw new IOException("It is too large."));
        return bytes;
    }

    /// <summary>After a crash at any moment, the file is the old one or the new one, never a part of each.</summary>
    public bool Write(string name, byte[] bytes) => Try("write", name, path =>
    {
        string temporary = path + ".tmp";
        try
        {
            disk.WriteThrough(temporary, bytes);
            disk.Rename(temporary, path);
        }
        catch
        {
            // A half-written copy would take the room that the next try needs, on a disk that is already full.
            try
            {
                File.Delete(temporary);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
            }
            throw;
        }
    });

    public bool Copy(string from, string to) => Read(from) is { } bytes && Write(to, bytes);

    public bool Rename(string from, string to) => PathOf(to) is { } target && Try("rename", from, path => disk.Rename(path, target));

    public bool Delete(string name) => !Exists(name) || Try("delete", name, File.Delete);

    public bool CreateFolder(string name) => Try("create", name, path => Directory.CreateDirectory(path));

    public bool DeleteFolder(string name) => !Directory.Exists(PathOf(name)) || Try("delete", name, path => Directory.Delete(path, recursive: true));

    private bool Try(string verb, string name, Action<string> operation)
    {
        try
        {
            operation(PathOf(name) ?? throw new IOException("It lies outside the data folder."));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} \"{name}\": {error.Message}");
            return false;
        }
    }
}
