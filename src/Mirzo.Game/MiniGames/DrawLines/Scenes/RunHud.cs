/*
 * Builds the nodes around the board, including the cheer for earned seconds and the start prompt.
 * Totals, Clock and Buttons make the visible parts first and then pass the labels and nodes they
 * got from them to the component that works with them: HudKontrola, TimeBar or HintButtons.
 * Buttons also hands the pause button's Clickable and the HintButtons back to its caller, while
 * StartPrompt registers its label in the caller's texts list.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>What stands round the board: the totals, the clock and the buttons.</summary>
public static class RunHud
{
    public const string HelpButton = "HelpButton";
    public const string VideoButton = "VideoButton";
    public const string RefreshButton = "RefreshButton";

    private const int StartEntry = 0;
    private const float BarWidth = 4.2f;
    private const float ButtonsY = -4.2f;

    /// <summary>
    /// HudKontrola has to come after the counters and the cheer, because those entries assign the
    /// out variables it is given. The cheer starts hidden, and its sound plays when it is shown.
    /// </summary>
    public static Node Totals() => new("HUD", 0, 0, Hud.PanelZ)
    {
        MiniGameParts.Counter("Points", Icons.Star, out var points, 1.8f).At(-1.6f, MiniGameParts.TopY),
        MiniGameParts.Counter("Coins", Icons.Coin, out var coins).At(0.45f, MiniGameParts.TopY),
        new Node("Cheer", 0, -0.3f, -4)
        {
            Sparks.Burst(2.2f, count: 20),
            Image(Icons.Coin, 1.5f, name: "Coin").At(-0.65f, 0),
            Text(Bonus(1.1f), "Seconds").At(0.85f, 0),
            new SoundSource(LineSounds.Cleared, 0.7f) { PlayOnShow = true },
            new Animator(LineArt.Cheer),
        }.Hidden().As(out var cheer),
        new HudKontrola { poeni = points, novcici = coins, Cheer = cheer },
    };

    /// <summary>The seconds that a board earns.</summary>
    public static Label Bonus(float size) => Outlined($"+{NoviTajmer.SecondsForBoard}", size, size * 1.6f, outline: Palette.Red.Darker(0.6f));

    public static Node Clock() =>
        MiniGameParts.Clock(BarWidth, TimeBar.FullLength, out var seconds, out var bar).At(0, 3.55f)
            .With(new TimeBar { Bar = bar, Seconds = seconds });

    /// <summary>
    /// The help and video buttons share one spot, (2, ButtonsY), and would cover each other if both
    /// were shown. HintButtons receives both, together with the label for the help count.
    /// </summary>
    public static Node Buttons(UIEvents events, Zvuci sounds, out Clickable pause, out HintButtons hints)
    {
        // A click runs these in order: PustiPauseZvuk mutes the music and plays the pause sound,
        // and only then is PauseButtonEvent reached.
        var pauseButton = MiniGameParts.PauseButton().At(2.22f, MiniGameParts.TopY).OnClick(sounds.PustiPauseZvuk + (Action)events.PauseButtonEvent);
        var counter = Hint(HelpButton, Palette.Orange, Text(Outlined("", 0.28f, 0.3f).As(out var count), "HelpCount"))
            .OnClick(sounds.PustiZvuk2 + (Action)UIEvents.GameHelpButtonEvent);
        var video = Hint(VideoButton, Palette.Green, Image(Icons.Video, 0.28f))
            .OnClick(sounds.PustiZvukButton + (Action)UIEvents.HelpVideoButtonEvent);
        (pause, hints) = (pauseButton.Require<Clickable>(), new HintButtons { helpCountText = count, coutner = counter, video = video });
        return new Node("TopCanvas", 0, 0, Hud.PanelZ)
        {
            pauseButton,
            RoundButton(RefreshButton, Icons.Replay, Palette.Teal, 1.05f).At(-2.05f, ButtonsY)
                .OnClick(sounds.PustiBackZvuk + (Action)UIEvents.GameRefreshButtonEvent),
            counter.At(2, ButtonsY),
            video.At(2, ButtonsY),
            hints,
        };
    }

    /// <summary>
    /// The prompt has no words until entry 0 is applied through texts. It stands at x 0, between
    /// the refresh button at -2.05 and the hint buttons at 2.
    /// </summary>
    public static Node StartPrompt(List<LocalizationScript.Texts> texts)
    {
        var label = Outlined("", 0.3f, 2.7f, 1);
        texts.Add(new(label, StartEntry));
        return new Node("StartPrompt", 0, ButtonsY, Hud.PanelZ) { Text(label), new Animator(Motions.Pulse(amount: 0.06f)) };
    }

    /// <summary>The light bulb, with a badge on its shoulder.</summary>
    private static Node Hint(string name, Colour colour, Node badge) => PillButton(
        name,
        colour,
        1.05f,
        1.05f,
        Image(LineArt.Bulb, 0.78f).At(0, 0.02f),
        new Node("Badge", 0.4f, 0.38f) { Image(Plates.Button(0.5f, 0.5f, Palette.Red)), badge.At(0, 0.01f) });
}
