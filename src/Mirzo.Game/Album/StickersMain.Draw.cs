namespace Mirzo.Game.Album;

public sealed partial class StickersMain
{
    /// <summary>Stickers in a pack.</summary>
    public const int aktivirajKolikoStikera = 5;

    // A roll below the first of these is Common, and below the second Rare.
    private const int FirstRareRoll = 100, FirstEpicRoll = 116, Rolls = 120;

    /// <summary>The next draw has the shop's odds: one Rare and one Epic sticker for certain.</summary>
    public bool HasShopOdds { get; set; }

    /// <summary>Draws a pack: true for each row that is in it.</summary>
    public bool[] TestOpeningStickerPack()
    {
        List<int>[] pools = [.. Enum.GetValues<StickerType>().Select(Pool)];
        bool[] drawn = new bool[StickersList.Count];
        for (int slot = 0; slot < aktivirajKolikoStikera; slot++)
        {
            var pool = pools[(int)Roll(slot)] is { Count: > 0 } rolled ? rolled : pools[(int)StickerType.Common];
            int index = Dice.Pick(pool);
            drawn[index] = true;
            pool.Remove(index);
        }
        return drawn;
    }

    private StickerType Roll(int slot) => HasShopOdds
        ? slot switch { < 3 => StickerType.Common, 4 => StickerType.Rare, _ => StickerType.Epic }
        : Dice.Range(0, Rolls) switch { < FirstRareRoll => StickerType.Common, < FirstEpicRoll => StickerType.Rare, _ => StickerType.Epic };

    private List<int> Pool(StickerType rarity) =>
    [
        .. from row in StickersList.Index()
           where row.Item.Type == rarity && !(tutorialOn && row.Item.specialSticker && rarity != StickerType.Common)
           select row.Index,
    ];
}
