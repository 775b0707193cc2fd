using System.Globalization;

namespace Mirzo.Game.Economy;

/// <summary>
/// A scene's wallet: it loads, changes and stores the two balances in <see cref="Konstante"/>, and eases the counters
/// towards them.
/// </summary>
public sealed class CoinsKontroler : Behaviour
{
    public const int MostOfEach = 99_999_999;

    private const string LostCoinLabel = "Nije prevucen neki tekst koini";
    private const string LostDiamondLabel = "Nije prevucen neki tekst dijamnti";

    // The reload after a pause spells its diamond line in full.
    private const string LostDiamondLabelOnResume = "Nije prevucen neki tekst dijamanti";

    private readonly Counters coins = new();
    private readonly Counters diamonds = new();

    /// <summary>The counters have been filled once.</summary>
    private bool pauza;

    /// <summary>The numbers that the counters show.</summary>
    public int trenutnoPrikazanBrojKoina => coins.Shown;
    public int trenutnoPrikazanBrojDijamanta => diamonds.Shown;

    /// <summary>The wallet's object.</summary>
    public static Node Build() => new("CoinsControler") { new CoinsKontroler() };

    public static string Format(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Has a label show a balance from now on.</summary>
    public void AddCounter(Label label, bool countsDiamonds)
    {
        var counters = countsDiamonds ? diamonds : coins;
        counters.Labels.Add(label);
        label.Text = Format(counters.Shown);
    }

    /// <summary>Grants coins.</summary>
    public void PovecajBrojKoina(int noCoins) => Grant(ref Konstante.brojKoina, Keys.Coins, noCoins);

    /// <summary>Grants diamonds.</summary>
    public void PovecajBrojDijamanata(int noDiamants) => Grant(ref Konstante.brojDijamanata, Keys.Diamonds, noDiamants);

    /// <summary>Takes coins without any check.</summary>
    public void SmanjiBrojKoina(int broj) => Debit(ref Konstante.brojKoina, Keys.Coins, broj);

    /// <summary>Takes diamonds without any check.</summary>
    public void SmanjiBrojDijamanata(int broj) => Debit(ref Konstante.brojDijamanata, Keys.Diamonds, broj);

    /// <summary>Pays in coins if there are enough, and returns whether it did.</summary>
    public bool ProveriDaLiImaDovoljnoKoinaIKupi(int broj) => TryPay(ref Konstante.brojKoina, Keys.Coins, broj);

    /// <summary>Pays in diamonds if there are enough, and returns whether it did.</summary>
    public bool ProveriDaLiImaDovoljnoDijamanataIKupi(int broj) => TryPay(ref Konstante.brojDijamanata, Keys.Diamonds, broj);

    /// <summary>
    /// Grants coins in any scene. Most mini games have no wallet of their own: there the stored balance is the one that
    /// grows, for the next wallet to load, under the same cap and flush.
    /// </summary>
    public static void Earn(int coins)
    {
        TakeUpStoredCoins();
        Grant(ref Konstante.brojKoina, Keys.Coins, coins);
    }

    /// <summary>Pays a price in coins in any scene, if there are enough, and returns whether it did.</summary>
    public static bool Spend(int price)
    {
        TakeUpStoredCoins();
        return TryPay(ref Konstante.brojKoina, Keys.Coins, price);
    }

    protected override void OnCreate() => Load(missingCoins: 10_000, missingDiamonds: 100);

    protected override void OnStart()
    {
        FillCounters(LostDiamondLabel);
        pauza = true;
    }

    protected override void OnUpdate()
    {
        coins.StepTowards(Konstante.brojKoina);
        diamonds.StepTowards(Konstante.brojDijamanata);
    }

    protected override void OnPause(bool paused)
    {
        if (paused || !pauza)
            return;
        Load(missingCoins: 1, missingDiamonds: 1);
        FillCounters(LostDiamondLabelOnResume);
    }

    protected override void OnHide()
    {
        PlayerPrefs.SetInt(Keys.Coins, Konstante.brojKoina);
        PlayerPrefs.SetInt(Keys.Diamonds, Konstante.brojDijamanata);
    }

    private static void Load(int missingCoins, int missingDiamonds)
    {
        Konstante.brojKoina = PlayerPrefs.GetInt(Keys.Coins, missingCoins);
        Konstante.brojDijamanata = PlayerPrefs.GetInt(Keys.Diamonds, missingDiamonds);
    }

    /// <summary>Where no wallet runs, the stored balance is the truth: it may have been changed since the last wallet stored its own.</summary>
    private static void TakeUpStoredCoins()
    {
        if (Stage.SingleOrNull<CoinsKontroler>() is null)
            Konstante.brojKoina = PlayerPrefs.GetInt(Keys.Coins, Konstante.brojKoina);
    }

    private static void Grant(ref int balance, string key, int amount)
    {
        balance = (int)Math.Min((long)balance + amount, MostOfEach);
        PlayerPrefs.SetInt(key, balance);
        PlayerPrefs.Save();
    }

    private static bool TryPay(ref int balance, string key, int price)
    {
        if (balance < price)
            return false;
        Debit(ref balance, key, price);
        return true;
    }

    /// <summary>What was bought is stored later in the same step, and reaches the disk in the same flush.</summary>
    private static void Debit(ref int balance, string key, int amount)
    {
        PlayerPrefs.SetInt(key, balance -= amount);
        PlayerPrefs.SaveSoon();
    }

    private void FillCounters(string lostDiamondLabel)
    {
        coins.Fill(Konstante.brojKoina, LostCoinLabel);
        diamonds.Fill(Konstante.brojDijamanata, lostDiamondLabel);
    }

    /// <summary>The labels of one currency.</summary>
    private sealed class Counters
    {
        private const float LeastInterval = 0.01f;

        private float steppedAt;

        public List<Label> Labels { get; } = [];
        public int Shown { get; private set; }

        public void Fill(int balance, string lostLabelMessage)
        {
            if (Labels.RemoveAll(label => label.IsDestroyed) > 0)
                Log.Info(lostLabelMessage);
            Show(balance);
        }

        /// <summary>Each stride is shorter than the gaps that it is used for, so the number never overshoots.</summary>
        public void StepTowards(int balance)
        {
            if (Shown == balance || Time.Now - steppedAt <= LeastInterval)
                return;
            steppedAt = Time.Now;
            bool rises = balance > Shown;
            int stride = Math.Abs((long)balance - Shown) switch
            {
                > 500 => rises ? 400 : 50,
                > 100 => 10,
                > 10 => 5,
                _ => 1,
            };
            Show(rises ? Shown + stride : Shown - stride);
        }

        private void Show(int number)
        {
            Shown = number;
            string text = Format(number);
            foreach (var label in Labels)
                label.Text = text;
        }
    }
}
