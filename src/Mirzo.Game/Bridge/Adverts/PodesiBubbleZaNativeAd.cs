/*
 * Fills an advert bubble each time it is shown, with two texts from Konstante and the icon from
 * Komunikacija. Registering the views comes first and decides whether the bubble stays. A tap on
 * either of two named objects has the screen flow clear both bubbles.
 */
namespace Mirzo.Game.Bridge;

/// <summary>A native advert in a bubble over the room. It hides itself at once unless the host takes its views.</summary>
public sealed class PodesiBubbleZaNativeAd : TapScreen
{
    public required Label titleTXT { get; init; }
    public required Label callToActionTXT { get; init; }

    /// <summary>The icon.</summary>
    public required Sprite ikonica { get; init; }

    public required IReadOnlyList<Node> Views { get; init; }

    protected override void OnShow()
    {
        if (Komunikacija.instance is not { } kom || !kom.RegisterForBubble(Views))
        {
            Node.Hide();
            return;
        }
        (titleTXT.Text, callToActionTXT.Text, ikonica.Picture) = (Konstante.adtitleFace, Konstante.adCalltoActionFace, kom.Bubble.SmallPicture);
        kom.PrikazanNativeBubble();
    }

    protected override void OnHide()
    {
        base.OnHide();
        Komunikacija.instance?.SklonjenNativeBubble();
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        Log.Info("Klikce na: " + imeObjekta);
        if (imeObjekta is not ("nativeAdDugme" or "ImageNativeButt"))
            return;
        Log.Info("KlikNaNativeAd");
        // The screen flow is looked up at the tap; only the call on it waits the half second.
        CallLater(Stage.Single<KontrolaProtokaKrozEkrane>().SkloniObeBubble, 0.5f);
    }
}
