namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Has art prepared with the scene, so that its first use in play costs no frame.</summary>
internal sealed class Preloaded(IEnumerable<IAsset> art) : Component
{
    protected override IEnumerable<IAsset?> Assets => art;
}
