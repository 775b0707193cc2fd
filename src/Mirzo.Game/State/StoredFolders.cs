using Mirzo.Game.MiniGames.Arcade.Fortune;
using Mirzo.Game.MiniGames.Colouring;

namespace Mirzo.Game.State;

/// <summary>The folders, below the data folder, that the game writes files into; "" is the data folder itself.</summary>
public static class StoredFolders
{
    /// <summary>The reminders that are to come after the game has closed.</summary>
    public const string RemindersName = "reminders.json";

    public static IReadOnlyList<string> All =>
        ["", Photos.Folder, Path.GetDirectoryName(fortuneCookieScreenShootControler.PictureFile)!, .. ColouringFiles.Folders];

    /// <summary>
    /// Whether the game writes a file of this name, below the data folder: anything in its own folders, and at the top
    /// only its own names, since the data folder may be one such as a home, which holds others' files too.
    /// </summary>
    public static bool IsOurs(string name) =>
        name.Contains('/', StringComparison.Ordinal)
        || name is PreferenceStore.FileName or PreferenceStore.SpareName or RemindersName || SaveLoadControll.IsSlot(name)
        || name.StartsWith(MiniGames.DrawLines.DataManager.ProgressName, StringComparison.Ordinal);
}
