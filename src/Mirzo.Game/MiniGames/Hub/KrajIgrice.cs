namespace Mirzo.Game.MiniGames.Hub;

/// <summary>The end screen of the duel and of tap-the-colour. Here the restart button leaves and the leaderboard button replays.</summary>
public sealed class KrajIgrice : EndScreen
{
    protected override float LoneRestartX => Stage.SceneIndex == SceneIndex.Duel ? 0.205f : 0;

    protected override void OnRestart()
    {
        if (Stage.SceneIndex == SceneIndex.TapTheColour)
            MiniGame.Event("event_64", "Left tap-the-colour from its end screen");
        Leave();
    }

    protected override void OnLeaderboard()
    {
        if (Stage.SceneIndex == SceneIndex.Duel)
            MiniGame.Event("event_60", "Replayed the duel");
        Replay();
    }
}
