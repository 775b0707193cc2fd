/*
 * Names two interface text entries by their table index.
 */
namespace Mirzo.Game.State;

public static class StartUpTexts
{
    public static TextEntry BirthYearTitle => TextEntry.Interfejs(0);
    public static TextEntry StudioName => TextEntry.Interfejs(6);
}
