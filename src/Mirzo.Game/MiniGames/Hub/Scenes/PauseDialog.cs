/*
 * Builds the pause dialog in two forms that share the same buttons. The plain form is a single
 * dialog without a script. The other wraps a menu and a how-to page in one hidden node, with a
 * PauseScript that holds references to both, to the freeze sound and to the caller's HUD, loader
 * and click sound.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Hub;

/// <summary>The pause screen's look. The game adds its <see cref="PauseScreen"/>.</summary>
public static class PauseDialog
{
    public static Node Build(string name, Colour colour, string closeName = PauseScreen.CloseButton) =>
        Dialog(name, new DialogLook(3.7f, MiniGameTexts.Paused) { Colour = colour, CloseName = closeName }, Buttons(withHowTo: false));

    /// <summary>A finished pause screen whose question button turns to a how-to page, for which there is room of 4.2 by 3.</summary>
    public static Node WithHowTo(string name, Colour colour, Node howTo, Node hud, Node loader, SoundSource click)
    {
        // Menu and page each have a resume and a close button under the same names, so a search by
        // name must start from one of them, not from their parent.
        var menu = Build("SveMaster", colour, Buttons(withHowTo: true), new DialogLook(3.7f, MiniGameTexts.Paused));
        var page = Build(
            "SveMasterTut",
            colour,
            new Node("Page") { howTo.At(0, 0.4f), Resume().At(0, -1.85f) },
            new DialogLook(5.4f, MiniGameTexts.HowToPlay));
        return new Node(name)
        {
            menu,
            page,
            new SoundSource(MiniGameSounds.Freeze, 0.6f).As(out var freeze),
            new PauseScript { HUD = hud, sveMaster = menu, sveMasterTut = page, mraz = freeze, loader = loader, KlikZvuk = click },
        }.Hidden();
    }

    /// <summary>
    /// Overrides any colour or close name already set in the look, so callers choose only its size
    /// and title.
    /// </summary>
    private static Node Build(string name, Colour colour, Node content, DialogLook look) =>
        Dialog(name, look with { Colour = colour, CloseName = PauseScreen.CloseButton }, content);

    private static Node Resume() => TextButton(PauseScreen.ResumeButton, MiniGameTexts.Resume, Palette.Green, Icons.Play, 3.3f, 1.05f);

    private static Node Buttons(bool withHowTo)
    {
        List<Node> row =
        [
            RoundButton(PauseScreen.ExitButton, Icons.Home, Palette.Orange),
            RoundButton(PauseScreen.RestartButton, Icons.Replay, Palette.Blue),
            MiniGameParts.SoundSwitch(),
        ];
        if (withHowTo)
            row.Add(RoundButton(PauseScreen.HowToButton, Icons.Question, Palette.Violet));

        // Four buttons need a tighter pitch than three. Dividing by 2f keeps the half steps that
        // centre an even row: four stand at -1.575, -0.525, 0.525 and 1.575, three at -1.2, 0 and
        // 1.2.
        float pitch = withHowTo ? 1.05f : 1.2f;
        return new Node("Buttons") { Resume().At(0, 0.5f), row.Select((button, i) => button.At((i - (row.Count - 1) / 2f) * pitch, -0.85f)) };
    }
}
