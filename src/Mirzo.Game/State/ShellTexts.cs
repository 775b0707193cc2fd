/*
 * Gives names to the numbered interface texts of the drawer, the common dialogs and the overlay,
 * using the same TextEntry.Interfejs table as SettingsTexts. Each property looks its entry up
 * again on every read and holds no state. The two classes share one range of numbers, so a new
 * entry has to be checked against both.
 */
namespace Mirzo.Game.State;

/// <summary>The words of the drawer, the common dialogs and the tap-to-continue overlay.</summary>
public static class ShellTexts
{
    /// <summary>
    /// This block runs from 19 to 51 in order, with titles usually just before the text they head,
    /// as with QuitTitle 25 and Quit 26.
    /// </summary>
    public static TextEntry Settings => TextEntry.Interfejs(19);
    public static TextEntry PetName => TextEntry.Interfejs(20);
    public static TextEntry Language => TextEntry.Interfejs(21);
    public static TextEntry TapToContinue => TextEntry.Interfejs(22);
    public static TextEntry AgeTipsTitle => TextEntry.Interfejs(23);
    public static TextEntry AgeTips => TextEntry.Interfejs(24);
    public static TextEntry QuitTitle => TextEntry.Interfejs(25);
    public static TextEntry Quit => TextEntry.Interfejs(26);
    public static TextEntry VolumeTitle => TextEntry.Interfejs(27);
    public static TextEntry Volume => TextEntry.Interfejs(28);
    public static TextEntry RewardTitle => TextEntry.Interfejs(29);
    /// <summary>
    /// Number 30 is skipped: RewardTitle is 29 and this is 31, so an entry's number can't be worked
    /// out by counting lines.
    /// </summary>
    public static TextEntry NoCoinsTitle => TextEntry.Interfejs(31);
    public static TextEntry NoCoins => TextEntry.Interfejs(32);
    public static TextEntry ToShop => TextEntry.Interfejs(33);
    public static TextEntry UnlockTitle => TextEntry.Interfejs(34);
    public static TextEntry Install => TextEntry.Interfejs(35);
    public static TextEntry OpenAlbum => TextEntry.Interfejs(36);
    public static TextEntry DeletePhotoTitle => TextEntry.Interfejs(37);
    public static TextEntry DeletePhoto => TextEntry.Interfejs(38);
    public static TextEntry FriendsTitle => TextEntry.Interfejs(39);
    public static TextEntry Friends => TextEntry.Interfejs(40);
    public static TextEntry LogIn => TextEntry.Interfejs(41);
    public static TextEntry PotionTitle => TextEntry.Interfejs(42);
    public static TextEntry Potion => TextEntry.Interfejs(43);
    public static TextEntry ToFridge => TextEntry.Interfejs(44);
    public static TextEntry WatchVideo => TextEntry.Interfejs(45);
    public static TextEntry DoNotAskAgain => TextEntry.Interfejs(46);
    public static TextEntry Watch => TextEntry.Interfejs(47);
    public static TextEntry RateTitle => TextEntry.Interfejs(48);
    public static TextEntry HowDoYouLikeIt => TextEntry.Interfejs(49);
    public static TextEntry RateRequest => TextEntry.Interfejs(50);
    public static TextEntry NeedsToHear => TextEntry.Interfejs(51);

    /// <summary>
    /// From here the numbers are scattered and no longer follow the order of declaration; 178,
    /// between the two partners, has no name here.
    /// </summary>
    public static TextEntry FirstPartner => TextEntry.Interfejs(177);
    public static TextEntry SecondPartner => TextEntry.Interfejs(179);
    public static TextEntry InstallApp => TextEntry.Interfejs(213);
    public static TextEntry AlbumPage => TextEntry.Interfejs(214);
    public static TextEntry GameName => TextEntry.Interfejs(220);

    /// <summary>
    /// Store wordings come in two sets, 208 to 210 for rating and 283 to 286 for stars. A caller
    /// has to pick the property for its store, as nothing here chooses.
    /// </summary>
    public static TextEntry RateInPlayStore => TextEntry.Interfejs(208);
    public static TextEntry RateInOtherStore => TextEntry.Interfejs(209);
    public static TextEntry RateInWindowsStore => TextEntry.Interfejs(210);
    public static TextEntry StarsInPlayStore => TextEntry.Interfejs(283);
    public static TextEntry StarsInOtherStore => TextEntry.Interfejs(284);
    public static TextEntry StarsInWindowsStore => TextEntry.Interfejs(285);
    /// <summary>
    /// Amazon has an entry only in the stars set; the rating set has no counterpart for it.
    /// </summary>
    public static TextEntry StarsInAmazonStore => TextEntry.Interfejs(286);
}
