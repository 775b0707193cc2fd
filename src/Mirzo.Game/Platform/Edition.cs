namespace Mirzo.Game.Platform;

/// <summary>What differs between editions of the game.</summary>
public sealed record Edition
{
    public static Edition Current { get; set; } = new();

    /// <summary>The stored name of the language that every launch begins in.</summary>
    public string Language { get; init; } = Languages.Chinese;

    /// <summary>Takes the place of the shipped configuration.</summary>
    public Configuration? Configuration { get; init; }
}
