namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>The colouring book's preference keys. Most only need to exist.</summary>
public static class ColouringKeys
{
    public const string NewestFinished = "ImageNumForShare";
    public const string Fun = "EnergijaSobaIgra";

    /// <summary>The value of a key that only needs to exist.</summary>
    public const string Marked = "sss";

    public static string Progress(int page) => "progres" + page;

    public static string SavedOriginal(int page) => "SavedOriginal" + page;

    public static string Celebrated(int page) => "CheckFinish" + page;

    public static string Finished(int page) => "finishedTex" + page;

    public static string Unlocked(int page) => "unlocked" + page;

    public static string Stickers(int page) => $"{page}";

    public static string SharedStickers(int page) => page + "Share";

    public static void Mark(string key) => PlayerPrefs.SetString(key, Marked);
}
