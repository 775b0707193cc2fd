namespace Mirzo.Game.State;

/// <summary>Follows a refused payment, and leads to the shop, which will return to where the player was.</summary>
public sealed class NotEnoughCoinsDijalog : MainDialog
{
    /// <summary>The dress-up room, and the decor editors of the living room, kitchen, bathroom and bedroom.</summary>
    public required Node dressUpSoba { get; init; }
    public required Node dnevnaSoba { get; init; }
    public required Node kuhinjaSoba { get; init; }
    public required Node kupatiloSoba { get; init; }
    public required Node spavacaSoba { get; init; }

    protected override void Close()
    {
        Konstante.shopIzFrizidera = false;
        base.Close();
    }

    protected override void OnTap(string name)
    {
        if (name == "xDugmeNotEnough")
        {
            Close();
        }
        else if (name == "GoDugme")
        {
            RememberOrigin();
            kontrolaProtoka.UpaliShopZaCoins();
            kontrolaProtoka.UgasiSveDijalogeBezPustanjeAnimcije();
        }
    }

    private void RememberOrigin()
    {
        if (dressUpSoba.IsShown)
            Konstante.shopIzDressUp = true;
        else if (dnevnaSoba.IsShown)
            Konstante.shopIzDnevne = true;
        else if (kuhinjaSoba.IsShown)
            Konstante.shopIzKuhinje = true;
        else if (kupatiloSoba.IsShown)
            Konstante.shopIzKupatila = true;
        else if (spavacaSoba.IsShown)
            Konstante.shopIzSpavace = true;
    }
}
