namespace Mirzo.Engine;

/// <summary>Why a file could not be written, as far as the player can mend it.</summary>
public enum WriteTrouble
{
    NoSpace,
    NoRights,
}

/// <summary>
/// The player's files. A name is relative to the folder, or a full path inside it; one that leads elsewhere reads as
/// absent and cannot be written. Failures are logged and returned, never thrown. Safe to use from several threads, so
/// long as no two write the same file at once.
/// </summary>
public sealed class DataFolder(string root, IDisk? disk = null)
{
    private const string TemporaryEnding = ".tmp";

    private readonly IDisk disk = disk ?? new Disk();

    /// <summary>Whether the last safe write failed for want of space or rights.</summary>
    private int isTroubled;

    public static DataFolder Current => World.Current.Devices.Data;

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Raised, on the thread that wrote, for each write that fails for want of space or rights.</summary>
    public event Action<string, WriteTrouble>? CannotWrite;

    /// <summary>Raised, on the thread that wrote, for the first write that succeeds after one that could not.</summary>
    public event Action? CanWriteAgain;

    /// <summary>Raised, on the thread that read, when a damaged file has been set aside under the second name.</summary>
    public event Action<string, string>? SetAside;

    /// <summary>A root such as "/" ends in its separator already.</summary>
    private string Prefix => Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;

    /// <summary>The full path of a name, or null if it would leave the folder.</summary>
    public string? PathOf(string name)
    {
        if (name.Contains('\0'))
            return null;
        string path = Path.GetFullPath(name, Root);
        return path.Length > Prefix.Length && path.StartsWith(Prefix, StringComparison.Ordinal) ? path : null;
    }

    /// <summary>A name that is kept in stored data: the part of a path below the folder, with forward slashes.</summary>
    public string NameOf(string path) => (PathOf(path) is { } full ? full[Prefix.Length..] : path).Replace('\\', '/');

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's bytes; null if it is absent, unreadable or larger than <paramref name="mostBytes"/>.</summary>
    public byte[]? Read(string name, int mostBytes = 64 << 20)
    {
        byte[]? bytes = null;
        if (Exists(name))
            Try("read", name, path => bytes = new FileInfo(path).Length <= mostBytes ? File.ReadAllBytes(path) : throw new IOException("It is too large."));
        return bytes;
    }

    /// <summary>
    /// Reads a file and makes something of it. A file that is there but cannot be made sense of is set aside, so that
    /// nothing overwrites it, and reads as absent.
    /// </summary>
    public T? ReadOrSetAside<T>(string name, Func<byte[], T?> parse, int mostBytes = 64 << 20) where T : class
    {
        if (!Exists(name))
            return null;
        if (Read(name, mostBytes) is { } bytes && parse(bytes) is { } parsed)
            return parsed;
        PutAside(name);
        return null;
    }

    /// <summary>Renames a damaged file to the first free "NAME.damaged-N", and returns that name, or null if it could not be moved.</summary>
    public string? PutAside(string name)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(candidate => !Exists(candidate));
        if (!Rename(name, aside))
            return null;
        Log.Error($"\"{name}\" is damaged and was set aside as \"{aside}\".");
        SetAside?.Invoke(name, aside);
        return aside;
    }

    /// <summary>After a crash at any moment, the file is the old one or the new one, never a part of each.</summary>
    public bool Write(string name, byte[] bytes)
    {
        WriteTrouble? trouble = null;
        bool wrote = Try("write", name, path =>
        {
            string temporary = path + TemporaryEnding;
            try
            {
                disk.WriteThrough(temporary, bytes);
                disk.Rename(temporary, path);
            }
            catch (Exception error)
            {
                // A folder in the way is refused like a want of rights, but no right would mend it.
                trouble = Directory.Exists(temporary) || Directory.Exists(path) ? null : TroubleOf(error);

                // A half-written copy would take the room that the next try needs, on a disk that is already full.
                try
                {
                    File.Delete(temporary);
                }
                catch (Exception cleanUp) when (cleanUp is IOException or UnauthorizedAccessException)
                {
                }
                throw;
            }
        });
        if (wrote && Interlocked.Exchange(ref isTroubled, 0) == 1)
            CanWriteAgain?.Invoke();
        else if (!wrote && trouble is { } why)
        {
            Volatile.Write(ref isTroubled, 1);
            CannotWrite?.Invoke(name, why);
        }
        return wrote;
    }

    /// <summary>
    /// Deletes what writes cut short by a crash left behind, in the named folders ("" is the folder itself), and only
    /// where <paramref name="isOurs"/> knows the name of the file it was to become: a folder such as "/" or a home holds
    /// others' files too.
    /// </summary>
    public void RemoveLeftovers(IEnumerable<string> folders, Func<string, bool> isOurs)
    {
        foreach (string folder in folders)
        {
            string? where = folder == "" ? Root : PathOf(folder);
            if (where is null || !Directory.Exists(where))
                continue;
            try
            {
                foreach (string leftover in Directory.EnumerateFiles(where, "*" + TemporaryEnding).Where(path => IsLeftover(path, isOurs)))
                    Try("delete", leftover, File.Delete);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not look for leftovers in \"{where}\": {error.Message}");
            }
        }
    }

    /// <summary>A pattern's match is not exact everywhere, so the ending is checked again.</summary>
    private bool IsLeftover(string path, Func<string, bool> isOurs) =>
        path.EndsWith(TemporaryEnding, StringComparison.Ordinal) && Path.GetFileName(path) != TemporaryEnding && isOurs(NameOf(path[..^TemporaryEnding.Length]));

    public bool Copy(string from, string to) => Read(from) is { } bytes && Write(to, bytes);

    public bool Rename(string from, string to) => PathOf(to) is { } target && Try("rename", from, path => disk.Rename(path, target));

    public bool Delete(string name) => !Exists(name) || Try("delete", name, File.Delete);

    public bool CreateFolder(string name) => Try("create", name, path => Directory.CreateDirectory(path));

    public bool DeleteFolder(string name) => !Directory.Exists(PathOf(name)) || Try("delete", name, path => Directory.Delete(path, recursive: true));

    /// <summary>What the player could do about a failure; null for anything else.</summary>
    private static WriteTrouble? TroubleOf(Exception error)
    {
        if (error is UnauthorizedAccessException)
            return WriteTrouble.NoRights;
        if (error is not IOException)
            return null;
        int code = error.HResult & 0xFFFF;
        if (OperatingSystem.IsWindows())
            return code switch { 39 or 112 => WriteTrouble.NoSpace, 19 => WriteTrouble.NoRights, _ => null };

        // POSIX errno values: ENOSPC, EDQUOT on Linux and on macOS; EPERM, EACCES, EROFS.
        return code switch { 28 or 122 or 69 => WriteTrouble.NoSpace, 1 or 13 or 30 => WriteTrouble.NoRights, _ => null };
    }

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
