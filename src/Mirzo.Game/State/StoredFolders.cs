using Mirzo.Game.MiniGames.Arcade.Fortune;
using Mirzo.Game.MiniGames.Colouring;

namespace Mirzo.Game.State;

/// <summary>The folders, below the data folder, that the game writes files into; "" is the data folder itself.</summary>
public static class StoredFolders
{
    public static IReadOnlyList<string> All =>
        ["", Photos.Folder, Path.GetDirectoryName(fortuneCookieScreenShootControler.PictureFile)!, .. ColouringFiles.Folders];
}
