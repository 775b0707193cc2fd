using static Mirzo.Game.Pet.CatBones;

namespace Mirzo.Game.Pet;

/// <summary>The words in which the cat's poses are written. Angles are degrees; turns and leans go to the screen's right.</summary>
public static class Acting
{
    public static Pose Rest => Pose.Rest;

    public static Pose Pull(Muscle muscle, float amount = 1) => Rest.Shape(muscle.ToString(), amount);

    public static Pose Mouth(float open, float smile = 0, float stretch = 0) =>
        Pull(Muscle.Jaw, open) + Pull(Muscle.Smile, smile) + Pull(Muscle.Stretch, stretch);

    public static Pose Tongue(float reach, float up = 0, float aside = 0) =>
        Pull(Muscle.TongueOut, reach) + Pull(Muscle.TongueUp, up) + Pull(Muscle.TongueAside, -aside);

    public static Pose Brows(float raised, float worry = 0) =>
        Pull(Muscle.LeftBrow, raised) + Pull(Muscle.RightBrow, raised) + Pull(Muscle.Worry, worry);

    /// <summary>Puts the lids' edges at heights above the eye's middle. A slant lifts their inner ends, sadly; below 0, crossly.</summary>
    public static Pose Lid(Side side, float upper, float lower = CatEyes.LowerLidRest, float slant = 0) => Rest
        .Turn(CatEyes.UpperLid(side), CatEyes.UpperLidRest - upper, 0, 0)
        .Turn(CatEyes.LowerLid(side), CatEyes.LowerLidRest - lower, 0, 0)
        .Turn(CatEyes.Slant(side), 0, 0, -slant * (int)side);

    public static Pose Lids(float upper, float lower = CatEyes.LowerLidRest, float slant = 0) =>
        Both(side => Lid(side, upper, lower, slant));

    public static Pose Gaze(float right, float up = 0) => Both(side => Rest.Turn(CatEyes.Eyeball(side), -up, -right, 0));

    public static Pose Squint(float inward) => Both(side => Rest.Turn(CatEyes.Eyeball(side), 0, -inward * (int)side, 0));

    public static Pose EyeSize(float size) => Both(side => Rest.Scale(CatEyes.Socket(side), size, size, size));

    public static Pose Droop(Side side, float degrees) => Rest.Turn(Ear(side), 0, degrees * 0.25f * (int)side, -degrees * 0.8f * (int)side)
        .Move(Ear(side), 0.00022f * degrees * (int)side, -0.00026f * degrees);

    public static Pose Ears(float droop) => Both(side => Droop(side, droop));

    public static Pose Face(float down, float right = 0, float tilt = 0) => Rest.Turn(Head, down, -right, tilt);

    /// <summary>Bends the spine.</summary>
    public static Pose Bend(float forward, float twist = 0, float lean = 0) =>
        Rest.Turn(Hips, forward * 0.45f, -twist * 0.45f, lean * 0.45f).Turn(Chest, forward * 0.55f, -twist * 0.55f, lean * 0.55f);

    /// <summary>Pushes the hips aside under a head that stays where it is.</summary>
    public static Pose Sway(float right) =>
        Rest.Move(Hips, -0.014f * right, 0).Turn(Hips, 0, 0, -9 * right).Turn(Chest, 0, 0, 5 * right)
        + Both(side => Rest.Move(Leg(side), -0.011f * right, 0).Turn(Leg(side), 0, 0, 12 * right).Turn(Foot(side), 0, 0, -12 * right));

    /// <summary>Squashes the whole cat, or below 0 stretches him.</summary>
    public static Pose Squash(float amount) => Rest.Scale(Base, 1 + amount * 0.6f, 1 - amount, 1 + amount * 0.6f);

    public static Pose Belly(float swell) =>
        Rest.Scale(Hips, 1 + swell, 1, 1 + swell).Scale(Chest, 1 / (1 + swell), 1, 1 / (1 + swell));

    /// <summary>Moves the whole cat; his shadow follows on the floor.</summary>
    public static Pose Shift(float right, float up, float forward = 0) => Rest.Move(Base, -right, up, forward)
        .Move(CatRig.Shadow, -right, 0, forward).Scale(CatRig.Shadow, 1 / (1 + 4 * MathF.Max(up, 0)), 1, 1 / (1 + 4 * MathF.Max(up, 0)));

    /// <summary>Turns the whole cat about his feet.</summary>
    public static Pose Tip(float forward, float spin = 0, float lean = 0) => Rest.Turn(Base, forward, -spin, lean);

    public static Pose Kick(Side side, float forward, float outward = 0, float lift = 0) =>
        Rest.Turn(Leg(side), -forward, 0, outward * (int)side).Move(Leg(side), 0, lift, lift * 0.4f);

    public static Pose Toes(Side side, float up) => Rest.Turn(Foot(side), -up, 0, 0);

