namespace Mirzo.Tests;

/// <summary>A disk that can be made full, for every file or only for those in one folder, and emptied again.</summary>
public sealed class SwitchedDisk : IDisk
{
    private readonly Disk real = new();
    private volatile bool isFull;

    public bool IsFull
    {
        get => isFull;
        set => isFull = value;
    }

    /// <summary>The folder that a full disk refuses; all of them when null.</summary>
    public string? OnlyIn { get; init; }

    public void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        if (isFull && (OnlyIn is null || Path.GetFileName(Path.GetDirectoryName(path)) == OnlyIn))
            throw new IOException("No space left on device", 28);
        real.WriteThrough(path, bytes);
    }

    public void Rename(string from, string destination) => real.Rename(from, destination);
}
