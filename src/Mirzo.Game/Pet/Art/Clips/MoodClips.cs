/*
 * Builds the clips in which he shows love or anger. Nuzzling and Melting loop on one held pose,
 * and the layers over it do all the moving. BlowingAKiss, Refusing and Fuming run once through a
 * chain of held poses, each given two keys so that it stays readable before the next, and end in
 * Content. Props, blush and tint have their own times, which must be moved along with the poses
 * they belong to.
 */
using static Mirzo.Game.Pet.Acting;
using static Mirzo.Game.Pet.Stances;

namespace Mirzo.Game.Pet;

/// <summary>Affection, and its opposite.</summary>
internal static class MoodClips
{
    /// <summary>
    /// Both swings span the full 3.1 s with a whole number of rounds, 2 and 4, so they meet at the
    /// seam. A fraction would make him jerk at each loop.
    /// </summary>
    public static Clip Nuzzling() => new Clip("Nuzzling", 3.1f, loop: true)
        .Poses((0, PawsBegging + Blissful + Ears(12) + TailUp(22)))
        .Swing(0, 3.1f, 2, Face(-3, 10, 13) + Bend(0, 0, 5) + Sway(-0.4f))
        .Swing(0, 3.1f, 4, Flap(Side.Left, 12) + Flap(Side.Right, -12))
        .Show(PropName.Hearts).Show(CatRig.Blush);

    /// <summary>
    /// The eight kicks, 0.25 s each, start at 0.3 s and stop at 2.3 s, so the foot is at rest when
    /// the loop starts again at 2.67 s.
    /// </summary>
    public static Clip Melting() => new Clip("Melting", 2.67f, loop: true)
        .Poses((0, PawsOnCheeks + Beaming + Brows(0.3f, 0.7f) + Mouth(0.4f, 1) + Tongue(0.6f) + Ears(32) + Face(-9) + TailUp(26)))
        .Swing(0, 2.67f, 2, Sway(0.9f) + Face(0, 0, 5))
        .Pulse(0.3f, 2.3f, 8, Kick(Side.Right, 16, 6, 0.006f) + Toes(Side.Right, 20))
        .Show(PropName.Hearts).Show(CatRig.Blush);

    public static Clip BlowingAKiss()
    {
        var smitten = PawsClasped + Lids(44, -50) + EyeSize(1.07f) + Brows(0.6f, 0.7f) + Mouth(0.15f, 1) + Face(2, 0, 10);
        // The paw moves here from the mouth between 1.3 and 1.65 s.
        var thrown = OnePaw(Side.Right, 0.125f, 0.185f, 0.085f) + Glad + Wink(Side.Left) + Bend(8) + Kick(Side.Left, -35);
        // The kiss appears at 1.5 s, while the paw is on its way out, and at a tenth of its size,
        // so it seems to come from the lips. Show has no end time; the scale of 0 at 2.85 s makes
        // the kiss vanish, just as its path ends.
        return new Clip("BlowingAKiss", 3)
            .Poses(
                (0, PawsOnCheeks + Blissful),
                (0.4f, smitten),
                (0.9f, smitten),
                (1.3f, OnePaw(Side.Right, 0.012f, 0.205f, 0.122f) + Shut + Mouth(0.1f, 0, -1.5f) + Bend(-6)),
                (1.65f, thrown, Ease.Anticipate),
                (2.4f, thrown),
                (3, Content))
            .Show(CatRig.Blush, 0, 2.6f).Show(PropName.Kiss, 1.5f)
            .Scale(PropName.Kiss, (1.5f, 0.1f), (2.1f, 1, Ease.Overshoot), (2.6f, 1.3f), (2.85f, 0, Ease.Anticipate))
            .Move(PropName.Kiss, (1.5f, 0, 0, 0), (2.85f, 0.13f, 0.15f, 0.08f, Ease.Out));
    }

    public static Clip Refusing()
    {
        // Names no paws, so the same stubborn face lasts while the raised paws change to folded
        // arms. The head shaking ends at 1.1 s, before he turns his head away at 1.3 s.
        var firm = Shut + Brows(0.2f, -0.6f) + Mouth(0, -1.3f, -0.5f) + Ears(24);
        return new Clip("Refusing", 2)
            .Poses(
                (0, Content),
                (0.2f, Paws(0.055f, 0.17f, 0.1f) + firm + Bend(-8)),
                (1.05f, Paws(0.055f, 0.17f, 0.1f) + firm + Bend(-8)),
                (1.3f, ArmsFolded + firm + Face(-12, 26)),
                (1.6f, ArmsFolded + firm + Face(-12, 26)),
                (2, Content))
            .Swing(0.1f, 1.1f, 3, Face(0, 22) + Flap(Side.Left, 8) + Flap(Side.Right, -8));
    }

    public static Clip Fuming()
    {
        // The first of three stages, hissing, stamping and sulking. Each is held between two keys,
        // and its layer covers about the same time: the tremble from 0.25 to 1 s and the stamping
        // from 1.15 to 2.05 s.
        var hissing = Paws(0.115f, 0.185f, 0.08f) + Glaring + Mouth(0.8f, -0.6f, 0.8f) + Bend(14) + Face(-12) + Ears(52) + TailUp(34);
        var stamping = Paws(0.1f, 0.1f, -0.01f) + Glaring + Pull(Muscle.Grin) + Mouth(0, -1.2f) + Ears(44) + TailUp(26);
        var sulking = ArmsFolded + Glaring + Pull(Muscle.Cheeks, 0.8f) + Mouth(0, -1.3f, -0.8f) + Face(-6, -24) + Gaze(22) + Ears(30);
        // The red tint of the head goes back to white at 3.1 s, before the last key, so the clip
        // ends with his usual colour. Without that key he would stay red to the end.
        return new Clip("Fuming", 3.4f)
            .Poses(
                (0, Content),
                (0.25f, hissing, Ease.Overshoot),
                (1, hissing),
                (1.2f, stamping),
                (2, stamping),
                (2.25f, sulking),
                (2.95f, sulking),
                (3.4f, Content))
            .Swing(0.25f, 1, 7, Face(0, 0, 1.6f))
            .Repeat(1.15f, 2.05f, 2, Kick(Side.Left, 24, 10, 0.018f) + Tip(0, 0, -5), Kick(Side.Right, 24, 10, 0.018f) + Tip(0, 0, 5))
            .Tint(CatBones.Head, (0, Colour.White), (0.4f, Colour.Rgb(0xffb4a8)), (2.2f, Colour.Rgb(0xffb4a8)), (3.1f, Colour.White))
            .Show(PropName.Steam, 0.2f, 2.6f);
    }
}
