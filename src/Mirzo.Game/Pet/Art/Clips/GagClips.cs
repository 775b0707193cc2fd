/*
 * Builds the clips for the comic scenes with the potion, the balloon, the bat, the disco and the
 * flight. Each clip method makes a new Clip, sets whole-body poses at times in seconds, then
 * layers pulses, swings, hops and prop tracks over them. Poses add up, so a method names a base
 * pose once and varies it from key to key. The layers repeat the times of the pose keys as plain
 * numbers, so moving a key means moving the matching layer too. Balloon reads its breaths from
 * Puffs, and Inflating gets its swollen body from Blown.
 */
using static Mirzo.Game.Pet.Acting;
using static Mirzo.Game.Pet.Stances;

namespace Mirzo.Game.Pet;

/// <summary>The funny potion and what it does to him.</summary>
internal static class GagClips
{
    /// <summary>When each breath goes into the balloon.</summary>
    public static IReadOnlyList<float> Puffs { get; } = [1, 2.3f, 3.6f, 4.9f];

    public static Clip Drinking()
    {
        // The paw goes from here to the mouth in gulping between 1.2 and 1.7 s. The bottle's Move
        // and Roll tracks have keys at the same times, so a change to either paw position needs
        // the same change there, or the bottle leaves the paw.
        var holding = OnePaw(Side.Right, 0.1f, 0.15f, 0.08f);
        var gulping = OnePaw(Side.Right, 0.075f, 0.25f, 0.13f) + Face(-20) + Bend(-6) + Shut + Mouth(0.3f, 0, -1.2f);
        var queasy = ArmsWide + Staring + Squint(20) + Pull(Muscle.Cheeks, 1.3f) + Mouth(0, -0.6f, -0.8f) + TailUp(30);
        // He ends queasy, not in Content, so the next clip has to take over from that pose. The
        // bottle shrinks to 0 by 4.3 s, the moment its Show ends, so it does not blink out at full
        // size.
        return new Clip("Drinking", 6.3f)
            .Poses(
                (0, Content),
                (0.4f, holding + Amazed + Look(-26, -8)),
                (1.2f, holding + Sly + Toothy),
                (1.7f, gulping),
                (3.3f, gulping + Face(-5)),
                (3.8f, holding + Blissful + Mouth(0.3f) + Tongue(0.9f, 0.4f, 0.6f)),
                (4.4f, ArmsDown + Blissful),
                (4.6f, PawsOnBelly + Amazed + Look(0, -24), Ease.Out),
                (5.2f, queasy),
                (6.3f, queasy))
            .Pulse(1.8f, 3.3f, 4, Belly(0.08f) + Pull(Muscle.Cheeks, 0.6f))
            .Hop(4.5f, 4.72f, 0.02f).Swing(5.1f, 6.3f, 10, Tip(0, 0, 2.5f) + Belly(0.06f))
            .Show(PropName.Bottle, 0, 4.3f).Show(PropName.Magic, 4.6f)
            .Scale(PropName.Bottle, (0, 0), (0.4f, 1, Ease.Overshoot), (4, 1), (4.3f, 0))
            .Move(PropName.Bottle, (1.2f, 0, 0, 0), (1.7f, -0.04f, 0.105f, 0.035f), (3.3f, -0.04f, 0.112f, 0.03f), (3.8f, 0, 0, 0))
            .Roll(PropName.Bottle, (1.2f, 0), (1.7f, 100), (3.3f, 112), (3.8f, 0));
    }

    /// <summary>The game bursts the balloon at 6.4 s.</summary>
    public static Clip Balloon()
    {
        // Holds the paws and lips at the knot from 0.6 to 6.38 s, while later keys add only more
        // strain. The last of them comes 0.02 s before the burst, and blasted follows 0.17 s after
        // it.
        var blowing = Paws(0.04f, 0.185f, 0.115f) + Mouth(0.15f, 0, -1.4f) + Face(0, 24);
        var blasted = Seated + ArmsUp + Staring + Squint(14) + Mouth(0.5f, -0.8f) + Ears(60) + Bend(-12) + Shift(0, 0, -0.05f);
        // The knot grows 0.2 with each puff over 0.8 s and rests until the next: 0.2 to 0.4 from 1
        // s, 0.4 to 0.6 from 2.3 s, and 1 at 5.7 s. Puffs must therefore lie more than 0.8 s
        // apart, and the last must come before 5.6 s, to keep the keys in order.
        var clip = new Clip("Balloon", 9)
            .Poses(
                (0, Content),
                (0.6f, blowing),
                (5.6f, blowing + Bend(-6) + Staring),
                (6.38f, blowing + Bend(-10) + Screwed + Ears(45)),
                (6.55f, blasted, Ease.Out),
                (7.3f, blasted),
                (7.6f, Seated + PawsOnBelly + Laughing),
                (8.2f, Seated + PawsOnBelly + Laughing),
                (8.6f, ArmsWide + Glad),
                (9, Content))
            .Pulse(7.5f, 8.2f, 4, Squash(0.04f)).Hop(8.35f, 8.7f, 0.03f)
            .Scale(PropName.BalloonKnot, [(0.2f, 0), (0.6f, 0.2f),
                .. Puffs.SelectMany((at, i) => new Keyframe[] { (at, 0.2f + 0.2f * i), (at + 0.8f, 0.4f + 0.2f * i) }), (6.4f, 1.12f)]);
        // Each puff gets a breath in, starting 0.45 s early, and a blow with full cheeks, starting
        // on the puff itself. The two overlap for 0.1 s. Beat changes the clip in place, so its
        // result can be dropped here.
        foreach (float at in Puffs)
            clip.Beat(at - 0.45f, at + 0.1f, Belly(0.14f) + Squash(-0.04f), 0.3f)
                .Beat(at, at + 0.85f, Pull(Muscle.Cheeks, 1.4f) + Squash(0.03f));
        return clip;
    }

