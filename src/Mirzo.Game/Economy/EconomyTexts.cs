/*
 * Gives names to numbered interface texts, so that callers need not know the numbers. Each
 * property asks TextEntry.Interfejs for its entry on every read and stores nothing here. The two
 * chest methods compute the number from the chest instead, without checking its range, so a number
 * outside the chests' own block yields some other text.
 */
namespace Mirzo.Game.Economy;

/// <summary>The words of levels, the shop and the rewards.</summary>
public static class EconomyTexts
{
    public static TextEntry LevelUp => TextEntry.Interfejs(182);
    public static TextEntry Continue => TextEntry.Interfejs(184);
    public static TextEntry Shop => TextEntry.Interfejs(185);
    public static TextEntry Coins => TextEntry.Interfejs(186);
    public static TextEntry Diamonds => TextEntry.Interfejs(187);
    public static TextEntry Chests => TextEntry.Interfejs(188);
    public static TextEntry CoinHandful => TextEntry.Interfejs(189);
    public static TextEntry DiamondHandful => TextEntry.Interfejs(190);
    public static TextEntry Watch => TextEntry.Interfejs(191);
    public static TextEntry Share => TextEntry.Interfejs(192);
    public static TextEntry Follow => TextEntry.Interfejs(193);
    public static TextEntry OpenOffers => TextEntry.Interfejs(194);
    public static TextEntry ChestOpened => TextEntry.Interfejs(195);
    public static TextEntry Collect => TextEntry.Interfejs(196);
    /// <summary>
    /// The numbers skip from 196 to 200 because ChestName adds the chest to 196 and so takes 197 to
    /// 199 for chests 1 to 3. Chest 0 would read as Collect, and chest 4 as this text.
    /// </summary>
    public static TextEntry TapForNext => TextEntry.Interfejs(200);
    public static TextEntry Missions => TextEntry.Interfejs(201);
    public static TextEntry AllMissionsDone => TextEntry.Interfejs(202);
    public static TextEntry MissionFinished => TextEntry.Interfejs(203);
    public static TextEntry Reward => TextEntry.Interfejs(204);
    public static TextEntry DailyGifts => TextEntry.Interfejs(221);
    public static TextEntry DailyHint => TextEntry.Interfejs(222);
    public static TextEntry Claim => TextEntry.Interfejs(223);
    public static TextEntry ComeBack => TextEntry.Interfejs(224);
    public static TextEntry Wheel => TextEntry.Interfejs(225);
    public static TextEntry Spin => TextEntry.Interfejs(226);
    public static TextEntry Won => TextEntry.Interfejs(227);
    public static TextEntry Jackpot => TextEntry.Interfejs(228);

    /// <summary>Chests count from 1.</summary>
    public static TextEntry ChestName(int chest) => TextEntry.Interfejs(196 + chest);

    /// <summary>
    /// Counts from 1 as ChestName does, so chest 1 reads entry 289 and chest 3 entry 291.
    /// </summary>
    public static TextEntry InChest(int chest) => TextEntry.Interfejs(288 + chest);
}
