namespace Mirzo.Engine;

/// <summary>Why a file could not be written, as far as the player can mend it.</summary>
public enum WriteTrouble
{
    NoSpace,
    NoRights,

    /// <summary>Anything else, such as a folder in the way that could not be moved aside.</summary>
    Other,
}

/// <summary>
/// The player's files. A name is relative to the folder, or a full path inside it; one that leads elsewhere reads as
/// absent and cannot be written. Only regular files are read, and a link below the folder is never followed: whatever
/// stands where a file or one of its folders should be is set aside, as a damaged file is, so that saving can go on.
/// Failures are logged and returned, never thrown. Safe to use from several threads, so long as no two write the same
/// file at once.
/// </summary>
public sealed class DataFolder(string root, IDisk? disk = null)
{
    private const string TemporaryEnding = ".tmp";

    private readonly IDisk disk = disk ?? new Disk();

    /// <summary>The files whose last write failed.</summary>
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, bool> troubled = new();

    private readonly Lock settingAside = new();

    /// <summary>What was set aside before anyone listened, told to the first who does.</summary>
    private List<(string Name, string Aside)>? unheard = [];

    private Action<string, string>? setAside;

    public static DataFolder Current => World.Current.Devices.Data;

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Raised, on the thread that wrote, for each write that fails.</summary>
    public event Action<string, WriteTrouble>? CannotWrite;

    /// <summary>Raised, on the thread that wrote, when a file is written whose last write failed.</summary>
    public event Action? CanWriteAgain;

    /// <summary>
    /// Raised, on the thread that read or wrote, when a damaged file, or something that stood in a file's place, has been
    /// set aside under the second name. What was set aside before the first listener came, as when the folder was
    /// claimed and the store opened, is told to that listener at once.
    /// </summary>
    public event Action<string, string>? SetAside
    {
        add
        {
            List<(string, string)>? earlier;
            lock (settingAside)
                (setAside, earlier, unheard) = (setAside + value, unheard, null);
            foreach (var (name, aside) in earlier ?? [])
                value?.Invoke(name, aside);
        }
        remove
        {
            lock (settingAside)
                setAside -= value;
        }
    }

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

    /// <summary>Whether anything at all stands at the name: a file, or a folder, a link or a device where a file should be.</summary>
    public bool Exists(string name) => KindOf(name) != EntryKind.None;

    public EntryKind KindOf(string name) => PathOf(name) is { } path ? SafeFile.KindOf(path) : EntryKind.None;

