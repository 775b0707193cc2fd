using Mirzo.Game.MiniGames.ChainMatch;

namespace Mirzo.Tests.ChainMatch;

/// <summary>A visit to the puzzle, on boards that a test lays out for itself.</summary>
public abstract class ChainJourney : IDisposable
{
    /// <summary>The colour that tests paint with. Fixture boards are dealt from the first three only.</summary>
    protected const int Painted = 5;

    protected const string Plain = "MODE 0\nSIZE 7/8\nLIMIT 0/20\nCOLOR LIMIT 3\nSTARS 9000/9100/9200\nGETSTARS 1\n";

    protected Driver Driver { get; } = new();

    protected ChainBot Bot => field ??= new(Driver);

    protected static LevelManager Game => LevelManager.THIS;

    protected static int Coins => PlayerPrefs.GetInt(Keys.Coins);

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Square At(int col, int row) => Game.GetSquare(col, row)!;

    protected static List<Square> Row(int row, int length, int from = 0) => Game.GetRowSquare(row).GetRange(from, length);

    protected static List<Square> Paint(List<Square> squares, int colour = Painted)
    {
        squares.ForEach(square => square.item!.SetColor(colour));
        return squares;
    }

    protected static void Turn(Square square, ItemsTypes kind)
    {
        square.item!.nextType = kind;
        square.item.ChangeType();
    }

    /// <summary>Begins a run in which every level is a plain one, changed by the given lines.</summary>
    protected void Enter(string changes = "", int level = 2)
    {
        Driver.Set(Keys.Coins, 500).EnterChainMatch(level);
        Load(changes);
    }

    protected void Load(string changes)
    {
        Game.LevelSource = _ => Plain + changes;
        Game.gameStatus = GameState.PrepareGame;
        Bot.Settle();
        Driver.LogLines.Clear();
    }

    /// <summary>Paints a chain, plays it, and waits until the board is still.</summary>
    protected void Play(List<Square> chain, int colour = Painted) =>
        Bot.Draw(Paint(chain, colour)).Release().Until(() => !Game.IsMoveResolving).Step(2);

    protected static string Text(string name) =>
        Stage.ShownNodes().Where(node => node.Name == name).Select(node => node.Get<Label>()).First(label => label != null)!.Text;

    protected bool Logged(string part) => Driver.LogLines.Exists(line => line.Contains(part));

    protected bool Reported(MisijeGlavnaKontrola.imeZadatka mission) => Driver.LogLines.Contains(
        "IspunjenZadatak, Indeks Misije je: " + MisijeGlavnaKontrola.kontrolaMisija!.indeksMisije(mission));
}
