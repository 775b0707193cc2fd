/*
 * Builds a one-pose clip for each listed row value once, when the class is first used, and pairs
 * it with an animator state entered when the row parameter equals that value.
 */
using static Mirzo.Game.Pet.Acting;

namespace Mirzo.Game.Pet;

/// <summary>Every performance of the cat, by the animator value that plays it.</summary>
public static partial class CatClips
{
    internal static IReadOnlyList<(int Value, AnimatorState State)> States { get; } =
        [.. Enumerable.Range(0, 78).Concat([200, 300, 400, 500, 1000, 1001, 1002, 1003])
            .Select(v => (v, new AnimatorState(new Clip("Row" + v, v is 56 or 57 ? 8 : v is 0 or 3 or 6 or 8 or 69 ? 4 : v is 62 ? 8 : 2)
                .Poses((0, Paws(0.085f, 0.088f, 0.02f) + (v == 1 ? Mouth(1, 0.5f) : v == 2 ? Mouth(0.5f, 1) + Lids(22, 20) : v == 3 ? Mouth(0, -1.2f) + Lids(20, -60, 18) + Brows(0, 1) + Ears(30) : v == 4 ? Pull(Muscle.Grin) + Mouth(0, 1) + Lids(-30, -32) : v == 5 ? Mouth(0.4f) + Tongue(1) : Mouth(0, 0.4f)))).Blinks(1), When.Int(CatRig.RowParameter, v))))];

    internal static IReadOnlyList<Clip> Overlays { get; } = [];

    /// <summary>
    /// First throws InvalidOperationException for a value that States does not list, such as 78, so
    /// callers must pass a listed one.
    /// </summary>
    public static Clip Of(int value) => States.First(state => state.Value == value).State.Clip;
}
