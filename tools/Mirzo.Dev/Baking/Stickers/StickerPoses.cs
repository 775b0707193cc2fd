/*
 * Defines poses that a sticker's row can ask for by name, many of them sums of smaller parts such
 * as a reach, a brow or a kick. StickerBake.Cast passes each word that is no garment to Named,
 * which looks for a public property here first and then in Stances, and adds the result to the
 * pose so far. The property names are therefore the table's vocabulary, case included, and
 * renaming one breaks the rows that use it. Named gives null for an unknown word, and Cast turns
 * that into an exception.
 */
using System.Diagnostics.CodeAnalysis;
using static Mirzo.Game.Pet.Acting;
using static Mirzo.Game.Pet.Side;
using static Mirzo.Game.Pet.Stances;

namespace Mirzo.Dev;

/// <summary>The poses that stickers need beyond the cat's own <see cref="Stances"/>. His left paw is the one seen on the right.</summary>
public static class StickerPoses
{
    // Arms.
    public static Pose Wave => OnePaw(Left, 0.165f, 0.235f, 0.05f);
    public static Pose WaveOther => OnePaw(Right, 0.165f, 0.235f, 0.05f);
    /// <summary>
    /// The right paw is placed as well, on the hip, so Hold and Point each settle both arms.
    /// </summary>
    public static Pose Hold => Reach(Left, 0.16f, 0.15f, 0.07f) + OnHip(Right);
    public static Pose Point => Reach(Left, 0.18f, 0.24f, 0.06f) + OnHip(Right);
    public static Pose Cheer => Paws(0.168f, 0.225f, 0.06f);
    public static Pose Shrug => Paws(0.14f, 0.16f, 0.05f);
    public static Pose Hug => Paws(0.068f, 0.12f, 0.095f);
    public static Pose Offer => Paws(0.085f, 0.16f, 0.1f);
    public static Pose Claws => Paws(0.115f, 0.185f, 0.1f);
    /// <summary>
    /// Paws takes one set of numbers for both arms. Here and in the next two poses each arm has its
    /// own, which makes them uneven.
    /// </summary>
    public static Pose Sprint => Reach(Left, 0.13f, 0.19f, 0.07f) + Reach(Right, 0.125f, 0.11f, -0.02f);
    public static Pose Think => Reach(Left, 0.035f, 0.185f, 0.105f) + Reach(Right, -0.005f, 0.12f, 0.075f);
    public static Pose Giggle => Reach(Left, 0.085f, 0.2f, 0.09f) + Reach(Right, 0.035f, 0.105f, 0.07f);
    public static Pose Blow => OnePaw(Left, 0.06f, 0.19f, 0.13f);
    /// <summary>
    /// Unlike the other arm poses, this one brings its own face and ears, so it needs no face pose
    /// beside it.
    /// </summary>
    public static Pose FacePalm => OnePaw(Left, 0.055f, 0.262f, 0.135f) + Shut + Brows(0, 1) + Mouth(0, -1) + Ears(26) + Face(6, 0, 6);

    // Faces.
    public static Pose Winking => Wink(Left) + Mouth(0.35f, 1);
    public static Pose Kissing => Shut + Brows(0.7f) + Mouth(0.15f, 0, -1.6f);
    public static Pose Asleep => Shut + Mouth(0.08f, 0.6f) + Ears(18);
    public static Pose Cross => Glaring + Mouth(0, -1.2f) + Ears(18);
    public static Pose Smug => Sly + Mouth(0, 0.9f) + Pull(Muscle.Skew, 0.8f);
    public static Pose Puzzled => Gaze(14, 14) + Pull(Muscle.LeftBrow, 1.2f) + Pull(Muscle.Skew) + Mouth(0, -0.5f) + Droop(Right, 24);
    public static Pose Licking => Brows(0.6f) + Mouth(0.25f, 1) + Tongue(0.9f, 0.7f, 0.6f);
    public static Pose Crying => Screwed + Brows(0.5f, 0.8f) + Mouth(0.6f, -1.3f) + Ears(34);
    public static Pose Roaring => Glaring + Mouth(1, 0.4f) + Pull(Muscle.Teeth);
    public static Pose Singing => Shut + Brows(0.8f) + Mouth(0.8f, 0.5f, -0.3f);
    public static Pose Pout => Mouth(0, -0.7f, -0.6f) + Ears(18);

    // Bodies.
    public static Pose TiltLeft => Face(0, 0, -11);
    public static Pose TiltRight => Face(0, 0, 11);
    public static Pose LeanLeft => Bend(0, 0, -12);
    public static Pose LeanRight => Bend(0, 0, 12);
    public static Pose TurnLeft => Tip(0, -18);
    /// <summary>
    /// Not an exact mirror of TurnLeft, which has 18 where this has 20.
    /// </summary>
    public static Pose TurnRight => Tip(0, 20);
    public static Pose Skip => Kick(Left, 35, 30, 0.012f) + Tip(0, 0, -7) + TailUp(15);
    public static Pose Jump => Shift(0, 0.02f) + Kick(Left, 30, 28, 0.008f) + Kick(Right, 20, 28, 0.008f) + Face(-5, 0, 6) + TailUp(20);
    [SuppressMessage("Naming", "CA1720", Justification = "The stickers table names its poses; this one floats.")]
    public static Pose Float => Shift(-0.06f, 0.02f) + Tip(0, 0, 16) + Kick(Left, 25, 16) + Kick(Right, -10, 24);
    /// <summary>
    /// The opposite signs, 55 and -35, swing the legs apart into a stride.
    /// </summary>
    public static Pose Run => Shift(-0.03f, 0.01f) + Tip(0, 22, 9) + Kick(Left, 55, 22, 0.01f) + Kick(Right, -35, 26);
    public static Pose Kicking => Kick(Left, 30, 70, 0.015f) + Shift(0.03f, 0) + Tip(0, 0, -12);

    /// <summary>The pose of that name, here or among the stances.</summary>
    public static Pose? Named(string name) => (typeof(StickerPoses).GetProperty(name) ?? typeof(Stances).GetProperty(name))?.GetValue(null) as Pose;
}
