namespace Mirzo.Tests;

/// <summary>
/// A disk that can be made full, for every file or only for those in one folder, and emptied again; or that fails, when
/// switched, for another reason.
/// </summary>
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

    /// <summary>What a refused write fails with: the system's code for a full disk, unless told otherwise.</summary>
    public int FailsWith { get; init; } = 28;

    public void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        if (isFull && (OnlyIn is null || Path.GetFileName(Path.GetDirectoryName(path)) == OnlyIn))
            throw new IOException(FailsWith == 28 ? "No space left on device" : "Input/output error", FailsWith);
        real.WriteThrough(path, bytes);
    }

    public void Rename(string from, string destination) => real.Rename(from, destination);
}
