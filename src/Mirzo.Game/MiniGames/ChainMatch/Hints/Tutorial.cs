namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Pages through the pictures of a help panel.</summary>
public sealed class Tutorial : Behaviour
{
    public required IReadOnlyList<Picture> sprites { get; init; }
    public required Sprite image { get; init; }

    /// <summary>The picture shown.</summary>
    public int i { get; private set; }

    public void Next() => Turn(1);

    public void Back() => Turn(-1);

    private void Turn(int pages)
    {
        i = Math.Clamp(i + pages, 0, sprites.Count - 1);
        (image.Picture, image.Size) = (sprites[i], Vector2.Zero);
    }
}
