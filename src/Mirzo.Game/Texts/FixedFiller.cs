namespace Mirzo.Game.Texts;

/// <summary>Fills labels once, when it is created; the label at each position shows the entry fixed for that position.</summary>
public abstract class FixedFiller(TextFamily family, string announcement, params int[] brojkeZaTekstove) : Behaviour
{
    protected const string Starred = "*************************** Jezik je *************************** ";
    protected const string Plain = "Jezik je ";

    /// <summary>The labels. A position may be empty, and the list may stop short.</summary>
    public required IReadOnlyList<Label?> Tekstovi { get; init; }

    /// <summary>Applies the current language now.</summary>
    public virtual void PromeniJezik()
    {
        Log.Info(announcement + Languages.Current);
        Fill(Tekstovi, brojkeZaTekstove, scales: true);
    }

    protected override void OnCreate() => PromeniJezik();

    protected void Fill(IReadOnlyList<Label?> labels, int[] entries, bool scales)
    {
        foreach (var (label, index) in labels.Zip(entries))
        {
            if (label == null)
                continue;
            var entry = new TextEntry(family, index);
            (label.Font, label.Text) = (Fonts.Current, entry.Text);
            if (scales)
                label.Node.Scale = new(entry.Scale);
        }
    }
}

/// <summary>A fixed filler of the colouring book that can also fetch single mini-game entries.</summary>
public abstract class ColouringFiller(TextFamily family, params int[] entries) : FixedFiller(family, Starred, entries)
{
    public string VratiMiTekstBojanka(int index) => TextEntry.MiniIgrice(index).Text;

    public float VratiMiVelicinu(int index) => TextEntry.MiniIgrice(index).Scale;
}

/// <summary>The colouring book's dialogs and locked pages.</summary>
public sealed class xmlParserColoringPages() : ColouringFiller(TextFamily.MiniIgrice, 49, 64, 57, 26, 28);

/// <summary>The colouring book's captions from the interface table.</summary>
public sealed class xmlParserColoringPages2() : ColouringFiller(
    TextFamily.Interfejs, [88, 89, 90, 91, 92, 93, 94, 96, 97, 151, 30, 170, 151, 151, 181, .. Enumerable.Repeat(98, 10), 176, 176, 66, 66, 119, 119]);

/// <summary>The colouring book's two item names.</summary>
public sealed class xmlParserColoringPages3() : FixedFiller(TextFamily.ImenaItema, Starred, 146, 147);

/// <summary>The timing shooter's texts.</summary>
public sealed class xmlParserMajmuni() : FixedFiller(TextFamily.MiniIgrice, Plain + " ", 31, 32, 33, 1, 2, 3, 0, 68, 27, 54, 70, 71, 28);

/// <summary>The tooth-brushing room's text.</summary>
public sealed class xmlParserPranjeZuba() : FixedFiller(TextFamily.Interfejs, Plain + " ", 68);

/// <summary>Tap-the-colour's texts.</summary>
public sealed class XMLMiniTapTheColor() : FixedFiller(TextFamily.MiniIgrice, Plain, 0, 1, 2, 3, 68, 54, 27, 72, 47, 70, 71, 28);

/// <summary>The duel's texts.</summary>
public sealed class XMLWatchOut() : FixedFiller(TextFamily.MiniIgrice, Plain, 0, 1, 2, 3, 16, 17, 18, 15, 68, 27, 54, 70, 71, 28);

/// <summary>Tic-tac-toe's texts.</summary>
public sealed class IksOksXML() : FixedFiller(TextFamily.MiniIgrice, Plain, 22, 24, 19, 20, 21);

/// <summary>The chain-match puzzle's texts.</summary>
public sealed class xmlParserConnect() : FixedFiller(TextFamily.MiniIgrice, Plain, 75, 78, 68, 27, 54, 1, 2, 3, 70, 71, 28, 14)
{
    public static string VratiMiTekst(int index) => TextEntry.MiniIgrice(index).Text;

    public static float VratiMiVelicinu(int index) => TextEntry.MiniIgrice(index).Scale;

    /// <summary>Writes the eight target descriptions into the level manager's list.</summary>
    public static void SetUpMissions(IList<string> targetDescriptions)
    {
        int[] entries = [80, 81, 82, 83, 84, 85, 86, 101];
        for (int i = 0; i < entries.Length; i++)
            targetDescriptions[i] = VratiMiTekst(entries[i]);
    }
}

/// <summary>The draw-lines puzzle's texts.</summary>
public sealed class xmlParserDrawLines() : FixedFiller(TextFamily.MiniIgrice, Plain, 1, 2, 3, 54, 27, 68, 28, 70, 71)
{
    /// <summary>Further labels, which are not scaled.</summary>
    public IReadOnlyList<Label?> UITekstovi { get; init; } = [];

    public static string VratiMiTekst(int index) => TextEntry.MiniIgrice(index).Text;

    public static float VratiMiVelicinu(int index) => TextEntry.MiniIgrice(index).Scale;

    /// <summary>A given text, shaped and on one line.</summary>
    public static string VratiMiTekstBezEntera(string text) => TextEntry.Flatten(Languages.Shape(text));

    public override void PromeniJezik()
    {
        base.PromeniJezik();
        Fill(UITekstovi, [103, 105, 106, 107, 108, 58], scales: false);
    }
}
