namespace Mirzo.Game.MiniGames.Arcade.Shooter;

/// <summary>The places in the shooter's sound table.</summary>
public enum ShooterSound
{
    Music,
    Click,
    Shot,
    Hit,
    EndOfPlay,
    Shrunk,
    BombFired,
    Fuse,
    Restored,
}

/// <summary>The shooter's sound player.</summary>
public sealed class kontrolaZvukaMajmuni : Component
{
    public required IReadOnlyList<SoundSource> Zvuci { get; init; }

    public SoundSource this[ShooterSound sound] => Zvuci[(int)sound];

    /// <summary>Plays a sound unless it is playing.</summary>
    public void PustiZvuk(ShooterSound sound)
    {
        if (!this[sound].IsPlaying)
            this[sound].Play();
    }

    public void PustiLoop(ShooterSound sound) => PustiZvuk(sound);

    /// <summary>Stops a sound.</summary>
    public void ZaustaviZvuk(ShooterSound sound) => this[sound].Stop();

    public void ZaustaviLoop(ShooterSound sound) => ZaustaviZvuk(sound);

    /// <summary>Pauses a sound.</summary>
    public void PuzirajLoop(ShooterSound sound) => this[sound].Pause();
}
