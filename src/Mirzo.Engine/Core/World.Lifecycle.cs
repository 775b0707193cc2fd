namespace Mirzo.Engine;

public sealed partial class World
{
    private Node? overlay;
    private int pauses;

    /// <summary>Set once the game has asked to end; the host then calls <see cref="Quit"/>.</summary>
    public bool WantsToQuit { get; internal set; }

    /// <summary>The host's modal, drawn over a paused game.</summary>
    public Node? Overlay => overlay;

    /// <summary>Pauses nest: the game hears only the first pause and the last resume.</summary>
    public void Pause()
    {
        if (pauses++ > 0)
            return;
        Mixer.Hold(true);
        TellEveryone(static b => b.NotifyPause(true));
        Preferences.Flush();
    }

    public void Resume()
    {
        if (pauses == 0 || --pauses > 0)
            return;
        Mixer.Hold(false);
        TellEveryone(static b => b.NotifyPause(false));
    }

    /// <summary>
    /// Pauses the game under a tree of the host's own, which brings its own camera. Until it closes, only its
    /// behaviours and animators run and only its colliders can be hit; routines wait with the rest of the game.
    /// </summary>
    public void OpenOverlay(Node tree)
    {
        if (overlay != null)
            throw new InvalidOperationException("An overlay is open already.");
        Pause();
        overlay = tree;
        tree.Enter();
    }

    public void CloseOverlay()
    {
        if (overlay is not { } closing)
            return;
        overlay = null;
        closing.DestroyNow();
        Resume();
    }

    /// <summary>The orderly end: pause, quit and hide callbacks, and then the store reaches the disk.</summary>
    public void Quit()
    {
        Pause();
        TellEveryone(static b => b.NotifyQuit());
        overlay?.DestroyNow();
        Root.DestroyNow();
        kept.DestroyNow();
        Devices.Microphone?.Close();
        Preferences.Flush();
    }

    private void StepOverlay(Action? draw)
    {
        Delta = Time.Step;
        InputQueue.Advance();
        Mixer.Advance();
        pointer.Route();
        RunStarts();
        RunPhase(static c => c.Update());
        if (overlay != null)
            RunPhase(static c => c.Animate());
        draw?.Invoke();
    }

    private void TellEveryone(Action<Behaviour> tell)
    {
        foreach (var behaviour in kept.GetAll<Behaviour>().Concat(Root.GetAll<Behaviour>()).ToList())
        {
            if (behaviour.IsActive)
                Guard(behaviour, behaviour, tell);
        }
    }
}
