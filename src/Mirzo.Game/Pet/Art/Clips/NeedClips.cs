/*
 * Builds the clips that show hunger, boredom, tiredness, a full bladder and neglected washing or
 * teeth. Most start and end in the resting pose of their need, such as Hungry, Weary or Bursting,
 * so clips of one need can follow each other without a jump. Those about breath and teeth go from
 * Content to Sad instead. Peckish, Moping, NoddingOff and Squirming loop, so their last pose must
 * match their first. The others play once, and their hops, swings and props are timed by hand to
 * the pose keys.
 */
using static Mirzo.Game.Pet.Acting;
using static Mirzo.Game.Pet.Stances;

namespace Mirzo.Game.Pet;

/// <summary>How he shows what he needs.</summary>
internal static class NeedClips
{
    /// <summary>Seconds between two bangs on the table.</summary>
    public const float BangBeat = 0.36f;

    public static Clip Peckish()
    {
        // Places only the left paw. The four keys that use it put the right paw in two spots by
        // turns, 0.4 s apart, which makes it rub the belly while the rest of him keeps still.
        var low = Sad + Slump + Look(0, -14) + Reach(Side.Left, 0.055f, 0.105f, 0.06f);
        return new Clip("Peckish", 4.4f, loop: true)
            .Poses(
                (0, Hungry),
                (0.5f, low + Reach(Side.Right, 0.01f, 0.125f, 0.076f)),
                (0.9f, low + Reach(Side.Right, 0.035f, 0.09f, 0.074f)),
                (1.3f, low + Reach(Side.Right, 0.01f, 0.125f, 0.076f)),
                (1.7f, low + Reach(Side.Right, 0.035f, 0.09f, 0.074f)),
                (2.3f, Hungry + Face(-6, 0, 8) + EyeSize(1.07f)),
                (3.7f, Hungry + Face(-6, 0, 10) + EyeSize(1.07f)),
                (4.4f, Hungry))
            .Pulse(2.5f, 3.5f, 5, Mouth(0.07f))
            .Blinks(1.9f, 3.8f);
    }

    public static Clip DreamingOfFish()
    {
        // Gives each paw its own Reach, the right one up at the mouth. The three flaps from 0.3 to
        // 1.1 s move just that one, during the hold.
        var pointing = Reach(Side.Right, 0.05f, 0.19f, 0.118f) + Reach(Side.Left, 0.042f, 0.105f, 0.068f) + Pleading + Mouth(0.9f)
            + Face(-6) + Ears(16);
        var dreaming = PawsClasped + Look(-22, 26) + Lids(42) + Brows(0.8f, 0.6f) + Mouth(0.3f, 0.9f) + Tongue(0.8f, 0, 0.5f);
        // He grabs at the thought at 3.35 s and closes his paws at 3.5 s. The bubble swells to 1.2
        // at that same moment and is gone 0.12 s later, as if he had popped it. The first scale
        // key keeps it at full size until 3.4 s.
        return new Clip("DreamingOfFish", 4.6f)
            .Poses(
                (0, Hungry),
                (0.3f, pointing),
                (1.1f, pointing),
                (1.6f, dreaming),
                (3.1f, dreaming + Sway(-0.4f)),
                (3.35f, Paws(0.07f, 0.2f, 0.09f) + Look(-24, 28) + Mouth(0.9f, 0.5f) + Squash(-0.06f) + Bend(0, 0, -8)),
                (3.5f, PawsClasped + Look(-20, 20) + Screwed + Squash(0.04f), Ease.In),
                (4.1f, Hungry + Face(6)),
                (4.6f, Hungry))
            .Pulse(0.3f, 1.1f, 3, Flap(Side.Right, 9))
            .Scale(PropName.Thought, (3.4f, 1), (3.5f, 1.2f), (3.62f, 0));
    }

    public static Clip Rumbling()
    {
        var startled = ArmsWide + Staring + Look(0, -28) + Mouth(0.25f, -0.6f, -0.7f) + Bend(-6);
        // The second Hungry key keeps him still until the belly starts to shake at 0.3 s. He is
        // startled only at 0.45 s, so the noise comes first and his surprise after it. The growl
        // shrinks away between 1.7 and 1.9 s, once his paws cover the belly.
        return new Clip("Rumbling", 3.4f)
            .Poses(
                (0, Hungry),
                (0.3f, Hungry),
                (0.45f, startled, Ease.Out),
                (1.4f, startled),
                (1.7f, PawsOnBelly + Wincing + Bend(16) + KnockKneed),
                (2.3f, PawsOnBelly + Wincing + Bend(14) + KnockKneed),
                (2.8f, Hungry + Face(-5)),
                (3.4f, Hungry))
            .Swing(0.3f, 1.7f, 7, Belly(0.11f))
            .Scale(PropName.Growl, (1.7f, 1), (1.9f, 0));
    }

