/*
 * Gives the room buttons their artwork by turning an asset path under Rooms/Icons into a Picture
 * through an implicit conversion from string. The conversion runs at each read, since nothing is
 * stored here. The last part of a path has the same spelling as its property.
 */
namespace Mirzo.Game.Rooms;

/// <summary>The pictures on the rooms' buttons.</summary>
public static class RoomIcons
{
    public static Picture Shop => "Rooms/Icons/Shop";
    public static Picture Chest => "Rooms/Icons/Chest";
    public static Picture Wardrobe => "Rooms/Icons/Wardrobe";
    public static Picture Decor => "Rooms/Icons/Decor";
    public static Picture Games => "Rooms/Icons/Games";
    public static Picture Colouring => "Rooms/Icons/Colouring";
    public static Picture Spinner => "Rooms/Icons/Spinner";
    public static Picture FortuneCookie => "Rooms/Icons/FortuneCookie";
    public static Picture FunnyPotion => "Rooms/Icons/FunnyPotion";
    public static Picture Tooth => "Rooms/Icons/Tooth";
    public static Picture Bath => "Rooms/Icons/Bath";
    public static Picture Fridge => "Rooms/Icons/Fridge";
    public static Picture Moon => "Rooms/Icons/Moon";
    public static Picture Energy => "Rooms/Icons/Energy";
}
