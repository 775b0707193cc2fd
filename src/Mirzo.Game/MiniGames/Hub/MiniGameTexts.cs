/*
 * Ties the shared screens' captions to numbered entries, the hub's title through Interfejs and the
 * rest through MiniIgrice. Each property makes its lookup again on every read, so nothing is held
 * here between reads. A number picks the words, so changing one alters that caption on every
 * screen that reads it.
 */
namespace Mirzo.Game.MiniGames.Hub;

/// <summary>The words of the screens that the mini games share.</summary>
public static class MiniGameTexts
{
    public static TextEntry HubTitle => TextEntry.Interfejs(360);
    public static TextEntry Play => TextEntry.MiniIgrice(36);
    public static TextEntry Paused => TextEntry.MiniIgrice(0);
    public static TextEntry Score => TextEntry.MiniIgrice(1);
    public static TextEntry Best => TextEntry.MiniIgrice(2);
    public static TextEntry Coins => TextEntry.MiniIgrice(3);
    public static TextEntry NoThanks => TextEntry.MiniIgrice(4);
    /// <summary>
    /// In the end dialog only the Continues role shows this; the other two roles show PlayAgain.
    /// </summary>
    public static TextEntry Continue => TextEntry.MiniIgrice(5);
    public static TextEntry PlayAgain => TextEntry.MiniIgrice(6);
    public static TextEntry Resume => TextEntry.MiniIgrice(7);
    public static TextEntry HowToPlay => TextEntry.MiniIgrice(8);
    public static TextEntry OfferTitle => TextEntry.MiniIgrice(27);
    public static TextEntry Watch => TextEntry.MiniIgrice(28);
    public static TextEntry Offer => TextEntry.MiniIgrice(54);
    public static TextEntry RunOver => TextEntry.MiniIgrice(68);
    public static TextEntry ReminderTitle => TextEntry.MiniIgrice(70);
    public static TextEntry Reminder => TextEntry.MiniIgrice(71);
}