    public static Clip BangingTheTable()
    {
        var demanding = Lids(44, -60, -14) + Brows(0, -0.7f);
        // Both poses share the angry brows, so only the paws, mouth and body change with each
        // bang.
        var (raised, down) = (Paws(0.125f, 0.195f, 0.07f) + demanding + Mouth(0.7f) + Face(-6),
            Paws(0.105f, 0.135f, 0.085f) + demanding + Mouth(0.1f, -0.6f) + Squash(0.04f));
        // Seven bangs fall at 0.2, 0.56 and so on to 2.36 s. The paws take 0.24 s to rise and the
        // remaining 0.12 s to come down, which gives the blow its weight. BangBeat must stay above
        // 0.24 for the keys to keep their order, and below about 0.41 so that the last rise ends
        // before 2.9 s.
        return new Clip("BangingTheTable", 3.4f)
            .Poses([
                (0, raised),
                .. Enumerable.Range(0, 7).Select(i => 0.2f + i * BangBeat)
                .SelectMany(at => new PoseKey[] { (at, down, Ease.In), (at + 0.24f, raised, Ease.Out) }),
                (2.9f, Paws(0.105f, 0.14f, 0.085f) + Sad), (3.4f, Hungry)])
            .Show(PropName.Fork, 0, 3.1f).Show(PropName.Spoon, 0, 3.1f);
    }

    /// <summary>Pushes a ball of wool about with his foot, and sighs.</summary>
    public static Clip Moping() => new Clip("Moping", 5, loop: true)
        .Poses(
            (0, Bored),
            (0.6f, Bored + Look(14, -10)),
            (2.6f, Bored + Look(18, -10)),
            (3.3f, Bored + Look(-6, 22) + Squash(-0.05f) + Flap(12) + Mouth(0.2f)),
            (4.1f, Bored + Bend(8) + Squash(0.04f) + Blowing * 0.7f + Ears(16)),
            (5, Bored))
        .Pulse(0.6f, 2.8f, 2, Kick(Side.Left, 26, 14, 0.008f) + Sway(-0.4f))
        .Show(PropName.Wool)
        .Scale(PropName.Wool, (0, 0), (0.3f, 1), (4.6f, 1), (5, 0))
        .MoveX(PropName.Wool, (0.9f, 0), (1.4f, -0.03f, Ease.Out), (2, 0), (2.15f, 0), (3.6f, -0.08f, Ease.Out))
        .Roll(PropName.Wool, (0.9f, 0), (1.4f, 60, Ease.Out), (2, 0), (2.15f, 0), (3.6f, 160, Ease.Out));

    /// <summary>
    /// He sinks for 1.7 s, from 0.7 to 2.4 s, and starts awake in 0.18 s. The head shake from 2.8
    /// to 3.4 s comes after the start, and a slow return to Weary closes the loop.
    /// </summary>
    public static Clip NoddingOff() => new Clip("NoddingOff", 4.6f, loop: true)
        .Poses(
            (0, Weary),
            (0.7f, Weary + Sway(0.4f)),
            (2.4f, ArmsLimp + Slump + Shut + Bend(8, 0, 7) + Face(14, 0, 10) + Ears(42) + Mouth(0.2f, -0.3f, -0.6f)),
            (2.58f, ArmsDown + Flap(20) + Staring + Squash(-0.05f) + Mouth(0.15f, -0.4f), Ease.Out),
            (3, ArmsDown + Lids(40) + Brows(0.6f) + Ears(8)),
            (4.6f, Weary))
        .Swing(2.8f, 3.4f, 2, Face(0, 9));

    public static Clip Yawn()
    {
        // Closes the rubbed left eye and leaves the right one half open. The lids are set one by
        // one, because Lids would move both alike.
        var rubbing = OnePaw(Side.Left, 0.066f, 0.252f, 0.11f) + Lid(Side.Left, -28, -32) + Lid(Side.Right, 4, -50) + Face(12, 5, 8)
            + Ears(28) + Brows(0, 0.6f);
        // The yawn has two keys, and the second leans and stretches a little further, so he keeps
        // moving through the 0.8 s instead of freezing.
        return new Clip("Yawn", 3.8f)
            .Poses(
                (0, Weary),
                (0.6f, ArmsUp + Yawning + Face(-12) + Bend(-7) + Squash(-0.06f)),
                (1.4f, ArmsUp + Yawning + Face(-15, 0, 6) + Bend(-8, 0, 6) + Squash(-0.08f)),
                (1.9f, ArmsLimp + Shut + Slump + Ears(30) + Squash(0.04f)),
                (2.3f, rubbing),
                (3.1f, rubbing),
                (3.8f, Weary))
            .Swing(2.3f, 3.1f, 3, Flap(Side.Left, 4) + Face(0, 2));
    }

