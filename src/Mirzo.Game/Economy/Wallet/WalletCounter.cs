namespace Mirzo.Game.Economy;

/// <summary>Hands its label to the scene's wallet, and makes the icon hop when the balance rises. Without a wallet it shows what is stored.</summary>
public sealed class WalletCounter : Behaviour
{
    public const string Bounce = "Bounce";

    private int lastBalance;

    public required bool CountsDiamonds { get; init; }
    public required Node Icon { get; init; }

    private int Balance => CountsDiamonds ? Konstante.brojDijamanata : Konstante.brojKoina;

    protected override void OnCreate() => Stage.SingleOrNull<CoinsKontroler>()?.AddCounter(Node.Require<Label>(), CountsDiamonds);

    protected override void OnShow()
    {
        lastBalance = Balance;
        if (Stage.SingleOrNull<CoinsKontroler>() is null)
            Node.Require<Label>().Text = CoinsKontroler.Format(PlayerPrefs.GetInt(CountsDiamonds ? Keys.Diamonds : Keys.Coins));
    }

    protected override void OnStart() => lastBalance = Balance;

    protected override void OnUpdate()
    {
        if (Balance > lastBalance)
            Icon.Get<ClipPlayer>()?.Play(Bounce);
        lastBalance = Balance;
    }
}
