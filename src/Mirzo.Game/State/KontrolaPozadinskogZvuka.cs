namespace Mirzo.Game.State;

/// <summary>Pauses the background music while its screen is shown.</summary>
public sealed class KontrolaPozadinskogZvuka : Behaviour
{
    /// <summary>The music.</summary>
    public required SoundSource pozadinskaMuz { get; init; }

    protected override void OnShow() => pozadinskaMuz.Pause();

    protected override void OnHide()
    {
        if (Node.Name != "KrajEkran")
            pozadinskaMuz.Play();
    }
}
