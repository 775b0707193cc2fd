using System.Globalization;

namespace Mirzo.Game.Bridge;

// The host's messages, by name. None is required, and a text that a method does not take is ignored.
public sealed partial class Komunikacija
{
    private const string MicrophoneKind = "microphone";

    /// <summary>The two dialogs that ask for the microphone. The scene that holds them sets them.</summary>
    public Node? mikrofonEkranAndroid { get; set; }
    public Node? mikrofonEkranAndroid2 { get; set; }

    /// <summary>Only takes start-up over.</summary>
    public void PrikaziMic() => poceoUcitavanjeScene = true;

    /// <summary>"prikazi" has the main scene offer the microphone dialog.</summary>
    public void PrikaziMicGlavnaScena(string text) => (poceoUcitavanjeScene, Konstante.upaliMikrofonGlavnaScena) = (true, text == "prikazi");

    /// <summary>The running build's number, which starts the update check on this object.</summary>
    public void TrenutnaVerzijaIgre(string text)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out int version))
            return;
        Konstante.trenutnaVerzijaIgre = version;
        Node.Get<ForcedUpdateHelper>()?.InitializeUpdateCheck();
    }

    /// <summary>A newer version exists.</summary>
    public void ProverioUpdate() => Konstante.imaUpdate = true;

    /// <summary>"noviRate" asks for the host's own rating flow.</summary>
    public void PodesiRatePodesavanja(string text) => newRate |= text == "noviRate";

    /// <summary>A permission was granted.</summary>
    public void ImaPermisiju(string kind) => Log.Info("ImaPermisiju: " + kind);

    /// <summary>A permission was refused.</summary>
    public void NemaPermisiju(string kind) => Log.Info("NemaPermisiju: " + kind);

    /// <summary>Shows the first dialog that asks for a permission.</summary>
    public void PrikaziPrviDijalog(string kind) => AskFor(kind, nameof(PrikaziPrviDijalog), mikrofonEkranAndroid);

    /// <summary>Shows the second dialog that asks for a permission.</summary>
    public void PrikaziDrugiDijalog(string kind) => AskFor(kind, nameof(PrikaziDrugiDijalog), mikrofonEkranAndroid2);

    // The camera.
    public void UpaliPrviKameraPermisijaDijalog() => ScreenFlow?.KameraPermisijaDijalog1();
    public void UpaliDrugiKameraPermisijaDijalog() => ScreenFlow?.KameraPermisijaDijalog2();
    public void PokreniSelfieSekvencu() => ScreenFlow?.UpaliSlikanjeKameromSobu();

    /// <summary>"podrzano" says that the screen can be recorded.</summary>
    public void ProverioSnimanje(string text) => Konstante.podrzanoSnimanje = text == "podrzano";

    /// <summary>"sklonjen" says that the recorder has gone; anything else, that it is still up.</summary>
    public void ZavrsenoSnimanjeVidea(string text)
    {
        if (text == "sklonjen")
            Konstante.blokirajPaljenjeKamereZbogSnimanja = false;
        else
            PozoviSnimanje();
    }

    /// <summary>An app is installed.</summary>
    public void PodesavamAkoImaInstalirane(string app)
    {
        if (InstalledKey(app) is { } key)
            PlayerPrefs.SetString(key, "sadsad");
    }

    /// <summary>An app is not installed.</summary>
    public void PodesavamAkoNemaInstalirane(string app)
    {
        if (InstalledKey(app) is { } key)
            PlayerPrefs.DeleteKey(key);
    }

    /// <summary>The outcome of a check for an outside game, for the hub.</summary>
    public void VracaNakonProvere(string text) => Stage.Find("4MiniGamesScreenController")?.Send("ProverioDonwload", text);

    /// <summary>An invitation was sent.</summary>
    public void UspesanGoogleInvite() => Stage.Find("2.SharePonude")?.Send(nameof(UspesanGoogleInvite));

    // The outcomes of the cloud's transfers: files fetched, saved, failed, out of reach.
    public void SnimljeniSuFajloviSaClauda() => ProveriBrojSnimljenihFajlova();
    public void UspesnoSnimljenoNaClaud() => ScreenFlow?.UspesnoSnimljenoNaClaud();
    public void GreskaUSnimanju() => ScreenFlow?.GreskaUSnimanjuNaClaud();
    public void NijeDostupanClaud() => ScreenFlow?.ProveriNetIliClaud();

    // These do nothing in this edition.
    public void ProveriSnimanje() { }
    public void OtvoriExternuIgru() { }
    public void ProveriKojeEksterneIgriceSuInstalirane() { }
    public void PodesiShopInstalirane() { }
    public void SnimiFajloveSaClauda() { }
    public void Toastuj() { }

    private static void AskFor(string kind, string message, Node? dialog)
    {
        Log.Info($"{message}: {kind}");
        if (kind == MicrophoneKind)
            dialog.OrNull()?.Show();
    }

    private static string? InstalledKey(string app) => app switch
    {
        "Facebook" => "ImaFacebook",
        "Twitter" => "ImaTwitter",
        "vkontakte" => "ImaVK",
        "youtube" => "ImaYoutube",
        "instagram" => "ImaInstagram",
        "tumblr" => "ImaTumblr",
        "viber" => "ImaViber",
        "line" => "ImaLine",
        _ => null,
    };
}
