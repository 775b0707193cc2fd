namespace Mirzo.Game.Bridge;

// Sharing stamps the stored picture and counts as a hand-off. Only one of the targets reaches the host in this edition.
public sealed partial class Komunikacija
{
    private const int WatermarkSide = 120;

    private static readonly Lazy<Bitmap> Watermark = new(() =>
    {
        // Wholly clear or wholly solid: anything between would make the picture itself partly clear.
        var stamp = ((Picture)"StartUp/Logo").ToBitmap(WatermarkSide, WatermarkSide);
        foreach (ref var pixel in stamp.Pixels.AsSpan())
            pixel = pixel with { A = pixel.A < 128 ? byte.MinValue : byte.MaxValue };
        return stamp;
    });

    public void FaceShareSlike(string path)
    {
        OnemoguciResume();
        Stamp(path);
    }

    public void InstagramShareSlike(string path) => DefaultShareSlike(path);

    public void DefaultShareSlike(string path) => Stamp(path, then: OnemoguciResume);

    public void TwitterShareSlike(string path)
    {
        OnemoguciResume();
        Stamp(path, then: () => Host.Tell(host => host.ShareSlikeTW(path, Languages.Current)));
    }

    /// <summary>There is a new picture; nothing needs to know in this edition.</summary>
    public void OsveziGaleriju(string path) { }

    /// <summary>Says what kind of picture is about to be shared.</summary>
    public void PodesiTekstZaShare(string kind) => RazneFunkcije(kind == "bojanaka" ? "ShareGalery0" : "ShareGalery1");

    // The host's reports of a successful share, which count only while the offers are shown.
    public void UspesanFacebookShareShop(string text) => ShownOffers?.UspesanFacebookShare();

    public void UspesanTwitterShareShop(string text) => ShownOffers?.UspesanTwitterShare();

    public void UspesanDefaultShareShop(string text) => ShownOffers?.UspesanDefaultShare();

    public void UspesanInstaShareShop(string text) => CallLater(() => ShownOffers?.UspesanInstagramShare(), 2);

    private static SharePonudeDijalog? ShownOffers => Stage.Find(SharePonudeDijalog.Name)?.Get<SharePonudeDijalog>();

    /// <summary>
    /// Stamps the stored picture aside, since decoding, stamping and encoding a whole screen takes longer than a frame,
    /// then goes on, on the game's thread, if it was stamped. Its pixels stay outside the managed heap and are let go of
    /// at once, so that the stamp holds no more memory aside than it did on the game's thread.
    /// </summary>
    private static void Stamp(string path, Action? then = null)
    {
        var watermark = Watermark.Value;
        FilesAside.Do(path, folder => Photos.AddWatermark(folder, path, watermark), stamped =>
        {
            if (stamped)
                then?.Invoke();
        });
    }
}
