/*
 * Gives the names that screens compare with the name of a tapped object, so each value must match
 * its object's name to the letter. SpavacaSoba handles Friends itself and hands other names to
 * OpenShared, while FrizideriSvi uses some as case labels, which is why they must stay
 * compile-time constants.
 */
namespace Mirzo.Game.Rooms;

/// <summary>The names of the buttons that the rooms dispatch.</summary>
public static class HudNames
{
    public const string Living = "DnevnaSobaDugme";
    public const string Kitchen = "KuhinjaSobaDugme";
    public const string Bathroom = "KupatiloSobaDugme";
    public const string Bedroom = "SpavacaSobaDugme";
    public const string Album = "StikeriSobaDugme";
    public const string Level = "LevelDugme";
    /// <summary>
    /// The fridge's coin button has a different spelling, FrizideriSvi.CoinsName, so this value
    /// doesn't match there.
    /// </summary>
    public const string Coins = "CoinsHolderDugme";
    /// <summary>
    /// Also matched in the fridge, where it sets Konstante.shopIzFrizidera before the diamond shop
    /// opens.
    /// </summary>
    public const string Diamonds = "DiamondsHolderDugme";
    public const string Options = "OptionsDugme";
    public const string Settings = "SettingsDugme";
    public const string Photo = "ScreenshotDugme";
    public const string Gallery = "GalleryDugme";
    public const string Record = "SnimanjeDugme";
    public const string Friends = "FacebookEkranDugme";

    public const string Missions = "MisijeDugme";
    public const string MissionNotice = "MisijeNotifikacija";
    public const string Shop = "FreeShopDugme";
    public const string Chests = "PremiumShopDugme";
    public const string DailyRewards = "DnevnaNagradaDugme";
    public const string Wardrobe = "DressUpDugme";
    public const string Decor = "DecorDugme";
    public const string MiniGames = "MiniGamesDugme";
    public const string Colouring = "BojankaDugme";
    public const string Spinner = "FidgetDugme";
    public const string FortuneCookie = "FortuneCookieDugme";
    public const string FunnyPotion = "FunnyPotionDugme";
    public const string Teeth = "PranjeZubaDugme";
    public const string Bath = "KupanjeDugme";
    public const string Fridge = "FriziderDugme";
    public const string Wheel = "AdsFood";
    /// <summary>
    /// In the fridge the arrows step one page back or on and wrap round: left from Drinks, page 0,
    /// gives (0 - 1 + 7) % 7 = 6, Potions.
    /// </summary>
    public const string LeftArrow = "StrelicaLevoDugme";
    public const string RightArrow = "StrelicaDesnoDugme";
}
