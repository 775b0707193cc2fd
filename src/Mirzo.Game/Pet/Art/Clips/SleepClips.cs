using static Mirzo.Game.Pet.Acting;
using static Mirzo.Game.Pet.Stances;

namespace Mirzo.Game.Pet;

/// <summary>In bed, where he sits up while awake, and lies under the covers with his head on the pillow while asleep.</summary>
internal static class SleepClips
{
    /// <summary>The seconds of one sleeping breath.</summary>
    public const float Snore = 10f / 3;

    /// <summary>How far the covers rise and fall with each breath.</summary>
    private const float CoversBreath = 0.09f;

    /// <summary>On his back, his head raised on the pillow and turned to the player, his ears and tail at rest.</summary>
    private static readonly Pose Reclining = Tip(-80) + Shift(-0.03f, 0.05f, 0.1f) + Bend(8) + Face(44, 10, 22) + TailUp(-30) + Ears(22);
    /// <summary>His paws on the covers, under his chin.</summary>
    private static readonly Pose Snuggled = Reach(Side.Left, 0.055f, 0.09f, 0.11f) + Reach(Side.Right, -0.03f, 0.085f, 0.11f);
    private static readonly Pose Asleep = Reclining + Snuggled + Shut + Mouth(0, 0.5f) + Brows(0.1f, 0.4f);

    /// <summary>Sitting up in bed, as he does before he lies down and after he wakes.</summary>
    private static readonly Pose SittingUp = Shift(0, -0.035f) + Bend(-20, 0, 4) + Face(10, 4, 13) + TailUp(-20) + Ears(30);

    public static Clip DozingOff() => new Clip("DozingOff", 2.8666f)
        .Poses(
            (0, Weary),
            (0.6f, ArmsUp + Yawning + Face(-10) + Squash(-0.05f)),
            (1.3f, ArmsUp + Yawning + Face(-12, 0, -6) + Squash(-0.06f)),
            (1.9f, PawsClasped + Heavy + Smile + Ears(26) + Bend(-6)),
            (2.8666f, Asleep))
        .Pulse(1.8f, 2.4f, 2, Mouth(0.15f))
        .PullingUpCovers(2.1f, 2.8666f);

    public static Clip Sleeping() => new Clip("Sleeping", 3 * Snore, loop: true)
        .Poses((0, Asleep))
        .Pulse(0, 3 * Snore, 3, Belly(0.08f) + Face(-4) + Mouth(0.32f, -0.4f, -0.8f) + Brows(0.5f))
        .Scale(PropName.Covers, t => new(1, 1 + CoversBreath * (0.5f - 0.5f * MathF.Cos(MathF.Tau * t / Snore)), 1))
        .Show(PropName.Covers)
        .Show(PropName.Zs);

    /// <summary>Dreams of catching a fish, and eats it.</summary>
    public static Clip Dreaming()
    {
        var chasing = Reclining + Face(-8, -6, -18) + Ears(-10) + Paws(0.06f, 0.165f, 0.085f) + Shut + Mouth(0.25f, 1) + Brows(0.8f);
        var chewing = Reclining + PawsClasped + Beaming + Pull(Muscle.Cheeks, 0.7f) + Smile;
        return new Clip("Dreaming", 5)
            .Poses((0, Asleep), (0.8f, chasing), (2.6f, chasing), (3, chewing), (4.2f, chewing), (5, Asleep))
            .Swing(0.8f, 2.6f, 5, Flap(Side.Left, 18) + Flap(Side.Right, -18))
            .Pulse(3, 4.2f, 4, Mouth(0.2f))
            .Show(PropName.Dream, 0.3f, 3)
            .Scale(PropName.Dream, (2.7f, 1), (3, 0))
            .Show(PropName.Covers);
    }

    public static Clip Disturbed()
    {
        var peeking = Reclining + Snuggled + Face(0, 0, -10) + Lid(Side.Left, -28, -32) + Lid(Side.Right, 22, -50) + Pull(Muscle.RightBrow)
            + Mouth(0, -0.6f) + Droop(Side.Right, -36);
        return new Clip("Disturbed", 2.66f).Poses((0, Asleep), (0.4f, peeking), (1.8f, peeking), (2.66f, Asleep))
            .Swing(0.5f, 1.8f, 1, Gaze(20))
            .Show(PropName.Covers);
    }

    public static Clip WakingRested() => new Clip("WakingRested", 3.2f)
        .Poses(
            (0, Asleep),
            (0.35f, SittingUp + Shut + Smile),
            (0.5f, ArmsUp + Yawning + Bend(-8, 0, 9) + Squash(-0.06f)),
            (1.2f, ArmsUp + Yawning + Bend(-6, 0, -9) + Squash(-0.08f)),
            (1.55f, PawsClasped + Blissful + Squash(0.06f)),
            (1.85f, ArmsUp + Staring + Mouth(0.6f, 1) + Ears(-10), Ease.Overshoot),
            (2.6f, ArmsWide + Laughing),
            (3.2f, Content))
        .Hop(1.7f, 2.05f, 0.025f)
        .ThrowingOffCovers(0.35f);

    public static Clip WakingTired()
    {
        var rubbing = Paws(0.062f, 0.25f, 0.112f) + Screwed + Face(12) + Ears(40) + Mouth(0, -1);
        var grumpy = ArmsFolded + Lids(6, -50, -12) + Brows(-0.4f, -0.7f) + Mouth(0, -1.2f, -0.4f) + Ears(36);
        return new Clip("WakingTired", 3.4f)
            .Poses(
                (0, Asleep),
                (0.3f, SittingUp + Paws(0.1f, 0.2f, 0.09f) + Wincing),
                (0.8f, rubbing),
                (1.7f, rubbing),
                (2.1f, grumpy),
                (2.9f, grumpy),
                (3.4f, Weary))
            .Swing(0.8f, 1.7f, 3, Flap(4) + Face(0, 3))
            .ThrowingOffCovers(0.3f);
    }

    /// <summary>The covers rise from his feet to his chin as he lies down.</summary>
    private static Clip PullingUpCovers(this Clip clip, float from, float until) => clip
        .Show(PropName.Covers, from)
        .Scale(PropName.Covers, (from, 1, 0.2f, 0.3f), (until, 1, Ease.Out));

    /// <summary>The covers fall back to his feet as he sits up.</summary>
    private static Clip ThrowingOffCovers(this Clip clip, float until) => clip
        .Show(PropName.Covers, 0, until)
        .Scale(PropName.Covers, (0, 1), (until, 1, 0.2f, 0.3f, Ease.In));
}
