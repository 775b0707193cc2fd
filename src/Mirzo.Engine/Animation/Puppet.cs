namespace Mirzo.Engine;

/// <summary>Ties the channels of clips to the objects of one tree, remembers their rest pose, and writes blended values to them.</summary>
internal sealed class Puppet(Node root)
{
    private readonly List<Binding> bindings = [];
    private readonly Dictionary<Channel, Binding> byChannel = [];
    private readonly Dictionary<Clip, Binding[]> byClip = [];

    /// <summary>Starts a new pose from rest.</summary>
    public void Begin()
    {
        foreach (var binding in bindings)
            binding.Value = binding.Channel.Neutral;
    }

    public void Add(Clip clip, float time, Dictionary<string, float>? parameters = null)
    {
        if (!byClip.TryGetValue(clip, out var bound))
            byClip[clip] = bound = Bind(clip);
        time = clip.Fold(time);
        for (int i = 0; i < bound.Length; i++)
        {
            var track = clip.Tracks[i];
            float at = track.Parameter is null ? time : parameters?.GetValueOrDefault(track.Parameter) ?? 0;
            bound[i].Value = track.Channel.Combine(bound[i].Value, track.Sample(at));
        }
    }

    /// <summary>Remembers the pose now showing, as the start of a cross-fade.</summary>
    public void Freeze()
    {
        foreach (var binding in bindings)
            binding.Frozen = binding.Channel.Property == Property.Turn ? ShortWay(binding.Faded) : binding.Faded;
    }

    /// <summary>Blends from the frozen pose (0) to the one being built (1).</summary>
    public void Fade(float amount)
    {
        foreach (var binding in bindings)
        {
            if (amount < 1 && binding.Channel.Property != Property.Shown)
                binding.Value = Vector4.Lerp(binding.Frozen, binding.Value, amount);
            binding.Faded = binding.Value;
        }
    }

    public void Write()
    {
        // By index: showing an object runs game code, which may play another clip and so bind more channels.
        for (int i = 0; i < bindings.Count; i++)
            bindings[i].Write();
    }

    /// <summary>Raises the events from one playing time up to, but not including, another; the clip's very end counts as passed.</summary>
    public void RaiseEvents(Clip clip, float from, float to)
    {
        foreach (var (time, raise) in clip.Events)
        {
            float next = clip.Loop && clip.Length > 0 ? time + MathF.Ceiling((from - time) / clip.Length) * clip.Length : time;
            if (next >= from && next < to)
                raise(root);
        }
    }

    private static Vector4 ShortWay(Vector4 degrees) => degrees - Vector4.Round(degrees / 360) * 360;

    private Binding[] Bind(Clip clip) => [.. clip.Tracks.Select(track =>
    {
        var channel = track.Channel;
        if (byChannel.TryGetValue(channel, out var known))
            return known;
        var target = (channel.Target == "" ? root : root.Child(channel.Target) ?? root.Descendant(channel.Target))
            ?? throw new InvalidOperationException($"Clip \"{clip.Name}\" finds no \"{channel.Target}\" under \"{root}\".");
        var binding = byChannel[channel] = new Binding(channel, target);
        bindings.Add(binding);
        return binding;
    })];

    private sealed class Binding(Channel channel, Node node)
    {
        private readonly Vector3 restPosition = node.Position;
        private readonly Quaternion restRotation = node.Rotation;
        private readonly Vector3 restScale = node.Scale;
        private readonly Colour restTint = node.Tint;
        private readonly bool restShown = node.IsShownSelf;
        private readonly List<MeshView> meshes = channel.Property == Property.Shape ? node.GetAll<MeshView>(includeHidden: true) : [];
        private Vector4 written = channel.Property == Property.Custom ? Vector4.NaN : channel.Neutral;

        public Channel Channel { get; } = channel;
        public Vector4 Value { get; set; } = channel.Neutral;
        public Vector4 Faded { get; set; } = channel.Neutral;
        public Vector4 Frozen { get; set; } = channel.Neutral;

        /// <summary>Writes only changes, so that a clip at rest leaves its objects to the code.</summary>
        public void Write()
        {
            if (Value == written)
                return;
            written = Value;
            switch (Channel.Property)
            {
                case Property.Move:
                    node.Position = restPosition + Value.AsVector3();
                    break;
                case Property.Turn:
                    node.Rotation = restRotation * Maths.Euler(Value.AsVector3());
                    break;
                case Property.Scale:
                    node.Scale = restScale * Value.AsVector3();
                    break;
                case Property.Tint:
                    node.Tint = restTint * Colour.From(Value);
                    break;
                case Property.Shown:
                    node.SetShown(Value.X == 0 ? restShown : Value.X > 0);
                    break;
                case Property.Shape:
                    foreach (var mesh in meshes)
                        mesh.SetShape(Channel.Shape, Value.X);
                    break;
                case Property.Custom:
                    Channel.Setter!(node, Value.X);
                    break;
            }
        }
    }
}
