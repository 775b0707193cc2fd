namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The level's own clock. The run's countdown has taken its place, so nothing advances it.</summary>
public sealed class Timer : Behaviour
{
    public Label? uiText { get; set; }
    public int timeInSeconds { get; init; }
    public bool isRunning { get; init; }
    public bool isPaused { get; set; }

    public void Start() { }

    public void Stop() { }

    public void Pause() { }

    public void Resume() => isPaused = false;

    protected override void OnCreate() => uiText ??= Node.Get<Label>();
}
