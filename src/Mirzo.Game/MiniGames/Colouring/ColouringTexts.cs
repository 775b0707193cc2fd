/*
 * Gives names to the numbered entries that the colouring book takes from the Interfejs and
 * MiniIgrice texts. A number has meaning only within its own set, so an entry that moves must have
 * its number changed here too.
 */
namespace Mirzo.Game.MiniGames.Colouring;

public static class ColouringTexts
{
    public static TextEntry LibraryTitle => TextEntry.Interfejs(30);
    public static TextEntry NextPicture => TextEntry.Interfejs(66);
    public static TextEntry Level => TextEntry.Interfejs(98);
    public static TextEntry TapToContinue => TextEntry.Interfejs(119);
    public static TextEntry WellDone => TextEntry.Interfejs(170);
    public static TextEntry HangsInTheLivingRoom => TextEntry.Interfejs(181);
    public static TextEntry ResetTitle => TextEntry.MiniIgrice(49);
    public static TextEntry ResetQuestion => TextEntry.MiniIgrice(64);
    public static TextEntry LowMemoryTitle => TextEntry.MiniIgrice(26);
    public static TextEntry LowMemory => TextEntry.MiniIgrice(57);
}
