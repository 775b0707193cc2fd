/*
 * Builds the idle clips and those in which he greets, asks, listens, speaks or watches. Most are
 * timed performances that begin and end in Content, so that one can follow another without a jump,
 * while the loops must meet at their own seam. Speaking and Watching also follow animator
 * parameters: Following takes a small clip whose key times are parameter values instead of
 * seconds, and adds the pose found there. Between builds that clip for Watching, which MealClips
 * calls too with its own mood, sign and length.
 */
using static Mirzo.Game.Pet.Acting;
using static Mirzo.Game.Pet.Stances;

namespace Mirzo.Game.Pet;

/// <summary>What a contented cat does, and how he attends to the player.</summary>
internal static class IdleClips
{
    /// <summary>
    /// A single key at 0 holds the pose for the whole second, so nothing moves.
    /// </summary>
    public static Clip Still(string name, Pose pose) => new Clip(name, 1).Poses((0, pose));

    /// <summary>
    /// Sets no base pose, only small changes from rest. The one pulse lasts the full 3.1 s of the
    /// loop, so a new length must be given in both places or the breath will break at the seam.
    /// </summary>
    public static Clip Breathing() => new Clip("Breathing", 3.1f, loop: true)
        .Pulse(0, 3.1f, 1, Belly(0.022f) + Rest.Move(CatBones.Chest, 0, 0.0016f) + Flap(2.5f) + Ears(-1.5f));

    public static Clip Swishing()
    {
        const float Seconds = 3.7f;
        var clip = new Clip("Swishing", Seconds, loop: true);
        // Each link trails the one before by 0.13 of a loop, about 0.48 s, and swings wider: 3
        // degrees at link 0, 7 at link 1, 11 at link 2. That sends a wave down to the tip. Foreach
        // gives each lambda its own link; a shared counter would give them all the last value.
        foreach (int link in Enumerable.Range(0, CatBones.TailLinks))
            clip.Turn(CatBones.Tail(link), t => new Vector3(0, 4, 3 + 4 * link) * Maths.Wave(t / Seconds - link * 0.13f));
        return clip;
    }

    /// <summary>Like the first idle of each need it loops, because a dialog or the drawer holds the next idle back.</summary>
    public static Clip Standing() => new Clip("Standing", 4.4f, loop: true)
        .Poses(
            (0, Content),
            (0.9f, Content + Sway(0.4f) + Face(0, 0, 5)),
            (1.9f, Content + Sway(0.45f) + Face(0, 3, 6)),
            (2.9f, Content + Sway(-0.35f) + Face(-1, -3, -4) + Mouth(0, 0.35f) + Brows(0.4f)),
            (3.6f, Content + Sway(-0.3f) + Face(0, 0, -4)),
            (4.4f, Content))
        .Beat(1.3f, 2.2f, Gaze(16, 5))
        .Pulse(1.15f, 1.5f, 2, Droop(Side.Left, 14))
        .Blinks(0.6f, 2.1f, 3.8f);

    public static Clip Grooming()
    {
        // Holds still from 0.65 to 2 s, and the three pulses in that window move the tongue and
        // head. Wiping names no paw, because its four keys put the paw high and low by turns, 0.3
        // s apart, under the same face.
        var licking = OnePaw(Side.Right, 0.028f, 0.182f, 0.118f) + Face(8, -8, -7) + Shut + Mouth(0.3f, 0.3f);
        var wiping = Shut + Smile + Face(6, -6, -14) + Droop(Side.Right, 25);
        return new Clip("Grooming", 4.2f)
            .Poses(
                (0, Content),
                (0.35f, OnePaw(Side.Right, 0.05f, 0.17f, 0.1f) + Smile + Look(-14, -16)),
                (0.65f, licking),
                (2, licking),
                (2.35f, wiping + OnePaw(Side.Right, 0.105f, 0.262f, 0.085f)),
                (2.65f, wiping + OnePaw(Side.Right, 0.08f, 0.212f, 0.098f)),
                (2.95f, wiping + OnePaw(Side.Right, 0.105f, 0.262f, 0.085f)),
                (3.25f, wiping + OnePaw(Side.Right, 0.08f, 0.212f, 0.098f)),
                (3.65f, ArmsDown + Blissful + Face(-4)),
                (4.2f, Content))
            .Pulse(0.65f, 2, 3, Tongue(1, 0.1f, -0.4f) + Face(6));
    }

    public static Clip Hello()
    {
        // Held from 0.35 to 2 s, exactly the window of the swing, so the paw waves only while the
        // body is settled.
        var waving = OnePaw(Side.Left, 0.148f, 0.208f, 0.05f) + Glad + Bend(0, 0, -6) + Face(0, 0, -7) + TailUp(12);
        return new Clip("Hello", 2.6f)
            .Poses((0, Content), (0.35f, waving, Ease.Overshoot), (2, waving), (2.6f, Content))
            .Swing(0.35f, 2, 4, Flap(Side.Left, 9) + Rest.Turn(CatBones.Forearm(Side.Left), 0, 0, -20))
            .Blinks(1.4f);
    }

