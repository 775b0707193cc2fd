namespace Mirzo.Desktop;

/// <summary>A reason why the game cannot start, in words for the player.</summary>
public sealed class StartUpException(string message) : Exception(message);
