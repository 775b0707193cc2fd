namespace Mirzo.Engine;

/// <summary>What a routine yields. It holds no state, so one can be shared, and none ends in the step that began it.</summary>
public readonly record struct Wait
{
    internal Phase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait NextStep => default;

    /// <summary>The one wait that ends within its own step: after that step's drawing.</summary>
    public static Wait EndOfFrame => new() { Phase = Phase.EndOfFrame };

    public static Wait PhysicsStep => new() { Phase = Phase.Physics };

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

internal enum Phase
{
    Update,
    Physics,
    EndOfFrame,
}
