/*
 * Turns taps on a picture's screen into share requests for the bridge. PictureScreen matches the
 * tapped object's name to a bridge message, and Share sends that message with the picture's path
 * after a short wait. A subclass supplies the path and may change how the screen closes.
 * ShareScreenFortuneCookie also loads its picture in OnShow and lets go of it in OnHide, so the
 * two must stay paired.
 */
namespace Mirzo.Game.Bridge;

/// <summary>A screen that shows a stored picture and hands it to a share target.</summary>
public abstract class PictureScreen(string eventName) : TapScreen
{
    protected static KontrolaProtokaKrozEkrane kontrolaProtoka => Stage.Single<KontrolaProtokaKrozEkrane>();

    /// <summary>The full path of the picture on display.</summary>
    protected abstract string putanjaZaSerovanje { get; }

    protected virtual void Close() => kontrolaProtoka.UpaliPrethodnuSobu();

    /// <summary>Tells the bridge what kind of picture is about to be shared.</summary>
    protected virtual void PodesiTipShare() { }

    protected override void OnShow() => Komunikacija.instance?.LogujFlurryDogadjaj(eventName);

    protected override void OnBack() => Close();

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        string? message = imeObjekta switch
        {
            "InstagramDugme" => nameof(Komunikacija.InstagramShareSlike),
            "TwitterDugme" => nameof(Komunikacija.TwitterShareSlike),
            "FaceDugme" => nameof(Komunikacija.FaceShareSlike),
            "TumblrDugme" => UnansweredMessages.TumblrShare,
            "DefaultDugme" => nameof(Komunikacija.DefaultShareSlike),
            _ => null,
        };
        // A name that matches nothing does nothing and makes no sound, so a subclass can handle
        // its own buttons first and pass the rest on.
        if (message is not null)
            Click(() => Run(Share(message, putanjaZaSerovanje)));
        else if (imeObjekta is "xDugme" or "xDugmeShare")
            Click(Close);
    }

    protected static void Click(Action action, int sound = Sounds.Click)
    {
        Sounds.Play(sound);
        action();
    }

    private IEnumerator<Wait> Share(string message, string path)
    {
        // The copy lies beside the picture: a name ending in .png gives the same name ending in
        // .igo. It is made for Instagram alone, and not again while one exists.
        string copy = Path.ChangeExtension(path, ".igo");
        if (message == nameof(Komunikacija.InstagramShareSlike) && !DataFolder.Current.Exists(copy))
            DataFolder.Current.Copy(path, copy);
        PodesiTipShare();
        yield return Wait.Seconds(0.5f);
        Komunikacija.instance?.Node.Send(message, path);
    }
}

/// <summary>The fortune cookie's picture.</summary>
public sealed class ShareScreenFortuneCookie() : PictureScreen("ScreenShotEkranCookieFortune")
{
    public required Sprite matGlavni { get; init; }

    protected override string putanjaZaSerovanje => DataFolder.Current.PathOf(MiniGames.Arcade.Fortune.fortuneCookieScreenShootControler.PictureFile)!;

    protected override void OnShow()
    {
        base.OnShow();

        // The card may still be being written.
        FilesAside.Settle();
        Photos.Show(matGlavni, Photos.ReadToShow(putanjaZaSerovanje));
        if (matGlavni.Picture is null)
            Log.Info("Greska nema je slika");
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Passing null empties the sprite, and Show then disposes of the decoded picture that it
        // held.
        Photos.Show(matGlavni, null);
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == "SaveDugme")
            Click(() => Komunikacija.instance?.OsveziGaleriju(putanjaZaSerovanje));
        else
            base.KlikNa2DObjekat(imeObjekta);
    }
}
