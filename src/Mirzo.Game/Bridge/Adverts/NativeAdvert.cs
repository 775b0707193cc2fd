namespace Mirzo.Game.Bridge;

/// <summary>The host's side of one native advert.</summary>
public sealed class NativeAdvert
{
    public bool IsLoaded { get; set; }
    public Picture? icon { get; set; }
    public IReadOnlyList<Picture> textures { get; set; } = [];

    /// <summary>Takes the views whose taps the host wants to hear of. It refuses until a host sets it.</summary>
    public Func<IReadOnlyList<Node>, bool> Register { get; set; } = _ => false;

    public Picture? BigPicture => textures.Count > 0 ? textures[0] : null;
    public Picture? SmallPicture => icon ?? BigPicture;

    internal bool TakeLoaded(string logLine)
    {
        if (!IsLoaded)
            return false;
        IsLoaded = false;
        Log.Info(logLine);
        return true;
    }
}

/// <summary>The words of a native interstitial, and where its pictures would be kept.</summary>
public sealed class NativeInterstitialData
{
    public bool imaNativeAdInterstitial { get; set; }
    public bool imaVelikuSlikuNativeIntersititial { get; set; }
    public string putanjaDoLogoaInterstitial { get; set; } = "/NativeAdImage/logointerstitial.png";
    public string putanjaDoBigImageInterstitial { get; set; } = "/NativeAdImage/bigImageinterstitial.png";
    public string adtitleFaceInterstitial { get; set; } = "";
    public string adDescriptionInterstitial { get; set; } = "";
    public string adCalltoActionFaceInterstitial { get; set; } = "Install now";
    public string adAdChoiceUrlInterstitial { get; set; } = "";

    /// <summary>Whether one is loaded, with its big picture.</summary>
    public bool SpremnaReklamaSaSlikom() => imaNativeAdInterstitial && imaVelikuSlikuNativeIntersititial;
}

/// <summary>Marks the rectangle that a native advert may take. Nothing is sent in this edition.</summary>
public sealed class PosaljiPoziciju : Behaviour
{
    /// <summary>Kinds of native advert.</summary>
    public enum TipNativa
    {
        ObicanNative,
        NativeInterstitialDialog,
        NativeInterstitialFullscreen,
    }

    public TipNativa tipNativa { get; init; }

    /// <summary>The lower left and the upper right corner.</summary>
    public Node? tackaLevoDole { get; init; }
    public Node? tackaGoreDesno { get; init; }

    public IEnumerator<Wait> PodesiPoz()
    {
        yield return Wait.Seconds(0.05f);
    }
}
