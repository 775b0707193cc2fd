using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>The puzzle's own dialogs and their backdrop. A run only ever opens the one for new hints.</summary>
public static class PuzzleDialogs
{
    public const string OkButton = "OkButton";

    private const string Window = "Window";
    private const string Shade = "Shade";
    private const int HoorayEntry = 1;
    private const int NoConnectionEntry = 2;
    private const int LockedEntry = 3;
    private const int ResetEntry = 4;
    private const int ExitEntry = 5;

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

    public static Node Build(YesButtonReward hold, Zvuci sounds, List<LocalizationScript.Texts> texts, out Label reward)
    {
        reward = Ink("", 0.32f, 3.9f, 0.8f);
        return new Node("Dialogs")
        {
            new Node(nameof(BlackArea), 0, 0, Hud.DialogZ + 0.3f)
            {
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
        };

        Label Words(int entry, Label label)
        {
            texts.Add(new(label, entry));
            return label;
        }

        Node Notice(string name, Picture emblem, int entry, Node answers) =>
            Framed(name, DialogParts.Emblem(emblem).At(0, 1.1f), Text(Words(entry, Ink("", 0.32f, 3.9f, 0.8f))).At(0, -0.45f), answers);

        Node Ok(Action close) => TextButton(OkButton, KitTexts.Ok, Palette.Green, Icons.Check).At(0, -1.5f).OnClick(sounds.PustiZvukButton + close);
    }

    private static Node Bulb(int place) => Image(LineArt.Bulb, 1.25f).At(place * 1.1f, 0.65f).Turned(place * -12);

    private static Node YesOrNo(Action<Node> answer)
    {
        var answers = DialogParts.YesOrNo(-1.5f);
        answers[1].Name = LineNames.YesButton;
        foreach (var button in answers)
            button.OnClick(() => answer(button));
        return answers;
    }

    private static Node Framed(string name, params IEnumerable<Entity> content) => new(name)
    {
        Widgets.Dialog(Window, new DialogLook(4.8f) { CloseName = null, Dimming = 0 }, content),
        new Animator(DialogStates),
        new Dialog(),
    };
}
