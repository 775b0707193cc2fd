/*
 * Builds a short reaction for each place he can be tapped, from a bump on the head to a scratch
 * behind the ear. Each starts and ends in Content, and its first strong key comes within about
 * 0.15 s, so that the answer feels immediate. A pose is often held by two equal keys while a
 * swing, pulse or hop plays over it, so those tracks have to stay within the hold. Larger poses
 * are named first and then reused at several times.
 */
using static Mirzo.Game.Pet.Acting;
using static Mirzo.Game.Pet.Stances;

namespace Mirzo.Game.Pet;

/// <summary>What a tap on each part of him does.</summary>
internal static class TouchClips
{
    /// <summary>
    /// The head gets wider as it gets flatter: 1.1 x 0.85 x 1.05 is about 0.98, so it seems
    /// squeezed rather than shrunk.
    /// </summary>
    public static Clip Bonked() => new Clip("Bonked", 1.1f)
        .Poses(
            (0, Content),
            (0.08f, ArmsWide + Wincing + Squash(0.1f) + Rest.Scale(CatBones.Head, 1.1f, 0.85f, 1.05f) + Ears(25), Ease.Out),
            (0.36f, ArmsWide + Amazed + Squint(18) + Squash(-0.04f), Ease.Overshoot),
            (0.75f, ArmsDown + Pleading + Mouth(0.1f, -0.5f)),
            (1.1f, Content))
        .Swing(0.2f, 0.85f, 2, Face(0, 4, 8))
        .Show(PropName.Bonk, 0, 0.8f);

    public static Clip FallingFlat()
    {
        // The shadow is part of the pose. It moves back and doubles in depth to lie under the
        // stretched-out body, and blends back to normal as he sits up.
        var flat = Tip(-76) + Shift(0, 0.045f, 0.07f) + Face(38) + ArmsWide + Dizzy + Rest.Turn(CatBones.Tail(0), 70, 0, 0)
            .Move(CatRig.Shadow, 0, 0, -0.14f).Scale(CatRig.Shadow, 1.3f, 1, 2);
        var sitting = Seated + ArmsLimp + Dizzy;
        // The kick drops from 60 to 5 with a bounce, so his legs land after his back. The hop from
        // 3.05 to 3.4 s covers the change from sitting to standing, which would otherwise look
        // like sliding up.
        return new Clip("FallingFlat", 3.8f)
            .Poses(
                (0, Content),
                (0.1f, ArmsWide + Wincing + Squash(0.1f)),
                (0.5f, ArmsUp + Amazed + Tip(-20) + Kick(Side.Left, 45)),
                (0.85f, flat + Both(side => Kick(side, 60, 16)), Ease.In),
                (1.25f, flat + Both(side => Kick(side, 5, 20)), Ease.Bounce),
                (1.8f, flat + Both(side => Kick(side, 5, 20))),
                (2.2f, sitting, Ease.Overshoot),
                (2.6f, sitting),
                (2.9f, Seated + ArmsDown + Screwed),
                (3.3f, ArmsWide + Glad),
                (3.8f, Content))
            .Swing(0.15f, 0.8f, 3, Flap(28))
            .Swing(2.55f, 3, 3, Face(0, 16))
            .Hop(3.05f, 3.4f, 0.03f)
            .Show(PropName.Bonk, 0, 0.7f).Show(PropName.Stars, 0.85f, 2.8f);
    }

    public static Clip SpinningDown()
    {
        var sitting = Seated + ArmsLimp + Dizzy;
        // Two full turns end at 0.85 s, just as he lands on his bottom. The chest then circles, as
        // its two waves are a quarter apart: it fades in from 0.8 to 1.1 s, and out from 2.3 to
        // 2.8 s, where the swapped bounds make the step fall instead of rise.
        return new Clip("SpinningDown", 3.8f)
            .Poses(
                (0, Content),
                (0.12f, ArmsWide + Wincing + Squash(0.1f)),
                (0.6f, ArmsWide + Dizzy + Kick(Side.Right, 0, 40) + Tip(0, 0, 8)),
                (0.85f, sitting + Squash(0.14f), Ease.In),
                (1.1f, sitting, Ease.Overshoot),
                (2.5f, sitting),
                (2.8f, Seated + PawsOnCheeks + Screwed),
                (3.3f, ArmsWide + Glad),
                (3.8f, Content))
            .Turn(CatBones.Base, (0.08f, 0, 0, 0), (0.85f, 0, 720, 0, Ease.Out))
            .Turn(CatBones.Chest, t =>
                new Vector3(Maths.Wave(t * 1.3f), 0, Maths.Wave(t * 1.3f + 0.25f)) * 11 * Maths.SmoothStep(0.8f, 1.1f,
                    t) * Maths.SmoothStep(2.8f, 2.3f, t))
            .Hop(3.05f, 3.4f, 0.03f)
            .Show(PropName.Bonk, 0, 0.7f).Show(PropName.Stars, 0.85f, 2.8f);
    }

