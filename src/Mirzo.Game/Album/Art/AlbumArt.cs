using static Mirzo.Game.Album.StickersMain;

namespace Mirzo.Game.Album;

/// <summary>The album's pictures and measures.</summary>
public static class AlbumArt
{
    /// <summary>The side of a sticker's picture at scale 1.</summary>
    public const float StickerSize = 1.7f;
    public const float PageWidth = 5.5f, PageHeight = 6.75f;

    /// <summary>A pack's height over its width.</summary>
    public const float PackShape = 1.4f;

    public static Picture Desk => "Album/Desk";
    public static Picture Blade => "Album/Blade";
    public static Picture Spares => "Album/Spares";
    public static Picture Overview => "Album/Overview";

    public static Picture Pack(PackColour colour) => "Kesice/" + (int)colour;

    public static Picture Page(AlbumPage page) => "Album/Pages/" + page.Theme;

    public static Picture Reward(AlbumPage page) => page.PaysCostume ? "Album/Costumes/" + page.Costume : EconomyIcons.Diamonds;

    /// <summary>The card that a sticker lies on.</summary>
    public static Picture Frame(StickerType rarity) => "Album/Frame" + rarity;

    public static Colour ColourOf(StickerType rarity) => rarity switch
    {
        StickerType.Epic => Palette.Orange,
        StickerType.Rare => Palette.Violet,
        _ => Palette.Teal,
    };
}
