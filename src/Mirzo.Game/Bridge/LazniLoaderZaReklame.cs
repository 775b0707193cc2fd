namespace Mirzo.Game.Bridge;

/// <summary>The picture that covers a run's first room until the player taps to go on.</summary>
public sealed class LazniLoaderZaReklame : Behaviour
{
    public const string ContinueButton = "LazniLoaderDugme";
    public const string LeavingFlag = "leaving";
    public const float SecondsToLeave = 1;

    private readonly Tap tap = new();

    /// <summary>The player has not yet tapped to go on.</summary>
    private bool jednomPozovi = true;

    /// <summary>The panel of age tips.</summary>
    public required Node ageTipsCanvas { get; init; }

    /// <summary>Goes on, once.</summary>
    public void KlikNaTapToContinue()
    {
        if (!jednomPozovi)
            return;
        jednomPozovi = false;
        Log.Info("KlikNaTapToContinue");
        Komunikacija.instance?.Reklame("TapToContinue");
        Run(UgasiLazniLoader());
    }

    protected override void OnShow()
    {
        MedjuScenaLoader.ShowSplash(Node);
        Resources.ReleaseUnused();
        Konstante.dialogActive = true;
    }

    /// <summary>The entry may have opened a dialog underneath, which is still open.</summary>
    protected override void OnHide() => Konstante.dialogActive = Stage.SingleOrNull<KontrolaDijaloga>()?.IsAnyShown ?? false;

    protected override void OnUpdate()
    {
        if (Input.Pressed)
            tap.Press(Hud.Camera);
        else if (Input.Released && tap.rez2dKamera is { Length: > 0 })
            Release();
    }

    private void Release()
    {
        string under = Tap.NameUnder(Hud.Camera);
        Log.Info("Rez2:" + under);
        if (tap.Release(Hud.Camera) == ContinueButton)
        {
            KlikNaTapToContinue();
            ZuvoAdsManager.Report("event_1", "点击开始游戏按钮");
        }
        if (under == "AgeTips")
            ageTipsCanvas.Show();
    }

    private IEnumerator<Wait> UgasiLazniLoader()
    {
        Node.Get<Animator>()?.SetBool(LeavingFlag, true);
        Sounds.Play(Sounds.Click);
        yield return Wait.Seconds(SecondsToLeave);
        Node.Hide();
    }
}