    /// <summary>
    /// The five swings fill the 3.2 s loop exactly. The two glances, one to each side, run from 0.6
    /// to 1.4 s and from 1.5 to 2.3 s. They must not overlap, or their opposite looks would cancel
    /// out.
    /// </summary>
    public static Clip Squirming() => new Clip("Squirming", 3.2f, loop: true)
        .Poses((0, Bursting))
        .Swing(0, 3.2f, 5, Sway(0.8f) + Face(0, 0, 3))
        .Beat(0.6f, 1.4f, Look(26)).Beat(1.5f, 2.3f, Look(-26))
        .Show(PropName.Sweat)
        .Blinks(2.6f);

    public static Clip Desperate()
    {
        var clenched =
            PawsInLap + KnockKneed + Bend(16) + Face(-14) + Screwed + Pull(Muscle.Cheeks) + Mouth(0, -1, -0.6f) + Ears(34) + TailUp(24);
        // The three hops rise from 0.03 to 0.04, so the need seems to grow. All of them fall
        // inside the clenched hold from 0.25 to 1.9 s; the trembling starts only after it.
        return new Clip("Desperate", 3.2f)
            .Poses((0, Bursting), (0.25f, clenched), (1.9f, clenched), (2.2f, Bursting + EyeSize(1.1f) + Mouth(0.4f)), (3.2f, Bursting))
            .Hop(0.3f, 0.6f, 0.03f).Hop(0.85f, 1.15f, 0.035f).Hop(1.4f, 1.7f, 0.04f)
            .Swing(2.1f, 3, 8, Sway(0.25f))
            .Show(PropName.Sweat).Show(CatRig.Blush, 0.2f, 2.2f);
    }

    /// <summary>Breathes on his paw, sniffs it, and reels.</summary>
    public static Clip BadBreath()
    {
        // Keeps the paw in one place before the mouth from 0.35 to 1.72 s, while only the face
        // changes from breathing out to sniffing to shock.
        var paw = OnePaw(Side.Right, 0.04f, 0.195f, 0.135f);
        var reeling =
            OnePaw(Side.Right, 0.1f, 0.18f, 0.1f) + Screwed + Mouth(0.5f, -1.2f) + Tongue(1) + Face(-8, 22, 8) + Bend(-8) + Ears(40);
        // The shock takes 0.12 s after the second sniff, and the reeling follows at 2.05 s. Only
        // then does the right paw start to fan, for as long as the pose is held.
        return new Clip("BadBreath", 3.6f)
            .Poses(
                (0, Content),
                (0.35f, paw + Mouth(0.8f) + Sly),
                (1, paw + Mouth(0.7f) + Sly + Face(4)),
                (1.2f, paw + Shut + Face(8, -6)),
                (1.6f, paw + Shut + Face(8, -6)),
                (1.72f, paw + Staring + Squint(16) + Mouth(0, -1), Ease.Out),
                (2.05f, reeling),
                (2.9f, reeling),
                (3.6f, ArmsDown + Sad))
            .Pulse(1.2f, 1.6f, 2, Face(-4))
            .Swing(2.05f, 2.9f, 4, Flap(Side.Right, 16))
            .Show(PropName.Stink, 0.35f, 3);
    }

    public static Clip PickingTeeth()
    {
        // Shared by the first pose, with the paws hidden behind him, and by the picking, so the
        // teeth stay in view until 2.6 s. The key at 3 s leaves it out, and the grin turns into a
        // sad face.
        var bared = Pull(Muscle.Grin, 1.1f) + Mouth(0.15f, -0.5f) + Ears(18);
        var picking = OnePaw(Side.Left, 0.05f, 0.205f, 0.112f) + bared + Lid(Side.Left, 5, -20) + Gaze(-14, 16) + Face(0, 0, 9)
            + Pull(Muscle.Skew, -0.7f);
        // The single slow swing turns the head once to each side while he shows his teeth. The
        // five small flaps move the left paw during the picking alone, from 1.7 to 2.6 s.
        return new Clip("PickingTeeth", 3.6f)
            .Poses(
                (0, Content),
                (0.35f, ArmsBehind + bared + Pleading + Bend(12) + Face(-14)),
                (1.3f, ArmsBehind + bared + Pleading + Bend(13) + Face(-14)),
                (1.7f, picking),
                (2.6f, picking),
                (3, OnePaw(Side.Left, 0.09f, 0.17f, 0.1f) + Sad + Look(20, -14) + Mouth(0.3f) + Tongue(0.9f)),
                (3.6f, ArmsDown + Sad))
            .Swing(0.4f, 1.3f, 1, Face(0, 12))
            .Swing(1.7f, 2.6f, 5, Flap(Side.Left, 4));
    }
}
