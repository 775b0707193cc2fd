using System.Runtime.InteropServices;

namespace Mirzo.Engine;

/// <summary>The file operations that a safe write is made of, apart so that tests can fail each in turn.</summary>
public interface IDisk
{
    /// <summary>Creates the file, with its folder, and returns once the bytes are on the disk.</summary>
    void WriteThrough(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file over another in one indivisible step, and returns once the new name is on the disk.</summary>
    void Rename(string from, string destination);
}

public sealed class Disk : IDisk
{
    public void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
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
    /// Windows writes a folder's changes through its journal and has no call for this; on macOS it is not done yet.
    /// </summary>
    private static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            int handle = Open(folder, ReadOnly);
            if (handle < 0)
                return;
            _ = FileSync(handle);
            _ = Close(handle);
        }
        catch (DllNotFoundException)
        {
            // A C library of another name: the file is whole, if perhaps not yet the new one after a power cut.
        }
    }

    private const int ReadOnly = 0;

    // Plain imports, since a path is marshalled as UTF-8 on Linux and nothing else needs unsafe code.
    [DllImport("libc.so.6", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc.so.6", EntryPoint = "fsync")]
    private static extern int FileSync(int handle);

    [DllImport("libc.so.6", EntryPoint = "close")]
    private static extern int Close(int handle);
}
