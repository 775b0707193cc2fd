/*
 * Picks a splash picture, then loads the tutorial by way of the intermediate scene.
 */
namespace Mirzo.Game.State;

/// <summary>Leaves for the tutorial.</summary>
public sealed class LoaderZaTutorijal : Behaviour
{
    protected override void OnStart()
    {
        MedjuScenaLoader.ChooseSplash(Node);
        MedjuScenaLoader.LoadThrough(SceneIndex.Tutorial);
    }
}
