/*
 * Builds the options button and the strip of round buttons that drops out of it. The motion is
 * held in clips that find their targets by object name, so the names given to nodes in Build and
 * Ribbon must match those used in the clips. The strip starts hidden and is handed to
 * OptionsButton, together with the recording button. There is a long form with four buttons and a
 * short one with three.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.State;

/// <summary>The options button, with the buttons that drop from behind it on a ribbon.</summary>
public static class OptionsStrip
{
    private const float Size = 0.74f;
    private const float Pitch = 0.8f;
    private const float Seconds = 0.35f;

    /// <summary>
    /// Listed from the top down. The short clips move just the first three, so the recording button
    /// has to stay last. This field must also stay above Clips, whose initialiser reads it through
    /// Moving; static fields are initialised in textual order.
    /// </summary>
    private static readonly string[] Names = ["SettingsDugme", "ScreenshotDugme", "GalleryDugme", "SnimanjeDugme"];

    private static readonly Clip[] Clips =
    [
        new Clip(OptionsButton.IdleClip, 0).Hide("Drop"),
        Dropping(OptionsButton.LongClip, 4),
        Dropping(OptionsButton.ShortClip, 3),
        Rising(OptionsButton.LongClip, 4),
        Rising(OptionsButton.ShortClip, 3),
    ];

    public static Node Build()
    {
        var drop = new Node("Drop")
        {
            Ribbon(4),
            Ribbon(3),
            RoundButton(Names[0], Icons.Gear, Palette.Violet, Size),
            RoundButton(Names[1], Icons.Camera, Palette.Blue, Size),
            RoundButton(Names[2], ShellArt.Gallery, Palette.Orange, Size),
            RoundButton(Names[3], Icons.Video, Palette.Red, Size).As(out var recording),
        };
        var strip = new Node("Strip") { new Node("Holder") { new Node("Player") { new ClipPlayer(Clips), drop } } }.Hidden();
        return new Node("Options")
        {
            strip,
            RoundButton("OptionsDugme", ShellArt.Menu, Palette.Teal, Size + 0.04f)
                .With(new OptionsButton { OptionsDugme = strip, dugmeSnimanje = recording }),
        };
    }

    /// <summary>Hangs from the button, so that it unrolls when it is scaled.</summary>
    private static Node Ribbon(int buttons) =>
        new Node($"Ribbon{buttons}") { Image(Plates.Button(0.9f, buttons * Pitch + 0.9f, Palette.Cream)).At(0, -buttons * Pitch / 2) }.Hidden();

    /// <summary>
    /// Runs from 0 to 1, so the buttons start at the options button's own height and the ribbon
    /// starts with no height.
    /// </summary>
    private static Clip Dropping(string name, int buttons) => Moving(new Clip(name, Seconds).Show("Drop"), buttons, 0, 1, Ease.Overshoot);

    private static Clip Rising(string name, int buttons) =>
        Moving(new Clip(name + OptionsButton.Backwards, Seconds).Show("Drop", until: Seconds), buttons, 1, 0, Ease.Smooth);

    /// <summary>
    /// Factors from and to are shares of the open strip. Button i rests at -(i + 1) * Pitch when
    /// open, so the fourth one travels from 0 to -3.2 in a long drop.
    /// </summary>
    private static Clip Moving(Clip clip, int buttons, float from, float to, Ease ease)
    {
        clip.Show($"Ribbon{buttons}").Scale($"Ribbon{buttons}", (0, 1, from, 1), (Seconds, 1, to, 1, ease));
        for (int i = 0; i < buttons; i++)
            clip.MoveY(Names[i], (0, -from * (i + 1) * Pitch), (Seconds, -to * (i + 1) * Pitch, ease));
        return clip;
    }
}
