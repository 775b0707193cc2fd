namespace Mirzo.Game.State;

/// <summary>Frees unused art whenever the splash of the restoring scene is shown.</summary>
public sealed class SaveLoadScenaSplashLogo : Behaviour
{
    protected override void OnShow() => Resources.ReleaseUnusedBetweenScenes();
}
