using System.Globalization;
using static Mirzo.Game.Album.StickersMain;

namespace Mirzo.Game.Album;

/// <summary>The table of stickers.</summary>
public static class StickersRes
{
    public static IReadOnlyList<Row> Rows { get; } = [.. Resources.Table("Album/Stickers").Select(Parse)];

    /// <summary>The titles, which are the same in every language.</summary>
    public static IReadOnlyList<string> StickersNames { get; } = [.. Rows.Select(row => row.Title)];

    /// <summary>Where each sticker waits: leftward and upward from the screen's bottom right corner.</summary>
    public static IReadOnlyList<Vector2> offsets { get; } = [.. Rows.Select(row => row.Offset)];

    private static Row Parse(string[] cells)
    {
        float Number(int column) => float.Parse(cells[column], CultureInfo.InvariantCulture);
        return new((int)Number(0), cells[1], (int)Number(2), Enum.Parse<StickerType>(cells[3]), (int)Number(4))
        {
            Place = new(Number(5), Number(6)),
            Scale = Number(7),
            Tilt = Number(8),
            Offset = new(Number(9), Number(10)),
        };
    }

    /// <summary>A sticker and its slot. One with coins is special.</summary>
    public sealed record Row(int Index, string Title, int Page, StickerType Rarity, int Coins)
    {
        public Vector2 Place { get; init; }
        public float Scale { get; init; }
        public float Tilt { get; init; }
        public Vector2 Offset { get; init; }

        public Picture Picture => "Album/Stickers/" + Index;
    }
}
