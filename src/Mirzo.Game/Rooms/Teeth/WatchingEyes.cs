namespace Mirzo.Game.Rooms;

/// <summary>Turns the pet's eyes to a tool, over whatever its animation does with them.</summary>
public sealed class WatchingEyes : Behaviour
{
    /// <summary>How far in front of the tool the eyes meet; negative brings that nearer to the face, for a keener look.</summary>
    private const float blizinaLookAt = -14;

    private Quaternion[]? normal;

    public required IReadOnlyList<Node> Eyeballs { get; init; }

    /// <summary>What to watch; with nothing, the eyes are the animation's again.</summary>
    public Node? Target
    {
        get;
        set
        {
            for (int i = 0; normal is not null && i < normal.Length; i++)
                Eyeballs[i].Rotation = normal[i];
            normal = value is null ? null : [.. Eyeballs.Select(eye => eye.Rotation)];
            field = value;
        }
    }

    protected override void OnLateUpdate()
    {
        for (int i = 0; Target is not null && i < Eyeballs.Count; i++)
            Eyeballs[i].LookAt(Target.WorldPosition - Vector3.UnitZ * blizinaLookAt);
    }
}
