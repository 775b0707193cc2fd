/*
 * Pairs the Interfejs text family with fixed indexes; a caption looks up the word by that index,
 * so renumbering changes what buttons say.
 */
namespace Mirzo.Game.Kit;

/// <summary>Words that many screens use.</summary>
public static class KitTexts
{
    public static TextEntry Ok => TextEntry.Interfejs(1);
    public static TextEntry Loading => TextEntry.Interfejs(2);
    public static TextEntry Yes => TextEntry.Interfejs(3);
    public static TextEntry No => TextEntry.Interfejs(4);
    public static TextEntry GameTitle => TextEntry.Interfejs(5);
}
