namespace Mirzo.Game.Pet;

/// <summary>
/// The cat's entries of the main sound table. Each is timed to its clip, less the delay after which the game starts it. Where the
/// game picks one of several entries, they are takes of one recipe.
/// </summary>
public static partial class CatSounds
{
    public static IReadOnlyList<SoundRow> Rows { get; } =
        [.. new[] { Needs(), Care(), Sleep(), Touches(), Shows() }.SelectMany(theme => theme).SelectMany(takes => takes)
            .OrderBy(row => row.Index)];

    private static SoundRow[] One(int index, float seconds, Action<Synth> recipe, float volume = 0.85f) =>
        [new(index, new(seconds, recipe), volume)];

    private static SoundRow[] Takes(int[] indexes, float seconds, Action<Synth, Take> recipe, float volume = 0.85f, bool loop = false) =>
        [.. indexes.Select((index, number) => new SoundRow(index, new(seconds, s => recipe(s, new(number)), loop), volume, loop))];

    /// <summary>One of several readings of the same line.</summary>
    private readonly record struct Take(int Number)
    {
        /// <summary>The pitch of his ordinary voice.</summary>
        public float Pitch => Of(560, 640, 505, 700);

        public T Of<T>(params T[] choices) => choices[Number % choices.Length];
    }
}
