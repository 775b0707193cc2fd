/*
 * Holds the furniture colours, built from their hex values on each read, and a six-step rainbow
 * that picks from the kit's palette. The art classes import both sets by name, so a colour added
 * here under a name the palette also has would become ambiguous where it is used. The rainbow
 * wraps by remainder: 7 gives orange, while a negative index gives violet, or red if it divides by
 * six.
 */
namespace Mirzo.Game.Decor;

/// <summary>The colours of furniture, beyond the kit's.</summary>
public static class RoomPaints
{
    public static Colour Snow => Colour.Rgb(0xfffdf8);
    public static Colour Pine => Colour.Rgb(0xf0c083);
    public static Colour Oak => Colour.Rgb(0xd9955a);
    public static Colour Walnut => Colour.Rgb(0x9c6142);
    public static Colour Brick => Colour.Rgb(0xe2795a);
    public static Colour Gold => Colour.Rgb(0xffcf4d);
    public static Colour Steel => Colour.Rgb(0xc9d3e3);
    public static Colour Slate => Colour.Rgb(0x575273);
    public static Colour Navy => Colour.Rgb(0x3d4a8c);
    public static Colour Mint => Colour.Rgb(0x92e0c6);
    public static Colour Leaf => Colour.Rgb(0x4fb868);
    public static Colour Sky => Colour.Rgb(0xa5dcfb);
    public static Colour Water => Colour.Rgb(0x74d2f2);
    public static Colour Rose => Colour.Rgb(0xf97fa3);
    public static Colour Blush => Colour.Rgb(0xffd3dc);
    public static Colour Lilac => Colour.Rgb(0xc9b5f7);
    public static Colour Butter => Colour.Rgb(0xffeba3);
    public static Colour Berry => Colour.Rgb(0xd6456b);

    /// <summary>The rainbow's colours, round and round.</summary>
    public static Colour Rainbow(int index) => (index % 6) switch
    {
        0 => Palette.Red,
        1 => Palette.Orange,
        2 => Palette.Yellow,
        3 => Palette.Green,
        4 => Palette.Blue,
        _ => Palette.Violet,
    };
}
