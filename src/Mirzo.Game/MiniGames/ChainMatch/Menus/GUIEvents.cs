/*
 * Answers the buttons around the board with a click sound followed by a pause, a panel toggle or a
 * scene load.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>What the buttons round the board do.</summary>
public sealed class GUIEvents : Behaviour
{
    public void Pause()
    {
        Click();
        // A missing game, a status other than Playing or a raised banner leaves only the click.
        // The routine runs on the game, not on this node.
        if (LevelManager.THIS is { gameStatus: GameState.Playing, IsBannerUp: false } game)
            game.Run(game.AnimacijaPauseDialog());
    }

    public void Settings(Node panel)
    {
        Click();
        panel.SetShown(!panel.IsShownSelf);
    }

    public void Play()
    {
        Click();
        Node.Child("Loading")?.Show();
        Stage.Load(SceneIndex.ChainMatch);
    }

    private static void Click() => SoundBase.Instance.PlaySound(SoundBase.Instance.click);
}
