namespace Mirzo.Engine;

/// <summary>
/// A joint. Its <paramref name="Position"/> is in the model's own space, not its parent's, and at rest no bone is turned.
/// <paramref name="Flesh"/> is the part of the body that it moves; a bone without any is only a place to hang things on.
/// </summary>
public sealed record Bone(string Name, string? Parent, Vector3 Position, Shape? Flesh = null);

/// <summary>Bones, parents before their children. Across a joint, two bones share the skin over about <paramref name="softness"/>.</summary>
public sealed class Skeleton(float softness, params Bone[] bones)
{
    public IReadOnlyList<Bone> Bones => bones;

    public Bone this[string name] => Array.Find(bones, bone => bone.Name == name) ?? throw new ArgumentException($"There is no bone \"{name}\".");

    /// <summary>One object for each bone, named after it. Returns the first.</summary>
    public Node Build()
    {
        Dictionary<string, Node> nodes = [];
        foreach (var bone in bones)
        {
            nodes[bone.Name] = new Node(bone.Name, bone.Position - (bone.Parent is null ? default : this[bone.Parent].Position));
            if (bone.Parent is not null)
                nodes[bone.Parent].Add(nodes[bone.Name]);
        }
        return nodes[bones[0].Name];
    }

    internal Influence InfluenceAt(Vector3 point, string[] onlyBones)
    {
        var nearest = bones
            .Select((bone, index) => (Bone: bone, Index: (byte)index))
            .Where(b => onlyBones.Length > 0 ? onlyBones.Contains(b.Bone.Name) : b.Bone.Flesh is not null)
            .Select(b => (b.Index, Distance: b.Bone.Flesh?.Distance(point) ?? Vector3.Distance(point, b.Bone.Position)))
            .OrderBy(b => b.Distance).Take(3).ToList();
        var weights = Vector3.Zero;
        for (int i = 0; i < nearest.Count; i++)
            weights[i] = Maths.SmoothStep(softness, 0, nearest[i].Distance - nearest[0].Distance);
        return new Influence(nearest[0].Index, nearest.ElementAtOrDefault(1).Index, nearest.ElementAtOrDefault(2).Index, weights / Vector3.Sum(weights));
    }
}
