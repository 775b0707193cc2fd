/*
 * Plays the scene's tunes through a single source, so starting one replaces the other. Instance is
 * set in OnCreate, so callers must wait until this behaviour has been created.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

public sealed class MusicBase : Behaviour
{
    public const int MapTune = 0;
    public const int LevelTune = 1;

    public static MusicBase Instance { get; private set; } = null!;

    public required IReadOnlyList<SoundClip> music { get; init; }
    public required SoundSource audioSource { get; init; }

    protected override IEnumerable<IAsset?> Assets => music;

    public void Loop(int tune)
    {
        (audioSource.Clip, audioSource.Loop) = (music[tune], true);
        audioSource.Play();
    }

    protected override void OnCreate() => Instance = this;
}
