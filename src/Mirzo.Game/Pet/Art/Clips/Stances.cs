/*
 * Names the arms, eyes, faces, bodies and moods that the clips add together with + to make key
 * poses. The properties are built once, from top to bottom, so a pose has to stand below the ones
 * it adds: Sad needs Pleading, and Hungry needs both Sad and Slump. The methods at the end have no
 * such order and serve poses that depend on a side or an angle. As the clips share these values, a
 * change here shows in each clip that uses the pose.
 */
using static Mirzo.Game.Pet.Acting;

namespace Mirzo.Game.Pet;

/// <summary>The key poses that many clips share. A whole pose is one set of arms, one face, and whatever the body does.</summary>
public static class Stances
{
    // Arms.
    public static Pose ArmsDown { get; } = Both(Hanging);
    public static Pose ArmsLimp { get; } = Paws(0.076f, 0.083f, 0.034f);
    public static Pose ArmsWide { get; } = Paws(0.128f, 0.15f, 0.03f);
    public static Pose ArmsUp { get; } = Paws(0.15f, 0.212f, 0.04f);
    /// <summary>
    /// The negative depth puts the paws behind his back.
    /// </summary>
    public static Pose ArmsBehind { get; } = Paws(0.058f, 0.1f, -0.05f);
    /// <summary>
    /// Sideways distance is counted outwards for either arm, so the negative values carry each paw
    /// past the middle. The arms differ in height and depth so that one lies over the other.
    /// </summary>
    public static Pose ArmsFolded { get; } = Reach(Side.Left, -0.012f, 0.135f, 0.07f) + Reach(Side.Right, -0.008f, 0.112f, 0.078f);
    public static Pose PawsOnBelly { get; } = Paws(0.042f, 0.105f, 0.068f);
    public static Pose PawsOnHips { get; } = Both(OnHip);
    /// <summary>
    /// The paws are 0.015 apart in height and 0.012 in depth, so that they overlap instead of
    /// filling the same spot.
    /// </summary>
    public static Pose PawsClasped { get; } = Reach(Side.Left, 0.002f, 0.163f, 0.078f) + Reach(Side.Right, 0.008f, 0.148f, 0.09f);
    public static Pose PawsBegging { get; } = Paws(0.07f, 0.165f, 0.072f);
    public static Pose PawsOnCheeks { get; } = Paws(0.09f, 0.205f, 0.08f);
    public static Pose PawsOnMouth { get; } = Paws(0.022f, 0.205f, 0.118f);
    public static Pose PawsInLap { get; } = Paws(0.02f, 0.078f, 0.068f);

    // Eyes.
    public static Pose Beaming { get; } = Lids(27, 25) + Brows(0.5f);
    /// <summary>
    /// An eye is closed when its two lid angles nearly meet, here 4 apart. Beaming closes it too,
    /// at 27 and 25, but higher up, while Staring holds the lids 158 apart.
    /// </summary>
    public static Pose Shut { get; } = Lids(-28, -32);
    public static Pose Screwed { get; } = Lids(14, 12, -17) + Brows(-0.5f, 0.5f);
    public static Pose Staring { get; } = Lids(78, -80) + EyeSize(1.1f) + Brows(1.1f, 0.3f);
    public static Pose Pleading { get; } = Lids(44, -60, 14) + Brows(0.2f, 1);
    public static Pose Heavy { get; } = Lids(2, -52, 6) + Brows(0, 0.4f) + Gaze(0, -10);
    public static Pose Sly { get; } = Lids(28, -58);
    public static Pose Glaring { get; } = Lids(22, -56, -30) + Brows(-0.6f, -1.2f);

