/*
 * Copies a volume from a sound source to a slider once, at the start: the holder is found on the
 * stage by name and the source by its index on that holder. Nothing is written back to the source
 * here, and an index beyond the last source leaves the slider as it was.
 */
namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>A slider that shows the volume of one of a holder's sources.</summary>
public sealed class AudioSourceSlider : Behaviour
{
    public string audioSourceHolderName { get; init; } = "";
    public Slider? slider { get; set; }
    public Label? volumePercentageText { get; init; }
    public int audioSourceIndex { get; init; }

    public void SetSliderValue(float value) => slider?.Value = value;

    /// <summary>
    /// The percentage is cut, not rounded: 0.999 shows as 99.
    /// </summary>
    public void SetVolumePercentageText(float volume) => volumePercentageText?.Text = $"({(int)(volume * 100)} %)";

    protected override void OnStart()
    {
        if (audioSourceHolderName == "")
            return;
        slider ??= Node.Get<Slider>();
        if (Stage.Find(audioSourceHolderName) is not { } holder)
            Log.Info("AudioSources holder is not found");
        else if (holder.GetAll<SoundSource>().ElementAtOrDefault(audioSourceIndex) is { } source)
            SetSliderValue(source.Volume);
    }
}
