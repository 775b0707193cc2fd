namespace Mirzo.Game.Album;

/// <summary>Tells what the open page will pay.</summary>
public sealed class PageInfoDialog : Behaviour
{
    /// <summary>The page on show.</summary>
    public static int pageInfoNumber;

    public required Label pageInfoText { get; init; }

    /// <summary>A picture for each page.</summary>
    public required IReadOnlyList<Node> rewards { get; init; }

    /// <summary>Shows a page's picture.</summary>
    public void UpaliSlikuZaNagradu(int page) => rewards.ShowOnly(page);

    protected override void OnShow()
    {
        AlbumSounds.Play(AlbumSounds.Notice);
        pageInfoText.Show(AlbumTexts.Promise(AlbumPage.All[pageInfoNumber]));
        UpaliSlikuZaNagradu(pageInfoNumber);
    }
}
