namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The puzzle's four sound sources, kept across boards so that the music plays on.</summary>
public sealed class AudioSources : Behaviour
{
    public const int EffectsIndex = 1;

    public static AudioSources? audioSourcesInstance;

    public static SoundSource? Effects => At(EffectsIndex);

    /// <summary>The tune, which is muted while the game is paused.</summary>
    public static SoundSource? Music => At(2);
    public static SoundSource? Interface => At(3);

    protected override void OnCreate() => CommonUtil.KeepFirst(this, ref audioSourcesInstance);

    private static SoundSource? At(int index) => audioSourcesInstance.OrNull()?.Node.GetAll<SoundSource>().ElementAtOrDefault(index);
}
