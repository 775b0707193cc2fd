namespace Mirzo.Game.MiniGames.Arcade.TapTheColour;

// The clock and its bar.
public sealed partial class TapTheColorKontroler
{
    public const float FullBar = 11.55f;
    private const float MostSeconds = 10;

    /// <summary>The clock runs.</summary>
    private bool radiTimer;

    /// <summary>How much of the bar a second is worth.</summary>
    private float korakLoadera;

    public required Label timerText { get; init; }

    /// <summary>The bar, which shrinks by its x scale.</summary>
    public required Node timerSkale { get; init; }

    /// <summary>The whole clock.</summary>
    public required Node tajmerGame { get; init; }

    /// <summary>Seconds left.</summary>
    public float timer { get; private set; } = MostSeconds;

    /// <summary>The clock's speed.</summary>
    public float faktorUbrzanja { get; private set; } = 1;

    /// <summary>The pause screen has closed.</summary>
    public void Odpauziraj()
    {
        Log.Info("Odpauziraj");
        radiTimer = !krajIgre;
    }

    /// <summary>Adds time, and holds the clock for a moment.</summary>
    public void PovecajVreme(float seconds)
    {
        radiTimer = false;
        timer = MathF.Min(timer + seconds, MostSeconds);
        ShowClock(timerSkale.Scale.X + korakLoadera * seconds);
        Stop(nameof(NastaviTimer));
        Run(NastaviTimer());
    }

    private IEnumerator<Wait> NastaviTimer()
    {
        yield return Wait.Seconds(0.2f);
        radiTimer = !pauzaObjekat.IsShown;
    }

    private void UkljuciTimer()
    {
        (krajIgre, radiTimer, korakLoadera) = (false, true, FullBar / timer);
        ShowClock(FullBar);
    }

    private void StelujTimer()
    {
        if (!radiTimer)
            return;
        timer -= Time.Delta * faktorUbrzanja;
        if (timer <= 0)
        {
            EndPlay();
            return;
        }
        korakLoadera = timerSkale.Scale.X / timer;
        ShowClock(timerSkale.Scale.X - korakLoadera * Time.Delta);
    }

    private void ShowClock(float bar)
    {
        timerText.Text = $"{Maths.Round(timer)}";
        timerSkale.Scaled(Math.Clamp(bar, 0, FullBar), 1);
    }
}
