namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Gives the board's rectangle the proportions of the pack being played, so that its cells are square.</summary>
public sealed class BoardFit : Behaviour
{
    public required Vector2 Room { get; init; }

    protected override void OnShow()
    {
        if (Mission.selectedMission is not { } pack)
            return;
        var cells = new Vector2(pack.colsNumber, pack.rowsNumber);
        CommonUtil.SetSize(Node.Require<UiRect>(), cells * MathF.Min(Room.X / cells.X, Room.Y / cells.Y));
    }
}
