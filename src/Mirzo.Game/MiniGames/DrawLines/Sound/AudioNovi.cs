namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Applies the stored volumes to its object's sources.</summary>
public sealed class AudioNovi : Behaviour
{
    public static void ApplyVolumes(Node? holder)
    {
        (Zvuci.MusicVolume, Zvuci.EffectsVolume) = (PlayerPrefs.GetFloat(LineKeys.MusicVolume, 1), PlayerPrefs.GetFloat(LineKeys.EffectsVolume, 1));
        foreach (var (index, source) in (holder?.GetAll<SoundSource>(includeHidden: true) ?? []).Index())
            source.Volume = index == AudioSources.EffectsIndex ? Zvuci.EffectsVolume : Zvuci.MusicVolume;

        // Clips are all made equally loud, and a tune belongs under the effects.
        holder?.GetAll<SoundSource>(includeHidden: true).Find(source => source.Loop)?.Volume *= MiniGameParts.MusicVolume;
    }

    protected override void OnShow() => ApplyVolumes(Node);
}
