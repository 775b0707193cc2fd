namespace Mirzo.Game.Rooms;

/// <summary>The look of a skipped sleep: the dialog's buttons give way to a countdown that races to zero.</summary>
public sealed class FastForward : Component
{
    public const float Seconds = 3;

    /// <summary>The dialog's buttons.</summary>
    public required Node ceoEkran { get; init; }

    /// <summary>The effect, which also keeps taps from the lamp.</summary>
    public required Node skipEfekat { get; init; }

    /// <summary>The real countdown, and the racing one.</summary>
    public required Label pravoVremeDoKraja { get; init; }
    public required Label laznoVremeText { get; init; }

    public bool IsRunning => skipEfekat.IsShown;

    /// <summary>The race from a time to zero, for the dialog to run.</summary>
    public IEnumerator<Wait> Race(float from)
    {
        SetRunning(true);
        for (float start = Time.Now; Time.Now - start < Seconds;)
        {
            laznoVremeText.Text = Countdown.Text(from * (1 - (Time.Now - start) / Seconds));
            yield return Wait.NextStep;
        }
        SetRunning(false);
    }

    protected override void OnShow() => SetRunning(false);

    private void SetRunning(bool running)
    {
        ceoEkran.SetShown(!running);
        pravoVremeDoKraja.Node.SetShown(!running);
        laznoVremeText.Node.SetShown(running);
        skipEfekat.SetShown(running);
    }
}
