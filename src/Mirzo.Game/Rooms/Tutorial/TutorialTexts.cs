/*
 * Maps each tutorial line to its number in the interface text table, looking the entry up again on
 * every read.
 */
namespace Mirzo.Game.Rooms;

/// <summary>What the pet says on the way through the house.</summary>
public static class TutorialTexts
{
    public static TextEntry Skip => TextEntry.Interfejs(83);
    public static TextEntry Tickle => TextEntry.Interfejs(84);
    public static TextEntry ToKitchen => TextEntry.Interfejs(85);
    public static TextEntry Feed => TextEntry.Interfejs(86);
    public static TextEntry ToBathroom => TextEntry.Interfejs(87);
    /// <summary>
    /// The numbers jump from 87 to 99 here, so an entry's number can't be worked out from its
    /// neighbour's.
    /// </summary>
    public static TextEntry Toilet => TextEntry.Interfejs(99);
    public static TextEntry ToBedroom => TextEntry.Interfejs(100);
    public static TextEntry LampOff => TextEntry.Interfejs(101);
    public static TextEntry LampOn => TextEntry.Interfejs(102);
}
