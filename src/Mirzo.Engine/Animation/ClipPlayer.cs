namespace Mirzo.Engine;

/// <summary>Plays one clip at a time, by name, and holds its last pose. Hiding the object stops it.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Component
{
    private readonly Dictionary<string, Clip> clips = clips.ToDictionary(c => c.Name);
    private readonly Dictionary<string, float> speeds = [];
    private Puppet? puppet;
    private Clip? playing;
    private float time;

    /// <summary>The clip that starts whenever the object is shown.</summary>
    public string? PlayOnShow { get; init; }

    public bool IsPlaying => playing is not null;

    public Clip this[string name] => clips[name];

    /// <summary>Adds a clip made at run time, in place of any of the same name.</summary>
    public void Add(Clip clip) => clips[clip.Name] = clip;

    public void SetSpeed(string name, float speed) => speeds[name] = speed;

    /// <summary>Starts a clip from its beginning.</summary>
    public void Play(string name)
    {
        (playing, time) = (clips[name], 0);
        Show(playing);
    }

    public void Stop() => playing = null;

    protected override void OnShow()
    {
        if (PlayOnShow is not null)
            Play(PlayOnShow);
    }

    protected override void OnHide() => Stop();

    internal override void Animate()
    {
        if (playing is not { } clip)
            return;
        var (from, to) = (time, time + Time.Delta * speeds.GetValueOrDefault(clip.Name, 1));
        time = to;
        if (!clip.Loop && time > clip.Length)
            playing = null;
        Show(clip).RaiseEvents(clip, from, to);
    }

    private Puppet Show(Clip clip)
    {
        puppet ??= new Puppet(Node);
        puppet.Begin();
        puppet.Add(clip, time);
        puppet.Write();
        return puppet;
    }
}
