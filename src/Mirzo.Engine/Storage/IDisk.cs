using System.Runtime.InteropServices;

namespace Mirzo.Engine;

/// <summary>The file operations that a safe write is made of, apart so that tests can fail each in turn.</summary>
public interface IDisk
{
    /// <summary>Creates the file, which must not stand yet, with its folder, and returns once the bytes are on the disk.</summary>
    void WriteThrough(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file over another in one indivisible step, and returns once the new name is on the disk.</summary>
    void Rename(string from, string destination);
}

public sealed class Disk : IDisk
{
    public void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Made afresh, so that nothing which stands at the name, such as a link, is written through.
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Rename(string from, string destination)
    {
        File.Move(from, destination, overwrite: true);
        SyncFolder(Path.GetDirectoryName(destination)!);
    }

    /// <summary>
    /// A rename lives in the folder, so until the folder reaches the disk a power cut may bring back the old file.
    /// Windows writes a folder's changes through its journal and has no call for this.
    /// </summary>
    private static void SyncFolder(string folder)
    {
        try
        {
            if (OperatingSystem.IsLinux())
                Posix.Sync(folder, Linux.Open, Linux.FileSync, Linux.Close);
            else if (OperatingSystem.IsMacOS())
                Posix.Sync(folder, Mac.Open, Mac.FullSync, Mac.Close);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library of another name: the file is whole, if perhaps not yet the new one after a power cut.
        }
    }

    private static class Posix
    {
        private const int ReadOnly = 0;

        public static void Sync(string folder, Func<string, int, int> open, Func<int, int> sync, Func<int, int> close)
        {
            int handle = open(folder, ReadOnly);
            if (handle < 0)
                return;
            _ = sync(handle);
            _ = close(handle);
        }
    }

    // Plain imports, since a path is marshalled as UTF-8 on both and nothing else needs unsafe code.
    private static class Linux
    {
        [DllImport("libc.so.6", EntryPoint = "open")]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc.so.6", EntryPoint = "fsync")]
        public static extern int FileSync(int handle);

        [DllImport("libc.so.6", EntryPoint = "close")]
        public static extern int Close(int handle);
    }

    private static class Mac
    {
        /// <summary>The command that has the drive itself write out what it holds.</summary>
        private const int FullFileSync = 51;

        /// <summary>
        /// On macOS a plain fsync leaves the change in the drive's own cache, where a power cut can still take it; a file
        /// system that cannot do more gets the plain one.
        /// </summary>
        public static int FullSync(int handle) => Control(handle, FullFileSync) == 0 ? 0 : FileSync(handle);

        // The command takes no argument, so only the fixed ones are passed, and those go where a variadic function looks
        // for them on both of macOS's processors.
        [DllImport("/usr/lib/libSystem.B.dylib", EntryPoint = "fcntl")]
        private static extern int Control(int handle, int command);

        [DllImport("/usr/lib/libSystem.B.dylib", EntryPoint = "open")]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("/usr/lib/libSystem.B.dylib", EntryPoint = "fsync")]
        public static extern int FileSync(int handle);

        [DllImport("/usr/lib/libSystem.B.dylib", EntryPoint = "close")]
        public static extern int Close(int handle);
    }
}
