/*
 * Defines the monkeys' clips, which switch faces and move parts of the figure by node name. Two
 * builders cover the idle and the delighted clips, and the rest are written out. Travel moves only
 * the two Gait nodes, which no other clip here touches, so it can play along with any of them.
 */
namespace Mirzo.Game.MiniGames.Arcade.Shooter;

/// <summary>The monkeys' movements. None of them changes a monkey's size for good: its figure follows its collider.</summary>
public static class MonkeyClips
{
    /// <summary>
    /// The two idles differ in length, so the monkeys drift out of step with each other.
    /// </summary>
    public static Clip UpperIdle { get; } = Idle("MajmunIdle", 2.6f);
    public static Clip LowerIdle { get; } = Idle("MajmunIdle2", 3.1f);
    public static Clip Catch { get; } = Delighted("MajmunEfekat", 0.16f);
    public static Clip SmallCatch { get; } = Delighted("MajmunEfekatMali", 0.24f);
    public static Clip Grow { get; } = Delighted("MajmunPovecanje", 0.3f);

    /// <summary>
    /// The shaking dies away as the face changes: from 16 degrees it is down to about 1 at 0.9
    /// seconds.
    /// </summary>
    public static Clip Shrink { get; } = new Clip("MajmunSmanjivanje", 2)
        .Show("Sad", 0, 0.9f)
        .Show("Eager", 0.9f)
        .Turn("Pose", t => new(0, 0, 16 * MathF.Exp(-3 * t) * Maths.Wave(t * 4)));

    public static Clip Missed { get; } = new Clip("MajmunPromasen", 1, loop: true)
        .Show("Sad")
        .Hide("Eager")
        .Move("Head", t => new(0.05f * Maths.Wave(t * 2), -0.08f, 0));

    /// <summary>The upper one swings on its vine and the lower one trots.</summary>
    public static Clip Travel { get; } = new Clip("Travel", 1.2f, loop: true)
        .Turn("GaitGore", t => new(0, 0, 3 * Maths.Wave(t / 1.2f)))
        .Turn("GaitDole", t => new(0, 0, 4 * Maths.Wave(t / 0.4f)))
        .Move("GaitDole", t => new(0, 0.07f * MathF.Abs(Maths.Wave(t / 0.4f)), 0));

    /// <summary>
    /// Travel is not in this list.
    /// </summary>
    public static IReadOnlyList<Clip> All { get; } = [UpperIdle, LowerIdle, Catch, SmallCatch, Grow, Shrink, Missed];

    /// <summary>
    /// The head sways once and the basket bobs twice in a loop; whole counts make the end meet the
    /// start.
    /// </summary>
    private static Clip Idle(string name, float seconds) => new Clip(name, seconds, loop: true)
        .Turn("Head", t => new(0, 0, 5 * Maths.Wave(t / seconds)))
        .Move("Basket", t => new(0, 0.025f * Maths.Wave(2 * t / seconds), 0));

    /// <summary>
    /// The squash widens and flattens the pose, then springs back to 1 by 0.7 seconds: 0.3 gives
    /// 1.3 by 0.7 at its height. What was caught shrinks, rises and is gone by that same moment.
    /// </summary>
    private static Clip Delighted(string name, float squash) => new Clip(name, 2)
        .Show("Happy", 0, 1.1f)
        .Show("Eager", 1.1f)
        .Show("Caught", 0, 0.7f)
        .Scale("Caught", (0.45f, 1), (0.7f, 0.2f))
        .MoveY("Caught", (0.3f, 0), (0.7f, 0.25f))
        .Scale("Pose", (0, 1), (0.08f, 1 + squash, 1 - squash, 1, Ease.Out), (0.7f, 1, Ease.Elastic))
        .Turn("Head", t => new(0, 0, 9 * MathF.Exp(-1.8f * t) * Maths.Wave(t * 3)));
}
