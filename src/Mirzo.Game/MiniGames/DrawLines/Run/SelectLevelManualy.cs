namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The timed run: it picks each board, and its totals outlive the reloads between boards.</summary>
public sealed class SelectLevelManualy : Behaviour
{
    private const float PickDelay = 0.2f;

    /// <summary>From so many boards on, the range of packs that the next is drawn from.</summary>
    private static readonly IReadOnlyList<(int Boards, int First, int Last)> PackRanges =
        [(20, 4, 6), (15, 3, 4), (10, 2, 3), (5, 0, 3), (1, 0, 1), (0, 0, 0)];

    private static readonly IReadOnlyList<(int Boards, int Mission)> StreakMissions = [(40, 81), (30, 76), (20, 70), (15, 64), (10, 59), (5, 44)];
    private static readonly IReadOnlyList<int> CoinMissions = [1, 11, 20, 31];

    /// <summary>The double-coins video was watched.</summary>
    public static bool odgledaoVideoDrawLines;

    /// <summary>Boards started in this run.</summary>
    public static int partijaPoRedu;

    /// <summary>The run's points.</summary>
    public static int brojOsvojenihPoena;

    /// <summary>The run's coins.</summary>
    public static int brojOsvojenihNovcica;

    /// <summary>
    /// The part of the run's coins that an end screen has already paid; a continued run pays only the rest. Static, beside
    /// the run's other tallies, since a run outlives each level's scene.
    /// </summary>
    public static int paidCoins;

    /// <summary>The index of the pack being played.</summary>
    public static int kojaTabla;

    /// <summary>Each child's first child is a pack.</summary>
    public required Node misijeHolder { get; init; }

    /// <summary>The level table; its first child holds the pages.</summary>
    public required Node leveliHolder { get; init; }

    /// <summary>The board and the HUD.</summary>
    public required Node sveOstalo { get; init; }
    public required Node tutorijal { get; init; }

    /// <summary>The packs and the level table, which are done with once a level is chosen.</summary>
    public required Node noviCanvas { get; init; }

    /// <summary>The countdown.</summary>
    public required Node tajmer { get; init; }

    // The end screen, and the first and second offer.
    public required Node krajEkran { get; init; }
    public required Node revievEkranPrvi { get; init; }
    public required Node revievEkranDrugi { get; init; }

    /// <summary>The coins the run has won since an end screen last paid.</summary>
    public static int UnpaidCoins => brojOsvojenihNovcica - paidCoins;

    public static void ResetRun()
    {
        (partijaPoRedu, brojOsvojenihPoena, brojOsvojenihNovcica, paidCoins) = (0, 0, 0, 0);
        NoviTajmer.Rewind();
        HudKontrola.hudKontrola.OrNull()?.Refresh();
    }

    public static void PayForLine()
    {
        brojOsvojenihPoena += 30 * kojaTabla + 10;
        HudKontrola.hudKontrola.OrNull()?.PodesiPoene();
    }

    public static void PayForBoard()
    {
        int coins = kojaTabla + 1;
        brojOsvojenihNovcica += coins;
        foreach (int mission in CoinMissions)
            MiniGame.Progress(coins, mission);
        HudKontrola.hudKontrola.OrNull()?.Celebrate();
    }

    /// <summary>Chooses the pack, and has the level table built for it.</summary>
    public void Pokreni()
    {
        var (_, first, last) = PackRanges.First(range => partijaPoRedu >= range.Boards);
        kojaTabla = first == last ? first : Dice.Range(first, last + 1);
        partijaPoRedu++;
        if (StreakMissions.FirstOrDefault(streak => partijaPoRedu >= streak.Boards) is { Boards: > 0 } reached)
            MiniGame.Progress(1, reached.Mission);
        Mission.selectedMission = misijeHolder[kojaTabla][0].Require<Mission>();
        leveliHolder.Show();
    }

    /// <summary>The table is built: chooses the level, and shows the game or, the first time, the tutorial.</summary>
    public void MozeUcitavanje()
    {
        TableLevel.selectedLevel = DrawLevel();
        if (PlayerPrefs.HasKey(LineKeys.TutorialSeen))
        {
            UpaliIgru();
            return;
        }
        PlayerPrefs.SetString(LineKeys.TutorialSeen, "sss");
        tutorijal.Show();
        sveOstalo.Hide();
        noviCanvas.Hide();
    }

    /// <summary>Shows the game.</summary>
    public void UpaliIgru()
    {
        tutorijal.Hide();
        sveOstalo.Show();
        noviCanvas.Hide();
        tajmer.Show();
    }

    /// <summary>Goes on to the next board.</summary>
    public void PromeniMisiju() => MiniGame.Reload();

    /// <summary>Goes to another level.</summary>
    public void PromeniLevel()
    {
        DrawLevel();
        MiniGame.Reload();
    }

    /// <summary>The reward for the double-coins video.</summary>
    public void OdgledaoVideoDrawLines()
    {
        odgledaoVideoDrawLines = true;
        revievEkranPrvi.Hide();
        revievEkranDrugi.Hide();
        krajEkran.Show();
    }

    protected override void OnStart()
    {
        odgledaoVideoDrawLines = false;
        CallLater(Pokreni, PickDelay);
    }

    private TableLevel? DrawLevel()
    {
        if (leveliHolder[0].Children is not [_, ..] pages)
            return null;
        var level = Dice.Pick<Node>(Dice.Pick<Node>(pages).Children).Require<TableLevel>();
        level.isLocked = false;
        return level;
    }
}
