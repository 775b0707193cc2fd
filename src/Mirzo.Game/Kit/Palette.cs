/*
 * Works out each colour from a 0xRRGGBB number whenever it is read, so widgets, dialogs and
 * particles share one set of shades; darker, lighter or see-through variants are derived where
 * they are used.
 */
namespace Mirzo.Game.Kit;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>Text and outlines.</summary>
    public static Colour Plum => Colour.Rgb(0x4a2c3a);
    public static Colour Cream => Colour.Rgb(0xfff4e2);

    /// <summary>Hollows and rows on a cream panel.</summary>
    public static Colour Sand => Colour.Rgb(0xf6dfc0);
    public static Colour Orange => Colour.Rgb(0xf7a348);
    public static Colour Teal => Colour.Rgb(0x5fb8c9);
    public static Colour Pink => Colour.Rgb(0xf7a6b4);
    public static Colour Green => Colour.Rgb(0x6ad46a);
    public static Colour Violet => Colour.Rgb(0x9b7bea);
    public static Colour Red => Colour.Rgb(0xff6f6a);
    public static Colour Yellow => Colour.Rgb(0xffc93c);
    public static Colour Blue => Colour.Rgb(0x5aaef5);

    /// <summary>What cannot be used now.</summary>
    public static Colour Muted => Colour.Rgb(0xbdb0b8);

    /// <summary>
    /// Builds a new array on each read, so changing one caller's array leaves the others' alone.
    /// </summary>
    public static Colour[] Confetti => [Orange, Teal, Pink, Green, Violet, Yellow];
}
