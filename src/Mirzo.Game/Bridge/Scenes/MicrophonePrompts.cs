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

    private static readonly DialogLook Look = new(5.6f) { Width = 5, Colour = Palette.Teal };

    /// <summary>Titled like its siblings, though the title is put together in code, with the pet's name in it.</summary>
    private static Node Prompt(string name, TextEntry body) => Dialog(name, Look,
            Ribbon(Look.Width - 1.3f, Look.Colour, out var title).At(0, Look.Height / 2 - 0.02f),
            DialogParts.Emblem("Pet/Dialogs/Microphone").At(0, 1.05f),
            Text(body, 0.3f, 4.2f, 1.45f).At(0, -0.5f),
            TextButton("OkDugme", KitTexts.Ok, Palette.Green, Icons.Check).At(0, -1.95f))
        .With(new NeedsToHearAndroid
        {
            lineIndex = ShellTexts.NeedsToHear.Index,
            charNameIndex = ShellTexts.GameName.Index,
            dialogTitleText = title,
        });
}
