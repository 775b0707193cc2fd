/*
 * Gives names to seven consecutive interface text entries, 239 to 245, each requested from
 * TextEntry.Interfejs anew at every access, so nothing is cached here.
 */
namespace Mirzo.Game.Decor;

public static class DecorTexts
{
    public static TextEntry Selected => TextEntry.Interfejs(239);
    public static TextEntry Select => TextEntry.Interfejs(240);
    public static TextEntry DailyReward => TextEntry.Interfejs(241);
    public static TextEntry InstallGame => TextEntry.Interfejs(242);
    public static TextEntry AlbumReward => TextEntry.Interfejs(243);
    public static TextEntry Locked => TextEntry.Interfejs(244);
    public static TextEntry New => TextEntry.Interfejs(245);
}
