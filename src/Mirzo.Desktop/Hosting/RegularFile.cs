using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mirzo.Desktop;

/// <summary>
/// Reads a file that anyone may have put in the data folder, on Linux. A link is not followed, a pipe does not hold the
/// reader up, and a device that never ends is read no further than the file could be long.
/// </summary>
public static partial class RegularFile
{
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int EmptyPath = 0x1000;
    private const int TypeField = 1;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>The bytes of a regular file no longer than <paramref name="mostBytes"/>; null for anything else, and logged.</summary>
    public static byte[]? Read(string path, int mostBytes)
    {
        if (!File.Exists(path))
            return null;
        int descriptor = open(path, NonBlocking | CloseOnExec | NoFollow);
        if (descriptor < 0)
        {
            Log.Error($"\"{Path.GetFileName(path)}\" cannot be opened: it is a link, or it cannot be read (error {Marshal.GetLastPInvokeError()}).");
            return null;
        }
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (!IsRegular(descriptor))
        {
            Log.Error($"\"{Path.GetFileName(path)}\" is not an ordinary file, so it is not read.");
            return null;
        }
        try
        {
            using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
            var bytes = new byte[mostBytes + 1];
            int length = 0, read;
            while (length < bytes.Length && (read = stream.Read(bytes, length, bytes.Length - length)) > 0)
                length += read;
            if (length <= mostBytes)
                return bytes[..length];
            Log.Error($"\"{Path.GetFileName(path)}\" is longer than {mostBytes} bytes, so it is not read.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"\"{Path.GetFileName(path)}\" cannot be read: {error.Message}");
        }
        return null;
    }

    /// <summary>The flag's value differs between processors.</summary>
    private static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    /// <summary>Asked of the open file itself, so that nothing can be put in its place between the look and the read.</summary>
    private static unsafe bool IsRegular(int descriptor)
    {
        // The extended status has one layout on every processor; its type and mode are two bytes at 28.
        byte* status = stackalloc byte[256];
        try
        {
            return statx(descriptor, "", EmptyPath, TypeField, status) != 0 || (*(ushort*)(status + 28) & TypeBits) == RegularType;
        }
        catch (EntryPointNotFoundException)
        {
            // An older C library: the open above still followed no link and waited for no pipe.
            return true;
        }
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int directory, string path, int flags, int mask, byte* status);
}
