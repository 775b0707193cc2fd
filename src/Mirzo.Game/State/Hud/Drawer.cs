namespace Mirzo.Game.State;

/// <summary>The screen inside the <see cref="Drawer"/>, on the same object.</summary>
public interface IDrawerContent
{
    /// <summary>A tap that the drawer has no use for.</summary>
    void KlikNa2DObjekat(string imeObjekta);

    /// <summary>Brings everything shown up to date, after a change of language.</summary>
    void OsveziPosleLoad();
}

/// <summary>The settings drawer with the pet's name. It ignores the player while it slides.</summary>
public sealed class Drawer : Behaviour
{
    /// <summary>The parameter of the animator two levels up, and its values.</summary>
    public const string Parameter = "param";
    public const int Closed = 0, SlidingIn = 1, SlidingOut = 2;

    /// <summary>How long a slide takes.</summary>
    public const float trajanjeAnimacije = 0.5f;

    private const float FadePerStep = 0.1f;

    /// <summary>The drawer shown last.</summary>
    public static Drawer? drawerInstance;

    private readonly Tap tap = new();
    private bool OmogucenKlik;

    /// <summary>The name field.</summary>
    public required TextField input { get; init; }

    public required SoundSource Whoosh { get; init; }

    public IDrawerContent? Content => Node.Get<IDrawerContent>();

    public Drawer? returnInstance() => drawerInstance;

    /// <summary>Stores the name and slides out.</summary>
    public void UgasiDrawer()
    {
        Stage.Single<KontrolaAnimacija>().PustiIdle("fbClose");
        PlayerPrefs.SetString(Keys.PetName, input.Text);
        StopAllRoutines();
        Run(SlideOut());
    }

    protected override void OnShow()
    {
        (Konstante.drawerActive, drawerInstance) = (true, this);
        input.Text = PlayerPrefs.GetString(Keys.PetName, NameYourPat.DefaultName);
        Run(SlideIn());
    }

    /// <summary>A game closed over the open drawer keeps the name typed in it, as closing the drawer would.</summary>
    protected override void OnQuit()
    {
        if (Konstante.drawerActive && drawerInstance == this)
            PlayerPrefs.SetString(Keys.PetName, input.Text);
    }

    protected override void OnHide()
    {
        (Konstante.drawerActive, Node.Opacity) = (false, 1);
        tap.Cancel();
    }

    protected override void OnUpdate()
    {
        // It fades away under a dialog, which would otherwise be drawn over two more screen-sized layers.
        Node.Opacity = Math.Clamp(Node.Opacity + (Stage.Single<KontrolaDijaloga>().IsAnyShown ? -FadePerStep : FadePerStep), 0, 1);

        bool back = Tap.Back();
        if (!OmogucenKlik || Konstante.dialogActive)
            tap.Cancel();
        else if (back)
            UgasiDrawer();
        else if (tap.Poll(Hud.Camera) is { Length: > 0 } name)
            OnTap(name);
    }

    private void OnTap(string name)
    {
        switch (name)
        {
            case "IspredGlavneKamere":
                UgasiDrawer();
                break;
            case "ChangeNameButton":
                Log.Info(name);
                break;
            case "xButton":
                ZuvoAdsManager.instance.ShowInter();
                UgasiDrawer();
                Log.Info(name);
                break;
            default:
                Content?.KlikNa2DObjekat(name);
                break;
        }
    }

    private IEnumerator<Wait> SlideIn()
    {
        OmogucenKlik = false;
        Whoosh.Play();
        yield return Wait.Seconds(trajanjeAnimacije);
        OmogucenKlik = true;
    }

    private IEnumerator<Wait> SlideOut()
    {
        var slider = Node.Parent!.Parent!.Require<Animator>();
        OmogucenKlik = false;
        Whoosh.Play();
        slider.SetInt(Parameter, SlidingOut);
        yield return Wait.Seconds(trajanjeAnimacije);
        slider.SetInt(Parameter, Closed);
        Node.Hide();
    }
}
