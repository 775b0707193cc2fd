/*
 * Gives the album tests a running game and short ways to read its state. xUnit makes a new
 * instance for each test case, so each starts with its own Driver, which Dispose closes. The
 * properties look at the scene or the stored values anew on each access, so a test can compare
 * them before and after a step.
 */
namespace Mirzo.Tests.Album;

public abstract class AlbumJourney : IDisposable
{
    protected Driver Driver { get; } = new();

    protected static StickersMain Book => Stage.Single<StickersMain>();

    protected static IEnumerable<StickersMain.Stickers_Item> Drawn => Book.StickersList.Where(row => row.newestSticker);

    protected static int[] Duplicates => PlayerPrefsX.GetIntArray(AlbumKeys.Duplicates);

    /// <summary>Unopened packs; then those that were bought, and of those the purple and the gold.</summary>
    protected int[] Packs =>
        [.. new[] { Keys.UnopenedPacks, AlbumKeys.BoughtPacks, AlbumKeys.PurplePacks, AlbumKeys.GoldPacks }.Select(key => Driver[key] as int? ?? 0)];

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The positions of the true values: [false, true, true] gives [1, 2].
    /// </summary>
    protected static int[] Flagged(string key) => [.. PlayerPrefsX.GetBoolArray(key).Index().Where(flag => flag.Item).Select(flag => flag.Index)];

    protected static bool IsPlaying(int sound) => Stage.Single<KontrolaZvuka>().IsPlaying(sound);

    protected IEnumerable<string> TextsOf(string name) => Driver.Find(name).GetAll<Label>().Select(label => label.Text);
}