    /// <summary>
    /// Eight giggles in 1.3 s take about 0.16 s each, and each one closes the laughing mouth from
    /// 0.65 to 0.4. They stop at 1.4 s, before he has settled.
    /// </summary>
    public static Clip Tickled() => new Clip("Tickled", 1.8f)
        .Poses(
            (0, Content),
            (0.15f, PawsOnBelly + Laughing + Bend(14) + Face(-8) + KnockKneed),
            (0.8f, PawsOnBelly + Laughing + Bend(-10) + Face(-8) + Kick(Side.Left, 30)),
            (1.3f, PawsOnBelly + Laughing + Bend(6)),
            (1.8f, Content))
        .Pulse(0.1f, 1.4f, 8, Squash(0.035f) + Mouth(-0.25f))
        .Swing(0.1f, 1.4f, 2, Sway(0.6f))
        .Show(CatRig.Blush, 0.1f, 1.5f);

    /// <summary>
    /// The belly goes from -0.18, pushed in, to 0.14, puffed out, and wobbles while he gets his
    /// breath back. He is also pushed back, and the last two keys, without a Shift, return him to
    /// his place.
    /// </summary>
    public static Clip Winded() => new Clip("Winded", 1.9f)
        .Poses(
            (0, Content),
            (0.12f, Paws(0.07f, 0.14f, 0.085f) + Staring + Blowing + Bend(24) + Face(-20) + Belly(-0.18f)
                + Shift(0, 0.015f, -0.04f), Ease.Out),
            (0.45f, PawsOnBelly + Wincing + Bend(16) + Shift(0, 0, -0.05f)),
            (0.9f, ArmsWide + Look(0, -26) + Amazed + Belly(0.14f) + Bend(-8) + Shift(0, 0, -0.03f), Ease.Elastic),
            (1.4f, PawsOnBelly + Toothy),
            (1.9f, Content))
        .Swing(0.55f, 1.3f, 4, Belly(0.08f));

    public static Clip StubbedToe()
    {
        // The left paw reaches for the raised left foot, so a change to the kick needs a matching
        // change to that reach. The right arm goes out for balance.
        var hopping = Kick(Side.Left, 75, 8, 0.018f) + Reach(Side.Left, 0.062f, 0.1f, 0.07f) + Reach(Side.Right, 0.135f, 0.185f, 0.02f)
            + Tip(0, 0, -7) + Screwed + Mouth(0.6f, -1) + Ears(30);
        // All three hops fall within the held pose of 0.15 to 1.45 s, with 0.17 s on the ground
        // between them, and the last is lower as he tires.
        return new Clip("StubbedToe", 2.1f)
            .Poses((0, Content), (0.15f, hopping, Ease.Out), (1.45f, hopping), (1.75f, ArmsDown + Sad + Look(12, -22)), (2.1f, Content))
            .Hop(0.2f, 0.48f, 0.028f).Hop(0.65f, 0.93f, 0.028f).Hop(1.1f, 1.38f, 0.02f);
    }

    public static Clip TicklishFoot()
    {
        var lifted = Kick(Side.Right, 50, 32, 0.012f) + ArmsWide + Tip(0, 0, 8);
        // The toes wriggle three times as fast as the arms wave. Both stop at 1.3 s, before the
        // foot comes down at 1.5 s.
        return new Clip("TicklishFoot", 2)
            .Poses(
                (0, Content),
                (0.15f, lifted + Amazed + Look(-18, -22), Ease.Out),
                (0.45f, lifted + Laughing + Face(-6, 0, 6)),
                (1.3f, lifted + Laughing + Face(-6, 0, -4)),
                (1.5f, ArmsDown + Toothy + Squash(0.07f), Ease.In),
                (2, Content))
            .Swing(0.3f, 1.3f, 6, Toes(Side.Right, 26) + Kick(Side.Right, 10))
            .Swing(0.3f, 1.3f, 2, Flap(Side.Left, 20) + Flap(Side.Right, -20));
    }

