/*
 * Builds the clips for a party and for breaking open a cookie. Every clip adds pose pieces from
 * Stances and Acting into key poses, sets them at times in seconds, and then chains hops, swings
 * and prop tracks that run on the same clock. A key and the tracks laid over it therefore have to
 * be moved together. The last key falls on the clip's length, so a longer clip needs its last key
 * moved too. PawsApart and Step are pieces to add to a pose, and suit only clasped paws and spread
 * arms.
 */
using static Mirzo.Game.Pet.Acting;
using static Mirzo.Game.Pet.Stances;

namespace Mirzo.Game.Pet;

/// <summary>A new level, and the fortune cookie.</summary>
internal static class PartyClips
{
    /// <summary>Opens clasped paws, for clapping.</summary>
    public static Pose PawsApart { get; } = Both(side => Rest.Turn(CatBones.Arm(side), 0, 38 * (int)side, 0));

    /// <summary>The game lights the candles at 7.34 s and puts them out from 9.34 s.</summary>
    public static Clip Cake()
    {
        // Held by two equal keys from 7.5 to 8 s, so that he is still gazing just after the
        // candles light at 7.34 s.
        var gazing = PawsOnCheeks + Staring + Mouth(0.4f, 1) + Look(0, -18);
        // Reached at 9.36 s, 0.02 s after the candles begin to go out. The breath before it leans
        // back at 9.2 s, so the bend goes from -14 to 16 in 0.16 s. Shifting these keys alone
        // would part the puff from the flames.
        var blowing = ArmsBehind + Blowing + Shut + Brows(0.8f) + Bend(16) + Face(-6);
        // The dance steps start with the spread arms of 1.5 s, and the claps fill the clasped paws
        // of 5.9 to 7.2 s. The cake drops from 0.6 to 0 while his look goes from 30 up to 22 down,
        // and it has shrunk to nothing by 11.1 s, when it stops being shown, so it does not pop
        // out of sight.
        return new Clip("Cake", 11.15f)
            .Poses(
                (0, Content),
                (0.3f, ArmsWide + Amazed + Look(0, 16), Ease.Overshoot),
                (0.9f, ArmsUp + Laughing),
                (1.5f, ArmsWide + Laughing),
                (4.2f, ArmsWide + Glad),
                (4.7f, ArmsWide + Amazed + Look(0, 30)),
                (5.3f, ArmsUp + Amazed + Look(0, -22) + Bend(-8)),
                (5.9f, PawsClasped + Laughing),
                (7.2f, PawsClasped + Glad + Look(0, -16)),
                (7.5f, gazing, Ease.Overshoot),
                (8, gazing),
                (8.3f, PawsClasped + Shut + Smile),
                (8.6f, PawsClasped + Shut + Smile),
                (9.2f, ArmsWide + Staring + Mouth(0.6f, 0, -1) + Bend(-14) + Belly(0.16f) + Squash(-0.06f)),
                (9.36f, blowing, Ease.In),
                (9.9f, blowing),
                (10.25f, ArmsUp + Laughing + TailUp(20)),
                (10.8f, ArmsUp + Laughing),
                (11.15f, ArmsDown + Glad))
            .Hop(0.75f, 1.2f, 0.06f).Hop(10.15f, 10.6f, 0.05f)
            .Repeat(1.5f, 4.4f, 3, Step(Side.Left), Step(Side.Right))
            .Pulse(5.9f, 7.2f, 5, PawsApart)
            .Show(PropName.Notes, 1.2f, 4.8f).Show(PropName.Cake, 4.5f, 11.1f)
            .MoveY(PropName.Cake, (4.5f, 0.6f), (5.5f, 0, Ease.Bounce))
            .Scale(PropName.Cake, (4.5f, 0), (4.7f, 1), (10.7f, 1), (11.1f, 0, Ease.Anticipate));
    }

