/*
 * Gives names to the numbered interface texts used by the settings, cloud save, about and sharing
 * screens. Each property asks TextEntry.Interfejs for its entry whenever it is read, so nothing is
 * cached here. The number alone decides which text appears, so it has to match the text table,
 * while a property can be renamed freely. SizeName computes its number instead: it clamps the
 * stage to 1 to 6 and adds 102, so stage 1 gives entry 103, stage 6 gives 108, and a stage of 0 or
 * 9 gives 103 or 108 rather than a neighbouring text.
 */
namespace Mirzo.Game.State;

public static class SettingsTexts
{
    /// <summary>
    /// The entries run without a gap from 257 here to 282 at Questions, in the order of
    /// declaration.
    /// </summary>
    public static TextEntry Birthday => TextEntry.Interfejs(257);
    public static TextEntry Size => TextEntry.Interfejs(258);
    public static TextEntry Sound => TextEntry.Interfejs(259);
    public static TextEntry Reminders => TextEntry.Interfejs(260);
    public static TextEntry Gallery => TextEntry.Interfejs(261);
    public static TextEntry HowToPlay => TextEntry.Interfejs(262);
    public static TextEntry SavedGames => TextEntry.Interfejs(263);
    public static TextEntry Legal => TextEntry.Interfejs(264);
    public static TextEntry Save => TextEntry.Interfejs(265);
    public static TextEntry Load => TextEntry.Interfejs(266);
    public static TextEntry CloudTitle => TextEntry.Interfejs(267);
    public static TextEntry SaveHere => TextEntry.Interfejs(268);
    public static TextEntry NothingSaved => TextEntry.Interfejs(269);
    public static TextEntry AreYouSure => TextEntry.Interfejs(270);
    public static TextEntry OverwriteQuestion => TextEntry.Interfejs(271);
    public static TextEntry LoadQuestion => TextEntry.Interfejs(272);
    public static TextEntry Sorry => TextEntry.Interfejs(273);
    public static TextEntry CouldNotSave => TextEntry.Interfejs(274);
    public static TextEntry CouldNotLoad => TextEntry.Interfejs(275);
    public static TextEntry NoCloud => TextEntry.Interfejs(276);
    public static TextEntry SavedTitle => TextEntry.Interfejs(277);
    public static TextEntry Saved => TextEntry.Interfejs(278);
    public static TextEntry PrivacyNote => TextEntry.Interfejs(279);
    public static TextEntry Privacy => TextEntry.Interfejs(280);
    public static TextEntry Credits => TextEntry.Interfejs(281);
    public static TextEntry Questions => TextEntry.Interfejs(282);
    /// <summary>
    /// The numbering jumps from 282 to 292 here, then runs on to 309. Entries 283 to 286 in between
    /// are taken by the store texts in ShellTexts, so they are not free for new settings texts.
    /// </summary>
    public static TextEntry AdvertSettings => TextEntry.Interfejs(292);
    public static TextEntry AboutUs => TextEntry.Interfejs(293);
    public static TextEntry AboutNote => TextEntry.Interfejs(294);
    public static TextEntry RateUs => TextEntry.Interfejs(295);
    public static TextEntry MoreGames => TextEntry.Interfejs(296);
    public static TextEntry Update => TextEntry.Interfejs(297);
    public static TextEntry UpToDate => TextEntry.Interfejs(298);
    public static TextEntry UpdateAvailable => TextEntry.Interfejs(299);
    public static TextEntry FreeGifts => TextEntry.Interfejs(300);
    public static TextEntry OfferHint => TextEntry.Interfejs(301);
    public static TextEntry TakeABreak => TextEntry.Interfejs(302);
    public static TextEntry TellAFriend => TextEntry.Interfejs(303);
    public static TextEntry FollowUs => TextEntry.Interfejs(304);
    public static TextEntry Share => TextEntry.Interfejs(305);
    public static TextEntry InviteFriends => TextEntry.Interfejs(306);
    public static TextEntry YourFortune => TextEntry.Interfejs(307);
    /// <summary>
    /// Not the same entry as ShellTexts.Friends, which is number 40, so the class name matters when
    /// choosing between them.
    /// </summary>
    public static TextEntry Friends => TextEntry.Interfejs(308);
    public static TextEntry Advert => TextEntry.Interfejs(309);

    /// <summary>The name of size stage 1 to 6.</summary>
    public static TextEntry SizeName(int stage) => TextEntry.Interfejs(102 + Math.Clamp(stage, 1, 6));
}
