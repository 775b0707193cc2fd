namespace Mirzo.Desktop;

/// <summary>A reason why the game cannot start, in words for the player.</summary>
public sealed class StartUpException(string message) : Exception(message)
{
    private const string OtherFolder = "or start the game with --data and a folder of your own.";

    /// <summary>Why the data folder cannot be used, and what to do about it, from what the system said when it was tried.</summary>
    public static StartUpException ForDataFolder(string root, Exception? error = null)
    {
        int code = (error?.HResult ?? 0) & 0xFFFF;
        return new($"The game keeps its progress in \"{root}\", " + (error switch
        {
            null => $"which cannot be used. Choose another folder: start the game with --data and a folder of your own.",
            _ when File.Exists(root) => $"but a file of that name is in the way. Move the file elsewhere, {OtherFolder}",
            UnauthorizedAccessException => $"but you may not write there. Give yourself the right to, {OtherFolder}",

            // POSIX errno values for a full disk or quota, and Windows's.
            IOException when code is 28 or 122 or 69 or 39 or 112 => $"but the disk is full. Make room on it, {OtherFolder}",
            _ => $"but nothing can be written there. See that the folder is yours and the disk is working, {OtherFolder}",
        }));
    }
}
