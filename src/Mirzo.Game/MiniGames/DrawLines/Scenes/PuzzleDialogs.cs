/*
 * Builds the puzzle's dialogs as one node tree and describes with animator states how they open
 * and close. The reward dialog and the four notices go through Framed, which pairs a window with
 * an Animator and a Dialog and is driven by triggers. The backdrop and the win dialog follow the
 * Running flag instead. Fixed wording is not written here: such labels are created empty and added
 * to the caller's texts list with their entry, and get their words through that list.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The puzzle's own dialogs and their backdrop. A run only ever opens the one for new hints.</summary>
public static class PuzzleDialogs
{
    /// <summary>
    /// Three dialogs have a button of this name, so search for it under the dialog that is meant.
    /// </summary>
    public const string OkButton = "OkButton";
    public const string NextButton = "NextButton";
    public const string WinDialogName = "WinDialog";

    /// <summary>
    /// The clips find their targets by name, so the window nodes and the dialog clips must both use
    /// Window, just as the blocker and the backdrop clips must both use Shade.
    /// </summary>
    private const string Window = "Window";
    private const string Shade = "Shade";
    /// <summary>
    /// Each number is stored in texts beside its label. RunHud's StartEntry takes 0, so the
    /// dialogs' own entries run from 1 to 7.
    /// </summary>
    private const int HoorayEntry = 1;
    private const int NoConnectionEntry = 2;
    private const int LockedEntry = 3;
    private const int ResetEntry = 4;
    private const int ExitEntry = 5;
    private const int LevelCompleteEntry = 6;
    private const int NextEntry = 7;
    /// <summary>
    /// Shared by the sunburst in the window and the star row in front of it, so that the rays stay
    /// centred behind the stars.
    /// </summary>
    private const float StarsY = 0.85f;

    /// <summary>
    /// A closed dialog hides only its Window. The outer node with the Animator and the Dialog is
    /// left shown, ready for the trigger that opens it.
    /// </summary>
    private static readonly IReadOnlyList<AnimatorState> DialogStates =
    [
        new(new Clip("Closed", 0).Hide(Window), When.Trigger(Dialog.Off)) { Fade = 0 },
        new(new Clip("Open", 0).Show(Window), When.Trigger(Dialog.On)) { Fade = 0 },
    ];

    private static readonly IReadOnlyList<AnimatorState> BackdropStates =
    [
        new(new Clip("Clear", 0).Hide(Shade), When.Bool(LineNames.Running, false)) { Fade = 0 },
        new(new Clip("Dark", 0.25f).Show(Shade).Fade(Shade, (0, 0), (0.25f, 1)), When.Bool(LineNames.Running)) { Fade = 0 },
    ];

    private static readonly IReadOnlyList<string> StarNames = ["FirstStarFading", "SecondStarFading", "ThirdStarFading"];
    /// <summary>
    /// Window must stay first, because Opening skips the first name when it fades the parts in. The
    /// other names are nodes that Won puts directly under the dialog, so renaming one there needs
    /// the same change here.
    /// </summary>
    private static readonly IReadOnlyList<string> WonParts = [Window, "Title", "Level", "Stars", "Score", "BestScore"];

    /// <summary>The won level's dialog opens with its stars popping in one after another, and stays open until "Running" is cleared.</summary>
    private static readonly IReadOnlyList<AnimatorState> WinStates =
    [
        new(WonParts.Aggregate(new Clip("Closed", 0), (clip, part) => clip.Hide(part)), When.Bool(LineNames.Running, false)) { Fade = 0 },
        new(StarNames.Index().Aggregate(Opening(), (clip, star) => clip
            .Scale($"Stars/{star.Item}", (0, 0, 0, 1), (0.35f + star.Index * 0.25f, 0, 0, 1), (0.6f + star.Index * 0.25f, 1, Ease.Overshoot))
            .Roll($"Stars/{star.Item}", (0.35f + star.Index * 0.25f, -40), (0.6f + star.Index * 0.25f, 0, Ease.Out))),
            When.Bool(LineNames.Running)) { Fade = 0 },
    ];

    public static Node Build(YesButtonReward hold, Zvuci sounds, List<LocalizationScript.Texts> texts, out Label reward)
    {
        reward = Ink("", 0.32f, 3.9f, 0.8f);
        return new Node("Dialogs")
        {
            new Node(nameof(BlackArea), 0, 0, Hud.DialogZ + 0.3f)
            {
                // Starts hidden until the Dark clip shows it. Its parent stands at DialogZ + 0.3,
                // behind the win dialog's parts at DialogZ - 0.1, as a smaller z is nearer to the
                // viewer.
                Blocker(name: Shade).Hidden(),
                new Animator(BackdropStates),
                new BlackArea(),
            }.OnSortingLayer(Hud.DialogLayer),
            Framed(
                LineNames.RewardDialog,
                Sparks.Sunburst(2.6f, Palette.Yellow.WithAlpha(0.55f)).At(0, 0.75f),
                Text(Words(HoorayEntry, Outlined("", 0.5f, 3.8f, outline: Palette.Orange.Darker(0.7f)))).At(0, 1.8f),
                new Node("Bulbs") { Enumerable.Range(-1, GameManager.FullHelpCount).Select(Bulb) },
                Text(reward).At(0, -0.45f),
                Ok(UIEvents.OkRewardsDialog),
                new SoundSource(KitSounds.Reward, 0.7f) { PlayOnShow = true },
                hold),
            Notice(LineNames.NoConnectionDialog, ShellArt.SadFace, NoConnectionEntry, Ok(UIEvents.CloseNoConnectionDialog)),
            Notice(LineNames.LockedDialog, Icons.Lock, LockedEntry, Ok(UIEvents.CloseLockedDialog)),
            Notice(LineNames.ResetDialog, Icons.Replay, ResetEntry, YesOrNo(UIEvents.ResetGameConfirmDialogEvent)),
            Notice(LineNames.ExitDialog, ShellArt.Door, ExitEntry, YesOrNo(button => button.GetAbove<Dialog>()!.Hide())),
            Won(),
        };

        // The parts that the dialog finds by name stand right under it, over its window.
        Node Won()
        {
            var next = Words(NextEntry, Outlined("", 0.34f, 1.5f, 0.6f, outline: Palette.Green.Darker(0.75f)));
            // Framed does not suit this dialog: it opens on a flag rather than a trigger, and its
            // clips also animate parts that stand outside the window.
            return new Node(WinDialogName)
            {
                Widgets.Dialog(Window, new DialogLook(5.6f) { CloseName = null, Dimming = 0 },
                    Sparks.Sunburst(2.4f, Palette.Yellow.WithAlpha(0.5f)).At(0, StarsY),
                    new Node("Ribbon", 0, 2.78f) { Image(Plates.Button(3.9f, 0.9f, LineArt.Theme, rounding: 0.3f)) },
                    new Node("Rows", 0, -0.55f)
                    {
                        Patch(3.8f, 0.55f, Palette.Sand).At(0, 0.05f),
                        Patch(3.8f, 0.55f, Palette.Sand).At(0, -0.6f),
                    },
                    PillButton(NextButton, Palette.Green, 2.3f, 0.85f, Image(Icons.Right, 0.42f).At(0.78f, 0.02f).PointsOnward(), Text(next).At(-0.2f, 0.02f))
                        .At(0, -2.05f).OnClick(sounds.PustiPlayZvuk + (Action)UIEvents.WinDialogNextButtonEvent),
                    new SoundSource(KitSounds.Reward, 0.7f) { PlayOnShow = true }),
                Text(Words(LevelCompleteEntry, Outlined("", 0.38f, 3.4f, 0.68f, outline: LineArt.Theme.Darker(0.75f))), "Title").At(0, 2.8f, Hud.DialogZ - 0.1f),
                Text(Ink("", 0.36f, 3.6f), "Level").At(0, 1.95f, Hud.DialogZ - 0.1f),
                new Node("Stars", 0, StarsY, Hud.DialogZ - 0.1f)
                {
                    StarNames.Select((name, i) => new Node(name, (i - 1) * 1.15f, i == 1 ? 0.2f : 0)
                    {
                        new Sprite(Icons.Star, i == 1 ? 1.2f : 0.95f),
                        new Animator(new Clip("Still", 0)),
                    }),
                },
                new Node("Score", 0, -0.5f, Hud.DialogZ - 0.1f) { Text(Ink("", 0.32f, 3.5f), "Value") },
                new Node("BestScore", 0, -1.15f, Hud.DialogZ - 0.1f) { Text(Ink("", 0.32f, 3.5f), "Value") },
                new Animator(WinStates),
                new WinDialog(),
            }.OnSortingLayer(Hud.DialogLayer);
        }

        Label Words(int entry, Label label)
        {
            texts.Add(new(label, entry));
            return label;
        }

        Node Notice(string name, Picture emblem, int entry, Node answers) =>
            Framed(name, DialogParts.Emblem(emblem).At(0, 1.1f), Text(Words(entry, Ink("", 0.32f, 3.9f, 0.8f))).At(0, -0.45f), answers);

        // The answers follow the puzzle's language, as the questions above them do, rather than the game's.
        Node Ok(Action close)
        {
            var button = TextButton(OkButton, out var word, Palette.Green, Icons.Check);
            texts.Add(new(word, 0, KitTexts.Ok));
            // The combined delegate runs from left to right, so the click sound is started before
            // the dialog is told to close.
            return button.At(0, -1.5f).OnClick(sounds.PustiZvukButton + close);
        }

        Node YesOrNo(Action<Node> answer)
        {
            var answers = DialogParts.YesOrNo(-1.5f, out var no, out var yes);
            texts.AddRange([new(no, 0, KitTexts.No), new(yes, 0, KitTexts.Yes)]);
            answers[1].Name = LineNames.YesButton;
            // Both buttons call the same handler and pass themselves, so a handler that treats yes
            // and no differently has to look at the node it gets. The loop variable is new on each
            // pass, which is why each click passes its own button.
            foreach (var button in answers)
                button.OnClick(() => answer(button));
            return answers;
        }
    }

    /// <summary>
    /// The star row is fully faded in at 0.35 seconds, just when WinStates starts the first star.
    /// The stars start at 0.35, 0.6 and 0.85 and take 0.25 seconds each, so the last lands at 1.1,
    /// within the clip's 1.3. Change these times together.
    /// </summary>
    private static Clip Opening() => WonParts.Skip(1).Aggregate(new Clip("Won", 1.3f).Show(Window), (clip, part) =>
        clip.Show(part).Fade(part, (0, 0), (0.2f, 0), (0.35f, 1)));

    /// <summary>
    /// Places start at -1, so three bulbs stand at x -1.1, 0 and 1.1, turned by 12, 0 and -12. The
    /// row is centred only for a FullHelpCount of 3.
    /// </summary>
    private static Node Bulb(int place) => Image(LineArt.Bulb, 1.25f).At(place * 1.1f, 0.65f).Turned(place * -12);

    private static Node Framed(string name, params IEnumerable<Entity> content) => new(name)
    {
        Widgets.Dialog(Window, new DialogLook(4.8f) { CloseName = null, Dimming = 0 }, content),
        new Animator(DialogStates),
        new Dialog(),
    };
}
