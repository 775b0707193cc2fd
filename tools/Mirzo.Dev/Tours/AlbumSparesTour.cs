using static Mirzo.Game.Album.AlbumNames;

namespace Mirzo.Dev;

/// <summary>An album just begun: the corner with a sticker waiting, and a single spare sticker.</summary>
public sealed class AlbumSparesTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.WithAlbum(0, [0, 1], [2, 5], i => i == 0 ? 1 : 0).EnterAlbum();
        tourist.Shot("waiting");
        driver.Tap(ButtonOpenMultiples).Wait(0.5);
        tourist.Shot("one-spare");
    }
}
