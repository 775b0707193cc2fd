/*
 * Builds the clips around a meal: waiting for it or turning it down, chewing it, and the contented
 * moments that may follow. Eager and Unwilling are moods handed to IdleClips.Watching, so they
 * loop and follow the pointer or the food, while the others play through once and end in Content.
 * Eager and Eating share MealSeconds, and their lengths must stay equal.
 */
using static Mirzo.Game.Pet.Acting;
using static Mirzo.Game.Pet.Stances;

namespace Mirzo.Game.Pet;

/// <summary>Being offered food, eating it, and afterwards.</summary>
internal static class MealClips
{
    /// <summary>The reaction to a meal waits for the length of the state before it, so waiting for food lasts as long as eating it.</summary>
    private const float MealSeconds = 2.2f;

    /// <summary>
    /// The sign of -1 turns him towards the food, as the kitchen's number runs the other way. Five
    /// pulses of 0.44 s fill the 2.2 s exactly, so the bounce has no break at the seam.
    /// </summary>
    public static Clip Eager() =>
        IdleClips.Watching("Eager", PawsBegging + Staring + Mouth(0.95f, 0.7f) + Tongue(0.35f) + Ears(-8) + TailUp(16), -1, MealSeconds)
        .Pulse(0, MealSeconds, 5, Squash(0.02f) + Flap(8) + Tongue(0.2f));

    /// <summary>Read this way round, the kitchen's number turns him away from the food, and the shower's towards the pointer.</summary>
    public static Clip Unwilling() =>
        IdleClips.Watching("Unwilling", PawsOnBelly + Lids(20, -52, 8) + Brows(0, 0.7f) + Mouth(0, -1.3f, -0.5f) + Bend(-6) + Ears(28), 1);

    public static Clip Eating()
    {
        // The chewing face, held from 0.45 to 1.55 s while Repeat pushes the jaw to one side and
        // the other.
        var full = PawsBegging + Beaming + Pull(Muscle.Cheeks, 1.1f) + Mouth(0, 0.5f, -0.4f);
        // Starts close to the pose of Eager, with begging paws and open mouth, so the change
        // hardly shows. MealSeconds is also the time of the last key, so it must stay above 1.95,
        // the key before it.
        return new Clip("Eating", MealSeconds)
            .Poses(
                (0, PawsBegging + Staring + Mouth(1.1f, 0.5f) + Face(-8)),
                (0.2f, PawsOnCheeks + Screwed + Pull(Muscle.Cheeks) + Bend(9) + Squash(0.05f), Ease.In),
                (0.45f, full),
                (1.55f, full),
                (1.75f, PawsBegging + Shut + Face(-13) + Squash(-0.06f)),
                (1.95f, PawsOnBelly + Smile + Belly(0.12f) + Squash(0.04f)),
                (MealSeconds, Content))
            .Repeat(0.4f, 1.6f, 4, Mouth(0.22f) + Pull(Muscle.Skew, 0.5f) + Face(-2, 0, 2),
                Pull(Muscle.Skew, -0.5f) + Pull(Muscle.Cheeks, 0.3f) + Face(3, 0, -2))
            .Show(PropName.Crumbs, 0.2f, 1.7f);
    }

    public static Clip PattingBelly()
    {
        // Already contains the swollen belly of 0.16. The pats add 0.03 and take 0.03 away by
        // turns as the paws alternate, so the belly wobbles about that size without ever going
        // flat.
        var stuffed = Paws(0.052f, 0.112f, 0.076f) + Belly(0.16f) + Blissful + Bend(-8) + Face(2, 0, 6);
        return new Clip("PattingBelly", 2.4f)
            .Poses((0, Content), (0.35f, stuffed), (1.8f, stuffed + Face(0, 0, -12)), (2.4f, Content))
            .Repeat(0.35f, 1.8f, 3, Flap(Side.Left, 22) + Belly(0.03f), Flap(Side.Right, 22) + Belly(-0.03f));
    }

    public static Clip LickingLips()
    {
        // Leaves out the tongue, which the next three keys move from one side over the top to the
        // other. The head tilts with it, from -6 to 6 degrees.
        var savouring = PawsClasped + Sly + Gaze(0, 14) + Brows(0.8f) + Mouth(0.3f, 0.9f);
        return new Clip("LickingLips", 2.4f)
            .Poses(
                (0, Content),
                (0.3f, savouring + Tongue(0.9f, 0.2f, -1) + Face(0, 0, -6)),
                (0.6f, savouring + Tongue(1.15f, 0.75f)),
                (0.9f, savouring + Tongue(0.9f, 0.2f, 1) + Face(0, 0, 6)),
                (1.25f, PawsOnCheeks + Blissful),
                (1.9f, PawsOnCheeks + Blissful),
                (2.4f, Content))
            .Swing(1.2f, 2, 2, Sway(0.6f) + Face(0, 0, 6))
            .Show(CatRig.Blush, 1.1f, 2.1f);
    }

    /// <summary>
    /// The pressure builds for 0.4 s and bursts out in 0.12 s; that contrast makes the burp. The
    /// paws reach the mouth at 1.05 s, where the blush and the guilty glance to each side also
    /// start, so these three times belong together.
    /// </summary>
    public static Clip Burping() => new Clip("Burping", 2.6f)
        .Poses(
            (0, Content),
            (0.4f, PawsOnBelly + Staring + Pull(Muscle.Cheeks, 1.3f) + Mouth(0, -0.4f, -1) + Squash(0.05f)),
            (0.52f, ArmsWide + Screwed + Mouth(1) + Face(-12) + Squash(-0.07f) + Ears(35), Ease.Out),
            (0.85f, ArmsWide + Screwed + Mouth(0.8f) + Face(-10) + Ears(30)),
            (1.05f, PawsOnMouth + Staring),
            (1.5f, PawsOnMouth + Staring),
            (1.7f, PawsOnMouth + Beaming + Face(4, 0, 8)),
            (2.1f, PawsOnMouth + Beaming + Face(4, 0, 8)),
            (2.6f, Content))
        .Swing(1.05f, 1.6f, 1, Gaze(24))
        .Pulse(1.65f, 2.15f, 3, Squash(0.025f))
        .Show(CatRig.Blush, 1.05f, 2.3f);
}
