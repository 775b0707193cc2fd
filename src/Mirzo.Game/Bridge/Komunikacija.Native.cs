/*
 * Carries the words and loaded state of adverts in three places: the interstitial, the mini games
 * and the pet's bubble. The Podesi methods that store a text put it in Konstante or, for the
 * interstitial, in interstitialData1, where the next message replaces it. OnLateUpdate polls the
 * three NativeAdvert objects and raises a flag for each place. The UcitajNovi methods for the
 * interstitial and the bubble lead, after a delay, to the matching Request method, which calls
 * ClearResources.
 */
namespace Mirzo.Game.Bridge;

// Native adverts: the host supplies pictures and words, and the game draws them. No desktop host ever loads one.
public sealed partial class Komunikacija
{
    /// <summary>
    /// In seconds, and shared by the interstitial and the bubble; RequestNativeAdMiniGames is not
    /// delayed here.
    /// </summary>
    private const float ReloadDelay = 1;

    /// <summary>
    /// The object is created once and its texts are overwritten in place, so a holder of the
    /// reference sees later messages too.
    /// </summary>
    public NativeInterstitialData interstitialData1 { get; } = new();

    /// <summary>What the host has supplied for each of the three places.</summary>
    public NativeAdvert Interstitial { get; } = new();
    public NativeAdvert MiniGames { get; } = new();
    public NativeAdvert Bubble { get; } = new();

    public bool unifiedNativeAdFullyLoadedMiniGames { get; private set; }

    public void PodesiAdTitle(string text) => Konstante.adtitleFace = text;

    public void PodesiCallToAction(string text) => Konstante.adCalltoActionFace = text;

    public void PodesiAdTitleMiniGames(string text) => Konstante.adtitleFaceMiniGames = text;

    public void PodesiCallToActionMiniGames(string text) => Konstante.adCalltoActionFaceMiniGames = text;

    public void PodesiAdTitleInterstitial(string text) => interstitialData1.adtitleFaceInterstitial = text;

    public void PodesiCallToActionInterstitial(string text) => interstitialData1.adCalltoActionFaceInterstitial = text;

    public void PodesiAdChoiceUrlInterstitial(string text) => interstitialData1.adAdChoiceUrlInterstitial = text;

    public void PodesiDescriptionInterstitial(string text) => interstitialData1.adDescriptionInterstitial = text;

    public void OtvoriNativeAd() => Log.Info(nameof(OtvoriNativeAd));

    /// <summary>Hides the pet's bubbles.</summary>
    public void SkloniNativeAd(string text) => ScreenFlow?.SkloniObeBubble();

    // "UcitajNovi" methods ask for a new advert a second later.
    public void UcitajNoviNativeInterstitialAd() => CallLater(RequestNativeAd, ReloadDelay);

    /// <summary>
    /// Unlike UcitajNoviNativeInterstitialAd, which only schedules the request, this lowers the
    /// loaded flag first.
    /// </summary>
    public void UcitajNoviNativeIntestitial()
    {
        unifiedNativeAdFullyLoaded = false;
        UcitajNoviNativeInterstitialAd();
    }

    public void UcitajNoviNativeBubble()
    {
        // Lowered at once and not when the request runs, so the old advert does not count as
        // loaded during the second's wait.
        unifiedNativeAdFullyLoadedBubble = false;
        CallLater(RequestNativeAdBubble, ReloadDelay);
    }

    /// <summary>The bubble has gone.</summary>
    public void SklonjenNativeBubble() => UcitajNoviNativeBubble();

    public void RequestNativeAd()
    {
        ClearResources();
        Log.Info("KOMUNIKACIJA AWAKE RequestNativeAd");
    }

    public void RequestNativeAdMiniGames() => ClearResources();

    public void RequestNativeAdBubble() => ClearResources();

    public bool RegisterForInterstitial(IReadOnlyList<Node> views) => Interstitial.Register(views);

    public bool RegisterForMiniGame(IReadOnlyList<Node> views) => MiniGames.Register(views);

    public bool RegisterForBubble(IReadOnlyList<Node> views) => Bubble.Register(views);

    // These do nothing in this edition.
    public void PodesiAdChoiceUrl(string text) { }

    public void PodesiAdChoiceUrlMiniGames(string text) { }

    public void PrikazanNativeIntersititial1() { }

    public void PrikazanNativeIntersititial2() { }

    public void PrikazanNativeBubble() { }

    public void OtvoriNativeInterstitialAd() { }

    /// <summary>
    /// The |= operator does not short-circuit, so TakeLoaded runs for each place on every call,
    /// even while its flag is up. A false result leaves a raised flag as it is; lowering one takes
    /// an explicit assignment, as in UcitajNoviNativeBubble.
    /// </summary>
    protected override void OnLateUpdate()
    {
        const string Loaded = "UCITAN OGLAS KOMUNIKACIJA UPDATE";
        unifiedNativeAdFullyLoaded |= Interstitial.TakeLoaded(Loaded);
        unifiedNativeAdFullyLoadedMiniGames |= MiniGames.TakeLoaded(Loaded + " MINI GAMES");
        unifiedNativeAdFullyLoadedBubble |= Bubble.TakeLoaded(Loaded + " MINI GAMES");
    }
}
