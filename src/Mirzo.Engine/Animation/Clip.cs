namespace Mirzo.Engine;

/// <summary>
/// An animation, written as a chain of tracks. A target is "" for the animated object itself, a child path such as
/// "Lid/Lock", or the name of any object below. Every value is a change to the pose that the target had when the
/// animation first ran: moves and turns (in degrees) add to it, scales and tints multiply it, and so do several
/// tracks on one target. Code should therefore place a parent and leave the animated object to the clip.
/// </summary>
public sealed class Clip(string name, float length, bool loop = false)
{
    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loop { get; } = loop;

    internal List<Track> Tracks { get; } = [];
    internal List<(float Time, Action<Node> Raise)> Events { get; } = [];

    public Clip Move(string target, params Keyframe[] keys) => Keyed(new(target, Property.Move), keys, Vector4.One);

    public Clip MoveX(string target, params Keyframe[] keys) => Keyed(new(target, Property.Move), keys, Vector4.UnitX);

    public Clip MoveY(string target, params Keyframe[] keys) => Keyed(new(target, Property.Move), keys, Vector4.UnitY);

    public Clip Move(string target, Func<float, Vector3> at) => Add(new(target, Property.Move), t => new(at(t), 0));

    public Clip Turn(string target, params Keyframe[] keys) => Keyed(new(target, Property.Turn), keys, Vector4.One);

    /// <summary>Turns anticlockwise in the plane of the screen.</summary>
    public Clip Roll(string target, params Keyframe[] keys) => Keyed(new(target, Property.Turn), keys, Vector4.UnitZ);

    public Clip Turn(string target, Func<float, Vector3> at) => Add(new(target, Property.Turn), t => new(at(t), 0));

    public Clip Scale(string target, params Keyframe[] keys) => Keyed(new(target, Property.Scale), keys, Vector4.One);

    public Clip Scale(string target, Func<float, Vector3> at) => Add(new(target, Property.Scale), t => new(at(t), 1));

    public Clip Tint(string target, params Keyframe[] keys) => Keyed(new(target, Property.Tint), keys, Vector4.One);

    public Clip Fade(string target, params Keyframe[] keys) => Keyed(new(target, Property.Tint), keys, Vector4.UnitW);

    /// <summary>Drives a blend shape, 0 to 1, on every mesh of the animated object that has it.</summary>
    public Clip Shape(string shape, params Keyframe[] keys) => Keyed(new("", Property.Shape, shape), keys, Vector4.One);

    public Clip Shape(string shape, Func<float, float> at) => Add(new("", Property.Shape, shape), t => new(at(t)));

    /// <summary>Shows the target during a span of the clip and hides it for the rest. Other clips leave it as it began.</summary>
    public Clip Show(string target, float from = 0, float until = float.MaxValue) =>
        Add(new(target, Property.Shown), t => new(t >= from && t < until ? 100 : -1));

    public Clip Hide(string target) => Show(target, float.MaxValue);

    /// <summary>Drives anything else. Clips that share a setter share the channel; where none drives it, its value is 0.</summary>
    public Clip Drive(string target, Action<Node, float> setter, params Keyframe[] keys) =>
        Keyed(new(target, Property.Custom, Setter: setter), keys, Vector4.One);

    /// <summary>Passes through key poses. What a pose leaves out is at rest in it.</summary>
    public Clip Poses(params PoseKey[] keys)
    {
        foreach (var channel in keys.SelectMany(k => k.Pose.Values.Keys).Distinct())
            Keyed(channel, [.. keys.Select(k => new Keyframe(k.Time, k.Pose.ValueOf(channel), k.Ease))], Vector4.One);
        return this;
    }

    /// <summary>Adds another clip's tracks, begun at a time; a looping one repeats.</summary>
    public Clip Plus(Clip other, float at = 0)
    {
        foreach (var track in other.Tracks)
            Tracks.Add(track.Parameter is null ? track with { Sample = t => track.Sample(other.Fold(t - at)) } : track);
        return this;
    }

    /// <summary>Adds another clip's tracks, read at the value of a float parameter in place of the time: a pose that follows a number.</summary>
    public Clip Following(string parameter, Clip poses)
    {
        Tracks.AddRange(poses.Tracks.Select(track => track with { Parameter = parameter }));
        return this;
    }

    /// <summary>Sends a message to the animated object when a time is passed.</summary>
    public Clip Event(float time, string message, object? argument = null) => Event(time, node => node.Send(message, argument));

    public Clip Event(float time, Action<Node> raise)
    {
        Events.Add((time, raise));
        return this;
    }

    /// <summary>The moment of the clip that is seen after playing for a time.</summary>
    internal float Fold(float time) => Loop && Length > 0 ? Maths.Wrap(time, Length) : Math.Clamp(time, 0, Length);

    private Clip Keyed(Channel channel, Keyframe[] keys, Vector4 mask) =>
        Add(channel, t => Vector4.Lerp(channel.Neutral, Keyframe.Sample(keys, t), mask));

    private Clip Add(Channel channel, Func<float, Vector4> sample)
    {
        Tracks.Add(new Track(channel, sample));
        return this;
    }
}
