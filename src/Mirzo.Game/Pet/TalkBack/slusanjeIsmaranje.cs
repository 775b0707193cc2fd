namespace Mirzo.Game.Pet;

/// <summary>The pet's side of a listening turn, which lasts as long as this object is shown.</summary>
public sealed class slusanjeIsmaranje : Behaviour
{
    /// <summary>The bands that a voice's pitch lies in.</summary>
    private const int VoiceBands = 3;

    private readonly float[] samples = new float[1024];
    private readonly float[] curValues = new float[8];

    /// <summary>How far the mouth is open.</summary>
    private float drugipom;

    public required Animator AvatarAnimator { get; init; }

    /// <summary>How wide a sound opens the mouth.</summary>
    public float OtvaranjeUsta { get; init; } = 15;

    /// <summary>The pet is speaking.</summary>
    public bool Prica { get; private set; }

    /// <summary>The pet spoke in this turn.</summary>
    public bool pricaoNesto { get; private set; }

    private static KontrolaAnimacija animacije => Stage.Single<KontrolaAnimacija>();
    private static KontrolaZvuka pustiZvuk => Stage.Single<KontrolaZvuka>();

    private MicControlC MikrofonSkripta => Node.Require<MicControlC>();

    /// <summary>Takes the microphone's word on whether it heard anything.</summary>
    public void ProverioSlushanje(bool cuo)
    {
        if (!cuo)
        {
            PrekiniSlushanje();
            return;
        }
        MikrofonSkripta.Snimaj();
        animacije.PustiAnimSlusanje();
    }

    /// <summary>Speaks for as long as the recording plays.</summary>
    public void Pushtam(float time)
    {
        Log.Info($"Snimio je {time} sekundi");
        Run(Speak(time));
    }

    /// <summary>Ends the turn.</summary>
    public void PrekiniSlushanje() => Node.Hide();

    protected override void OnShow()
    {
        pricaoNesto = false;
        MikrofonSkripta.ProveriSlushanje();
    }

    protected override void OnHide()
    {
        (Prica, drugipom) = (false, 0);
        AvatarAnimator.SetFloat(CatRig.MouthOpen, 0);
    }

    protected override void OnPause(bool paused)
    {
        animacije.PustiIdle("pauzaSlushanja");
        PrekiniSlushanje();
    }

    protected override void OnUpdate()
    {
        if (!Prica)
            return;
        MeasureBands();
        float target = curValues.Take(VoiceBands).Sum() * OtvaranjeUsta;
        drugipom = float.Lerp(MathF.Min(drugipom, target), MathF.Max(drugipom, target), 0.3f);
        drugipom = Maths.Clamp01(float.Lerp(drugipom, target, 0.7f));
        AvatarAnimator.SetFloat(CatRig.MouthOpen, drugipom);
    }

    /// <summary>Each band is twice as wide as the last, and higher bins weigh more.</summary>
    private void MeasureBands()
    {
        MikrofonSkripta.Source.GetSpectrum(samples);
        int bin = 0;
        for (int band = 0; band < curValues.Length; band++)
        {
            float sum = 0;
            for (int end = bin + (2 << band); bin < end; bin++)
                sum += samples[bin] * (bin + 1);
            curValues[band] = sum / bin * 10;
        }
    }

    private IEnumerator<Wait> Speak(float seconds)
    {
        pustiZvuk.ZaustaviSveZvuke();
        Prica = true;
        animacije.PustiAnimPricanje();
        yield return Wait.Seconds(seconds);
        Log.Info("zavrshava");
        pricaoNesto = true;
        PrekiniSlushanje();
        animacije.PustiIdle(IdleOrigin.TalkBack);
    }
}
