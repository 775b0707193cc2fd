namespace Mirzo.Desktop;

/// <summary>A reason why the game cannot start, in words for the player.</summary>
public sealed class StartUpException(string message) : Exception(message)
{
    private const string OtherFolder = "or start the game with --data and a folder of your own.";

    /// <summary>Why the data folder cannot be used, and what to do about it, from what the system said when it was tried.</summary>
    public static StartUpException ForDataFolder(string root, Exception? error = null)
    {
        // The system's error numbers: Windows's, or POSIX's errno on Linux and macOS.
        int code = (error?.HResult ?? 0) & 0xFFFF;
        bool noRights = error is UnauthorizedAccessException || error is IOException && (OperatingSystem.IsWindows() ? code is 5 or 19 : code is 1 or 13 or 30);
        bool full = error is IOException && (OperatingSystem.IsWindows() ? code is 39 or 112 : code is 28 or 122 or 69);
        return new($"The game keeps its progress in \"{root}\", " + (error switch
        {
            null => "which cannot be used. Choose another folder: start the game with --data and a folder of your own.",
            _ when File.Exists(root) => $"but a file of that name is in the way. Move the file elsewhere, {OtherFolder}",
            _ when noRights => $"but you may not write there. Give yourself the right to, {OtherFolder}",
            _ when full => $"but the disk is full. Make room on it, {OtherFolder}",
            _ => $"but nothing can be written there. See that the folder is yours and the disk is working, {OtherFolder}",
        }));
    }
}
