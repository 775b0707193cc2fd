/*
 * Builds the overlay as one hidden node tree: a titled picture, a group of controls, the age tips
 * and the components that run them. Build hands the hint text and the tips panel to the components
 * that need them, and the animator waits in its first state until the leaving flag is set.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Bridge;

/// <summary>The tap-to-continue overlay, with a hint and the age tips. It begins hidden, under a parent at the middle of the screen.</summary>
public static class TapToContinue
{
    public const string Name = "LazniLoader";

    /// <summary>
    /// The clip finds its target by the node name "Controls", so that name must match the one in
    /// Build. The controls are gone at 0.3 seconds, before the whole overlay starts to fade at
    /// 0.35. That fade ends at 0.95, so SecondsToLeave must not be shorter.
    /// </summary>
    private static readonly AnimatorState[] States =
    [
        new(new Clip("Waiting", 0)),
        new(
            new Clip("Leaving", LazniLoaderZaReklame.SecondsToLeave).Fade("", (0.35f, 1), (0.95f, 0)).Fade("Controls", (0.05f, 1), (0.3f, 0)),
            When.Bool(LazniLoaderZaReklame.LeavingFlag)),
    ];

    public static Node Build()
    {
        // One object serves both the drawn Text and the hintText component, so they share the same
        // entry.
        var hint = Ink("", 0.24f, 4.1f, 0.62f);
        var tips = AgeTips();
        return LoaderScene.TitledPicture(Name).With(
            new Node("Controls", 0, 0, -0.05f)
            {
                new Node("Hint", 0, -4.42f) { Panel(5.1f, 0.85f), Image(Icons.Heart, 0.4f).At(-2.17f, 0.02f), Text(hint).At(0.2f, 0.02f) },
                new hintText { hintTXT = hint },
                new Node("Continue", 0, -3.3f)
                {
                    TextButton(LazniLoaderZaReklame.ContinueButton, ShellTexts.TapToContinue, Palette.Green, Icons.Play, 3.7f, 1.05f),
                    new Animator(Motions.Pulse(amount: 0.05f, seconds: 1.3f)),
                },
                RoundButton("AgeTips", Icons.Info, Palette.Blue, 0.66f).At(2.33f, 4.55f),
            },
            tips,
            new Animator(States),
            new EnterGameAds(),
            new LazniLoaderZaReklame { ageTipsCanvas = tips }).At(0, 0, Hud.LoaderZ).OnSortingLayer(Hud.LoaderLayer).Hidden();
    }

    private static Node AgeTips()
    {
        var close = TextButton("AgeTipsOk", KitTexts.Ok, Palette.Green, Icons.Check).At(0, -2.55f);
        var panel = Dialog("AgeTipsCanvas", new(6.7f, ShellTexts.AgeTipsTitle) { Colour = Palette.Blue, CloseName = null },
            DialogParts.Emblem(ShellArt.Friends, 1.2f).At(0, 2.05f),
            Text(ShellTexts.AgeTips, 0.27f, 4, 3).At(0, -0.4f),
            close);
        // Attached only now because the handler refers to the panel, which itself contains the
        // button. The dialog has no close button of its own, as CloseName is null.
        close.OnClick(() =>
        {
            Sounds.Play(Sounds.Click);
            panel.Hide();
        });
        return panel.At(0, 0, -0.5f).OnSortingLayer(Hud.LoaderLayer + 1);
    }
}
