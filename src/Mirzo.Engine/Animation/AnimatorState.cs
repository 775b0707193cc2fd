using System.Diagnostics.CodeAnalysis;

namespace Mirzo.Engine;

/// <summary>A state of an <see cref="Animator"/>, named after its clip. States hold nothing of their own, so animators can share them.</summary>
public sealed record AnimatorState(Clip Clip, When? When = null)
{
    public string Name { get; init; } = Clip.Name;

    /// <summary>The states that this one can be entered from; by default, any.</summary>
    public IReadOnlyList<string>? From { get; init; }

    /// <summary>The state that follows when the clip ends; without one, the last pose is held.</summary>
    public string? Then { get; init; }

    /// <summary>Seconds of cross-fade on the way in.</summary>
    public float Fade { get; init; } = 0.1f;

    public float Speed { get; init; } = 1;

    /// <summary>Called on every entry, with the animator and the state's length in seconds.</summary>
    public Action<Animator, float>? OnEnter { get; init; }

    public float Length => Clip.Length / Speed;
}

/// <summary>The condition on which a state is entered.</summary>
[SuppressMessage("Naming", "CA1716", Justification = "Read as a clause, When.Int(\"Pose\", 2); the engine's callers are all C#.")]
public sealed record When
{
    private When(string parameter, float value, bool isTrigger) => (Parameter, Value, IsTrigger) = (parameter, value, isTrigger);

    internal string Parameter { get; }
    internal float Value { get; }
    internal bool IsTrigger { get; }

    [SuppressMessage("Naming", "CA1720", Justification = "It names the parameter's kind, beside Bool and Trigger.")]
    public static When Int(string parameter, int value) => new(parameter, value, false);

    public static When Bool(string parameter, bool value = true) => new(parameter, value ? 1 : 0, false);

    /// <summary>A trigger is cleared by the entry that it causes, and can restart the state that is playing.</summary>
    public static When Trigger(string parameter) => new(parameter, 1, true);
}