    /// <summary>The names of what stands in a folder, "" being this one; none if it is not a folder.</summary>
    public IReadOnlyList<string> NamesIn(string folder)
    {
        string? where = folder == "" ? Root : PathOf(folder);
        if (where is null || (folder != "" && SafeFile.KindOf(where) != EntryKind.Folder))
            return [];
        try
        {
            return [.. Directory.EnumerateFileSystemEntries(where).Select(NameOf)];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not list \"{where}\": {error.Message}");
            return [];
        }
    }

    /// <summary>
    /// The file's bytes; null if it is absent or unreadable, if it is not a regular file, or if it is larger than
    /// <paramref name="mostBytes"/>.
    /// </summary>
    public byte[]? Read(string name, int mostBytes = 64 << 20)
    {
        byte[]? bytes = null;
        if (Exists(name))
            Try("read", name, path => bytes = SafeFile.Read(path, mostBytes));
        return bytes;
    }

    /// <summary>
    /// Adds to the end of a file, which is made if absent; anything else in its place is set aside, with no line in the
    /// log. Throws on failure, unlike the rest, since the log that this serves cannot log its own.
    /// </summary>
    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        string path = PathOf(name) ?? throw new IOException("It lies outside the data folder.");
        if (!MakeWay(name, quietly: true))
            throw new IOException("Something stands in its place and cannot be moved.");
        SafeFile.Append(path, bytes);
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

    /// <summary>
    /// Renames a damaged file, or whatever stands in a file's place, to the first free "NAME.damaged-N", and returns that
    /// name, or null if it could not be moved.
    /// </summary>
    public string? PutAside(string name) => PutAside(name, quietly: false);

    /// <summary>
    /// Sets aside whatever stands at the name that is not a regular file, and whatever stands in the place of one of its
    /// folders that is not a folder, so that the file can be written there. Returns false if something could not be moved.
    /// The log, which cannot log its own trouble, does this quietly.
    /// </summary>
    public bool MakeWay(string name, bool quietly = false) => MakeWay(name, quietly, EntryKind.File);

    private bool MakeWay(string name, bool quietly, EntryKind wanted)
    {
        if (PathOf(name) is not { } path)
            return false;
        string below = NameOf(path);
        for (int slash = below.IndexOf('/'); slash > 0; slash = below.IndexOf('/', slash + 1))
        {
            var kind = KindOf(below[..slash]);
            if (kind == EntryKind.None)
                return true;
            if (kind != EntryKind.Folder && PutAside(below[..slash], quietly) is null)
                return false;
        }
        return KindOf(below) is var last && (last == EntryKind.None || last == wanted || PutAside(below, quietly) is not null);
    }

    private string? PutAside(string name, bool quietly)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(candidate => !Exists(candidate));
        if (PathOf(name) is not { } from || PathOf(aside) is not { } to)
            return null;
        try
        {
            if (SafeFile.KindOf(from) == EntryKind.File)
                disk.Rename(from, to);
            else
                SafeFile.Move(from, to);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!quietly)
                Log.Error($"Could not set \"{name}\" aside: {error.Message}");
            return null;
        }
        if (!quietly)
            Log.Error($"\"{name}\" is damaged or is not a file, and was set aside as \"{aside}\".");
        Action<string, string>? listeners;
        lock (settingAside)
        {
            listeners = setAside;
            unheard?.Add((name, aside));
        }
        listeners?.Invoke(name, aside);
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
                var left = SafeFile.KindOf(temporary);
                if (!MakeWay(name) || (left == EntryKind.Folder && PutAside(temporary) is null))
                    throw new IOException("Something stands in its place and cannot be moved aside.");

                // What stands at the temporary name goes, a link with it, so that the copy is made afresh.
                if (left is not (EntryKind.None or EntryKind.Folder))
                    File.Delete(temporary);
                disk.WriteThrough(temporary, bytes);
                disk.Rename(temporary, path);
            }
            catch (Exception error)
            {
                trouble = TroubleOf(error);

                // A half-written copy would take the room that the next try needs, on a disk that is already full.
                try
                {
                    if (SafeFile.KindOf(temporary) != EntryKind.Folder)
                        File.Delete(temporary);
                }
                catch (Exception cleanUp) when (cleanUp is IOException or UnauthorizedAccessException)
                {
                }
                throw;
            }
        });
        // Another file that could be written says nothing of the one that could not, which may never be.
        if (wrote && troubled.TryRemove(NameOf(name), out _))
            CanWriteAgain?.Invoke();
        else if (!wrote && trouble is { } why)
        {
            troubled[NameOf(name)] = true;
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
            // A link in a folder's place may lead anywhere, and nothing is deleted there.
            string? where = folder == "" ? Root : PathOf(folder);
            if (where is null || (folder != "" && SafeFile.KindOf(where) != EntryKind.Folder))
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

    /// <summary>Deletes a file, or a link, a device or a pipe in its place; a folder there is not touched.</summary>
    public bool Delete(string name) => !Exists(name) || Try("delete", name, File.Delete);

    public bool CreateFolder(string name) =>
        Try("create", name, path => Directory.CreateDirectory(
            MakeWay(name, quietly: false, EntryKind.Folder) ? path : throw new IOException("Something stands in its place and cannot be moved aside.")));

    /// <summary>Deletes a folder and all it holds; a link in its place goes, but not what it leads to.</summary>
    public bool DeleteFolder(string name) => KindOf(name) switch
    {
        EntryKind.None => true,
        EntryKind.Folder => Try("delete", name, path => Directory.Delete(path, recursive: true)),
        _ => Delete(name),
    };

    /// <summary>What the player could do about a failure.</summary>
    private static WriteTrouble TroubleOf(Exception error)
    {
        if (error is UnauthorizedAccessException)
            return WriteTrouble.NoRights;
        int code = error.HResult & 0xFFFF;
        if (error is not IOException)
            return WriteTrouble.Other;
        if (OperatingSystem.IsWindows())
            return code switch { 39 or 112 => WriteTrouble.NoSpace, 19 => WriteTrouble.NoRights, _ => WriteTrouble.Other };

        // POSIX errno values: ENOSPC, EDQUOT on Linux and on macOS; EPERM, EACCES, EROFS.
        return code switch { 28 or 122 or 69 => WriteTrouble.NoSpace, 1 or 13 or 30 => WriteTrouble.NoRights, _ => WriteTrouble.Other };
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
