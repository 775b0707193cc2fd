/*
 * Makes the cat's clips for the toilet and the shower. Each method builds a new Clip whose base
 * keys come from Poses; Swing, Pulse, Repeat and Hop then add movement that starts and ends at
 * Rest, with times chosen to fit those keys. Poses are sums of parts from Acting and Stances, and
 * Show names a prop and can limit it to a span. Looping clips end in the pose they began with.
 */
using static Mirzo.Game.Pet.Acting;
using static Mirzo.Game.Pet.Stances;

namespace Mirzo.Game.Pet;

/// <summary>On the toilet and in the shower.</summary>
internal static class BathClips
{
    /// <summary>
    /// Scaling to 0 hides the shadow while he sits. Every key of the three seated clips builds on
    /// this, since one without it would let the shadow grow back during the blend.
    /// </summary>
    private static readonly Pose OnTheSeat = Seated + Rest.Scale(CatRig.Shadow, 0, 0, 0);
    private static readonly Pose BehindThePaper = OnTheSeat + Paws(0.088f, 0.15f, 0.1f);
    /// <summary>
    /// With the 20 that Face adds in both clips that use this, the head comes to 180 and looks
    /// straight away from the viewer.
    /// </summary>
    private static readonly Pose BackTurned = Tip(0, 160) + Shift(0.04f, 0) + PawsInLap + TailUp(10);

    /// <summary>He does not lean forward: full grown, he only just fits behind the door.</summary>
    public static Clip Straining()
    {
        var pushing = OnTheSeat + Paws(0.06f, 0.125f, 0.07f) + Screwed + Pull(Muscle.Cheeks, 1.2f) + Mouth(0, -1, -0.5f) + Bend(-3)
            + Squash(0.06f) + Ears(40);
        var eased = OnTheSeat + ArmsLimp + Blissful + Mouth(0.3f) + Face(-8);
        // Two pushes with a fright between them. The quick Bend swings span exactly the held
        // pushes, 1.4 to 2.25 and 3.2 to 4.2, so they must move along with those keys.
        return new Clip("Straining", 8)
            .Poses(
                (0, OnTheSeat + PawsInLap + Smile),
                (1.1f, OnTheSeat + PawsInLap + Smile + Gaze(14, 14)),
                (1.4f, pushing),
                (2.25f, pushing),
                (2.4f, OnTheSeat + PawsOnMouth + Staring + Squash(-0.07f), Ease.Out),
                (2.9f, OnTheSeat + PawsOnMouth + Staring),
                (3.2f, pushing),
                (4.2f, pushing),
                (4.9f, eased),
                (8, eased))
            .Swing(0, 1.2f, 2, Kick(Side.Left, 16) + Kick(Side.Right, -16))
            .Swing(5, 8, 4, Kick(Side.Left, 16) + Kick(Side.Right, -16) + Face(0, 0, 5))
            .Swing(1.4f, 2.25f, 8, Bend(0, 0, 1.5f)).Swing(3.2f, 4.2f, 9, Bend(0, 0, 1.5f))
            .Show(CatRig.Blush, 1.4f, 4.6f).Show(PropName.Sweat, 1.4f, 4.4f);
    }

    /// <summary>
    /// The look goes across in 0.85 and back in 0.15, as eyes do on lines of print, and the second
    /// line is lower, at -20. The last key repeats the first so that the loop does not jump.
    /// </summary>
    public static Clip Reading() => new Clip("Reading", 2, loop: true)
        .Poses(
            (0, BehindThePaper + Lids(30) + Smile + Look(-12, -16)),
            (0.85f, BehindThePaper + Lids(30) + Smile + Look(12, -16)),
            (1, BehindThePaper + Lids(26) + Smile + Look(-12, -20)),
            (1.85f, BehindThePaper + Lids(26) + Smile + Look(12, -20)),
            (2, BehindThePaper + Lids(30) + Smile + Look(-12, -16)))
        .Swing(0, 2, 2, Kick(Side.Left, 14) + Kick(Side.Right, -14))
        .Show(PropName.Newspaper);

    public static Clip ReadingTheFunnies()
    {
        // The reading pose equals the first key of Reading and stands at both ends here, so the
        // two clips join without a jump.
        var (reading, pushing) = (BehindThePaper + Lids(30) + Smile + Look(-12, -16), BehindThePaper + Wincing + Squash(0.07f) + Bend(6));
        return new Clip("ReadingTheFunnies", 3.887f)
            .Poses(
                (0, reading),
                (0.3f, pushing),
                (1.3f, pushing),
                (1.45f, BehindThePaper + Amazed + Squash(-0.08f), Ease.Out),
                (2.1f, BehindThePaper + Amazed + Gaze(0, -20)),
                (2.4f, BehindThePaper + Laughing + Face(-12)),
                (3.3f, BehindThePaper + Laughing + Face(-10)),
                (3.887f, reading))
            .Swing(0.3f, 1.3f, 9, Bend(0, 0, 1.6f))
            .Pulse(2.4f, 3.3f, 5, Squash(0.03f) + Both(side => Kick(side, 16)))
            .Show(PropName.Newspaper).Show(PropName.Sweat, 0.3f, 1.5f);
    }

    /// <summary>
    /// One key holds the pose and Swing does the rest: four swings in 5.1 put the first extreme at
    /// about 0.319 and its opposite at 0.956.
    /// </summary>
    public static Clip Whistling() => new Clip("Whistling", 5.1f)
        .Poses((0, BackTurned + Face(-12, 20) + Shut + Mouth(0.2f, 0, -1.5f)))
        .Swing(0, 5.1f, 4, Sway(0.6f) + Face(0, 14, 7) + TailUp(14))
        .Show(PropName.Notes);

