namespace Mirzo.Game.Economy;

/// <summary>Breaks its label's text once, if that is longer than a row, when it is shown.</summary>
public sealed class FixTextLevelUpItems : Behaviour
{
    private const int SpanishRow = 20;

    public int MaxCharNoInOneRow { get; init; } = 19;

    /// <summary>Breaks at the last space within the row, or else within the word.</summary>
    public static string Break(string text, int row) =>
        text.Length <= row ? text
        : text.LastIndexOf(' ', row) is var space and >= 0 ? $"{text[..space]}\n{text[(space + 1)..]}"
        : $"{text[..row]}-\n{text[row..]}";

    protected override void OnShow()
    {
        var label = Node.Require<Label>();
        label.Text = Break(label.Text, Languages.Current == "Spanski" ? SpanishRow : MaxCharNoInOneRow);
    }
}
