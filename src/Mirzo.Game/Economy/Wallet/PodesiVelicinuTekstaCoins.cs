namespace Mirzo.Game.Economy;

/// <summary>Shrinks a coin counter's text as the balance gets longer.</summary>
public sealed class PodesiVelicinuTekstaCoins : Behaviour
{
    /// <summary>The height of an em at a character size of 1.</summary>
    public const float EmsPerCharacterSize = 6.8f;

    private int trenutnibrojCoina;

    /// <summary>Sets the size for a number of characters.</summary>
    public void PodesiVelicinuTeksta(int duzina) => Node.Require<Label>().Size = (0.0525f - 0.0025f * duzina) * EmsPerCharacterSize;

    protected override void OnShow() => FitTo(PlayerPrefs.GetInt(Keys.Coins, 100));

    protected override void OnUpdate()
    {
        if (Konstante.brojKoina != trenutnibrojCoina)
            FitTo(Konstante.brojKoina);
    }

    private void FitTo(int coins)
    {
        trenutnibrojCoina = coins;
        PodesiVelicinuTeksta(CoinsKontroler.Format(coins).Length);
    }
}
