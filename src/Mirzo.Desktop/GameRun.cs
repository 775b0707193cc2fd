using Mirzo.Game;
using Mirzo.Game.Platform;

namespace Mirzo.Desktop;

/// <summary>One run of the game under the desktop's rules, from launch to quit. The window and the script driver both play through it.</summary>
public sealed class GameRun
{
    public GameRun(Devices devices, Edition edition, Action<Exception>? onFailure = null, IDesktop? desktop = null)
    {
        Host = new DesktopHost(devices, desktop);
        World = MirzoGame.Launch(devices, edition, Host, onFailure);
        Host.Greet();
    }

    public DesktopHost Host { get; }

    public World World { get; }

    public bool IsMinimised
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            World.InputQueue.SetButton(false);
            World.Devices.Bakery?.IsHeld = value;
            if (value)
                World.Pause();
            else
                Host.Resume();
        }
    }

    public void Step(Action? draw = null) => World.Step(draw);

    /// <summary>Called now and then, in place of steps, while the window is minimised.</summary>
    public void Idle() => Host.Reminders.ShowDue();

    /// <summary>The window is closing.</summary>
    public void Quit() => World.Quit();
}
