namespace Mirzo.Game.Album;

/// <summary>The album's preference keys.</summary>
public static class AlbumKeys
{
    // Arrays with an entry for each sticker.
    public const string Waiting = "activeStickers";
    public const string Placed = "placedStickers";
    public const string Duplicates = "duplicateStickers";

    // Unopened packs that were bought, and how many of those came from the two larger offers.
    public const string BoughtPacks = "brojKesicaIzShopa";
    public const string PurplePacks = "brojKesicaIzShopaPurple";
    public const string GoldPacks = "brojKesicaIzShopaGold";
    public const string PacksDrawn = "bagOfStickersCount";

    public const string Visited = "StickersTutorialCompleted";
    public const string TutorialPlacements = "StickersTutorial3Shown";
    public const string TutorialFinished = "bioTutorijal";
    public const string OpeningHintShown = "PrikazaoRukuOtvaranje";
    public const string OwnedCostumes = "boughtCharacter2";

    /// <summary>The value of the keys that count by being there.</summary>
    public const string Marker = "aaa";

    /// <summary>A missing count is the free first pack; only the album reads it so.</summary>
    public static int UnopenedPacks => PlayerPrefs.GetInt(Keys.UnopenedPacks, 1);

    /// <summary>The sticker has been seen on a card.</summary>
    public static string Seen(int sticker) => "StickerPlaced" + sticker;

    public static string PageCompleted(int page) => "PageCompleted" + page;

    /// <summary>Stores a marker, and says whether it was absent until now.</summary>
    public static bool MarkOnce(string key, string value = Marker)
    {
        if (PlayerPrefs.HasKey(key))
            return false;
        PlayerPrefs.SetString(key, value);
        return true;
    }

    public static void Add(string key, int amount) => PlayerPrefs.SetInt(key, PlayerPrefs.GetInt(key) + amount);

    /// <summary>A stored array, extended to a length if it is shorter.</summary>
    public static bool[] Flags(string key, int length) => Extended(PlayerPrefsX.GetBoolArray(key), length);

    public static int[] DuplicateCounts(int length) => Extended(PlayerPrefsX.GetIntArray(Duplicates), length);

    private static T[] Extended<T>(T[] stored, int length) => [.. stored, .. new T[Math.Max(0, length - stored.Length)]];
}
