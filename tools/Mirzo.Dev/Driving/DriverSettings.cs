namespace Mirzo.Dev;

public sealed record DriverSettings
{
    /// <summary>Without one, the driver plays in a temporary folder and removes it afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;
    public DateTime Now { get; init; } = new(2030, 1, 15, 14, 0, 0);
    public string Language { get; init; } = "en";

    /// <summary>The file operations of a safe write, for failing them in a test.</summary>
    public IDisk? Disk { get; init; }
}