    /// <summary>Hiccups blow him up until he floats; then he whizzes round as the air goes out.</summary>
    public static Clip Inflating()
    {
        var puffed = ArmsWide + Staring + Mouth(0, -0.3f, -1);
        // The largest of three swellings, 0.3, 0.6 and 0.85. Each arrives with an elastic ease,
        // and a second key with the same swell holds it until the next hiccup.
        var round = puffed + Blown(0.85f) + Pull(Muscle.Cheeks, 1.6f) + Both(side => Kick(side, 0, 35));
        var empty = ArmsUp + Screwed + Mouth(0.5f, 0, -1.2f) + Belly(-0.15f);
        // The spin makes two whole turns, 720 degrees, so he faces front again at 5.4 s, just
        // before he lands at 5.55 s. Any other angle that is not a multiple of 360 would leave him
        // sitting askew.
        return new Clip("Inflating", 7.4f)
            .Poses(
                (0, Content),
                (0.3f, puffed + Blown(0.3f) + Pull(Muscle.Cheeks, 0.6f), Ease.Elastic),
                (0.9f, puffed + Blown(0.3f) + Look(0, -20)),
                (1.2f, puffed + Blown(0.6f) + Pull(Muscle.Cheeks), Ease.Elastic),
                (1.7f, puffed + Blown(0.6f) + Pull(Muscle.Cheeks)),
                (2, round, Ease.Elastic),
                (4, round + Shift(0, 0.11f) + Look(0, -20)),
                (4.4f, empty + Blown(0.6f) + Shift(0.07f, 0.14f) + Tip(0, 0, 14)),
                (4.8f, empty + Blown(0.3f) + Shift(-0.07f, 0.08f) + Tip(0, 0, -14)),
                (5.2f, empty + Shift(0.03f, 0.15f) + Tip(0, 0, 10)),
                (5.55f, Seated + ArmsLimp + Dizzy + Squash(0.2f), Ease.In),
                (5.9f, Seated + ArmsLimp + Dizzy, Ease.Overshoot),
                (6.5f, Seated + ArmsLimp + Dizzy),
                (7, ArmsWide + Laughing),
                (7.4f, Content))
            .Swing(2, 4, 2, Tip(0, 0, 7)).Swing(2.2f, 4, 6, Flap(18) + Kick(Side.Left, 20) + Kick(Side.Right, -20))
            .Turn(CatBones.Base, (4.1f, 0, 0, 0), (5.4f, 0, 720, 0))
            .Hop(6.7f, 7.05f, 0.03f)
            .Show(PropName.Suds, 0.1f, 5.4f).Show(PropName.Stars, 5.55f, 6.7f);
    }

    /// <summary>Swells the whole trunk, and nothing that hangs on it.</summary>
    private static Pose Blown(float swell)
    {
        // The chest inherits the width of the hips, so its own scale is divided by it. With a
        // swell of 0.85 the hips are 1.85 wide and the chest scale is 1.68 / 1.85 = 0.91, which
        // makes it 1.68 wide in all. The swell must stay above -1, or wide reaches 0.
        float wide = 1 + swell, chest = (1 + swell * 0.8f) / wide;
        // The tail root undoes the width of the hips, and the head that of hips and chest
        // together, so both keep their size. The forearms undo only the square root, 1.36 for a
        // swell of 0.85. The legs are not scaled but moved apart, to stay under the wider hips.
        return Rest.Scale(CatBones.Hips, wide, 1, wide).Scale(CatBones.Chest, chest, 1, chest) + Shrunk(CatBones.TailRoot, wide)
            + Shrunk(CatBones.Head, wide * chest)
            + Both(side => Shrunk(CatBones.Forearm(side), MathF.Sqrt(wide)) + Rest.Move(CatBones.Leg(side), 0.02f * swell * (int)side, 0));

        static Pose Shrunk(string bone, float by) => Rest.Scale(bone, 1 / by, 1, 1 / by);
    }

