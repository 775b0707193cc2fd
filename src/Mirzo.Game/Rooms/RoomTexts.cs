/*
 * Gives the rooms' texts names in place of their entry numbers. Each property looks its entry up
 * again through TextEntry.Interfejs at every read, so nothing is stored here.
 */
namespace Mirzo.Game.Rooms;

/// <summary>The words of the fridge, of the sleep dialogs and of tooth brushing.</summary>
public static class RoomTexts
{
    public static TextEntry TeethHint => TextEntry.Interfejs(68);
    public static TextEntry Sleeping => TextEntry.Interfejs(120);
    public static TextEntry WakeNow => TextEntry.Interfejs(121);
    public static TextEntry Free => TextEntry.Interfejs(122);
    public static TextEntry NeedsDiamonds => TextEntry.Interfejs(123);
    public static TextEntry Shop => TextEntry.Interfejs(124);
    public static TextEntry TooTiredTitle => TextEntry.Interfejs(125);
    public static TextEntry TooTired => TextEntry.Interfejs(126);
    public static TextEntry ToBed => TextEntry.Interfejs(127);
    public static TextEntry Potions => TextEntry.Interfejs(128);
    /// <summary>
    /// FridgeScreen.PotionNames lists this entry and the next two in the order of the potions'
    /// numbers, 0 to 2.
    /// </summary>
    public static TextEntry HungerPotion => TextEntry.Interfejs(129);
    public static TextEntry BabyPotion => TextEntry.Interfejs(130);
    public static TextEntry GrownUpPotion => TextEntry.Interfejs(131);
}
