namespace Mirzo.Engine;

/// <summary>
/// A state machine of clips. It begins in its first state, and once a step enters the first other state whose condition
/// holds. Hiding its object clears the parameters and restarts it; switching it off merely holds the pose.
/// </summary>
public sealed class Animator(params IReadOnlyList<AnimatorState> states) : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private Puppet? puppet;
    private AnimatorState? forced;
    private bool isFresh = true;
    private float fadeSeconds;
    private float fadeTime;
    private float overlayTime;

    /// <summary>An animator that plays one clip whenever its object is shown.</summary>
    public Animator(Clip only) : this([new AnimatorState(only)]) { }

    public AnimatorState State { get; private set; } = states[0];

    /// <summary>Seconds into the state's clip; it runs on past the end.</summary>
    public float StateTime { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the time scale is 0.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>Clips that play on top of every state, such as breathing.</summary>
    public IReadOnlyList<Clip> Overlays { get; init; } = [];

    public void SetInt(string parameter, int value) => parameters[parameter] = value;

    public void SetFloat(string parameter, float value) => parameters[parameter] = value;

    public void SetBool(string parameter, bool value) => parameters[parameter] = value ? 1 : 0;

    public void SetTrigger(string parameter) => SetBool(parameter, true);

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    /// <summary>Enters a state at the next evaluation, whatever the conditions say.</summary>
    public void Play(string state) => forced = Named(state);

    /// <summary>Takes the pose of a moment in a state at once, raising nothing. This works outside a scene, for portraits.</summary>
    public void Hold(string state, float time)
    {
        (State, StateTime, fadeSeconds) = (Named(state), time, 0);
        Show();
    }

    protected override void OnShow()
    {
        if (isFresh)
            Show();
    }

    internal override void NodeHidden()
    {
        parameters.Clear();
        (State, StateTime, fadeSeconds, overlayTime, forced, isFresh) = (states[0], 0, 0, 0, null, true);
    }

    internal override void Animate()
    {
        var next = forced ?? NextState() ?? (isFresh ? State : null);
        if (next is not null)
        {
            puppet?.Freeze();
            (State, StateTime, fadeSeconds, fadeTime, forced, isFresh) = (next, 0, isFresh ? 0 : next.Fade, 0, null, false);
            if (next.When is { IsTrigger: true } trigger)
                parameters[trigger.Parameter] = 0;
        }

        float delta = (UsesRealTime ? Time.Step : Time.Delta) * Speed;
        var (state, from, to) = (State, StateTime, StateTime + delta * State.Speed);
        StateTime = to;
        fadeTime += MathF.Abs(delta);
        overlayTime += delta;
        Show().RaiseEvents(state.Clip, from, to);
        next?.OnEnter?.Invoke(this, next.Length);
    }

    private AnimatorState? NextState()
    {
        for (int i = 0; i < states.Count; i++)
        {
            var candidate = states[i];
            if (candidate.When is { } when && GetFloat(when.Parameter) == when.Value
                && (when.IsTrigger || !ReferenceEquals(candidate, State))
                && (candidate.From?.Contains(State.Name) ?? true))
            {
                return candidate;
            }
        }

        // Strictly past the end, so that an event at the very end has been raised.
        return State.Then is { } then && StateTime > State.Clip.Length ? Named(then) : null;
    }

    private Puppet Show()
    {
        puppet ??= new Puppet(Node);
        puppet.Begin();
        puppet.Add(State.Clip, StateTime, parameters);
        puppet.Fade(fadeSeconds > 0 ? Ease.Smooth.At(fadeTime / fadeSeconds) : 1);
        for (int i = 0; i < Overlays.Count; i++)
            puppet.Add(Overlays[i], overlayTime, parameters);
        puppet.Write();
        return puppet;
    }

    private AnimatorState Named(string name) =>
        states.FirstOrDefault(s => s.Name == name) ?? throw new ArgumentException($"{this} has no state \"{name}\".");
}
