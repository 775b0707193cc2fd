namespace Mirzo.Game.State;

/// <summary>Leaves a mini game for the main scene.</summary>
public sealed class LoaderMiniIgre : Behaviour
{
    /// <summary>Marks the objects that a mini game keeps across its own reloads, and that must not follow the player home.</summary>
    public const string KeptByMiniGame = "KeptByMiniGame";

    /// <summary>What to hide on starting.</summary>
    public Node? Ugasi { get; init; }

    protected override void OnStart()
    {
        MedjuScenaLoader.ChooseSplash(Node);
        Ugasi?.Hide();
        foreach (var kept in Stage.KeptNodes.Where(node => node.Tag == KeptByMiniGame))
            kept.Destroy();
        MedjuScenaLoader.LoadThrough(SceneIndex.Main);
    }
}
