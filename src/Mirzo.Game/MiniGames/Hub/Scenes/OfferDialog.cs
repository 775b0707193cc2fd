using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Hub;

/// <summary>
/// The looks of the double-coins offer and of the reminder that follows a refusal. The game adds an <see cref="OfferScreen"/> to
/// each.
/// </summary>
public static class OfferDialog
{
    /// <summary>The child that pops in late, in an offer that waits.</summary>
    public const string DelayedName = "Offer";

    public static Node First(string name, Colour colour) => Build(name, colour, MiniGameTexts.OfferTitle, MiniGameTexts.Offer, Figure("×2"));

    /// <summary>An offer that lets the run's last moment be seen, and a last hurried tap go by, before it pops in.</summary>
    public static Node FirstAfter(float seconds, string name, Colour colour) => new Node(name)
    {
        Blocker(0).At(0, 0, Hud.DialogZ + 0.2f),
        First(DelayedName, colour),
        new Animator(new Clip("Wait", seconds + 0.1f).Show(DelayedName, seconds)),
    }.Hidden();

    public static Node Reminder(string name, Colour colour, out Label bonus) =>
        Build(name, colour, MiniGameTexts.ReminderTitle, MiniGameTexts.Reminder, bonus = Figure(""));

    private static Label Figure(string text) => Outlined(text, 0.85f, 1.9f, outline: Palette.Orange.Darker(0.7f));

    private static Node Build(string name, Colour colour, TextEntry title, TextEntry message, Label figure) => Dialog(
        name,
        new DialogLook(6, title) { Colour = colour, CloseName = OfferScreen.CloseButton },
        Sparks.Sunburst(3, Palette.Yellow.WithAlpha(0.55f)).At(0, 1.4f),
        Image("MiniGames/CoinPile", 2.5f).At(-0.3f, 1.5f),
        Text(figure, "Bonus").At(1.05f, 1).Turned(8).With(new Animator(Motions.Pulse())),
        Sparks.Twinkle(3, 1.5f).At(0, 1.5f),
        Text(message, 0.31f, 3.9f, 0.9f).At(0, -0.1f),
        TextButton(OfferScreen.YesButton, MiniGameTexts.Watch, Palette.Green, Icons.Video, 3.3f, 1.05f).At(0, -1.2f),
        TextButton(OfferScreen.NoButton, MiniGameTexts.NoThanks, Palette.Red, width: 3f, height: 0.72f).At(0, -2.25f),
        new SoundSource(KitSounds.Open, 0.7f) { PlayOnShow = true });
}
