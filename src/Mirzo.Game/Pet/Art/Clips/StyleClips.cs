/*
 * Builds the clips in which he shows off an outfit or looks round a room. Each one leaves Content
 * and comes back to it, so they can follow one another without a jump. Modelling loops and makes
 * its two poses from one mirrored helper, and AdmiringTheRoom borrows its clapping from
 * PartyClips.
 */
using static Mirzo.Game.Pet.Acting;
using static Mirzo.Game.Pet.Stances;

namespace Mirzo.Game.Pet;

/// <summary>New clothes and new furniture.</summary>
internal static class StyleClips
{
    /// <summary>
    /// The body turns against the look, -16 with 20 and then 16 with -20, so that he seems to
    /// inspect himself from both sides.
    /// </summary>
    public static Clip TryingOn() => new Clip("TryingOn", 1.9f)
        .Poses(
            (0, Content),
            (0.3f, ArmsWide + Amazed + Look(20, -22) + Tip(0, -16)),
            (0.75f, ArmsWide + Glad + Look(-20, -22) + Tip(0, 16)),
            (1.15f, PawsOnHips + Toothy + Sway(0.7f) + Face(-3, 0, -6), Ease.Overshoot),
            (1.5f, PawsOnHips + Toothy + Sway(0.7f) + Face(-3, 0, -6)),
            (1.9f, Content));

    public static Clip Modelling()
    {
        var (left, right) = (Posing(Side.Left), Posing(Side.Right));
        // The first and last keys are both Content, which hides the seam of the loop. During each
        // long pose the head tilts by a further 3, mirrored for the second one, so that he does
        // not freeze.
        return new Clip("Modelling", 8, loop: true)
            .Poses(
                (0, Content),
                (1, Content),
                (1.7f, left),
                (3.4f, left + Face(0, 0, 3)),
                (4.2f, Content),
                (4.8f, Content),
                (5.5f, right),
                (7.2f, right + Face(0, 0, -3)),
                (8, Content))
            .Blinks(0.7f, 2.8f, 4.4f, 6.6f);

        // Multiplying by OnScreen mirrors the sway, turn and look, so both sides stay exact
        // reflections when a number changes.
        static Pose Posing(Side side) =>
            OnHip(side) + Hanging(side.Other()) + Sway(0.6f * side.OnScreen()) + Tip(0, 14 * side.OnScreen()) + Look(-12 * side.OnScreen())
                + Mouth(0, 1) + Brows(0.4f);
    }

    /// <summary>
    /// Here the body turns the same way as the look. The claps need PawsClasped, which is held for
    /// just as long as they last, from 2.2 to 3.1 s.
    /// </summary>
    public static Clip AdmiringTheRoom() => new Clip("AdmiringTheRoom", 3.6f)
        .Poses(
            (0, Content),
            (0.4f, PawsOnCheeks + Amazed + Look(36, 14) + Tip(0, 24)),
            (0.9f, PawsOnCheeks + Amazed + Look(38, 20) + Tip(0, 28)),
            (1.5f, PawsOnCheeks + Amazed + Look(-36, 18) + Tip(0, -26)),
            (1.9f, PawsOnCheeks + Glad + Look(-36, 10) + Tip(0, -28)),
            (2.2f, PawsClasped + Laughing),
            (3.1f, PawsClasped + Laughing),
            (3.6f, Content))
        .Pulse(2.2f, 3.1f, 4, PartyClips.PawsApart + Squash(-0.02f));

    public static Clip Twirling()
    {
        var proud = Reach(Side.Left, 0.15f, 0.21f, 0.04f) + OnHip(Side.Right) + Sway(-0.8f) + Face(-4, 0, -7) + Kick(Side.Left, 8, 18);
        // He winds up to -20 before turning on to 360, so the spin covers 380 degrees in 1.15 s.
        // It ends at 1.8 s, facing front, just before the proud pose at 1.9 s.
        return new Clip("Twirling", 3.2f)
            .Poses(
                (0, Content),
                (0.4f, ArmsWide + Glad + Look(0, -26)),
                (0.8f, ArmsWide + Blissful + Kick(Side.Left, -30, 20)),
                (1.6f, ArmsWide + Blissful + Kick(Side.Left, -30, 20)),
                (1.9f, proud + Toothy, Ease.Overshoot),
                (2.15f, proud + Toothy + Wink(Side.Left)),
                (2.7f, proud + Toothy + Wink(Side.Left)),
                (3.2f, Content))
            .Turn(CatBones.Base, (0.4f, 0, 0, 0), (0.65f, 0, -20, 0), (1.8f, 0, 360, 0));
    }
}
