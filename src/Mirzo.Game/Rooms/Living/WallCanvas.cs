namespace Mirzo.Game.Rooms;

/// <summary>The picture on the living room's canvas.</summary>
public static class WallCanvas
{
    public const string DefaultPicture = "ResourcesColoring/Default/0";

    /// <summary>Hangs the colouring that was last saved for sharing; one whose file is gone leaves the canvas blank.</summary>
    public static void PodesiPlatnoNaKanvasu(Material matPlatna)
    {
        string path = PlayerPrefs.GetString(Keys.CanvasPicture);
        matPlatna.Picture = path == "" ? Resources.Picture(DefaultPicture) : Bitmap.Decode(DataFolder.Current.Read(path)) ?? Picture.White;
    }
}
