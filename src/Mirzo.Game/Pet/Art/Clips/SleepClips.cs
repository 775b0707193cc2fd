using static Mirzo.Game.Pet.Acting;
using static Mirzo.Game.Pet.Stances;

namespace Mirzo.Game.Pet;

/// <summary>In bed, where he sits with his legs under the duvet and a pillow behind him.</summary>
internal static class SleepClips
{
    /// <summary>The seconds of one sleeping breath.</summary>
    public const float Snore = 10f / 3;

    private static readonly Pose Sunk = Shift(0, -0.035f);
    private static readonly Pose Reclining = Sunk + Bend(-20, 0, 4) + Face(10, 4, 13) + TailUp(-20) + Ears(30);
    private static readonly Pose Snuggled = Reach(Side.Left, 0.06f, 0.172f, 0.078f) + Reach(Side.Right, -0.012f, 0.158f, 0.08f);
    private static readonly Pose Asleep = Reclining + Snuggled + Shut + Mouth(0, 0.5f) + Brows(0.1f, 0.4f);

    public static Clip DozingOff() => new Clip("DozingOff", 2.8666f)
        .Poses(
            (0, Weary),
            (0.6f, ArmsUp + Yawning + Face(-10) + Squash(-0.05f)),
            (1.3f, ArmsUp + Yawning + Face(-12, 0, -6) + Squash(-0.06f)),
            (1.9f, PawsClasped + Heavy + Smile + Ears(26) + Bend(-6)),
            (2.8666f, Asleep))
        .Pulse(1.8f, 2.4f, 2, Mouth(0.15f));

    public static Clip Sleeping() => new Clip("Sleeping", 3 * Snore, loop: true)
        .Poses((0, Asleep))
        .Pulse(0, 3 * Snore, 3, Belly(0.08f) + Face(-5) + Mouth(0.32f, -0.4f, -0.8f) + Brows(0.5f) + Ears(-8))
        .Pulse(5.2f, 5.6f, 2, Droop(Side.Right, -20))
        .Show(PropName.Zs);

    /// <summary>Dreams of catching a fish, and eats it.</summary>
    public static Clip Dreaming()
    {
        var chasing = Sunk + Bend(-18) + Face(4, -6, -10) + Ears(8) + Paws(0.06f, 0.165f, 0.085f) + Shut + Mouth(0.25f, 1) + Brows(0.8f);
        var chewing = Reclining + PawsClasped + Beaming + Pull(Muscle.Cheeks, 0.7f) + Smile;
        return new Clip("Dreaming", 5)
            .Poses((0, Asleep), (0.8f, chasing), (2.6f, chasing), (3, chewing), (4.2f, chewing), (5, Asleep))
            .Swing(0.8f, 2.6f, 5, Flap(Side.Left, 18) + Flap(Side.Right, -18))
            .Pulse(3, 4.2f, 4, Mouth(0.2f))
            .Show(PropName.Dream, 0.3f, 3)
            .Scale(PropName.Dream, (2.7f, 1), (3, 0));
    }

    public static Clip Disturbed()
    {
        var peeking = Reclining + Snuggled + Face(0, 0, -10) + Lid(Side.Left, -28, -32) + Lid(Side.Right, 22, -50) + Pull(Muscle.RightBrow)
            + Mouth(0, -0.6f) + Droop(Side.Right, -36);
        return new Clip("Disturbed", 2.66f).Poses((0, Asleep), (0.4f, peeking), (1.8f, peeking), (2.66f, Asleep))
            .Swing(0.5f, 1.8f, 1, Gaze(20));
    }

    public static Clip WakingRested() => new Clip("WakingRested", 3.2f)
        .Poses(
            (0, Asleep),
            (0.5f, ArmsUp + Yawning + Bend(-8, 0, 9) + Squash(-0.06f)),
            (1.2f, ArmsUp + Yawning + Bend(-6, 0, -9) + Squash(-0.08f)),
            (1.55f, PawsClasped + Blissful + Squash(0.06f)),
            (1.85f, ArmsUp + Staring + Mouth(0.6f, 1) + Ears(-10), Ease.Overshoot),
            (2.6f, ArmsWide + Laughing),
            (3.2f, Content))
        .Hop(1.7f, 2.05f, 0.025f);

    public static Clip WakingTired()
    {
        var rubbing = Paws(0.062f, 0.25f, 0.112f) + Screwed + Face(12) + Ears(40) + Mouth(0, -1);
        var grumpy = ArmsFolded + Lids(6, -50, -12) + Brows(-0.4f, -0.7f) + Mouth(0, -1.2f, -0.4f) + Ears(36);
        return new Clip("WakingTired", 3.4f)
            .Poses(
                (0, Asleep),
                (0.3f, Reclining + Paws(0.1f, 0.2f, 0.09f) + Wincing),
                (0.8f, rubbing),
                (1.7f, rubbing),
                (2.1f, grumpy),
                (2.9f, grumpy),
                (3.4f, Weary))
            .Swing(0.8f, 1.7f, 3, Flap(4) + Face(0, 3));
    }
}
