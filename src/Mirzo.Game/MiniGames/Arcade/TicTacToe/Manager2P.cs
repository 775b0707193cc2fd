namespace Mirzo.Game.MiniGames.Arcade.TicTacToe;

/// <summary>Tic-tac-toe for two players who take turns. It keeps counts of its own and pays nothing.</summary>
public sealed class Manager2P : GameMode
{
    public const string OnePlayerButton = "1PL";

    private readonly Tally tally = new("Multi");

    /// <summary>X's wins, O's wins, draws.</summary>
    public required IReadOnlyList<Label> Rezultati { get; init; }

    // The markers of whose turn it is.
    public required Node TurnZnakX { get; init; }
    public required Node TurnZnakY { get; init; }

    /// <summary>X is to move.</summary>
    public bool Igrac1 { get; private set; }

    public override void UcitajStatistiku()
    {
        tally.Load();
        ShowCounts();
    }

    public void SacuvajStatistiku() => tally.Save();

    /// <summary>Starts a new game with the turn as it stands; the strength plays no part.</summary>
    public override void Resetuj(Strength strength) => ClearBoard();

    public override void NastaviIgru()
    {
        base.NastaviIgru();
        ClearBoard();
        MiniGame.Tell("LogujFlurryDogadjaj", "KrajPartijeIksOksMultiPlayer");
    }

    public override void Unesi(int cell)
    {
        Place(cell, Igrac1 ? Mark.X : Mark.O);
        GiveTurn(toX: !Igrac1);
    }

    protected override void OnStart() => GiveTurn(toX: Dice.Range(0, 100) <= 49);

    protected override void OnButton(string name)
    {
        if (name == OnePlayerButton)
            SwitchTo(Stage.Single<Manager>());
    }

    protected override void Record(Mark winner)
    {
        tally.Add(winner);
        SacuvajStatistiku();
        ShowCounts();
    }

    private void GiveTurn(bool toX)
    {
        Igrac1 = toX;
        TurnZnakX.SetShown(toX);
        TurnZnakY.SetShown(!toX);
    }

    private void ShowCounts()
    {
        foreach (var (label, count) in Rezultati.Zip(tally.Counts))
            label.Text = $"{count}";
    }
}
