/*
 * Holds the strings that tie the album's objects to the code that handles taps on them. Fixed
 * buttons are constants, while stickers, duplicates and overview pages get a name built from a
 * prefix and an index, so that whoever names an object and whoever handles its tap can agree on
 * it. IsDuplicate and IsSilent work the other way and classify a name by the text it contains, so
 * they depend on the same prefixes.
 */
namespace Mirzo.Game.Album;

/// <summary>The names of the objects that the album's taps are dispatched by.</summary>
public static class AlbumNames
{
    /// <summary>
    /// nameof makes the text equal to the identifier, so renaming one of these constants also
    /// changes the object name it stands for.
    /// </summary>
    public const string ButtonOpenBag = nameof(ButtonOpenBag);
    public const string ButtonOpenShop = nameof(ButtonOpenShop);
    public const string ButtonOpenAlbum = nameof(ButtonOpenAlbum);
    public const string ButtonOpenMultiples = nameof(ButtonOpenMultiples);
    public const string ButtonOpenDiamondsShop = nameof(ButtonOpenDiamondsShop);
    public const string ButtonLeftArrow = nameof(ButtonLeftArrow);
    public const string ButtonRightArrow = nameof(ButtonRightArrow);
    public const string ButtonCloseMain = nameof(ButtonCloseMain);
    public const string ButtonClosePageInfo = nameof(ButtonClosePageInfo);
    public const string ButtonCloseAlbum = nameof(ButtonCloseAlbum);
    public const string ButtonCloseMultiples = nameof(ButtonCloseMultiples);
    public const string ButtonCloseShop = nameof(ButtonCloseShop);
    public const string ButtonCloseTradedFor = nameof(ButtonCloseTradedFor);
    public const string ButtonCloseOpenedBagScreen = nameof(ButtonCloseOpenedBagScreen);
    public const string ButtonCloseOpenedBagEmptyScreen = nameof(ButtonCloseOpenedBagEmptyScreen);
    public const string ButtonCloseSellDialog = nameof(ButtonCloseSellDialog);
    public const string ButtonCloseDuplicatesInfo = nameof(ButtonCloseDuplicatesInfo);
    public const string ButtonCloseTutorial1 = nameof(ButtonCloseTutorial1);
    public const string ButtonCloseTutorial2 = nameof(ButtonCloseTutorial2);
    public const string ButtonCloseTutorial3 = nameof(ButtonCloseTutorial3);
    public const string ButtonCloseSpecialRewardDialog = nameof(ButtonCloseSpecialRewardDialog);
    public const string ButtonOkSpecialRewardDialog = nameof(ButtonOkSpecialRewardDialog);
    public const string ButtonDoubleReward = nameof(ButtonDoubleReward);
    public const string ClaimRewardButton = nameof(ClaimRewardButton);
    public const string SellOneForCoinsButton = nameof(SellOneForCoinsButton);
    public const string TradeAPackButton = nameof(TradeAPackButton);

    /// <summary>
    /// The text is "ShopButton1", not the identifier as with the constants above; the shared
    /// beginning lets IsSilent cover the three offers with one entry.
    /// </summary>
    public const string ButtonShopBags1 = ShopButton + "1";
    public const string ButtonShopBags2 = ShopButton + "2";
    public const string ButtonShopBags3 = ShopButton + "3";

    /// <summary>A page's reward icon.</summary>
    public const string PageReward = "Paketic";

    /// <summary>The cover behind the opening and traded packs.</summary>
    public const string Veil = "whiteSquare";

    /// <summary>Leads to another app, when the configuration names one for it.</summary>
    public const string Promotion = "AlbumExternaIgraDugme";

    private const string ShopButton = "ShopButton";
    private const string StickerPrefix = "Sticker (";

    /// <summary>
    /// Index 7 gives "Sticker (7)"; the index goes in as it is, with no shift or range check.
    /// </summary>
    public static string Sticker(int index) => $"{StickerPrefix}{index})";

    public static string Duplicate(int index) => "Multi" + Sticker(index);

    public static string OverviewEntry(int page) => $"PageButton ({page})";

    /// <summary>
    /// Duplicate(7) is "MultiSticker (7)", which also contains the plain sticker's prefix, so a
    /// search for that prefix alone can't tell the two apart.
    /// </summary>
    public static bool IsDuplicate(string name) => name.Contains("Multi" + StickerPrefix);

    /// <summary>A release over it makes no click.</summary>
    public static bool IsSilent(string name) => new[] { StickerPrefix, ShopButton, SellOneForCoinsButton, Veil }.Any(name.Contains);
}
