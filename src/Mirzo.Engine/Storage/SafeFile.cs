using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mirzo.Engine;

/// <summary>What stands at a path, the path's last link not followed.</summary>
public enum EntryKind
{
    None,
    File,
    Folder,
    Link,

    /// <summary>A pipe, a device or a socket: nothing that holds a file's bytes.</summary>
    Other,
}

/// <summary>
/// Reads and appends to regular files only, never through a link, and reads no more than a bound, since a device reads
/// without end and a pipe may never answer at all.
/// </summary>
public static class SafeFile
{
    public static EntryKind KindOf(string path)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            return Posix.KindOf(path);
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
            return EntryKind.Link;
        if (Directory.Exists(path))
            return EntryKind.Folder;
        return info.Exists ? EntryKind.File : EntryKind.None;
    }

    /// <summary>The bytes of a regular file; throws an <see cref="IOException"/> for anything else, or for one larger than <paramref name="mostBytes"/>.</summary>
    public static byte[] Read(string path, int mostBytes)
    {
        using var handle = Open(path, append: false);
        long length = RandomAccess.GetLength(handle);
        if (length > mostBytes)
            throw TooLarge();

        // The length may have changed since, so it bounds nothing: the reading does.
        var bytes = new byte[(int)length + 1];
        int read = 0;
        while (RandomAccess.Read(handle, bytes.AsSpan(read), read) is > 0 and var got)
        {
            read += got;
            if (read > mostBytes)
                throw TooLarge();
            if (read == bytes.Length)
                Array.Resize(ref bytes, (int)Math.Min(2L * bytes.Length, mostBytes + 1L));
        }
        return bytes[..read];
    }

    /// <summary>Adds to the end of a regular file, which is made if nothing stands at its name.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        MakeIfAbsent(path);
        using var handle = Open(path, append: true);
        RandomAccess.Write(handle, bytes, RandomAccess.GetLength(handle));
    }

    /// <summary>
    /// Opens a regular file, made if nothing stands at its name, and keeps every other opener that holds as well out of
    /// it until the handle is closed; null if another holds it already. The system lets go of it if the process dies.
    /// </summary>
    public static SafeFileHandle? Hold(string path)
    {
        MakeIfAbsent(path);
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            try
            {
                return Open(path, append: false, FileShare.None);
            }
            catch (IOException shared) when (KindOf(path) == EntryKind.File && (shared.HResult & 0xFFFF) is 32 or 33)
            {
                // Windows' codes for a file that another has open, or has locked.
                return null;
            }
        }
        var handle = Open(path, append: false);
        if ((OperatingSystem.IsLinux() ? Linux.Lock(handle) : Mac.Lock(handle)) == 0)
            return handle;
        int error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error is 11 or 35 ? null : throw new IOException($"It cannot be held (error {error}).", error);
    }

    /// <summary>Renames whatever stands at the path, a link or a device itself and a folder with all it holds, to a free name.</summary>
    public static void Move(string path, string destination)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            if ((OperatingSystem.IsLinux() ? Linux.Rename(path, destination) : Mac.Rename(path, destination)) != 0)
                throw new IOException($"It cannot be renamed (error {Marshal.GetLastPInvokeError()}).", Marshal.GetLastPInvokeError());
        }
        else if (KindOf(path) == EntryKind.Folder)
            Directory.Move(path, destination);
        else
            File.Move(path, destination);
    }

    /// <summary>Says what stands at the path in the place of a file.</summary>
    public static IOException NotAFile(EntryKind kind) => new(kind switch
    {
        EntryKind.Folder => "A folder stands in its place.",
        EntryKind.Link => "It is a link, which the game does not follow.",
        _ => "It is not a regular file.",
    });

    private static IOException TooLarge() => new("It is too large.");

    /// <summary>Makes an empty file without following anything that stands at the name, to be opened afresh just as any other.</summary>
    private static void MakeIfAbsent(string path)
    {
        if (KindOf(path) != EntryKind.None)
            return;
        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write).Dispose();
        }
        catch (IOException) when (KindOf(path) != EntryKind.None)
        {
        }
    }

    private static SafeFileHandle Open(string path, bool append, FileShare share = FileShare.ReadWrite)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            // Windows has no pipes or devices among a folder's files; a link is refused before it is opened.
            if (KindOf(path) is not (EntryKind.File or EntryKind.None) and var kind)
                throw NotAFile(kind);
            return File.OpenHandle(path, FileMode.Open, append ? FileAccess.Write : FileAccess.Read, share);
        }
        return Posix.Open(path, append);
    }

    private static class Posix
    {
        private const int TypeMask = 0xF000, RegularType = 0x8000, FolderType = 0x4000, LinkType = 0xA000;

        public static EntryKind KindOf(string path)
        {
            int? mode = OperatingSystem.IsLinux() ? Linux.ModeOf(path) : Mac.ModeOf(path);
            return mode switch
            {
                null => EntryKind.None,
                var type when (type & TypeMask) == RegularType => EntryKind.File,
                var type when (type & TypeMask) == FolderType => EntryKind.Folder,
                var type when (type & TypeMask) == LinkType => EntryKind.Link,
                _ => EntryKind.Other,
            };
        }

        /// <summary>Opened without following a link and without waiting on a pipe, and kept only if it is a regular file.</summary>
        public static SafeFileHandle Open(string path, bool append)
        {
            int handle = OperatingSystem.IsLinux() ? Linux.Open(path, append) : Mac.Open(path, append);
            if (handle < 0)
            {
                int error = Marshal.GetLastPInvokeError();
                if (KindOf(path) is not (EntryKind.File or EntryKind.None) and var kind)
                    throw SafeFile.NotAFile(kind);
                throw new IOException($"It cannot be opened (error {error}).", error);
            }
            var owned = new SafeFileHandle(handle, ownsHandle: true);
            int? mode = OperatingSystem.IsLinux() ? Linux.ModeOf(handle) : Mac.ModeOf(handle);
            if (mode is not { } type || (type & TypeMask) != RegularType)
            {
                owned.Dispose();
                throw NotAFile(type: mode);
            }
            return owned;
        }

        private static IOException NotAFile(int? type) => SafeFile.NotAFile((type & TypeMask) switch
        {
            FolderType => EntryKind.Folder,
            LinkType => EntryKind.Link,
            _ => EntryKind.Other,
        });
    }

    private static class Linux
    {
        private const int ReadOnly = 0, WriteOnly = 1, AppendFlag = 0x400, NonBlocking = 0x800, CloseOnExec = 0x80000;
        private const int CurrentFolder = -100, EmptyPath = 0x1000, NoFollow = 0x100, TypeWanted = 1;

        /// <summary>Where the mode lies in the record that statx fills, which is the same on every processor.</summary>
        private const int ModeOffset = 28;

        /// <summary>The one open flag whose value differs between Linux's processors.</summary>
        private static int OpenNoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000;

        public static int Open(string path, bool append) =>
            OpenFile(path, (append ? WriteOnly | AppendFlag : ReadOnly) | NonBlocking | CloseOnExec | OpenNoFollow);

        public static int? ModeOf(string path) => Mode(CurrentFolder, path, NoFollow);

        public static int? ModeOf(int handle) => Mode(handle, "", EmptyPath);

        private static int? Mode(int folder, string path, int flags)
        {
            var record = new byte[256];
            return StatX(folder, path, flags, TypeWanted, record) == 0 ? BitConverter.ToUInt16(record, ModeOffset) : null;
        }

        /// <summary>An exclusive lock that does not wait, the same that .NET takes for a file shared with nobody.</summary>
        public static int Lock(SafeFileHandle handle) => FileLock(handle, LockExclusive | LockWithoutWaiting);

        private const int LockExclusive = 2, LockWithoutWaiting = 4;

        [DllImport("libc.so.6", EntryPoint = "flock", SetLastError = true)]
        private static extern int FileLock(SafeFileHandle handle, int operation);

        [DllImport("libc.so.6", EntryPoint = "rename", SetLastError = true)]
        public static extern int Rename([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [MarshalAs(UnmanagedType.LPUTF8Str)] string destination);

        [DllImport("libc.so.6", EntryPoint = "open", SetLastError = true)]
        private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc.so.6", EntryPoint = "statx", SetLastError = true)]
        private static extern int StatX(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] record);
    }

    private static class Mac
    {
        private const string Library = "/usr/lib/libSystem.B.dylib";
        private const int ReadOnly = 0, WriteOnly = 1, AppendFlag = 0x8, NonBlocking = 0x4, OpenNoFollow = 0x100, CloseOnExec = 0x1000000;

        /// <summary>Where the mode lies in the record of the 64-bit inode calls, after the 32-bit device.</summary>
        private const int ModeOffset = 4;

        private static bool IsIntel => RuntimeInformation.ProcessArchitecture == Architecture.X64;

        public static int Open(string path, bool append) =>
            OpenFile(path, (append ? WriteOnly | AppendFlag : ReadOnly) | NonBlocking | CloseOnExec | OpenNoFollow);

        public static int? ModeOf(string path)
        {
            var record = new byte[256];
            return (IsIntel ? LinkStatusIntel(path, record) : LinkStatus(path, record)) == 0 ? BitConverter.ToUInt16(record, ModeOffset) : null;
        }

        public static int? ModeOf(int handle)
        {
            var record = new byte[256];
            return (IsIntel ? StatusIntel(handle, record) : Status(handle, record)) == 0 ? BitConverter.ToUInt16(record, ModeOffset) : null;
        }

        public static int Lock(SafeFileHandle handle) => FileLock(handle, LockExclusive | LockWithoutWaiting);

        private const int LockExclusive = 2, LockWithoutWaiting = 4;

        [DllImport(Library, EntryPoint = "flock", SetLastError = true)]
        private static extern int FileLock(SafeFileHandle handle, int operation);

        [DllImport(Library, EntryPoint = "rename", SetLastError = true)]
        public static extern int Rename([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [MarshalAs(UnmanagedType.LPUTF8Str)] string destination);

        [DllImport(Library, EntryPoint = "open", SetLastError = true)]
        private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport(Library, EntryPoint = "lstat", SetLastError = true)]
        private static extern int LinkStatus([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] record);

        [DllImport(Library, EntryPoint = "lstat$INODE64", SetLastError = true)]
        private static extern int LinkStatusIntel([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] record);

        [DllImport(Library, EntryPoint = "fstat", SetLastError = true)]
        private static extern int Status(int handle, [Out] byte[] record);

        [DllImport(Library, EntryPoint = "fstat$INODE64", SetLastError = true)]
        private static extern int StatusIntel(int handle, [Out] byte[] record);
    }
}
