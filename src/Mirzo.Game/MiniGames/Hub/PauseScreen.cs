/*
 * Turns the name of a tapped button into an action, which a game's own pause screen supplies or
 * overrides. The tap handler is sealed, so a subclass changes what a button does, not how it is
 * chosen. Back goes straight to Resume, without the click.
 */
namespace Mirzo.Game.MiniGames.Hub;

/// <summary>A pause screen: play on, start again, leave, or switch the sound. Every button clicks before it acts.</summary>
public abstract class PauseScreen : MiniGameScreen
{
    public const string ResumeButton = "ResumeDugme1";
    public const string CloseButton = "ResumeDugme";
    public const string RestartButton = "RestartDugme";
    public const string ExitButton = "ExitDugme";
    public const string HowToButton = "HowToDugme";
    public const string SoundButton = "SoundOnOffDugme";

    /// <summary>Showing it leaves the scene.</summary>
    public required Node loader { get; init; }

    protected abstract void Resume();

    protected virtual void Restart() => MiniGame.Reload();

    protected virtual void Exit()
    {
        // Leaving does not pass through Resume, so normal speed is set here.
        Time.Scale = 1;
        loader.Show();
    }

    /// <summary>
    /// Unless overridden, the how-to button only clicks.
    /// </summary>
    protected virtual void ShowHowTo() { }

    protected override void GoBack() => Resume();

    protected sealed override void KlikNa2DObjekat(string imeObjekta)
    {
        Action? action = imeObjekta switch
        {
            ResumeButton or CloseButton => Resume,
            RestartButton => Restart,
            ExitButton => Exit,
            HowToButton => ShowHowTo,
            SoundButton => MiniGamesSoundButton.Toggle,
            _ => null,
        };
        // An unknown name ends here, without a click.
        if (action is null)
            return;
        Click();
        action();
    }
}
