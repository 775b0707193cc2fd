namespace Mirzo.Game.Pet;

/// <summary>The microphone's side of a listening turn: it waits for a sound, records until there is silence, and plays that back.</summary>
public sealed class MicControlC : Behaviour
{
    public const int Rate = 44100;
    public const float ClipSeconds = 10;

    private const float ListensFor = 3, LongestRecording = 7;
    private const int MostChecks = 9;
    private const float Silenced = -80;

    /// <summary>A word is noticed only once it is loud, a little after it began.</summary>
    private const float LeadIn = 0.25f;

    /// <summary>Listening for the first sound; recording; the microphone runs; the recording is over.</summary>
    private bool slusha, snima, started, prestaoSnimanje;

    /// <summary>A one-second check for silence is open, and a sound was heard during it.</summary>
    private bool Provera, cuo;

    private int brojacProvere;

    /// <summary>When the recording began, in game time and in seconds into the clip.</summary>
    private float Vreme, heardAt;

    private int lastPosition;
    private float[] latest = [];

    /// <summary>The pet's side of the turn.</summary>
    public required slusanjeIsmaranje SlushanjeSkripta { get; init; }

    /// <summary>Monitors the microphone in silence, and then plays the recording.</summary>
    public required SoundSource Source { get; init; }

    public float sensitivity { get; init; } = 100;

    /// <summary>In percent.</summary>
    public float sourceVolume { get; set; } = 80;

    /// <summary>How many samples the loudness is the mean of.</summary>
    public int amountSamples { get; init; } = 256;

    /// <summary>The loudness that counts as a sound.</summary>
    public float PragCula { get; init; } = 50;

    /// <summary>The rates that the device can record at; the higher is used.</summary>
    public int minFreq { get; private set; }
    public int maxFreq { get; private set; }

    public float loudness { get; private set; }

    /// <summary>The level at which the source reaches the speakers, in decibels: full or silenced.</summary>
    private float PricanjeVolume { set => Source.IsMuted = value <= Silenced; }

    /// <summary>Begins to listen.</summary>
    public void ProveriSlushanje()
    {
        Log.Info(nameof(ProveriSlushanje));
        Run(Slushaj());
    }

    /// <summary>Begins to record.</summary>
    public void Snimaj()
    {
        (snima, Vreme, heardAt) = (true, Time.Now, (float)Microphone.Position / maxFreq);
        Run(PocinjeSnimanje());
        PozoviOpetProveru();
    }

    /// <summary>Opens the next check for silence, or gives the turn up after too many.</summary>
    public void PozoviOpetProveru()
    {
        Log.Info("Sigurnosni brojac provere slusanja " + ++brojacProvere);
        if (brojacProvere <= MostChecks)
            Run(Proveravanje());
        else
            GiveUp();
    }

    /// <summary>A device that is missing or delivers nothing is heard as silence, so the turn simply runs out.</summary>
    public void StartMicrophone()
    {
        if (started)
            return;
        (started, lastPosition, PricanjeVolume) = (true, 0, Silenced);
        Source.Clip = Microphone.Start(ClipSeconds, maxFreq);
        Source.Play();
    }

    public void StopMicrophone()
    {
        if (!started)
            return;
        started = false;
        Source.Stop();
        Microphone.Stop();
        PricanjeVolume = 0;
    }

    public void AudioVolume()
    {
        sourceVolume = Math.Clamp(sourceVolume, 0, 100);
        Source.Volume = sourceVolume / 100;
    }

    /// <summary>The mean size of the samples that the source has just played.</summary>
    public float GetAveragedVolume()
    {
        Source.GetOutput(latest);
        float sum = 0;
        foreach (float sample in latest)
            sum += MathF.Abs(sample);
        return sum / latest.Length;
    }

    /// <summary>A capture device converts to whatever rate is asked of it.</summary>
    public void GetMicCaps() => (minFreq, maxFreq) = (0, Rate);

    protected override void OnCreate() => latest = new float[amountSamples];

    protected override void OnShow()
    {
        (brojacProvere, Source.Pitch, Source.Loop, PricanjeVolume) = (0, 1, true, Silenced);
        GetMicCaps();
    }

    protected override void OnHide()
    {
        StopMicrophone();
        StopAllRoutines();
        slusha = snima = Provera = cuo = prestaoSnimanje = false;
        (PricanjeVolume, Source.Clip) = (Silenced, null);
    }

    protected override void OnUpdate()
    {
        AudioVolume();
        loudness = !started || FollowMicrophone() ? GetAveragedVolume() * sensitivity * sourceVolume / 10 : 0;
        if (loudness <= PragCula)
            return;
        if (slusha)
        {
            slusha = false;
            SlushanjeSkripta.ProverioSlushanje(true);
            Log.Info("Cuo je nesto");
        }
        if (snima && Provera)
            (Provera, cuo) = (false, true);
    }

    /// <summary>A device delivers in bursts, so the monitor is held at the newest sample. Returns whether any have arrived.</summary>
    private bool FollowMicrophone()
    {
        if (Microphone.Position == lastPosition)
            return false;
        lastPosition = Microphone.Position;
        Source.Position = (float)lastPosition / maxFreq;
        return true;
    }

    private void GiveUp()
    {
        slusha = snima = false;
        StopMicrophone();
        SlushanjeSkripta.ProverioSlushanje(false);
    }

    private void PlayBack()
    {
        (prestaoSnimanje, snima) = (true, false);
        StopMicrophone();
        Log.Info("prestani da snimas i pusti ");
        PricanjeVolume = 0;
        Source.Play();
        Source.Position = MathF.Max(0, heardAt - LeadIn);
        SlushanjeSkripta.Pushtam(Time.Now - Vreme);
    }

    private IEnumerator<Wait> Slushaj()
    {
        Resources.ReleaseUnused();
        yield return Wait.Seconds(0.5f);
        StartMicrophone();
        slusha = true;
        yield return Wait.Seconds(ListensFor);
        if (slusha)
            GiveUp();
    }

    private IEnumerator<Wait> Proveravanje()
    {
        (Provera, cuo) = (true, false);
        yield return Wait.Seconds(1);
        Provera = false;
        if (prestaoSnimanje)
            yield break;
        if (!cuo)
        {
            PlayBack();
            yield break;
        }
        Log.Info("nastavi da snimas");
        PozoviOpetProveru();
    }

    private IEnumerator<Wait> PocinjeSnimanje()
    {
        yield return Wait.Seconds(LongestRecording);
        if (!prestaoSnimanje)
            PlayBack();
    }
}
