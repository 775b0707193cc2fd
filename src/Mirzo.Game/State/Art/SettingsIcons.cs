/*
 * Gives each settings mark a name in code, so that callers need not repeat its path. Each read
 * converts the path to a Picture through an implicit conversion.
 */
namespace Mirzo.Game.State;

/// <summary>White marks for the buttons of the settings and their dialogs.</summary>
public static class SettingsIcons
{
    /// <summary>
    /// The compiler sees only a string here, so it can't catch a misspelt path.
    /// </summary>
    public static Picture Bell => "Settings/Bell";
    public static Picture Cloud => "Settings/Cloud";
    public static Picture CloudUp => "Settings/CloudUp";
    public static Picture CloudDown => "Settings/CloudDown";
    public static Picture Disk => "Settings/Disk";
    public static Picture Folder => "Settings/Folder";
    public static Picture Cake => "Settings/Cake";
    public static Picture Ruler => "Settings/Ruler";
    public static Picture SignIn => "Settings/SignIn";
    public static Picture SignOut => "Settings/SignOut";
    public static Picture Games => "Settings/Games";
    public static Picture Shield => "Settings/Shield";
    public static Picture Mail => "Settings/Mail";
    public static Picture Globe => "Settings/Globe";
    public static Picture Thumb => "Settings/Thumb";
}
