namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>One box of the library.</summary>
public sealed class PodesiPaintBox : Component
{
    /// <summary>The picture.</summary>
    public required Sprite glavnaSlika { get; init; }

    /// <summary>The lock overlay.</summary>
    public required Node pozadinaObjekat { get; init; }

    /// <summary>The level that a locked page waits for, on its lock.</summary>
    public required Node levelTag { get; init; }

    /// <summary>Shows the page as coloured so far, or its bare drawing if there is no progress or its file is lost.</summary>
    public void PodesiGlavnuSliku(bool library, int j) =>
        glavnaSlika.Picture = (library ? null : ColouringFiles.Read(ColouringFiles.Thumbnail(j))) ?? ColouringArt.Page(j);

    /// <summary>Takes the lock off an unlocked page.</summary>
    public void PodesiSliku(bool unlocked)
    {
        if (unlocked)
            pozadinaObjekat.Hide();
    }

    /// <summary>Once the pet has reached the level, the lock says only what the page costs.</summary>
    public void ShowLevelNeeded(bool waiting) => levelTag.SetShown(waiting);
}
