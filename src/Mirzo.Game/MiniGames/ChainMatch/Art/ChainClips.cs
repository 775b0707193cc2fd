/*
 * Defines the puzzle's animations: lists of states for items, explosions and banners, and single
 * clips for the smaller effects. Item states start on triggers and explosions on a colour number,
 * while From limits the states that a new one may break into. Some clips also call a method by
 * name at a set time, so changing their length changes when the game hears that they are done.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

public static class ChainClips
{
    /// <summary>The child of an item that its clips move.</summary>
    public const string Body = "Sprite";

    private const string Rest = "Rest";
    private const string Landing = "Land";
    private const string Hinting = "Hint";
    private const float ExplosionSeconds = 0.3f;

    /// <summary>
    /// The states that a landing or a hint may start from. Awake is left out, so an awake item does
    /// neither.
    /// </summary>
    private static readonly string[] Calm = [Rest, Landing, Hinting];
    /// <summary>
    /// Appear, Burst and Fade are missing here too, so only the two states without a From, those
    /// for Destroy and Fade, can break into them. Static initialisers run in the order written, so
    /// both lists must stand above Item.
    /// </summary>
    private static readonly string[] Settled = [.. Calm, "Awake"];

    /// <summary>Nothing but the item's end may cut the appear clip short: a change of kind waits for its event.</summary>
    public static IReadOnlyList<AnimatorState> Item { get; } =
    [
        new(new Clip("Appear", 0.25f).Scale(Body, (0, 0.3f), (0.25f, 1, Ease.Overshoot)).Event(0.25f, nameof(ChainMatch.Item.SetAppeared)),
            When.Trigger(ItemCues.Appear)) { From = Settled, Then = Rest, Fade = 0 },
        new(new Clip("Burst", 0.14f).Scale(Body, (0, 1.15f), (0.05f, 1.3f), (0.14f, 0, Ease.In)), When.Trigger(ItemCues.Destroy)) { Fade = 0 },
        new(new Clip("Fade", 0.35f).Scale(Body, (0, 1), (0.35f, 0, Ease.Anticipate)).Roll(Body, (0, 0), (0.35f, 160)), When.Trigger(ItemCues.Fade)),
        new(new Clip("Awake", 0.7f, loop: true)
            .Scale(Body, t => new(1.13f + 0.04f * Maths.Wave(t / 0.35f), 1.13f - 0.04f * Maths.Wave(t / 0.35f), 1))
            .Turn(Body, t => new(0, 0, 6 * Maths.Wave(t / 0.7f))), When.Trigger(ItemCues.Wake)) { From = Settled, Fade = 0.06f },
        new(new Clip(Rest, 0), When.Trigger(ItemCues.Sleep)) { From = Settled },
        new(new Clip(Landing, 0.36f)
            .Scale(Body, (0, 1), (0.07f, 1.16f, 0.8f, 1, Ease.Out), (0.2f, 0.95f, 1.07f, 1), (0.36f, 1))
            .MoveY(Body, (0, 0), (0.07f, -0.15f, Ease.Out), (0.2f, 0.07f), (0.36f, 0)),
            When.Trigger(ItemCues.Land)) { From = Calm, Then = Rest, Fade = 0 },
        new(new Clip(Hinting, 0.9f)
            .MoveY(Body, (0, 0), (0.18f, 0.3f, Ease.Out), (0.36f, 0, Ease.In), (0.54f, 0.22f, Ease.Out), (0.72f, 0, Ease.In))
            .Scale(Body, (0, 1), (0.18f, 1.08f, 1.18f, 1), (0.36f, 1.16f, 0.92f, 1), (0.54f, 1.06f, 1.14f, 1), (0.72f, 1.1f, 0.93f, 1), (0.9f, 1)),
            When.Trigger(ItemCues.Hint)) { From = Calm, Then = Rest },
    ];

    /// <summary>
    /// Cuts a hint's bounce or a landing short, so that a move starts from still items. The appear clip plays on, since a change of
    /// kind waits for its end, and so do the clips of an item that is going.
    /// </summary>
    public static void StopPlayback(Animator anim)
    {
        // An awake item is left alone as well, since Awake is neither of the two names.
        if (anim.State.Name is Landing or Hinting)
            anim.Play(Rest);
    }

    /// <summary>A bomb leans a little, over whatever else it does.</summary>
    public static Clip BombSway { get; } = new Clip("Bomb", 0).Following(ItemCues.IsBomb, new Clip("Lean", 0).Roll(Body, (0, 0), (1, -4)));

    /// <summary>
    /// Each juice colour has its own state, picked by its index: 2 plays Splash2 in the third
    /// colour. Reordering ChainPictures.JuiceColours therefore changes what a number shows. The
    /// last key and the event share ExplosionSeconds, so the end is reported just as the splash
    /// turns clear.
    /// </summary>
    public static IReadOnlyList<AnimatorState> Explosion { get; } =
    [
        new(new Clip(Rest, 0).Fade("Splash", (0, 0)), When.Trigger(ItemAnimEvents.StopTrigger)) { Fade = 0 },
        .. ChainPictures.JuiceColours.Select((colour, i) => new AnimatorState(
            new Clip($"Splash{i}", ExplosionSeconds)
                .Tint("Splash", (0, colour.Lighter(0.6f)), (0.1f, colour), (0.16f, colour), (ExplosionSeconds, colour.WithAlpha(0)))
                .Scale("Splash", (0, 0.3f), (ExplosionSeconds, 1.25f, Ease.Out))
                .Event(ExplosionSeconds, nameof(ItemAnimEvents.SetAnimationDestroyingFinished)),
            When.Int(ItemAnimEvents.ColourParameter, i)) { Fade = 0 }),
    ];

    /// <summary>
    /// The fade is over at 1 second while the spin runs on to 1.5, so the last half second is not
    /// seen.
    /// </summary>
    public static Clip Tumble { get; } = new Clip(Square.TumbleClip, 1.5f).Roll("", (0, 0), (1.5f, 320, Ease.Linear)).Fade("", (0.5f, 1), (1, 0));

    /// <summary>
    /// The beam shoots out from a twentieth of its length to the whole in 0.14 seconds, then thins
    /// to nothing without getting shorter.
    /// </summary>
    public static Clip Streak { get; } = new Clip("Streak", 0.5f)
        .Scale("Beam", (0, 0.05f, 1.3f, 1), (0.14f, 1, 1, 1, Ease.Out), (0.5f, 1, 0, 1, Ease.In))
        .Show("Beam", until: 0.5f);

    /// <summary>
    /// The text is clear from 0.85 seconds on, before its rise ends at 1 and the clip at 1.4.
    /// </summary>
    public static Clip Points { get; } = new Clip("Points", 1.4f)
        .Scale("Text", (0, 0.2f), (0.25f, 1, Ease.Overshoot))
        .MoveY("Text", (0, 0), (1, 1.3f, Ease.Out))
        .Fade("Text", (0.55f, 1), (0.85f, 0));

    /// <summary>A word that pops up, lingers and is gone.</summary>
    public static Clip Passing { get; } = new Clip("Passing", 1.3f)
        .Scale("Word", (0, 0.1f), (0.3f, 1, Ease.Overshoot), (1, 1.06f), (1.3f, 1.3f, Ease.In))
        .Fade("Word", (1, 1), (1.3f, 0))
        .Event(1.3f, nameof(AnimationManager.OnFinished));

    /// <summary>
    /// In the hide clip the blocker starts to fade at 0.4 seconds, while the card is still leaving,
    /// and is clear at 1.
    /// </summary>
    public static IReadOnlyList<AnimatorState> Banner { get; } =
    [
        new(Motions.DialogIn),
        new(new Clip(EventsListener.HideClip, 1)
            .MoveY(Widgets.Card, (0, 0), (0.6f, 9, Ease.Anticipate))
            .Fade("Blocker", (0.4f, 1), (1, 0))) { Fade = 0 },
    ];

    /// <summary>
    /// The event stands at time 0, so the effect starts together with the star's pop. The star is
    /// upright by 0.4 seconds and settles in size until 0.6.
    /// </summary>
    public static Clip StarLit { get; } = new Clip("Lit", 0.6f)
        .Event(0, nameof(StarsEffect.CreateStarsEffect))
        .Scale("Star", (0, 2.6f), (0.6f, 1, Ease.Elastic))
        .Roll("Star", (0, 70), (0.4f, 0, Ease.Out));
}
