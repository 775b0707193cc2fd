namespace Mirzo.Game.Economy;

/// <summary>The track of thirty daily rewards.</summary>
public sealed partial class KontrolaDnevnihNagrada : Behaviour
{
    /// <summary>The check at the main scene's start.</summary>
    public void PodesiDnevneNagrade() => Log.Info("PodesiDnevneNagrade"); // TODO the check
}
