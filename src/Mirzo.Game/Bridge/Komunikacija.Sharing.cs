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

    public void DefaultShareSlike(string path)
    {
        if (Stamp(path))
            OnemoguciResume();
    }

    public void TwitterShareSlike(string path)
    {
        OnemoguciResume();
        if (Stamp(path))
            Host.Tell(host => host.ShareSlikeTW(path, Languages.Current));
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

    private static bool Stamp(string path) => Photos.AddWatermark(path, Watermark.Value);
}
