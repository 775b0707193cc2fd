namespace Mirzo.Game.MiniGames.Arcade.Duel;

/// <summary>The duel's how-to. Each release turns a page; once it has been read through, only the last page is shown.</summary>
public sealed class ObjasnjenjeWatch : Behaviour
{
    public const string SeenKey = "tutWatch";

    /// <summary>The page that is up.</summary>
    private int stanje;

    public required IReadOnlyList<Node> Pages { get; init; }

    /// <summary>The game, hidden until the how-to ends.</summary>
    public required Node Kontrola { get; init; }

    protected override void OnStart()
    {
        Stage.Gravity = new(0, -20, 0);
        TurnTo(PlayerPrefs.HasKey(SeenKey) ? Pages.Count - 1 : 0);
    }

    protected override void OnUpdate()
    {
        if (!Input.Released || Konstante.Chartboost)
            return;
        TurnTo(stanje + 1);
        if (stanje < Pages.Count)
            return;
        PlayerPrefs.SetString(SeenKey, "aa");
        Kontrola.Show();
        Node.Hide();
    }

    private void TurnTo(int page)
    {
        stanje = page;
        for (int i = 0; i < Pages.Count; i++)
            Pages[i].SetShown(i == page);
    }
}
