/*
 * Defines the clips of the album's main view and the conditions that start them. Slot, Page and
 * Blink go through Flagged, which switches between a still state and a looping clip by a boolean
 * parameter. Sticker and Hand choose among several clips by the value of an integer parameter
 * instead. The lists are built once and shared, so per-object state belongs in the animator's
 * parameters and not here.
 */
using static Mirzo.Game.Album.StickersMain;

namespace Mirzo.Game.Album;

/// <summary>The animations of the main view.</summary>
public static class AlbumMotions
{
    /// <summary>
    /// The clips address their targets by these names, so the animated objects need parts that
    /// carry them.
    /// </summary>
    public const string Holder = "Holder";
    public const string Outline = "Outline";
    public const string Prize = "Prize";
    public const string Blinker = "Blinker";
    public const string Halo = "Halo";
    public const string Finger = "Finger";
    public const string Ripple = "Ripple";

    private const string Rest = "Rest";
    /// <summary>
    /// The length of the hand's four clips and the time of their last keys, so changing it alters
    /// the pace without leaving keys behind.
    /// </summary>
    private const float HandBeat = 0.3f;

    /// <summary>Three ways of being stuck down: slapped, twirled and smoothed.</summary>
    public static IReadOnlyList<AnimatorState> Sticker { get; } =
    [
        new(new Clip(Rest, 0)),
        Sticking(1, new Clip("Slap", 0.8f)
            .Scale(Holder, (0, 1), (0.35f, 1.45f, Ease.Out), (0.55f, 0.88f, Ease.In), (0.8f, 1, Ease.Overshoot))
            .Roll(Holder, (0, 0), (0.35f, 12), (0.55f, 0, Ease.In))),
        Sticking(2, new Clip("Twirl", 0.8f)
            .Scale(Holder, (0, 1), (0.3f, 1.35f, Ease.Out), (0.55f, 0.9f, Ease.In), (0.8f, 1, Ease.Overshoot))
            .Roll(Holder, (0, 0), (0.55f, -360))),
        Sticking(3, new Clip("Smooth", 0.8f)
            .Scale(Holder, (0, 1), (0.18f, 1.3f, 0.9f, 1), (0.38f, 0.92f, 1.3f, 1), (0.55f, 1.1f, 0.88f, 1), (0.8f, 1, Ease.Overshoot))
            .Roll(Holder, (0, 0), (0.18f, -7), (0.38f, 7), (0.55f, 0))),
    ];

    /// <summary>The lit slot breathes, and a ghost of its sticker comes and goes.</summary>
    public static IReadOnlyList<AnimatorState> Slot { get; } = Flagged(Param, new Clip("Lit", 1.1f, loop: true)
        .Plus(Motions.Pulse(Outline, 0.06f))
        .Drive("", (slot, alpha) => slot.Require<Sprite>().Colour = Colour.White.WithAlpha(alpha), (0, 0.2f), (0.55f, 0.6f), (1.1f, 0.2f)));

    /// <summary>
    /// The prize wobbles for the first 0.6 seconds and then keeps still for 2, and its last keys
    /// equal its first, so the loop restarts without a jump.
    /// </summary>
    public static IReadOnlyList<AnimatorState> Page { get; } = Flagged(ActiveFlag, new Clip("Open", 2.6f, loop: true)
        .Roll(Prize, (0, 0), (0.12f, 9), (0.28f, -8), (0.44f, 6), (0.6f, 0))
        .Scale(Prize, (0, 1), (0.25f, 1.12f), (0.6f, 1)));

    public static IReadOnlyList<AnimatorState> Blink { get; } = Flagged(MainPageInterface.BlinkFlag, new Clip("Blink", 0.9f, loop: true)
        .Plus(Motions.Pulse(Blinker, 0.14f, 0.9f))
        .Show(Halo)
        .Fade(Halo, (0, 0.3f), (0.45f, 1), (0.9f, 0.3f)));

    /// <summary>
    /// Press shrinks the finger from 1 to 0.84, Hold keeps it there and Release brings it back, so
    /// each begins at the size where the one before ended.
    /// </summary>
    public static IReadOnlyList<AnimatorState> Hand { get; } =
    [
        new(new Clip("Idle", HandBeat), When.Int(Param, StickersTutorial.Idle)),
        new(Touch("Press", 1, 0.84f).Show(Ripple).Scale(Ripple, (0, 0.2f), (HandBeat, 1, Ease.Out)), When.Int(Param, StickersTutorial.Press)),
        new(Touch("Hold", 0.84f, 0.84f).Show(Ripple), When.Int(Param, StickersTutorial.Hold)),
        new(Touch("Release", 0.84f, 1), When.Int(Param, StickersTutorial.Release)),
    ];

    public static Clip Star { get; } = new Clip("Star", 1)
        .Scale("", (0, 0.01f), (0.25f, 1, Ease.Overshoot), (0.6f, 1), (0.95f, 0.01f, Ease.In))
        .Roll("", (0, -60), (1, 40, Ease.Out));

    /// <summary>Rests, or plays a clip while a flag is set.</summary>
    public static IReadOnlyList<AnimatorState> Flagged(string flag, Clip clip) =>
        [new(new Clip(Rest, 0), When.Bool(flag, false)), new(clip, When.Bool(flag))];

    /// <summary>
    /// With no fade the clip's own keys apply from the start; the three clips press down at 0.55
    /// and settle at 0.8, the times of the pat and the chime in AlbumSounds.Smoothing.
    /// </summary>
    private static AnimatorState Sticking(int value, Clip clip) => new(clip, When.Int(Param, value)) { Fade = 0 };

    private static Clip Touch(string name, float from, float to) => new Clip(name, HandBeat).Scale(Finger, (0, from), (HandBeat, to));
}
