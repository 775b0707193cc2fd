using System.Globalization;

namespace Mirzo.Game.Album;

/// <summary>A page and what it pays: diamonds, or a costume with the text entries of its name and of its promise.</summary>
public sealed record AlbumPage(int Index, string Theme, int Diamonds, int Costume, int NameEntry, int PromiseEntry, Vector2 RewardPlace)
{
    /// <summary>How far apart the pages lie.</summary>
    public const float Pitch = 5.62f;

    public static IReadOnlyList<AlbumPage> All { get; } = [.. Resources.Table("Album/Pages").Select(Parse)];

    public bool PaysCostume => Diamonds == 0;

    private static AlbumPage Parse(string[] cells)
    {
        float Number(int column) => float.Parse(cells[column], CultureInfo.InvariantCulture);
        return new((int)Number(0), cells[1], (int)Number(2), (int)Number(3), (int)Number(4), (int)Number(5), new(Number(6), Number(7)));
    }
}