    /// <summary>
    /// Starts in the air, without a Content key, to carry on from flight. The flapping stops at 0.9
    /// s, just before he looks down at 1 s, and only then does he drop.
    /// </summary>
    public static Clip BackFromTheBat()
    {
        var flapping = ArmsWide + Sly + Toothy + Ears(-14);
        return new Clip("BackFromTheBat", 3.2f)
            .Poses(
                (0, flapping + Shift(0, 0.1f)),
                (0.7f, flapping + Shift(0, 0.11f)),
                (1, ArmsWide + Amazed + Look(0, -28) + Shift(0, 0.11f)),
                (1.25f, ArmsUp + Wincing + Squash(0.2f), Ease.In),
                (1.6f, PawsOnBelly + Amazed + Look(0, -20), Ease.Overshoot),
                (2, PawsOnCheeks + Amazed),
                (2.4f, PawsOnCheeks + Laughing),
                (2.7f, ArmsDown + Laughing),
                (3.2f, Content))
            .Swing(0, 0.9f, 4, Flap(34));
    }

    public static Clip Disco()
    {
        // Eight poses fall every 0.5 s from 0.5 to 4 s: four to the left, then four to the right,
        // up on even beats and down on odd ones. The pulses start at 0.25 s, so each half-second
        // pulse is centred on a pose. A new tempo must change both.
        return new Clip("Disco", 7)
            .Poses([
                (0, Content),
                .. Enumerable.Range(0, 8).Select(beat =>
                    new PoseKey(0.5f + beat * 0.5f, Pointing(beat < 4 ? Side.Left : Side.Right, beat % 2 == 0), Ease.Overshoot)),
                (4.5f, ArmsWide + Laughing), (5.4f, PawsClasped + Laughing),
                (5.7f, Pointing(Side.Left, true) + Wink(Side.Right), Ease.Overshoot), (6.4f, Pointing(Side.Left, true) + Wink(Side.Right)),
                (7, Content)])
            .Pulse(0.25f, 4.25f, 8, Squash(0.05f))
            .Turn(CatBones.Base, (4.4f, 0, 0, 0), (5.6f, 0, 720, 0))
            .Show(PropName.Notes, 0, 6.5f).Show(PropName.Magic, 0, 6.5f).Show(PropName.MirrorBall)
            .MoveY(PropName.MirrorBall, (0, 0.5f), (0.6f, 0, Ease.Overshoot), (6.3f, 0), (7, 0.6f, Ease.Anticipate))
            .Turn(PropName.MirrorBall, t => new(0, 70 * t, 0));

        // The other paw stays on the hip. Sway and look have opposite signs, and both flip between
        // up and down. Multiplying them by OnScreen mirrors the pose for the other side.
        static Pose Pointing(Side side, bool isUp) => OnHip(side.Other()) + Toothy + (isUp
            ? Reach(side, 0.16f, 0.235f, 0.04f) + Sway(-side.OnScreen()) + Look(16 * side.OnScreen(), 14) + Kick(side, 0, 16)
            : Reach(side, -0.02f, 0.095f, 0.08f) + Sway(side.OnScreen()) + Look(-16 * side.OnScreen(), -12));
    }

    public static Clip Flying()
    {
        // Shared by the three keys in the air, which add only place and tilt. The 18 flaps between
        // 0.4 and 4.9 s make four a second and end before the landing at 5.2 s.
        var flying = ArmsWide + Laughing + Both(side => Kick(side, -25, 8)) + TailUp(20);
        return new Clip("Flying", 6)
            .Poses(
                (0, Content),
                (0.5f, ArmsWide + Screwed + Squash(0.1f)),
                (1.4f, ArmsWide + Amazed + Look(0, -24) + Shift(0, 0.08f)),
                (2.4f, flying + Shift(0.07f, 0.14f) + Tip(12, 25, 8)),
                (3.5f, flying + Shift(-0.07f, 0.1f) + Tip(12, -25, -8)),
                (4.5f, flying + Shift(0.03f, 0.13f)),
                (5.2f, ArmsUp + Glad + Squash(0.12f), Ease.In),
                (5.55f, ArmsUp + Laughing),
                (6, Content))
            .Swing(0.4f, 4.9f, 18, Flap(32));
    }
}
