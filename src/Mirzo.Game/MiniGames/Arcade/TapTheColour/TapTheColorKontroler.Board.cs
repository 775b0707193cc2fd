using static Mirzo.Game.Economy.MisijeGlavnaKontrola.imeZadatka;

namespace Mirzo.Game.MiniGames.Arcade.TapTheColour;

/// <summary>A frog's colour, and that of the bow that goes with it.</summary>
public readonly record struct FrogColour(Colour Skin, Colour Mark);

// Laying out, colouring and checking the boards. The controller's first three children are the columns.
public sealed partial class TapTheColorKontroler
{
    public const float ColumnPitch = 1.62f;

    /// <summary>The board's pair of colours.</summary>
    private readonly FrogColour[] boje = new FrogColour[2];

    /// <summary>The elements, by the number in their names.</summary>
    public required IReadOnlyList<StanjeElementa> holder { get; init; }

    public required IReadOnlyList<FrogColour> PaletaBoja { get; init; }

    /// <summary>Shown anew for each board cleared.</summary>
    public required Node Cheer { get; init; }

    /// <summary>The board's step, from 1.</summary>
    public int tezina { get; private set; } = 1;

    private static IReadOnlyList<BoardStep> Steps { get; } =
    [
        new(Columns: (1, 1), Rows: (2, 2), Coins: 0),
        new(Columns: (2, 2), Rows: (1, 2), Coins: 3),
        new(Columns: (2, 3), Rows: (2, 4), Coins: 3),
        new(Columns: (3, 3), Rows: (2, 4), Coins: 3, Mission8_Reach_round_4_in_the_Tap_The_Color_game),
        new(Columns: (3, 3), Rows: (2, 4), Coins: 4),
        new(Columns: (3, 3), Rows: (3, 4), Coins: 4),
        new(Columns: (3, 3), Rows: (4, 4), Coins: 4, Mission18_Reach_round_8_in_Tap_The_Color),
        new(Columns: (3, 3), Rows: (4, 4), Coins: 5),
    ];

    private List<StanjeElementa> ShownElements() => [.. holder.Where(element => element.Node.IsShownSelf)];

    /// <summary>Draws two different colours.</summary>
    private void IzaberiBoje()
    {
        int a = Dice.Range(0, PaletaBoja.Count), b = Dice.Range(0, PaletaBoja.Count);
        if (a == b)
            b = a == PaletaBoja.Count - 1 ? a - 1 : a + 1;
        (boje[0], boje[1]) = (PaletaBoja[a], PaletaBoja[b]);
        Log.Info("Random Boja 1: " + a);
        Log.Info("Random Boja 2: " + b);
    }

    /// <summary>Pays for reaching the present step, and sets out a board of it.</summary>
    private void PodesiElementeIBoje()
    {
        var step = Steps[tezina - 1];
        if (step.Mission is { } mission)
            MiniGame.Progress(1, mission);
        if (tezina == Steps.Count)
            IzaberiBoje();

        brojNovcica += step.Coins;
        coinHudTXT.Text = $"{brojNovcica}";
        MiniGame.Progress(
            step.Coins,
            Mission27_Win_70_coins_in_Tap_The_Color_game,
            Mission40_Win_150_coins_in_Tap_The_Color_game,
            Mission56_Win_200_coins_in_Tap_The_Color_game);

        PodesiElemente(Dice.Range(step.Columns.Least, step.Columns.Most + 1), Dice.Range(step.Rows.Least, step.Rows.Most + 1));
        PodesiBoje();
    }

    /// <summary>Shows a block of elements, as near the middle as it can be.</summary>
    private void PodesiElemente(int sirina, int visina)
    {
        foreach (var element in holder)
            element.Node.Hide();

        int firstColumn = sirina == 1 ? 1 : 0, firstRow = visina > 2 ? 0 : 1;
        for (int column = firstColumn; column < firstColumn + sirina; column++)
        {
            for (int row = firstRow; row < firstRow + visina; row++)
                Node[column][row].Show();
        }
        Node[0].At(sirina == 2 ? -1 : -ColumnPitch, 0);
        Node[1].At(sirina == 2 ? 1 : 0, 0);
    }

    /// <summary>Deals the two colours so that both are on the board.</summary>
    private void PodesiBoje()
    {
        var elements = ShownElements();
        int split = Dice.Range(1, elements.Count);
        for (int i = 0; i < elements.Count; i++)
        {
            int other = Dice.Range(i, elements.Count);
            (elements[i], elements[other]) = (elements[other], elements[i]);
        }

        int leading = Dice.Range(0, 100) < 50 ? 0 : 1;
        for (int i = 0; i < elements.Count; i++)
        {
            int colour = i < split ? leading : 1 - leading;
            elements[i].PodesiStanje(colour == 0 ? StanjeElementa.First : StanjeElementa.Second);
            elements[i].PodesiBojuMasne(boje[colour].Mark);
            elements[i].PodesiBojuElemntaNaPocetku(boje[colour].Skin);
        }
    }

    /// <summary>Once a tapped frog has landed, moves on if the board is of one colour.</summary>
    private IEnumerator<Wait> ProveriKraj(StanjeElementa tapped)
    {
        yield return Wait.Seconds(FrogArt.Tapped.Length);
        if (ShownElements().DistinctBy(element => element.VratiAktivnoStanjeElementa()).Count() > 1)
        {
            tapped.Look.Play(FrogArt.Idle.Name);
            yield break;
        }

        if (++tezina == Steps.Count)
            faktorUbrzanja += 0.1f;
        else if (tezina > Steps.Count)
            tezina = Dice.Range(2, 7);
        PodesiElementeIBoje();
        Log.Info("Svi su isti KRAJ IGRE " + tezina);
        PovecajVreme(1);
        Cheer.Hide();
        Cheer.Show();
    }

    private sealed record BoardStep(
        (int Least, int Most) Columns,
        (int Least, int Most) Rows,
        int Coins,
        MisijeGlavnaKontrola.imeZadatka? Mission = null);
}
