namespace Mirzo.Game.State;

/// <summary>Chooses the splash picture of the scene in which a saved game is restored.</summary>
public sealed class LoaderSaveLoad : Behaviour
{
    protected override void OnStart() => MedjuScenaLoader.ChooseSplash(Node);
}
