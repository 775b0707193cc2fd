namespace Mirzo.Game.Bridge;

/// <summary>A native advert over the whole game, in one of two layouts. It hides itself at once unless the host takes its views.</summary>
public sealed class NativeInterstitialController : Behaviour
{
    private const int DialogChance = 20;
    private const float ClosingDelay = 0.5f;

    private float prethodniVolume;
    private Node? pressed;

    /// <summary>The layout like a dialog, and the one that fills the screen.</summary>
    public required IReadOnlyList<Layout> dijalozi { get; init; }

    private static Komunikacija kom => Stage.Single<Komunikacija>();

    /// <summary>The largest whole-pixel size of a picture's proportions within a box.</summary>
    public static Vector2 Fit(Vector2 picture, Vector2 box)
    {
        float ratio = picture.X / picture.Y;
        return box.X / box.Y > ratio ? new((int)(ratio * box.Y), box.Y) : new(box.X, (int)(box.X / ratio));
    }

    /// <summary>Chooses a layout.</summary>
    public void UpaliRandomDijalog()
    {
        Log.Info("nativeInterstitial bira jedan od dva sa slikom");
        if (Dice.Range(0, 100) < DialogChance)
            PodesiDijalog1();
        else
            PodesiDijalog2();
    }

    public void UpaliOdgovarajuciDijalog() => UpaliRandomDijalog();

    public void PodesiDijalog1() => SetUp(dijalozi[0], "IMPR_NATIVE_INTERSTITIAL_SA_SL", kom.PrikazanNativeIntersititial1);

    public void PodesiDijalog2() => SetUp(dijalozi[1], "IMPR_NATIVE_INTERSTITIAL_FULL", kom.PrikazanNativeIntersititial2);

    /// <summary>Hides both layouts.</summary>
    public void UgasiDijaloge()
    {
        foreach (var layout in dijalozi)
            layout.Root.Hide();
    }

    /// <summary>Shows both close buttons.</summary>
    public void UkljuciX()
    {
        foreach (var layout in dijalozi)
            layout.closeDugme.Show();
    }

    /// <summary>Closes the advert.</summary>
    public void ZatvoriOvajOglas() => Node.Hide();

    public void ZatvoriSve()
    {
        Log.Info("zatvara native ad");
        ZatvoriOvajOglas();
    }

    /// <summary>The first layout's advert was clicked.</summary>
    public void OtvoriNativeAd()
    {
        Opened("", "KLIK_NATIVE_INTERSTITIAL_SA_SL");
        kom.OtvoriNativeInterstitialAd();
    }

    public void OtvoriNativeAd2() => Opened("2", "KLIK_NATIVE_INTERSTITIAL_FULLSCREEN");

    public void KlikNaAdchoice() => Log.Info("otvara adchoices1");

    public void KlikNaAdchoice2() => Log.Info("otvara adchoices2");

    /// <summary>Does nothing in this edition.</summary>
    public void TestirajImplementaciju() { }

    protected override void OnShow()
    {
        kom.UgasiBanerBojanke("TurnOffBanner");
        (prethodniVolume, Mixer.ListenerVolume) = (Mixer.ListenerVolume, 0);
        UpaliRandomDijalog();
    }

    protected override void OnHide()
    {
        kom.ZakasniChartboost();
        Mixer.ListenerVolume = prethodniVolume;
        kom.PrikazaoInterstitialReklamu();
        kom.UcitajNoviNativeInterstitialAd();
        UgasiDijaloge();
    }

    /// <summary>By the engine's own ray, since this very overlay blocks the game's.</summary>
    protected override void OnUpdate()
    {
        if (!Input.Pressed && !Input.Released)
            return;
        var under = Rays.Cast(Hud.Camera.RayThrough(Input.Pointer), out var hit, Tap.UsualReach) ? hit.Node : null;
        if (Input.Pressed)
            pressed = under;
        pressed?.Get<Animator>()?.SetBool(Tap.PressedFlag, Input.Pressed);
        if (Input.Released && under != null && under == pressed)
            KlikNa2DObjekat(under.Name);
    }

    private void KlikNa2DObjekat(string name)
    {
        Log.Info("KlikNa2DObjekat native ad: " + name);
        if (name is "xDugmeNativeInterstitial" or "adchoicesDugme")
            Log.Info(name == "adchoicesDugme" ? "otvara adchoices" : "zatvara native ad " + name);
        if (name is "xDugmeNativeInterstitial" or "Install1Dugme" or "Install2Dugme")
            CallLater(ZatvoriOvajOglas, ClosingDelay);
    }

    private void Opened(string suffix, string eventName)
    {
        Log.Info("OtvoriNativeAd" + suffix);
        kom.LogujFlurryDogadjaj("otvorio_native_interstitial");
        kom.LogujFlurryDogadjaj(eventName);
        Log.Info("klik na native ad" + suffix);
        CallLater(ZatvoriOvajOglas, ClosingDelay);
    }

    private void SetUp(Layout layout, string eventName, Action tellBridge)
    {
        if (!kom.RegisterForInterstitial(layout.Views))
        {
            ZatvoriOvajOglas();
            return;
        }
        kom.LogujFlurryDogadjaj(eventName);
        Konstante.Chartboost = true;
        var words = kom.interstitialData1;
        (layout.titleTXT.Text, layout.callToActionTXT.Text, layout.descriptionTXT.Text) =
            (words.adtitleFaceInterstitial, words.adCalltoActionFaceInterstitial, words.adDescriptionInterstitial);
        (layout.slikaNative.Picture, layout.slikaBigNative.Picture) = (kom.Interstitial.SmallPicture, kom.Interstitial.BigPicture);
        if (layout.slikaBigNative.Picture is { } big)
            layout.slikaBigNative.Size = Fit(big.Size, layout.BigBox) / Screen.PixelsPerUnit;
        Frame(layout);
        layout.Root.Show();
        tellBridge();
    }

    /// <summary>A white mat around the big picture, as large as the picture is shown; none without a picture.</summary>
    private static void Frame(Layout layout)
    {
        if (layout.Frame is not { } frame)
            return;
        const float Mat = 0.14f;
        var shown = layout.slikaBigNative.Picture is null ? Vector2.Zero : layout.slikaBigNative.Size * layout.FrameScale;
        frame.Picture = shown == Vector2.Zero ? null : Plates.Rounded(shown.X + 2 * Mat, shown.Y + 2 * Mat, 0.22f);
        frame.Size = shown == Vector2.Zero ? Vector2.Zero : shown + new Vector2(2 * Mat);
    }

    /// <summary>A layout's pieces. <paramref name="BigBox"/> is the room for the big picture, in pixels.</summary>
    public sealed record Layout(
        Node Root, Sprite slikaNative, Sprite slikaBigNative, Vector2 BigBox, Label titleTXT, Label descriptionTXT, Label callToActionTXT, Node closeDugme, IReadOnlyList<Node> Views)
    {
        /// <summary>The mat behind the big picture, and the scale at which that picture is shown.</summary>
        public Sprite? Frame { get; init; }

        public float FrameScale { get; init; } = 1;
    }
}
