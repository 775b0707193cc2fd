namespace Mirzo.Game.Pet;

/// <summary>A screen on the way into the game that leads the player to allow the microphone. A scene uses one of the three kinds.</summary>
public abstract class MicrophoneScreen : TapScreen
{
    /// <summary>Lets the button spring back.</summary>
    protected const float AfterTap = 0.1f;

    /// <summary>Lets the system put up its prompt.</summary>
    protected const float AfterAsking = 0.5f;

    /// <summary>What is shown next.</summary>
    public required Node loader { get; init; }

    protected void GoOn()
    {
        Log.Info("***************** PALIM LOADER IZ ECLIPSA***************");
        loader.Show();
        Node.Hide();
    }

    protected IEnumerator<Wait> GoOnAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        GoOn();
    }
}

/// <summary>Records for an instant, which makes the system ask for the permission.</summary>
public sealed class MikrofonEkranPrvaScena : MicrophoneScreen
{
    private const float FirstSampleTimeout = 1;

    /// <summary>The button's sound.</summary>
    public required SoundSource dugme { get; init; }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == "OkDugme")
            Run(TryMicrophone());
    }

    private IEnumerator<Wait> TryMicrophone()
    {
        yield return Wait.Seconds(AfterTap);
        Microphone.Start(MicControlC.ClipSeconds, MicControlC.Rate);
        float deadline = Time.Real + FirstSampleTimeout;
        yield return Wait.Until(() => !Microphone.IsRecording || Microphone.Position > 0 || Time.Real >= deadline);
        Microphone.Stop();
        dugme.Play();
        Run(GoOnAfter(AfterAsking));
    }
}

/// <summary>Asks the host for the permission, whichever button is tapped.</summary>
public sealed class MikrofonEkranPrvaScenaAndroid : MicrophoneScreen
{
    public const string ShownKey = "MicShownInTut";

    /// <summary>In the tutorial it shows only once.</summary>
    public bool isInTutorial { get; init; }

    protected override void OnStart()
    {
        if (!isInTutorial)
            return;
        if (PlayerPrefs.HasKey(ShownKey))
            GoOn();
        else
            PlayerPrefs.SetString(ShownKey, "aaa");
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta is not ("OkDugme" or "xDugme"))
            return;
        Komunikacija.instance?.PozoviPermisijuMicrophone();
        Run(GoOnAfter(AfterTap + AfterAsking));
    }
}

/// <summary>Offers to open the system's settings, for when the permission was refused before.</summary>
public sealed class MikrofonEkranPrvaScenaAndroid2 : MicrophoneScreen
{
    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == "OkDugme")
        {
            Komunikacija.instance?.GoToSettingsMicrophone();
            Run(GoOnAfter(AfterTap + AfterAsking));
        }
        else if (imeObjekta == "xDugme")
            Run(GoOnAfter(AfterTap));
    }
}
