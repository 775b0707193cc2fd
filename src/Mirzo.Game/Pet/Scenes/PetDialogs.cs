/*
 * Builds the pet's three requests from one low dialog look: the microphone, the reminders and the
 * name. The first two share Notice, a swinging picture beside a text; the naming dialog has an
 * input field instead. Each ends in the same OK button, and the behaviour added to the dialog
 * gives it its effect.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Pet;

/// <summary>The dialogs in which the pet asks for something. They sit low, so that his face shows above them.</summary>
public static class PetDialogs
{
    private static readonly DialogLook Low = new(3.05f) { Y = -3.33f, Width = 4.9f, Dimming = 0.25f };

    /// <summary>Without a behaviour; each scene adds its own.</summary>
    public static Node Microphone(string name) =>
        Notice(name, PetTexts.MicrophoneTitle, Palette.Teal, "Pet/Dialogs/Microphone", PetTexts.MicrophoneText);

    public static Node Reminders() =>
        Notice("NotifikacijeDijalog", PetTexts.RemindersTitle, Palette.Violet, "Pet/Dialogs/Bell", PetTexts.RemindersText)
            .With(new notifPermisijaDijalog());

    /// <summary>
    /// Has no close button, so OK is the way on. The field is captured while the content is built,
    /// before NameYourPat receives it with the node to load next.
    /// </summary>
    public static Node Naming(Node next) => Dialog("NameYourPet", Low with { Title = PetTexts.NameTitle, CloseName = null },
        Swinging("Pet/Dialogs/NameTag", 1.1f).At(-1.65f, 0.35f),
        Field("ImePolje", 3.05f, out var field, PetTexts.NameHint).At(0.55f, 0.35f),
        Confirm()).With(new NameYourPat { inputField = field, loader = next });

    private static Node Notice(string name, TextEntry title, Colour colour, Picture picture, TextEntry text) =>
        Dialog(name, Low with { Title = title, Colour = colour },
            new Node("Row") { Swinging(picture, 1.2f).At(-1.68f, 0.36f), Text(text, 0.26f, 3.25f, 1.2f).At(0.6f, 0.32f) }.ReadsAcross(),
            Confirm());

    /// <summary>
    /// The sway looks for a node named "Image", so the picture is given no name of its own.
    /// </summary>
    private static Node Swinging(Picture picture, float size) =>
        new("Picture") { Image(picture, size), new Animator(Motions.Sway("Image", 8, 1.6f)) };

    private static Node Confirm() => TextButton("OkDugme", KitTexts.Ok, Palette.Green, Icons.Check).At(0, -0.86f);
}
