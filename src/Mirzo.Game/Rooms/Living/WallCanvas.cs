using Mirzo.Game.MiniGames.Colouring;

namespace Mirzo.Game.Rooms;

/// <summary>The picture on the living room's canvas.</summary>
public static class WallCanvas
{
    public const string DefaultPicture = "ResourcesColoring/Default/0";

    /// <summary>Hangs the colouring that was last saved for sharing; while its file is gone or damaged, the canvas keeps the picture it had.</summary>
    public static void PodesiPlatnoNaKanvasu(Material matPlatna)
    {
        // The canvas's picture is known once it is written.
        FilesAside.Settle();
        string stored = PlayerPrefs.GetString(Keys.CanvasPicture);
        matPlatna.Picture = stored == "" ? Resources.Picture(DefaultPicture) : ColouringFiles.Read(ColouringFiles.WallPictureOf(stored)) ?? matPlatna.Picture;
    }
}