    /// <summary>Curls the tail upward, or below 0 lets it sink.</summary>
    public static Pose TailUp(float degrees) =>
        Rest.Turn(Tail(0), 0, 0, -degrees * 0.6f).Turn(Tail(1), 0, 0, -degrees * 0.2f).Turn(Tail(2), 0, 0, -degrees * 0.5f);

    /// <summary>
    /// Brings a paw to a point, given as for the right paw of the cat at rest. The elbow bends outward for a near point, and
    /// the arm stretches for a far one.
    /// </summary>
    public static Pose Reach(Side side, float x, float y, float z)
    {
        var (span, along) = (new Vector3(x, y, z) - CatBody.Shoulder, (CatBody.ArmAt(1) - CatBody.Shoulder).Unit());
        float half = MathF.Max(CatBody.ArmLength / 2, span.Length() * 0.53f);
        var outward = new Vector3(1, -0.45f, 0.1f);
        var bulge = (outward - span.Unit() * Vector3.Dot(outward, span.Unit())).Unit();
        var upper = (span / 2 + bulge * MathF.Sqrt(half * half - span.LengthSquared() / 4)).Unit();

        // The shoulder lifts the arm sideways and then swings it round, which blends well between any two poses.
        var shoulder =
            new Vector3(0, MathF.Atan2(-upper.Z, upper.X), MathF.Acos(-upper.Y)) / Maths.Radians - new Vector3(0, 0, CatBody.ArmSpread);
        var lower = Vector3.Transform((span - upper * half).Unit(), Quaternion.Inverse(Maths.Euler(shoulder)));
        var elbow = Maths.Angles(Quaternion.Normalize(new(Vector3.Cross(along, lower), 1 + Vector3.Dot(along, lower))));
        elbow -= Vector3.Round(elbow / 360) * 360;
        var stretch = (along * (half - CatBody.ArmLength / 2)).On(side);
        int mirror = (int)side;
        return Rest.Turn(Arm(side), 0, shoulder.Y * mirror, shoulder.Z * mirror)
            .Turn(Forearm(side), elbow.X, elbow.Y * mirror, elbow.Z * mirror)
            .Move(Forearm(side), stretch.X, stretch.Y).Move(Paw(side), stretch.X, stretch.Y);
    }

    public static Pose Paws(float x, float y, float z) => Both(side => Reach(side, x, y, z));

    public static Pose Both(Func<Side, Pose> half) => half(Side.Left) + half(Side.Right);

    public static Side Other(this Side side) => (Side)(-(int)side);

    /// <summary>1 for the side that is seen on the screen's right, else -1.</summary>
    public static int OnScreen(this Side side) => -(int)side;

    /// <summary>Adds a pose that comes and goes once.</summary>
    public static Clip Beat(this Clip clip, float from, float until, Pose pose, float attack = 0.1f, float release = 0.15f) =>
        clip.Poses((from, Rest), (from + attack, pose, Ease.Out), (MathF.Max(from + attack, until - release), pose), (until, Rest));

    /// <summary>Adds a pose that swings to and fro between itself and its opposite.</summary>
    public static Clip Swing(this Clip clip, float from, float until, int times, Pose pose) =>
        clip.Repeat(from, until, times, pose, pose * -1);

    /// <summary>Adds a pose that comes and goes several times.</summary>
    public static Clip Pulse(this Clip clip, float from, float until, int times, Pose pose) =>
        clip.Poses([.. Enumerable.Range(0, 2 * times + 1).Select(i =>
            new PoseKey(float.Lerp(from, until, i / (2f * times)), i % 2 == 1 ? pose : Rest))]);

    /// <summary>Adds two poses in turn.</summary>
    public static Clip Repeat(this Clip clip, float from, float until, int times, Pose first, Pose second) => clip.Poses(
    [
        (from, Rest),
        .. Enumerable.Range(0, 2 * times).Select(i =>
            new PoseKey(float.Lerp(from, until, (i + 0.5f) / (2 * times)), i % 2 == 0 ? first : second)),
        (until, Rest),
    ]);

    /// <summary>Adds a jump that leaves the floor and lands at the given times, with its crouch before and its squash after.</summary>
    public static Clip Hop(this Clip clip, float from, float until, float height) => clip
        .Poses((from, Rest), ((from + until) / 2, Shift(0, height), Ease.Out), (until, Rest, Ease.In))
        .Poses((from - 0.16f, Rest), (from - 0.03f, Squash(0.1f)), (from + 0.07f, Squash(-0.08f)), (until - 0.03f, Rest),
            (until + 0.06f, Squash(0.1f)), (until + 0.22f, Rest));

    /// <summary>Blinks belong to each clip and not to an overlay, because they must not happen while the eyes are shut.</summary>
    public static Clip Blinks(this Clip clip, params float[] times)
    {
        var shut = Lids(-32, -38);
        return clip.Poses([.. times.SelectMany(at => new PoseKey[] { (at, Rest), (at + 0.07f, shut), (at + 0.2f, Rest) })]);
    }
}
