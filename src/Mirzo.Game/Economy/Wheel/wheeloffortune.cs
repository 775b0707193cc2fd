namespace Mirzo.Game.Economy;

/// <summary>The wheel of fortune's taps, spin and lamps. The wheel turns only through its animator's speed.</summary>
public sealed class wheeloffortune : RewardScreen
{
    public const string TurnFlag = "pokreniTocak";

    // The lamps' clips. Whatever their names say, the first is for a still wheel and the second for a turning one.
    public const string IdleLamps = "LampiceTocakSeOkrece";
    public const string RunningLamps = "LampiceTocakSeNeOkrece";
    public const string UpperPrizeLamps = "LampiceKadTrebaKolektuje";
    public const string LowerPrizeLamps = "LampiceKadTrebaKolektuje2";

    private const int Idle = 1;
    private const int Running = 2;
    private const int Won = 3;
    private const float TopSpeed = 10;
    private const float TopLampSpeed = 2.4f;

    /// <summary>The seconds for which the wheel runs before it slows down.</summary>
    private float vremeZaustavljanja = 3;

    /// <summary>The seconds since the spin began.</summary>
    private float vreme;

    private float lampSpeed = 1;

    public required Animator animTocka { get; init; }

    /// <summary>The pointer.</summary>
    public required Node strelica { get; init; }

    /// <summary>The two rows of lamps.</summary>
    public required ClipPlayer lampiceGore { get; init; }
    public required ClipPlayer lampiceDole { get; init; }

    /// <summary>Their product is the speed gained in a second; a fifth of that is lost in slowing down.</summary>
    public float brzina { get; init; } = 10;
    public float ubrzanje { get; init; } = 200;

    /// <summary>Spinning.</summary>
    public bool okreciTocak { get; private set; }

    private tocakSrece tocak => Node.Require<tocakSrece>();

    public void PodesiVremeZaustavljanja(float seconds) => vremeZaustavljanja = seconds;

    /// <summary>Puts the wheel at its start.</summary>
    public void ResetujStanjeTocka()
    {
        (vreme, okreciTocak, animTocka.Enabled, animTocka.Speed) = (0, false, true, 1);
        animTocka.SetBool(TurnFlag, false);
    }

    /// <summary>Holds the wheel where it is and shows the prize.</summary>
    public void ZaustaviTocak()
    {
        (okreciTocak, animTocka.Enabled, strelica.Rotation) = (false, false, Quaternion.Identity);
        tocak.StaoJeTocak();
        LampiceAnimacija(Won);
    }

    /// <summary>Plays the lamps of a state.</summary>
    public void LampiceAnimacija(int stanje)
    {
        lampiceGore.Stop();
        lampiceDole.Stop();
        if (stanje is not (Idle or Running or Won))
            return;
        lampiceGore.Play(stanje == Idle ? IdleLamps : stanje == Running ? RunningLamps : UpperPrizeLamps);
        lampiceDole.Play(stanje == Idle ? IdleLamps : stanje == Running ? RunningLamps : LowerPrizeLamps);
    }

    protected override void OnShow()
    {
        ResetujStanjeTocka();
        LampiceAnimacija(Idle);
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta.Contains("SpinDugme") && !okreciTocak)
        {
            SDKManager.ShowRewardFor(() => Run(PokreniTocak()));
        }
        else if (imeObjekta.Contains("CollectTocakDugme"))
        {
            tocak.SakupiNagradu();
        }
        else if (imeObjekta.Contains("BackDugme"))
        {
            ShowInterstitial();
            tocak.SakupiNagradu();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!okreciTocak)
            return;
        float gain = ubrzanje * Time.PhysicsStep * brzina;
        if (vreme <= vremeZaustavljanja)
        {
            animTocka.Speed = animTocka.Speed < TopSpeed ? animTocka.Speed + gain : TopSpeed;
            SetLampSpeed(lampSpeed <= TopLampSpeed ? lampSpeed + animTocka.Speed / 1000 : lampSpeed);
        }
        else
        {
            animTocka.Speed -= gain / 5;
            SetLampSpeed(lampSpeed > 0 ? lampSpeed - animTocka.Speed / 2500 : 1);
            if (animTocka.Speed <= 0)
                ZaustaviTocak();
        }
        vreme += Time.PhysicsStep;
    }

    private IEnumerator<Wait> PokreniTocak()
    {
        tocak.SpinStarted();
        Sounds.Play(Sounds.WheelSpins);
        LampiceAnimacija(Running);
        ResetujStanjeTocka();
        yield return Wait.Seconds(0.1f);
        animTocka.SetBool(TurnFlag, true);
        okreciTocak = true;
    }

    private void SetLampSpeed(float speed)
    {
        lampSpeed = speed;
        lampiceGore.SetSpeed(RunningLamps, speed);
        lampiceDole.SetSpeed(RunningLamps, speed);
    }
}
