namespace Mirzo.Game.State;

/// <summary>The words of the drawer, the common dialogs and the tap-to-continue overlay.</summary>
public static class ShellTexts
{
    public static TextEntry Settings => TextEntry.Interfejs(19);
    public static TextEntry PetName => TextEntry.Interfejs(20);
}
