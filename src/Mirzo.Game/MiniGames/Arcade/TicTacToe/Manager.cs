using static Mirzo.Game.Economy.MisijeGlavnaKontrola.imeZadatka;

namespace Mirzo.Game.MiniGames.Arcade.TicTacToe;

/// <summary>Tic-tac-toe against the bot. The player is X, and a win pays by the bot's strength.</summary>
public sealed class Manager : GameMode
{
    public const string PauseButton = "PauseDugme";
    public const string TwoPlayersButton = "2PL";
    private const int WinsForMission = 5;

    private readonly Tally overall = new("");
    private readonly Dictionary<Strength, Tally> byStrength = Enum.GetValues<Strength>().ToDictionary(s => s, s => new Tally($"{s}"));

    /// <summary>The bot won the last game, and so opens the next.</summary>
    private bool BotPobedio;

    // The player's wins at Easy and at Medium in this visit.
    private int brojPobeda;
    private int brojPobedaMediumMod;

    /// <summary>The strengths that can be chosen; each has a button of its name.</summary>
    public required IReadOnlyList<Tab> tabovi { get; init; }

    /// <summary>The badge of the coins won, and its figure.</summary>
    public required Node WonCoins { get; init; }

    public required Label porukaCoins { get; init; }

    /// <summary>The balance.</summary>
    public required Label ukupnoCoins { get; init; }

    // The sounds of winning and of losing.
    public required SoundSource zvukPobedioSi { get; init; }
    public required SoundSource zvukIzgubioSi { get; init; }

    /// <summary>The bot's strength.</summary>
    public Strength Tezina { get; private set; } = Strength.Easy;

    protected override float Reach => 60;

    private List<Tally> Tallies => [overall, .. byStrength.Values];

    public override void UcitajStatistiku() => Tallies.ForEach(tally => tally.Load());

    public void SacuvajStatistiku() => Tallies.ForEach(tally => tally.Save());

    /// <summary>Zeroes the stored counts.</summary>
    public void ResetujStatistiku() => Tallies.ForEach(tally => tally.Erase());

    public override void Resetuj(Strength strength)
    {
        // A move that the bot still owes belongs to the old game.
        Stop(nameof(SacekajBotu));
        ClearBoard();
        Tezina = strength;
        PostaviTezinu(strength);
        if (Dice.Range(0, 100) < 30 || BotPobedio)
            BotIgra();
        BotPobedio = false;
    }

    public override void NastaviIgru()
    {
        base.NastaviIgru();
        WonCoins.Hide();
        MiniGame.PustiReklame();
        Resetuj(Tezina);
    }

    public override void Unesi(int cell)
    {
        if (Place(cell, Mark.X))
            Run(SacekajBotu());
    }

    /// <summary>The bot moves.</summary>
    public void BotIgra() => mozeDaIgra = Place(Bot.Choose(Board, Tezina, limit => Dice.Range(0, limit)), Mark.O);

    /// <summary>Lights one strength's tab.</summary>
    public void PostaviTezinu(Strength strength)
    {
        foreach (var tab in tabovi)
            tab.Lit.SetShown(tab.Strength == strength);
    }

    protected override void OnStart()
    {
        MiniGame.Progress(
            1,
            Mission35_Play_the_game_Tic_tac_Toe_5_times_today,
            Mission45_Challenge_yourself_today_and_play_Tic_Tac_Toe_10_times,
            Mission65_Earn_coins_and_get_your_pet_something_pretty_by_playing_the_game_Tic_Tac_Toe_15_times_today,
            Mission75_Keep_yourself_busy_and_play_Tic_tac_Toe_20_times_today);
        MiniGamesSoundButton.ApplySetting();
        ShowBalance();
        UcitajStatistiku();
        Resetuj(Tezina);
    }

    protected override void OnHide()
    {
        base.OnHide();
        WonCoins.Hide();
    }

    protected override void OnButton(string name)
    {
        if (name == TwoPlayersButton)
        {
            SwitchTo(Stage.Single<Manager2P>());
        }
        else if (name == PauseButton)
        {
            Table.DugmeZvuk.Play();
            MiniGame.Event("event_59", "Paused tic-tac-toe");
            CallLater(Table.pauzaDialog.Show, 0.05f);
        }
        else if (tabovi.FirstOrDefault(tab => $"{tab.Strength}" == name) is { } chosen && chosen.Strength != Tezina)
        {
            chosen.Sound.Play();
            Resetuj(chosen.Strength);
        }
    }

    protected override void Record(Mark winner)
    {
        BotPobedio = winner == Mark.O;
        overall.Add(winner);
        byStrength[Tezina].Add(winner);
        SacuvajStatistiku();
        if (winner == Mark.X)
            Reward();
        else if (BotPobedio)
            zvukIzgubioSi.Play();

        // With no coins to show below it, the message drops to the panel's middle.
        Message.PobedioText.At(-0.101f, BotPobedio ? 0 : 0.582f, 0.6757492f);
        Message.PorukaY.At(-2.334f, BotPobedio ? -0.309f : 0.21f);
    }

    private void Reward()
    {
        int coins = (int)Tezina + 1;
        zvukPobedioSi.Play();
        porukaCoins.Text = $"+{coins}";
        WonCoins.Show();
        MiniGame.AddCoins(coins);
        ShowBalance();

        if (Tezina == Strength.Easy && ++brojPobeda >= WinsForMission)
            MiniGame.Progress(1, Mission14_Win_5_times_in_a_row_in__Tic_Tac_Toe_game_in_easy_mode);
        else if (Tezina == Strength.Medium && ++brojPobedaMediumMod >= WinsForMission)
            MiniGame.Progress(1, Mission31_Win_5_times_in_the_game_Tic_Tac_Toe_in_medium_mode);
        else if (Tezina == Strength.Expert)
            MiniGame.Progress(
                1,
                Mission51_Have_3_victories_in_the_game_Tic_Tac_Toe_in_hard_mode,
                Mission71_Have_7_victories_in_the_game_Tic_Tac_Toe_in_hard_mode);
        MiniGame.Progress(coins, Mission2_Win_20_coins_by_playing_Tic_Tac_Toe, Mission79_Win_50_coins_by_playing_Tic_Tac_Toe);
    }

    private void ShowBalance() => ukupnoCoins.Text = $"{PlayerPrefs.GetInt(Keys.Coins)}";

    private IEnumerator<Wait> SacekajBotu()
    {
        mozeDaIgra = false;
        yield return Wait.Seconds(0.5f);
        BotIgra();
    }

    /// <summary>A strength, the look that marks it as chosen, and the sound of choosing it.</summary>
    public sealed record Tab(Strength Strength, Node Lit, SoundSource Sound);
}
