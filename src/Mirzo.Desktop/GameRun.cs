using Mirzo.Game;
using Mirzo.Game.Platform;

namespace Mirzo.Desktop;

/// <summary>One run of the game under the desktop's rules, from launch to quit. The window and the script driver both play through it.</summary>
public sealed class GameRun
{
    public GameRun(Devices devices, Edition edition, Action<Exception>? onFailure = null) => World = MirzoGame.Launch(devices, edition, onFailure);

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
            if (value)
                World.Pause();
            else
                World.Resume();
        }
    }

    public void Step(Action? draw = null) => World.Step(draw);

    /// <summary>Called now and then, in place of steps, while the window is minimised.</summary>
    public void Idle() { }

    /// <summary>The window is closing.</summary>
    public void Quit() => World.Quit();
}
