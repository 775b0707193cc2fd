/*
 * Eases values over time. The extension methods build a Tween and add it to the current world's
 * scheduler, which calls Advance in its Update phase until IsRunning is false. Each advance adds
 * the step's time, divides by the duration and hands the eased fraction to the callback.
 */
namespace Mirzo.Engine;

/// <summary>A value eased from 0 to 1 over game time on behalf of an object. It ends early only if that object is destroyed.</summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Action<float> apply;
    private readonly Ease ease;
    private float elapsed;
    private bool pingPong;
    private Action? then;

    internal Tween(Node target, float seconds, Action<float> apply, Ease ease)
    {
        Target = target;
        // The floor keeps the division in Advance from being by zero.
        this.seconds = MathF.Max(seconds, 1e-4f);
        this.apply = apply;
        this.ease = ease;
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Target { get; }

    public void Stop() => IsRunning = false;

    public Tween After(float delay)
    {
        // Time below zero is the delay: Advance counts it up and applies nothing until it reaches
        // zero.
        elapsed = -delay;
        return this;
    }

    /// <summary>Runs there and back until it is stopped.</summary>
    public Tween PingPong()
    {
        pingPong = true;
        return this;
    }

    public Tween Then(Action action)
    {
        then += action;
        return this;
    }

    internal void Advance()
    {
        IsRunning &= !Target.IsDestroyed;
        elapsed += Time.Delta;
        if (!IsRunning || elapsed < 0)
            return;
        float t = elapsed / seconds;
        // Set before the callback, so a Stop made inside it holds and still brings on the
        // follow-up actions; a Stop made between advances ends the tween without them.
        IsRunning = pingPong || t < 1;
        // Folds growing time into a there-and-back path: t of 0.25 gives 0.25, 1.25 gives 0.75 and
        // 2 gives 0 again.
        apply(ease.At(pingPong ? 1 - MathF.Abs(t % 2 - 1) : t));
        if (!IsRunning)
            then?.Invoke();
    }
}

public static class Tweens
{
    public static Tween Tween(this Node node, float seconds, Action<float> apply, Ease ease = Ease.Out)
    {
        var tween = new Tween(node, seconds, apply, ease);
        World.Current.Scheduler.Tweens.Add(tween);
        return tween;
    }

    public static Tween MoveTo(this Node node, Vector3 position, float seconds, Ease ease = Ease.Out)
    {
        // Read when the tween is made, so a delayed move still sets out from this place.
        var from = node.Position;
        return node.Tween(seconds, t => node.Position = Vector3.Lerp(from, position, t), ease);
    }

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds, Ease ease = Ease.Out)
    {
        var from = node.Scale;
        return node.Tween(seconds, t => node.Scale = Vector3.Lerp(from, scale, t), ease);
    }

    /// <summary>Rattles the object and leaves it where it was, even when shakes overlap.</summary>
    public static Tween Shake(this Node node, Vector3 reach, float seconds)
    {
        var offset = Vector3.Zero;
        return node.Tween(seconds, t =>
        {
            var next = reach * (1 - t) * new Vector3(Maths.Wave(t * seconds * 13), Maths.Wave(t * seconds * 17 + 0.3f), 0);
            // Adds only the change since the last advance, so other movement is kept: going from
            // an offset of 0.3 to 0.1 moves the node by -0.2. The factor 1 - t brings the offset
            // to zero at the end.
            node.Position += next - offset;
            offset = next;
        }, Ease.Linear);
    }

    public static void StopTweens(this Node node)
    {
        foreach (var tween in World.Current.Scheduler.Tweens)
        {
            if (ReferenceEquals(tween.Target, node))
                tween.Stop();
        }
    }
}
