using System.Collections.Immutable;

namespace Mirzo.Engine;

/// <summary>A key pose: changes to the rest pose of several objects. Poses add with + and are weakened or exaggerated with *.</summary>
public sealed class Pose
{
    private Pose(ImmutableDictionary<Channel, Vector4> values) => Values = values;

    public static Pose Rest { get; } = new(ImmutableDictionary<Channel, Vector4>.Empty);

    internal ImmutableDictionary<Channel, Vector4> Values { get; }

    public Pose Move(string target, float x, float y, float z = 0) => With(new(target, Property.Move), new(x, y, z, 0));

    public Pose Turn(string target, float x, float y, float z) => With(new(target, Property.Turn), new(x, y, z, 0));

    public Pose Scale(string target, float x, float y, float z) => With(new(target, Property.Scale), new(x, y, z, 1));

    /// <summary>Sets a blend shape, 0 to 1, on every mesh of the animated object that has it.</summary>
    public Pose Shape(string shape, float weight = 1) => With(new("", Property.Shape, shape), new(weight));

    public static Pose operator +(Pose a, Pose b) => b.Values.Aggregate(a, (sum, entry) => sum.With(entry.Key, entry.Value));

    public static Pose operator *(Pose pose, float amount) =>
        new(pose.Values.ToImmutableDictionary(entry => entry.Key, entry => Vector4.Lerp(entry.Key.Neutral, entry.Value, amount)));

    internal Vector4 ValueOf(Channel channel) => Values.GetValueOrDefault(channel, channel.Neutral);

    private Pose With(Channel channel, Vector4 value) => new(Values.SetItem(channel, channel.Combine(ValueOf(channel), value)));
}

/// <summary>A pose at a time, written <c>(time, pose)</c> or <c>(time, pose, ease)</c>.</summary>
public readonly record struct PoseKey(float Time, Pose Pose, Ease Ease = Ease.Smooth)
{
    public static implicit operator PoseKey((float Time, Pose Pose) k) => new(k.Time, k.Pose);

    public static implicit operator PoseKey((float Time, Pose Pose, Ease Ease) k) => new(k.Time, k.Pose, k.Ease);
}
