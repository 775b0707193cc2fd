/*
 * Builds the kit's clips from timed keys or from functions of time. The properties are single
 * shared instances, while the methods make a new clip on each call. The entrances and Bounce run
 * once and end at the normal pose; the looping clips have to end where they begin, or they would
 * jump at each repeat.
 */
namespace Mirzo.Game.Kit;

/// <summary>The kit's movements. Each takes the target to move: "" for the animated object itself, or a name below it.</summary>
public static class Motions
{
    public static IReadOnlyList<AnimatorState> ButtonStates { get; } =
    [
        new(new Clip("Rest", 0)),
        new(new Clip("Pressed", 0).Scale(Widgets.Face, (0, 0.9f, 0.87f, 1)), When.Bool(Tap.PressedFlag)) { Fade = 0.05f },
        new(new Clip("Released", 0.4f).Scale(Widgets.Face, (0, 0.9f, 0.87f, 1), (0.4f, 1, Ease.Elastic)), When.Bool(Tap.PressedFlag, false))
        {
            // The flag is also false at rest, so without this limit an untouched button would
            // spring. The fade is 0 because the clip's first key is already the pressed pose.
            From = ["Pressed"],
            Then = "Rest",
            Fade = 0,
        },
    ];

    /// <summary>
    /// The animated object needs parts with these two names below it. The card is opaque at 0.1 but
    /// goes on growing until 0.3.
    /// </summary>
    public static Clip DialogIn { get; } = new Clip("DialogIn", 0.3f)
        .Fade("Blocker", (0, 0), (0.2f, 1))
        .Fade(Widgets.Card, (0, 0), (0.1f, 1))
        .Scale(Widgets.Card, (0, 0.75f, 0.75f, 1), (0.3f, 1, Ease.Overshoot));

    /// <summary>Grows from nothing, a little too far.</summary>
    public static Clip PopIn(string target = "", float delay = 0) =>
        new Clip("PopIn", delay + 0.35f).Scale(target, (delay, 0.01f, 0.01f, 1), (delay + 0.35f, 1, Ease.Overshoot));

    /// <summary>Slides to its place from an offset.</summary>
    public static Clip SlideIn(float fromX, float fromY, string target = "", float delay = 0) =>
        new Clip("SlideIn", delay + 0.4f).Move(target, (delay, fromX, fromY, 0), (delay + 0.4f, 0, Ease.Overshoot));

    /// <summary>One springy nod, for something that has just changed.</summary>
    public static Clip Bounce(string name = "Bounce3", string target = "") =>
        new Clip(name, 0.55f).Scale(target, (0, 1), (0.1f, 1.22f, 1.22f, 1, Ease.Out), (0.55f, 1, Ease.Elastic));

    public static Clip Pulse(string target = "", float amount = 0.1f, float seconds = 1.1f) =>
        new Clip("Pulse", seconds, loop: true).Scale(target, (0, 1), (seconds / 2, 1 + amount, 1 + amount, 1), (seconds, 1));

    public static Clip Bob(string target = "", float height = 0.06f, float seconds = 2) =>
        new Clip("Bob", seconds, loop: true).Move(target, t => new(0, height * Maths.Wave(t / seconds), 0));

    public static Clip Sway(string target = "", float degrees = 5, float seconds = 2.4f) =>
        new Clip("Sway", seconds, loop: true).Turn(target, t => new(0, 0, degrees * Maths.Wave(t / seconds)));

    /// <summary>
    /// A full turn looks the same as none, so the loop has no seam; 12 seconds give 30 degrees a
    /// second.
    /// </summary>
    public static Clip Spin(string target = "", float seconds = 12) =>
        new Clip("Spin", seconds, loop: true).Turn(target, t => new(0, 0, -360 * t / seconds));
}
