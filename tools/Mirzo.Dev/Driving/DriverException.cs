namespace Mirzo.Dev;

/// <summary>A command could not be carried out, or the game threw.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
