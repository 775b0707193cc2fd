/*
 * Ties each thing the pet says to an index in the interface text table, from 69 to 82. Each read
 * builds the entry anew. The bubbles take the seven wishes and pass on just the index, while the
 * dialogs use the rest, so a number must move together with its table row.
 */
namespace Mirzo.Game.Pet;

/// <summary>What the pet's bubbles and dialogs say.</summary>
public static class PetTexts
{
    public static TextEntry WantsToPlay => TextEntry.Interfejs(69);
    public static TextEntry WantsCuddle => TextEntry.Interfejs(70);
    public static TextEntry WantsBrushing => TextEntry.Interfejs(71);
    public static TextEntry WantsBath => TextEntry.Interfejs(72);
    public static TextEntry WantsFood => TextEntry.Interfejs(73);
    public static TextEntry WantsSleep => TextEntry.Interfejs(74);
    public static TextEntry WantsToilet => TextEntry.Interfejs(75);
    public static TextEntry NameTitle => TextEntry.Interfejs(76);
    public static TextEntry NameHint => TextEntry.Interfejs(77);
    public static TextEntry MicrophoneTitle => TextEntry.Interfejs(78);
    public static TextEntry MicrophoneText => TextEntry.Interfejs(79);
    public static TextEntry MicrophoneSettingsText => TextEntry.Interfejs(80);
    public static TextEntry RemindersTitle => TextEntry.Interfejs(81);
    public static TextEntry RemindersText => TextEntry.Interfejs(82);
}
