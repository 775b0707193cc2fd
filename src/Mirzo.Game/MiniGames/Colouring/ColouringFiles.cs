namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>The colouring book's pictures in the data folder.</summary>
public static class ColouringFiles
{
    public const string Test = "Test/Photo.png";

    /// <summary>A page's bare drawing, its lines made pure black.</summary>
    public static string Original(int page) => Photo("Original", page);

    /// <summary>A page as coloured, without its stickers.</summary>
    public static string Progress(int page) => Photo("Progress", page);

    /// <summary>A page with its stickers, for the library.</summary>
    public static string Thumbnail(int page) => Photo("ProgressSticker", page);

    public static string Finished(int number) => Photo("Finished", number);

    /// <summary>The copy that hangs in the living room.</summary>
    public static string ForTheWall(int page) => Photo("ImageForConsole", page);

    public static string Undo(int step) => Photo("Undo", step);

    /// <summary>Null if the file is missing or damaged.</summary>
    public static Bitmap? Read(string name) => Bitmap.Decode(DataFolder.Current.Read(name));

    public static bool Write(string name, Bitmap picture, bool withAlpha = true) => DataFolder.Current.Write(name, picture.ToPng(withAlpha));

    public static void DeleteUndoImages() => DataFolder.Current.DeleteFolder("Undo");

    private static string Photo(string folder, int number) => $"{folder}/Photo{number}.png";
}
