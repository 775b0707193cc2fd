namespace Mirzo.Game.State;

/// <summary>Lays out a bottom row: the candidates in slots 1 to 3 are left out, and the other two take a half each.</summary>
public sealed class SrediDugmice : Behaviour
{
    private const int brojDugmica = 2;

    /// <summary>The candidates.</summary>
    public required IReadOnlyList<Node> DugmiciDole { get; init; }

    /// <summary>The screen's x from which and to which the row runs: in landscape, the square in the middle.</summary>
    public static (int From, int To) Span(int width, int height) => height < width ? (width / 2 - height / 2, height / 2 + width / 2) : (0, width);

    protected override void OnShow()
    {
        foreach (var dropped in DugmiciDole.Skip(1).Take(3))
            dropped.Hide();

        var (from, to) = Span(Screen.Width, Screen.Height);
        float left = Hud.Camera.WorldXAt(from), cell = (Hud.Camera.WorldXAt(to) - left) / brojDugmica;
        foreach (var (i, button) in DugmiciDole.Where(button => button.IsShownSelf).Take(brojDugmica).Index())
            button.SetWorldX(left + cell * (i + 0.5f));
    }
}
