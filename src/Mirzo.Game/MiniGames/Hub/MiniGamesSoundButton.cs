namespace Mirzo.Game.MiniGames.Hub;

/// <summary>The mini games' sound switch.</summary>
public sealed class MiniGamesSoundButton : Behaviour
{
    /// <summary>The switch created last. After a scene change it is a destroyed object, until the next is created.</summary>
    public static Node? soundButtonInstance;

    /// <summary>The sound-off look; the first child of its parent is the sound-on look.</summary>
    public required Node SoundOFFLabel { get; init; }

    public static bool IsOn => PlayerPrefs.GetInt(Keys.SoundOn, Keys.On) == Keys.On;

    /// <summary>Flips the scene's switch, if it has one.</summary>
    public static void Toggle() => soundButtonInstance.OrNull()?.Require<MiniGamesSoundButton>().SoundButtonClicked();

    /// <summary>Brings the speakers into line with the stored setting.</summary>
    public static void ApplySetting() => (Konstante.muzika, Mixer.ListenerVolume) = (IsOn, IsOn ? 1 : 0);

    public void SoundButtonClicked()
    {
        PlayerPrefs.SetInt(Keys.SoundOn, IsOn ? Keys.Off : Keys.On);
        ApplySetting();
        SetUpButtonLook();
    }

    public void SetUpButtonLook()
    {
        SoundOFFLabel.SetShown(!IsOn);
        SoundOFFLabel.Parent![0].SetShown(IsOn);
    }

    protected override void OnCreate() => soundButtonInstance = Node;

    protected override void OnShow() => SetUpButtonLook();
}
