/*
 * Builds the clips for brushing his teeth, each starting from the open mouth of Agape. Most
 * additions go to the eyes, brows and tongue, and small amounts of Mouth are added to the open one
 * rather than replacing it. Touched and Gleaming leave Agape for a while to show a toothy grin,
 * and then return to it, so that the next clip can start from the same mouth.
 */
using static Mirzo.Game.Pet.Acting;
using static Mirzo.Game.Pet.Stances;

namespace Mirzo.Game.Pet;

/// <summary>Seen from very close. His mouth stays open and in its place, for the brush; his eyes do the acting.</summary>
internal static class TeethClips
{
    private static readonly Pose Agape = ArmsDown + Mouth(0.95f, 0.25f, 0.35f) + Pull(Muscle.Grin, 0.25f) + Pull(Muscle.Teeth);

    /// <summary>
    /// With a single key the pose itself never changes, and all movement comes from the tracks on
    /// top. The two glances do not overlap, as their opposite angles would cancel out.
    /// </summary>
    public static Clip Waiting() => new Clip("Waiting", 4.2f)
        .Poses((0, Agape))
        .Beat(0.7f, 1.6f, Gaze(-18, -16)).Beat(1.7f, 2.6f, Gaze(18, -16)).Beat(2.9f, 3.9f, Brows(0.8f), 0.3f, 0.3f)
        .Swing(0.5f, 3.5f, 2, Tongue(0, 0, 0.25f))
        .Blinks(0.3f, 2.6f);

    /// <summary>
    /// The mouth stays 0.95 open while -1 is added to its curve of 0.25, which turns the smile into
    /// a frown of -0.75.
    /// </summary>
    public static Clip Ashamed() => new Clip("Ashamed", 3)
        .Poses(
            (0, Agape),
            (0.4f, Agape + Pleading + Mouth(0, -1) + Gaze(0, -22) + Squint(12)),
            (1.4f, Agape + Pleading + Mouth(0, -1) + Gaze(0, -22) + Squint(12)),
            (1.7f, Agape + Pleading + Mouth(0, -1.1f) + Tongue(0.5f)),
            (2.5f, Agape + Pleading + Mouth(0, -1)),
            (3, Agape))
        .Swing(1.6f, 2.6f, 2, Face(0, 2.5f))
        .Show(PropName.Stink, 0.2f);

    public static Clip Touched() => new Clip("Touched", 1.3f)
        .Poses(
            (0, Agape),
            (0.1f, ArmsDown + Screwed + Pull(Muscle.Grin) + Face(3), Ease.In),
            (0.35f, ArmsDown + Staring + Toothy),
            (0.7f, Agape + Beaming + Mouth(-0.2f, 0.6f)),
            (1.3f, Agape))
        .Pulse(0.5f, 1.1f, 3, Face(-1.5f));

    /// <summary>
    /// The inner clip is not played by time: the brush's position across picks the point between
    /// its two keys. They mirror each other, so mouth and tongue are straight at 0.5 and pushed to
    /// either side beyond it.
    /// </summary>
    public static Clip Brushed() => new Clip("Brushed", 3.6f, loop: true)
        .Poses((0, Agape + Brows(0.7f, 0.3f)))
        .Following(CatRig.BrushAcross, new Clip("Pushed", 1)
            .Poses((-0.5f, Pull(Muscle.Skew, 0.5f) + Tongue(0, 0, 0.5f)), (1.5f, Pull(Muscle.Skew, -0.5f) + Tongue(0, 0, -0.5f))))
        .Blinks(2);

    public static Clip Gleaming() => new Clip("Gleaming", 3)
        .Poses(
            (0, Agape),
            (0.3f, ArmsDown + Toothy + Beaming, Ease.Overshoot),
            (1.2f, ArmsDown + Toothy + Beaming),
            (1.5f, ArmsDown + Toothy + Sly),
            (2.5f, ArmsDown + Toothy),
            (3, Agape))
        .Swing(0.3f, 2.5f, 1, Face(0, 7, 3))
        .Show(PropName.Gleam, 0.3f, 2.6f);

    /// <summary>
    /// Adding -0.15 closes the mouth only from 0.95 to 0.8, which leaves it open through the wink.
    /// </summary>
    public static Clip Winking() => new Clip("Winking", 2)
        .Poses(
            (0, Agape),
            (0.4f, Agape + Mouth(-0.15f, 0.7f)),
            (0.6f, Agape + Mouth(-0.15f, 0.8f) + Wink(Side.Left) + Face(0, 0, 3)),
            (1.3f, Agape + Mouth(-0.15f, 0.8f) + Wink(Side.Left) + Face(0, 0, 3)),
            (1.6f, Agape),
            (2, Agape));

    /// <summary>
    /// The side goes into the clip's name, as in LeftEyePoked, so the two versions can be told
    /// apart.
    /// </summary>
    public static Clip Poked(Side side)
    {
        // The lids of the poked eye are 2 apart, so it is closed, while the other stays wide open.
        // Eyes and head turn opposite ways, mirrored by side.
        var smarting = Agape + Lid(side, -6, -8, -14) + Lid(side.Other(), 44, -56, 14) + Brows(0, 1) + Mouth(-0.2f, -1.1f)
            + Gaze(14 * side.OnScreen()) + Face(-2, -5 * side.OnScreen());
        return new Clip(side + "EyePoked", 1.6f).Poses((0, Agape), (0.08f, smarting, Ease.Out), (0.9f, smarting), (1.15f, Agape),
            (1.6f, Agape)).Blinks(1.15f, 1.37f);
    }
}