    /// <summary>The game makes him swell at 3.65 s.</summary>
    public static Clip Growing()
    {
        // The second crouching key adds 0.06 to this squash of 0.16, so he is lowest, at 0.22, at
        // 3.6 s, just before he swells.
        var crouched = PawsOnBelly + Screwed + Pull(Muscle.Cheeks) + Squash(0.16f) + Ears(40);
        var flexing = Paws(0.135f, 0.195f, 0.03f) + Toothy + Sly + Bend(-6)
            + Both(side => Kick(side, 0, 10) + Rest.Scale(CatBones.Paw(side), 1.2f, 1.2f, 1.2f));
        // The trembling stops at 3.65 s, the moment the game makes him swell, and the stretched
        // key follows at 3.9 s.
        return new Clip("Growing", 7.85f)
            .Poses(
                (0, Content),
                (0.5f, ArmsWide + Amazed + Look(24, -18)),
                (1.2f, ArmsWide + Amazed + Look(-24, -18)),
                (1.9f, PawsOnBelly + Amazed + Look(0, -24)),
                (2.6f, crouched),
                (3.6f, crouched + Squash(0.06f)),
                (3.9f, ArmsUp + Staring + Mouth(0.9f, 0.8f) + Squash(-0.16f) + TailUp(30), Ease.Out),
                (4.7f, ArmsWide + Amazed + Look(0, -26), Ease.Elastic),
                (5.3f, ArmsWide + Glad + Look(0, -22)),
                (5.7f, flexing, Ease.Overshoot),
                (7.1f, flexing),
                (7.85f, Content))
            .Swing(0.4f, 2.2f, 6, Belly(0.07f)).Swing(2.4f, 3.65f, 12, Tip(0, 0, 2))
            .Swing(5.7f, 7.1f, 1, Bend(0, 22) + Face(0, 12))
            .Show(PropName.Magic, 0.3f, 5);
    }

    /// <summary>
    /// The spin has the same start and end as the second, higher hop, so he turns only in the air.
    /// It ends on 360, which looks the same as 0, so he faces front again without turning back.
    /// </summary>
    public static Clip Triumphant() => new Clip("Triumphant", 3)
        .Poses(
            (0, Content),
            (0.4f, ArmsUp + Laughing + Both(side => Kick(side, 0, 24))),
            (0.8f, PawsClasped + Toothy),
            (1.2f, ArmsUp + Laughing + Both(side => Kick(side, 0, 24))),
            (1.8f, PawsOnHips + Toothy + Bend(-8) + TailUp(20)),
            (2.5f, PawsOnHips + Toothy + Wink(Side.Right) + Bend(-8) + TailUp(20)),
            (3, Content))
        .Hop(0.2f, 0.65f, 0.06f).Hop(0.95f, 1.55f, 0.09f)
        .Turn(CatBones.Base, (0.95f, 0, 0, 0), (1.55f, 0, 360, 0));

    public static Clip FortuneCookie()
    {
        // Each paw moves out by 0.058 between these two, close to the 0.062 that each cookie half
        // travels over the same 2 to 2.15 s. Change one and the halves leave his paws.
        var (holding, apart) = (Paws(0.04f, 0.15f, 0.092f), Paws(0.098f, 0.15f, 0.09f));
        return new Clip("FortuneCookie", 4.4f)
            .Poses(
                (0, holding + Smile),
                (0.5f, holding + Glad + Look(0, -22)),
                (1.1f, holding + Sly + Gaze(16) + Face(6, -12, 14) + Smile),
                (1.5f, holding + Wincing + Squash(0.04f)),
                (2, holding + Wincing + Squash(0.07f)),
                (2.15f, apart + Amazed + Squash(-0.05f), Ease.Out),
                (2.6f, apart + Lids(36) + Look(-12, -24)),
                (3.3f, apart + Lids(36) + Smile + Look(12, -24)),
                (3.6f, apart + Laughing),
                (4.4f, apart + Glad))
            .Swing(0.7f, 1.3f, 3, Bend(0, 7)).Swing(1.5f, 2, 5, Bend(0, 0, 1.5f))
            .MoveX(PropName.CookieHalf(Side.Left), (2, 0), (2.15f, -0.062f, Ease.Out))
            .MoveX(PropName.CookieHalf(Side.Right), (2, 0), (2.15f, 0.062f, Ease.Out))
            .Scale(PropName.Fortune, (2, 0, 0.3f, 0), (2.15f, 1, 1, 1, Ease.Out));
    }

    /// <summary>One step of a dance, for spread arms.</summary>
    public static Pose Step(Side side) => Sway(side.OnScreen()) + Shift(0.018f * side.OnScreen(), 0) + Face(0, 0, 8 * side.OnScreen())
        + Flap(side, 30) + Flap(side.Other(), -30) + Kick(side.Other(), 18, 20, 0.008f);
}