    // Faces.
    public static Pose Smile { get; } = Mouth(0, 0.6f);
    /// <summary>
    /// Sets no lids, so the eyes stay open and a Look still shows, unlike in Laughing, whose
    /// Beaming closes them.
    /// </summary>
    public static Pose Glad { get; } = Mouth(0.45f, 1) + Brows(0.5f);
    public static Pose Laughing { get; } = Beaming + Mouth(0.65f, 1);
    public static Pose Blissful { get; } = Beaming + Mouth(0, 1) + Ears(10);
    /// <summary>
    /// Brings the lids, brows and larger eyes of Staring with it, so a change there alters this
    /// face as well.
    /// </summary>
    public static Pose Amazed { get; } = Staring + Mouth(0.55f, 0, -0.8f) + Ears(-10);
    public static Pose Sad { get; } = Pleading + Mouth(0, -1.2f, -0.3f) + Ears(26);
    public static Pose Wincing { get; } = Screwed + Pull(Muscle.Grin, 0.9f) + Mouth(0, -0.8f) + Ears(35);
    public static Pose Yawning { get; } = Lids(-10, -13, 8) + Brows(0.8f, 0.7f) + Mouth(1.1f, 0, -0.3f) + Tongue(0, 0.15f) + Ears(24);
    public static Pose Blowing { get; } = Pull(Muscle.Cheeks) + Mouth(0.2f, -0.3f, -1.5f);
    public static Pose Dizzy { get; } =
        Squint(24) + Lid(Side.Left, 30) + Brows(0.6f, 0.8f) + Mouth(0.3f, 0.2f) + Tongue(0.8f, 0, 0.6f) + Ears(30);
    public static Pose Toothy { get; } = Pull(Muscle.Grin) + Mouth(0, 1) + Brows(0.6f);

    // Bodies.
    public static Pose Slump { get; } = Bend(7) + Face(-5) + TailUp(-32);
    /// <summary>
    /// Kick mirrors itself for each side, but a plain turn does not, hence the factor of (int)side
    /// on the feet.
    /// </summary>
    public static Pose KnockKneed { get; } =
        Both(side => Kick(side, 0, -13) + Rest.Turn(CatBones.Foot(side), 0, -28 * (int)side, 13 * (int)side));

    /// <summary>His bottom rests on the origin.</summary>
    public static Pose Seated { get; } =
        Shift(0, -0.042f) + Both(side => Kick(side, 78, 14, 0.002f) + Rest.Move(CatBones.Leg(side), 0, 0, 0.018f)) + TailUp(14);

    // Moods, in which the idles begin and end.
    public static Pose Content { get; } = ArmsDown + Smile;
    public static Pose Hungry { get; } = PawsOnBelly + Sad + Slump;
    public static Pose Bored { get; } = ArmsLimp + Slump + Lids(10, -55) + Mouth(0, -0.7f) + Pull(Muscle.Skew, 0.6f) + Ears(16);
    /// <summary>
    /// DozingOff begins here and WakingTired ends here, so a tired cat goes to bed and gets up in
    /// the same pose.
    /// </summary>
    public static Pose Weary { get; } = ArmsLimp + Slump + Heavy + Mouth(0.06f, -0.4f) + Ears(30);
    public static Pose Bursting { get; } =
        PawsInLap + KnockKneed + Bend(12) + Face(-12) + Lids(64, -60, 10) + Brows(0.5f, 1.1f) + Pull(Muscle.Grin, 0.7f) + Mouth(0, -1)
            + Ears(14);

    /// <summary>
    /// Also serves as the free arm in OnePaw, so that arm matches ArmsDown and stays still when a
    /// clip moves between the two.
    /// </summary>
    public static Pose Hanging(Side side) => Reach(side, 0.089f, 0.092f, 0.022f);

    public static Pose OnHip(Side side) => Reach(side, 0.074f, 0.108f, 0.024f);

    /// <summary>One paw at a point, and the other arm hanging.</summary>
    public static Pose OnePaw(Side side, float x, float y, float z) => Reach(side, x, y, z) + Hanging(side.Other());

    /// <summary>
    /// Closes one eye with lids 2 apart and pulls the brow of the other eye.
    /// </summary>
    public static Pose Wink(Side side) => Lid(side, 24, 22) + Pull(side == Side.Left ? Muscle.RightBrow : Muscle.LeftBrow, 0.9f);

    /// <summary>Turns head and eyes together.</summary>
    public static Pose Look(float right, float up = 0) => Face(-up * 0.6f, right * 0.7f) + Gaze(right * 0.6f, up * 0.7f);

    /// <summary>Swings a raised or hanging arm further out, on top of any pose.</summary>
    public static Pose Flap(Side side, float degrees) => Rest.Turn(CatBones.Arm(side), 0, 0, degrees * (int)side);

    /// <summary>
    /// Flap mirrors the angle for each side, so one number moves both arms outwards alike. For arms
    /// that go up and down in turn, add two one-sided flaps with opposite signs.
    /// </summary>
    public static Pose Flap(float degrees) => Both(side => Flap(side, degrees));
}
