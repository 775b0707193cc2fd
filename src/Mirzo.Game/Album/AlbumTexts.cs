/*
 * Maps the album's wording to numbered entries of the StickersCollection text family. The
 * properties hand out an entry as it is, whereas numbers such as prices and rewards are put in by
 * Filled, which returns a finished string. The indices must keep step with the table.
 */
using static Mirzo.Game.Album.StickersMain;

namespace Mirzo.Game.Album;

/// <summary>The album's entries in its own text table.</summary>
public static class AlbumTexts
{
    public static TextEntry Album => Entry(0);
    public static TextEntry Shop => Entry(1);
    public static TextEntry Duplicates => Entry(2);
    public static TextEntry NoDuplicates => Entry(3);
    public static TextEntry TapAnywhere => Entry(4);
    public static TextEntry NoPacksTitle => Entry(5);
    public static TextEntry NoPacks => Entry(6);
    public static TextEntry New => Entry(7);
    public static TextEntry Open => Entry(8);
    public static TextEntry Claim => Entry(9);
    public static TextEntry Trade => Entry(15);
    public static TextEntry TradeNeedsFive => Entry(16);
    public static TextEntry PageReward => Entry(18);
    public static TextEntry PageCompleted => Entry(25);
    public static TextEntry SpecialTitle => Entry(26);
    public static TextEntry GetMore => Entry(30);
    public static TextEntry Welcome => Entry(34);
    public static TextEntry FirstPack => Entry(35);
    public static TextEntry WellDone => Entry(36);

    /// <summary>
    /// The rarity's numeric value is the offset, so the entries from 27 on must follow the order of
    /// StickerType; a value of 1 picks entry 28.
    /// </summary>
    public static TextEntry Special(StickerType rarity) => Entry(27 + (int)rarity);

    public static TextEntry Rarity(StickerType rarity) => Entry(31 + (int)rarity);

    /// <summary>How many stickers of a rarity an offer holds.</summary>
    public static string Contents(StickerType rarity, int count) =>
        count == 1 ? Filled(9 + (int)rarity, "1", count) : Filled(12 + (int)rarity, "3", count);

    public static string SellOne(int coins) => Filled(17, "10", coins);

    /// <summary>
    /// A page without diamonds pays a costume and names its own entry; one that pays 50 uses entry
    /// 19, with "20" as the placeholder and 50 as the value.
    /// </summary>
    public static string Promise(AlbumPage page) => page.PaysCostume ? Entry(page.PromiseEntry).Text : Filled(19, "20", page.Diamonds);

    private static TextEntry Entry(int index) => new(TextFamily.StickersCollection, index);

    private static string Filled(int index, string placeholder, int value) => Entry(index).With(TextEntry.Placeholder(placeholder), value);
}
