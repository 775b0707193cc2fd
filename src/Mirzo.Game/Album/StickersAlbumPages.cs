namespace Mirzo.Game.Album;

/// <summary>The pages' parent. Hiding stops their animations, so it takes them up again on coming back.</summary>
public sealed class StickersAlbumPages : Behaviour
{
    private bool wasShown;

    /// <summary>The latest glue effect.</summary>
    public Node? particles { get; set; }

    protected override void OnShow()
    {
        if (wasShown)
            Resume(Stage.Single<StickersMain>());
        wasShown = true;
    }

    private void Resume(StickersMain album)
    {
        album.CheckAnimatorsAgain();
        if (album.indexElementMovingToStartingPos >= 0)
            album.EnableAnimationForPlaceholder(album.indexElementMovingToStartingPos);
        particles.OrNull()?.Require<StickersDestroyAfter>().DestroyNow();
    }
}
