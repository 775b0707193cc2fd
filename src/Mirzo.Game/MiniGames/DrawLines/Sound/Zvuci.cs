namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The interface's sounds, for buttons to play ("pusti").</summary>
public sealed class Zvuci : Behaviour
{
    public static float MusicVolume = 0.5f;
    public static float EffectsVolume = 0.5f;

    /// <summary>The refusal of a locked level.</summary>
    public required SoundClip zvuk1 { get; init; }
    public required SoundClip zvuk2 { get; init; }
    public required SoundClip playButtonSound { get; init; }
    public required SoundClip backButtonSound { get; init; }
    public required SoundClip buttonSound { get; init; }
    public required SoundClip switchButtonSound { get; init; }
    public required SoundClip pauseButtonSound { get; init; }
    public required SoundClip playLevelButtonSound { get; init; }

    /// <summary>The tune, named here so that it is made while the scene loads.</summary>
    public required SoundClip Tune { get; init; }

    protected override IEnumerable<IAsset?> Assets =>
        [Tune, zvuk1, zvuk2, playButtonSound, backButtonSound, buttonSound, switchButtonSound, pauseButtonSound, playLevelButtonSound];

    public static void Play(SoundClip clip) => AudioSources.Interface?.PlayOnce(clip);

    public void PustiZvuk2() => Play(zvuk2);

    public void PustiPlayZvuk() => Play(playButtonSound);

    public void PustiBackZvuk() => Play(backButtonSound);

    public void PustiZvukButton() => Play(buttonSound);

    public void PustiSwitchZvuk() => Play(switchButtonSound);

    public void PustiPlayLevelZvuk() => Play(playLevelButtonSound);

    public void PustiPauseZvuk()
    {
        AudioSources.Music?.IsMuted = true;
        Play(pauseButtonSound);
    }

    /// <summary>Every board has music, whether the last ended paused, over or still playing.</summary>
    protected override void OnStart()
    {
        if (AudioSources.Music is not { } music)
            return;
        (music.Clip, music.IsMuted) = (Tune, false);
        if (!music.IsPlaying)
            music.Play();
    }
}
