namespace Mirzo.Game.State;

/// <summary>Tells on which page of the sticker album an element is earned, and leads there.</summary>
public sealed class DijalogZaGameStone : MainDialog
{
    /// <summary>The page, counted from 1.</summary>
    public static int pageNum;

    /// <summary>The page of each of the album's five rewards.</summary>
    public static IReadOnlyList<int> brojeviStranaZaStikere { get; } = [1, 6, 10, 14, 11];

    public required Label textStikeri { get; init; }

    protected override bool ResumesIdle => false;

    public void SetReward(int reward)
    {
        pageNum = brojeviStranaZaStikere[reward];
        textStikeri.Show(ShellTexts.AlbumPage.With(TextEntry.Placeholder("1"), pageNum));
    }

    protected override void OnTap(string name)
    {
        if (name == "OpenGameStoneDugme")
        {
            Konstante.kojiEkranOtvoritiGameStone = pageNum - 1;
            kontrolaProtoka.UpaliSobuStikeri();
        }
        else if (name == "xDugme")
        {
            Close();
        }
    }
}