    /// <summary>A butterfly settles on his nose, and he sneezes it away.</summary>
    public static Clip Butterfly()
    {
        // The spline reaches the last point, the nose, at 2.7 s, and the clamp keeps it there.
        // From 4 s a growing offset carries the butterfly away. That term has negative input
        // before 4 s, so the path depends on Ease.At giving 0 for it.
        Vector3[] flight = [new(-0.5f, 0.42f, 0.1f), new(-0.2f, 0.34f, 0.14f), new(0, 0.44f, 0.14f), new(0.17f, 0.36f, 0.15f),
            new(0.06f, 0.3f, 0.17f), new(0, 0.268f, 0.125f)];
        var crossEyed = ArmsWide + Staring + Squint(22) + Gaze(0, -10) + Mouth(0.15f, 0, -0.8f);
        // The body keys are timed to the flight: he goes cross-eyed at 2.6 s, just before the
        // landing, and the sneeze snaps from 3.9 to 4.02 s as the butterfly leaves. A change to
        // the 2.7 or the 4 in the path must be matched here.
        return new Clip("Butterfly", 5.8f)
            .Poses(
                (0, Content),
                (0.6f, ArmsDown + Look(34, 14) + Mouth(0.2f, 0.3f) + Brows(1) + Ears(-10)),
                (1.15f, PawsBegging + Glad + Look(4, 28)),
                (1.7f, PawsBegging + Glad + Look(-30, 12) + Sway(-0.5f)),
                (2.6f, crossEyed),
                (3.4f, crossEyed),
                (3.9f, ArmsWide + Face(-16) + Lids(5, -30) + Brows(1, 1) + Mouth(0.7f) + Squash(-0.05f)),
                (4.02f, PawsClasped + Bend(14) + Face(12) + Screwed + Mouth(0.3f, 0, -1) + Squash(0.07f), Ease.In),
                (4.6f, ArmsDown + Glad + Look(-26, 24)),
                (5.2f, ArmsDown + Laughing),
                (5.8f, Content))
            .Show(PropName.Butterfly, 0, 5.2f)
            .Move(PropName.Butterfly, t =>
                Mesh.Spline(flight, Maths.Clamp01(t / 2.7f)) + new Vector3(0.5f, 0.3f, 0.1f) * Ease.Out.At((t - 4) / 2.4f) * 1.3f)
            .Blinks(0.2f);
    }

    /// <summary>Points up at the bubble beside him.</summary>
    public static Clip Asking()
    {
        // Leaves the eyes out, so the keys at 0.4 and 1.2 s can add a look at the bubble and the
        // one at 1.5 s can drop it while the paw stays up.
        var pointing = Reach(Side.Left, 0.15f, 0.215f, 0.05f) + OnHip(Side.Right) + Bend(0, 0, -5) + Brows(0.7f, 0.6f);
        var begging = PawsClasped + Pleading + EyeSize(1.06f) + Mouth(0, 0.5f) + Face(2, 0, 9) + Ears(10);
        return new Clip("Asking", 3.6f)
            .Poses(
                (0, Content),
                (0.4f, pointing + Look(22, 22), Ease.Overshoot),
                (1.2f, pointing + Look(22, 22) + Smile),
                (1.5f, pointing + Smile),
                (2.1f, begging),
                (3.1f, begging + Face(0, 0, -4)),
                (3.6f, Content))
            .Beat(0.2f, 0.85f, Mouth(0.5f, 0.4f))
            .Pulse(0.5f, 1.5f, 3, Flap(Side.Left, -12))
            .Blinks(1.3f, 2.45f, 2.7f);
    }

    /// <summary>
    /// One held pose for 8 s, kept alive only by nods and blinks. The pulse takes back the droop of
    /// the left ear, -10 against 10, so the ear pricks up with each nod.
    /// </summary>
    public static Clip Listening() => new Clip("Listening", 8)
        .Poses((0, Reach(Side.Left, 0.138f, 0.262f, 0.045f) + OnHip(Side.Right) + Bend(5, 0, 6) + Face(0, -14, 9) + Gaze(12) + Brows(1)
            + Mouth(0.1f, 0.4f, -0.4f)
            + Rest.Scale(CatBones.Ear(Side.Left), 1.25f, 1.25f, 1.25f) + Droop(Side.Left, 10)))
        .Pulse(0.6f, 7.8f, 6, Face(3) + Droop(Side.Left, -10))
        .Blinks(1.2f, 3.4f, 5.1f, 7);

    /// <summary>
    /// The gestures run on the clock, but the mouth follows the MouthOpen parameter. At 0 the Voice
    /// clip adds nothing, and at 1 it adds the fully open mouth, raised brows and lifted head. The
    /// linear ease keeps the opening in proportion: 0.5 gives about half of it.
    /// </summary>
    public static Clip Speaking() => new Clip("Speaking", 8)
        .Poses((0, Paws(0.1f, 0.115f, 0.05f) + Mouth(0, 0.7f)))
        .Repeat(0, 8, 5, Flap(Side.Left, 26) + Face(0, 4, 6) + Sway(0.4f), Flap(Side.Right, 26) + Face(0, -4, -6) + Sway(-0.4f))
        .Following(CatRig.MouthOpen, new Clip("Voice", 1).Poses((0, Rest),
            (1, Mouth(0.95f) + Brows(0.9f) + Face(-5) + Ears(-8), Ease.Linear)))
        .Blinks(0.9f, 3, 4.6f, 6.8f);

    /// <summary>Follows the pointer. The kitchen gives the sideways number with the opposite <paramref name="sign"/>.</summary>
    public static Clip Watching(string name, Pose mood, int sign, float seconds = 3.4f) => new Clip(name, seconds, loop: true)
        .Poses((0, mood))
        .Following(CatRig.LookAcross, Between(1.6f, Look(36 * sign) + Bend(0, 12 * sign, 3 * sign)))
        .Following(CatRig.LookUp, Between(1.8f, Look(0, 28)))
        .Blinks(seconds / 2);

    /// <summary>
    /// The keys stand at parameter values, not seconds, which is why one is negative. With a limit
    /// of 1.6 and a look of 36 degrees, -1.6 gives -36 and 1.6 gives 36. The limit must be
    /// positive, or the keys are in the wrong order.
    /// </summary>
    private static Clip Between(float limit, Pose extreme) => new Clip("Range", 1).Poses((-limit, extreme * -1), (limit, extreme));
}
