namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The run's points and coins. It outlives the boards, so it holds nothing of their scenes.</summary>
public sealed class HudKontrola : Behaviour
{
    public static HudKontrola? hudKontrola;

    /// <summary>Shows the points.</summary>
    public required Label poeni { get; init; }

    /// <summary>Shows the coins.</summary>
    public required Label novcici { get; init; }

    /// <summary>Plays when shown, over the moment between two boards.</summary>
    public required Node Cheer { get; init; }

    public void PodesiPoene() => poeni.Text = $"{SelectLevelManualy.brojOsvojenihPoena}";

    public void PodesiNovcice() => novcici.Text = $"{SelectLevelManualy.brojOsvojenihNovcica}";

    public void Refresh()
    {
        PodesiPoene();
        PodesiNovcice();
    }

    /// <summary>Marks a finished board.</summary>
    public void Celebrate()
    {
        PodesiNovcice();
        Cheer.Hide();
        Cheer.Show();
    }

    protected override void OnShow()
    {
        Cheer.Hide();
        if (CommonUtil.KeepFirst(this, ref hudKontrola))
            Refresh();
    }
}
