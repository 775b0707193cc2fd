namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>The colouring book's pictures in the data folder.</summary>
public static class ColouringFiles
{
    public const string Test = "Test/Photo.png";

    private const string OriginalFolder = "Original";
    private const string ProgressFolder = "Progress";
    private const string ThumbnailFolder = "ProgressSticker";
    private const string FinishedFolder = "Finished";
    private const string WallFolder = "ImageForConsole";
    private const string UndoFolder = "Undo";

    /// <summary>Every folder that the colouring book writes into.</summary>
    public static IReadOnlyList<string> Folders =>
        [OriginalFolder, Path.GetDirectoryName(Test)!, ProgressFolder, ThumbnailFolder, FinishedFolder, WallFolder, UndoFolder];

    /// <summary>A page's bare drawing, its lines made pure black.</summary>
    public static string Original(int page) => Photo(OriginalFolder, page);

    /// <summary>A page as coloured, without its stickers.</summary>
    public static string Progress(int page) => Photo(ProgressFolder, page);

    /// <summary>A page with its stickers, for the library.</summary>
    public static string Thumbnail(int page) => Photo(ThumbnailFolder, page);

    public static string Finished(int number) => Photo(FinishedFolder, number);

    /// <summary>The copy that hangs in the living room.</summary>
    public static string ForTheWall(int page) => Photo(WallFolder, page);

    /// <summary>
    /// The wall's picture as stored, as a name in the data folder. Older games stored the full path, which is wrong once
    /// the folder is copied or moved, so the part of it from the picture's own folder on is taken.
    /// </summary>
    public static string WallPictureOf(string stored)
    {
        string[] parts = stored.Split('/', '\\');
        int at = Array.LastIndexOf(parts, WallFolder);
        return at > 0 ? string.Join('/', parts[at..]) : stored;
    }

    public static string Undo(int step) => Photo(UndoFolder, step);

    /// <summary>Null if the file is missing or damaged; a damaged one is set aside. What is being written is waited for.</summary>
    public static Bitmap? Read(string name)
    {
        FilesAside.Settle();
        return DataFolder.Current.ReadOrSetAside(name, Bitmap.Decode);
    }

    /// <summary>
    /// Encodes and stores a picture aside, since that takes longer than a frame; nothing may change the picture any more.
    /// <paramref name="then"/> hears, on the game's thread, whether it was stored.
    /// </summary>
    public static void Write(string name, Bitmap picture, bool withAlpha = true, Action<bool>? then = null) =>
        Write(name, () => picture, withAlpha, then);

    /// <summary>Draws, encodes and stores a picture aside; <paramref name="draw"/> runs on another thread.</summary>
    public static void Write(string name, Func<Bitmap> draw, bool withAlpha = true, Action<bool>? then = null) =>
        FilesAside.Write(name, () => draw().ToPng(withAlpha), then);

    public static void DeleteUndoImages() => FilesAside.DeleteFolder(UndoFolder);

    private static string Photo(string folder, int number) => $"{folder}/Photo{number}.png";
}
