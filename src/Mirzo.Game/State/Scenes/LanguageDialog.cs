/*
 * Builds the language chooser as a dialog of flag buttons. Build works out which languages can be
 * drawn, then Flag makes a button for each language and sets the offered ones in a grid. The
 * buttons and a green tick, which starts on the first flag, go to JezikDijalog.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.State;

/// <summary>The 26 flags, four to a row, each over its language's own name; a language that no font here can draw is not offered.</summary>
public static class LanguageDialog
{
    private const int Columns = 4;
    private const float ColumnWidth = 1.17f;
    private const float RowHeight = 1.08f;

    public static Node Build()
    {
        int[] offered = [.. Enumerable.Range(0, Languages.All.Count).Where(index => Fonts.CanShow(Languages.ImenaLok[index]))];
        // One entry per language, hidden ones included, keeps flags[i] at language i, while place
        // counts just the offered ones and so leaves no gap in the grid.
        Node[] flags = [.. Enumerable.Range(0, Languages.All.Count).Select(index => Array.IndexOf(offered, index) is var place and >= 0
            ? Flag(index, place, offered.Length)
            : Flag(index, 0, 1).Hidden())];
        var marker = new Node("Obelezivac", 0.4f, 0.38f)
        {
            Image(Plates.Button(0.44f, 0.44f, Palette.Green)),
            Image(Icons.Check, 0.26f).At(0, 0.01f),
            new Animator(Motions.PopIn()),
        };
        flags[0].Add(marker);
        return Dialog("0.JezikDijalog", new(8.6f, ShellTexts.Language) { Width = 5.15f, Y = -0.1f, Colour = Palette.Teal }, flags)
            .With(new JezikDijalog { zastaveDrzava = flags, Obelezivac = marker });
    }

    private static Node Flag(int index, int place, int count)
    {
        // With 26 offered, place 25 falls in row 6, where inRow is min(4, 26 - 24) = 2. Its x is
        // (1 - 0.5) * 1.17 = 0.585, so a short last row is centred.
        int row = place / Columns, inRow = Math.Min(Columns, count - row * Columns);
        var name = Ink(LanguageBadges.Name(index), 0.175f, ColumnWidth - 0.07f);
        name.Font = Fonts.For(Languages.ImenaLok[index]);
        return Button(JezikDijalog.FlagName + index, ColumnWidth - 0.05f, RowHeight - 0.05f,
                Image(LanguageBadges.Flag(index), 0.98f, name: "Flag").At(0, 0.11f),
                Text(name).At(0, -0.37f))
            .At((place % Columns - (inRow - 1) / 2f) * ColumnWidth, 3.15f - row * RowHeight);
    }
}
