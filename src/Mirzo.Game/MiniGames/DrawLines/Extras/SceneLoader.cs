/*
 * Waits out a delay and then loads the named scene, or ends without loading when the name is
 * empty.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

public static class SceneLoader
{
    /// <summary>A routine for the caller to run.</summary>
    public static IEnumerator<Wait> LoadSceneAsync(string sceneName, float delay)
    {
        yield return Wait.Seconds(delay);
        if (sceneName == "")
            yield break;
        Stage.Load(sceneName);
        yield return Wait.NextStep;
    }
}
