namespace Mirzo.Game.Texts;

public static class LabelExtensions
{
    /// <summary>Puts a text of the current language, ready to show, on a label, in that language's font.</summary>
    public static void Show(this Label label, string text) => (label.Font, label.Text) = (Fonts.Current, text);
}
