using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Bridge;

/// <summary>The first scene's two dialogs with which a host may ask for the microphone. The desktop has no need of them.</summary>
public static class MicrophonePrompts
{
    /// <summary>Each leads on to the loader.</summary>
    public static IEnumerable<Node> Build(Komunikacija bridge, Node loader) =>
    [
        bridge.mikrofonEkranAndroid = Prompt("MikrofonEkranAndroid", PetTexts.MicrophoneText)
            .With(new MikrofonEkranPrvaScenaAndroid { loader = loader }),
        bridge.mikrofonEkranAndroid2 = Prompt("MikrofonEkranAndroid2", PetTexts.MicrophoneSettingsText)
            .With(new MikrofonEkranPrvaScenaAndroid2 { loader = loader }),
    ];

    private static Node Prompt(string name, TextEntry body) => Dialog(name, new(5.6f),
            DialogParts.Emblem("Pet/Dialogs/Microphone").At(0, 1.6f),
            Text(Ink("", 0.38f, 4).As(out var title), "Title").At(0, 0.35f),
            Text(body, 0.28f, 4, 1.2f).At(0, -0.65f),
            TextButton("OkDugme", KitTexts.Ok, Palette.Green, Icons.Check).At(0, -1.95f))
        .With(new NeedsToHearAndroid
        {
            lineIndex = ShellTexts.NeedsToHear.Index,
            charNameIndex = ShellTexts.GameName.Index,
            dialogTitleText = title,
        });
}
