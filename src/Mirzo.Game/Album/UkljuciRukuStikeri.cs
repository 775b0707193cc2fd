namespace Mirzo.Game.Album;

/// <summary>Points at the album's button while a pack waits and the album has never been entered.</summary>
public sealed class UkljuciRukuStikeri : Behaviour
{
    /// <summary>The hand.</summary>
    public required Node ruka { get; init; }

    protected override void OnShow() => ruka.SetShown(PlayerPrefs.GetInt(Keys.UnopenedPacks) > 0 && !PlayerPrefs.HasKey(AlbumKeys.Visited));
}