    public static Clip CaughtPeeking()
    {
        // Spin, twist and head turn add up: 160 + 52 + 84 = 296, so the face comes round to 64
        // degrees short of the front, and Gaze(18) takes the eyes further the same way.
        var (ahead, round) = (BackTurned + Face(-12, 20) + Shut, BackTurned + Bend(0, 52) + Face(0, 84));
        return new Clip("CaughtPeeking", 3.3f)
            .Poses(
                (0, ahead),
                (0.45f, round + Sly + Gaze(18)),
                (0.75f, round + Amazed + Gaze(18) + Squash(-0.07f), Ease.Overshoot),
                (1.4f, round + Amazed + Gaze(18)),
                (1.7f, round + Toothy + Pleading + Gaze(18) + Ears(28)),
                (2.7f, round + Toothy + Pleading + Gaze(18) + Ears(28)),
                (3.3f, ahead))
            .Swing(1.7f, 2.7f, 3, Face(0, 7))
            .Show(CatRig.Blush, 0.8f).Show(PropName.Sweat, 0.8f, 2.8f);
    }

    public static Clip Relieved()
    {
        var sighing = Shut + Brows(0.8f, 0.8f) + Mouth(0.35f, 0.6f, -0.5f) + Ears(20);
        // Hop reaches beyond its own times, with a crouch from 0.16 before and a squash until 0.22
        // after, so it fills 1.64 to 2.42, around the raised arms.
        return new Clip("Relieved", 3.1f)
            .Poses(
                (0, Content),
                (0.4f, OnePaw(Side.Right, 0.045f, 0.3f, 0.115f) + sighing + Face(10)),
                (0.9f, OnePaw(Side.Right, 0.135f, 0.27f, 0.07f) + sighing + Face(0, 0, 6)),
                (1.4f, ArmsLimp + Blissful + Squash(0.06f)),
                (1.9f, ArmsUp + Laughing + TailUp(20)),
                (2.5f, ArmsUp + Laughing),
                (3.1f, Content))
            .Hop(1.8f, 2.2f, 0.04f);
    }

    /// <summary>He keeps his place, because the foam that lies on him does not move.</summary>
    public static Clip Soaped() => new Clip("Soaped", 1.8f, loop: true)
        .Poses((0, ArmsWide + Laughing + Ears(12)))
        .Swing(0, 1.8f, 2, Sway(0.3f) + Face(0, 0, 4) + Flap(Side.Left, 12) + Flap(Side.Right, -12))
        .Pulse(0, 1.8f, 6, Mouth(-0.25f))
        .Show(PropName.Suds);

    /// <summary>
    /// The steps use Repeat because Swing would play the second half as the pose times -1, and a
    /// lift of 0.008 would then push the foot down.
    /// </summary>
    public static Clip Rinsed() => new Clip("Rinsed", 2, loop: true)
        .Poses((0, PawsBegging + Lids(0, -3, 8) + Brows(0.8f, 0.8f) + Face(-14) + Ears(62) + Mouth(0.45f, 0.8f) + Tongue(0.7f)
            + TailUp(-30)))
        .Swing(0, 2, 1, Face(0, 12, 4))
        .Repeat(0, 2, 4, Kick(Side.Left, 8, 0, 0.008f) + Flap(Side.Right, 14), Kick(Side.Right, 8, 0, 0.008f) + Flap(Side.Left, 14))
        .Show(PropName.Spray);

    public static Clip ShakingDry()
    {
        var shaking = ArmsWide + Screwed + Pull(Muscle.Cheeks, 0.7f) + Squash(0.04f);
        // Belly widens the hips 1.2 times and narrows the chest by the same factor, so the
        // swelling stops there and the head needs a scale of its own.
        var fluffy = ArmsWide + Staring + Smile + Belly(0.2f) + Pull(Muscle.Cheeks) + Rest.Scale(CatBones.Head, 1.07f, 1.05f, 1.05f)
            + TailUp(24);
        return new Clip("ShakingDry", 3)
            .Poses(
                (0, Content),
                (0.25f, shaking),
                (1.4f, shaking),
                (1.6f, fluffy, Ease.Overshoot),
                (2, fluffy),
                (2.4f, PawsOnHips + Laughing),
                (3, Content))
            .Swing(0.25f, 1.45f, 7, Face(0, 24, 6) + Bend(0, -20) + Sway(0.5f))
            .Show(PropName.Spray, 0.25f, 1.7f);
    }

    public static Clip SmellingSweet() => new Clip("SmellingSweet", 3.4f)
        .Poses(
            (0, Content),
            (0.35f, Sniffing(Side.Left)),
            (0.75f, Sniffing(Side.Left)),
            (1.05f, Sniffing(Side.Right)),
            (1.45f, Sniffing(Side.Right)),
            (1.8f, ArmsUp + Laughing + Bend(-4, 0, 8) + Kick(Side.Right, 10, 35), Ease.Overshoot),
            (2.8f, ArmsUp + Glad + Wink(Side.Left) + Bend(-4, 0, 8) + Kick(Side.Right, 10, 35)),
            (3.4f, Content))
        .Pulse(0.35f, 1.45f, 6, Face(-3));

    /// <summary>
    /// The head turns towards the raised paw: for his left side, which is seen on the screen's
    /// right, OnScreen gives 1 and the turn is 28.
    /// </summary>
    private static Pose Sniffing(Side side) =>
        OnePaw(side, 0.095f, 0.19f, 0.11f) + Shut + Brows(0.8f) + Smile + Face(10, 28 * side.OnScreen());
}
