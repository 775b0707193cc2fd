namespace Mirzo.Game.Album;

/// <summary>Destroys its object a while after it is shown.</summary>
public sealed class StickersDestroyAfter : Behaviour
{
    public float destroyAfter { get; init; } = 2;

    public void DestroyNow() => Node.Destroy();

    protected override void OnShow() => CallLater(DestroyNow, destroyAfter);
}

/// <summary>A star that lasts a moment, and is not seen a second time.</summary>
public sealed class StickerStarsDestroyAfter : Behaviour
{
    private bool wasShown;

    public float destroyAfter { get; init; } = 1;

    protected override void OnShow()
    {
        if (wasShown)
            Node.Destroy();
        else
            CallLater(Node.Destroy, destroyAfter);
        wasShown = true;
    }
}

/// <summary>Shows one of its children, by chance.</summary>
public sealed class StickersMultiplesBckgrounds : Behaviour
{
    protected override void OnCreate() => Node.Children.ShowOnly(Dice.Range(0, Node.Children.Count));
}

/// <summary>A background that undoes its grandparent's height.</summary>
public sealed class StickersAlbumPagesBckground : Behaviour
{
    protected override void OnStart() => Node.Position = Node.Position with { Y = -Node.Parent!.Parent!.Position.Y };
}

/// <summary>Pins its object to an edge of the screen, in one scene only.</summary>
public abstract class SceneEdgeAnchor(string sceneName, float screenX) : EdgeAnchor(screenX)
{
    protected override void OnShow()
    {
        if (Stage.SceneName == sceneName)
            Snap();
    }
}

/// <summary>To the right edge.</summary>
public sealed class zalepiDesnoStickers() : SceneEdgeAnchor(AlbumScene.Name, Screen.Width);

/// <summary>To the left edge; the album's scene has another name, so there it stays where it was put.</summary>
public sealed class zalepiLevoStickers() : SceneEdgeAnchor("15. StickersAlbum", 0);