    public static Clip SorePaw()
    {
        var (shaking, blowing) = (OnePaw(Side.Left, 0.135f, 0.18f, 0.05f) + Wincing + Bend(0, 0, -8),
            OnePaw(Side.Left, 0.045f, 0.185f, 0.135f) + Blowing + Pleading + Look(12, -12));
        // Each pulse takes 0.7 off the puffed cheeks, which makes two breaths on the paw while it
        // is held to his mouth.
        return new Clip("SorePaw", 2)
            .Poses((0, Content), (0.12f, shaking, Ease.Out), (0.75f, shaking), (1, blowing), (1.55f, blowing), (2, Content))
            .Swing(0.12f, 0.8f, 4, Flap(Side.Left, 18))
            .Pulse(1, 1.55f, 2, Pull(Muscle.Cheeks, -0.7f));
    }

    /// <summary>
    /// The paw goes back to -0.01 and then forward to 0.13 within 0.17 s, speeding up towards the
    /// slap at 0.72 s. It is largest at that moment, as if it met the screen.
    /// </summary>
    public static Clip HighFive() => new Clip("HighFive", 1.9f)
        .Poses(
            (0, Content),
            (0.15f, OnePaw(Side.Right, 0.12f, 0.15f, 0.05f) + Amazed + Look(-24, -14), Ease.Out),
            (0.55f, OnePaw(Side.Right, 0.15f, 0.22f, -0.01f) + Glad + Bend(-6, -16)),
            (0.72f, OnePaw(Side.Right, 0.11f, 0.22f, 0.13f) + Laughing + Bend(8, 10) + Palm(1.6f), Ease.In),
            (1.3f, OnePaw(Side.Right, 0.13f, 0.21f, 0.1f) + Glad + Wink(Side.Right) + Palm(1.25f)),
            (1.9f, Content));

    /// <summary>
    /// Fits only the right paw, the one HighFive raises. Content has no such piece, so size and
    /// turn both fade out by the last key.
    /// </summary>
    private static Pose Palm(float size) =>
        Rest.Scale(CatBones.Paw(Side.Right), size, size, size).Turn(CatBones.Paw(Side.Right), 0, 40, 40);

    public static Clip EarFlick()
    {
        var ducking = ArmsDown + Flap(14) + Face(0, 0, -13) + Lid(Side.Left, -6, -10) + Gaze(18, 22) + Pull(Muscle.Skew, -1)
            + Pull(Muscle.Grin, 0.5f) + Droop(Side.Left, 30);
        // The ear swings by 28 around its droop of 30, starting just before he has finished
        // ducking. The head shake waits until the ear is still.
        return new Clip("EarFlick", 1.6f)
            .Poses((0, Content), (0.12f, ducking, Ease.Out), (0.8f, ducking), (1, ArmsDown + Screwed), (1.6f, Content))
            .Swing(0.05f, 0.85f, 5, Droop(Side.Left, 28))
            .Swing(0.9f, 1.4f, 3, Face(0, 14));
    }

    public static Clip EarScratch()
    {
        var scratching = OnePaw(Side.Right, 0.142f, 0.262f, 0.035f) + Face(0, 0, -20) + Bend(0, 0, -4) + Beaming + Mouth(0.25f, 0.8f)
            + Tongue(0.8f, 0, -0.6f) + Droop(Side.Right, 38);
        // Paw, ear and toes share one swing, so they keep the same beat. Split into several, they
        // could drift apart when one is changed.
        return new Clip("EarScratch", 1.9f)
            .Poses(
                (0, Content),
                (0.12f, ArmsDown + Amazed + Gaze(-20, 22) + Droop(Side.Right, 55), Ease.Out),
                (0.45f, scratching),
                (1.35f, scratching),
                (1.9f, Content))
            .Swing(0.45f, 1.35f, 6, Flap(Side.Right, 6) + Droop(Side.Right, 10) + Toes(Side.Right, 14));
    }
}
