namespace Mirzo.Engine;

/// <summary>The file operations that a safe write is made of, apart so that tests can fail each in turn.</summary>
public interface IDisk
{
    /// <summary>Creates the file, with its folder, and returns once the bytes are on the disk.</summary>
    void WriteThrough(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file over another in one indivisible step.</summary>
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

    public void Rename(string from, string destination) => File.Move(from, destination, overwrite: true);
}
