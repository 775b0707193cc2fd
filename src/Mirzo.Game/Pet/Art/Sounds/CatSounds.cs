namespace Mirzo.Game.Pet;

/// <summary>The cat's entries of the main sound table.</summary>
public static partial class CatSounds
{
    public static IReadOnlyList<SoundRow> Rows { get; } =
        [.. Enumerable.Range(21, 31).Concat(Enumerable.Range(55, 69)).Concat(Enumerable.Range(132, 19)).Concat([125, 126, 128, 130, 152, 153, 154, 161, 162, 163, 169, 180, 197, 199, 200])
            .Select(i => new SoundRow(i, KitSounds.Pop, Loop: i is >= 61 and <= 64 or 197))];
}
