using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Platform;

/// <summary>A modal that the host lays over the paused game, in the game's own look. Its body is ready to show.</summary>
public sealed record HostCard(TextEntry Title, Picture Picture, string Body)
{
    public const string Accept = "HostAccept";
    public const string Cancel = "HostCancel";

    /// <summary>Far from everything else, so that the card's camera sees only the card.</summary>
    private const float CentreX = 1000;

    /// <summary>The words of an offer that may be declined. Without them the card only has an OK.</summary>
    public TextEntry? Offer { get; init; }

    /// <summary>The card with its own camera; <paramref name="answer"/> hears whether it was accepted.</summary>
    public Node Build(Action<bool> answer)
    {
        float height = Offer is null ? 5.6f : 6;
        // The host composes the body itself, so it takes the language's face like every other text of the game.
        var body = Ink(Body, 0.29f, 4, Offer is null ? 1.75f : 1.1f);
        body.Font = Fonts.Current;
        var dialog = Dialog("HostCardDialog", new(height, Title) { Colour = Palette.Teal, CloseName = null },
            DialogParts.Emblem(Picture).At(0, height / 2 - 1.45f),
            Text(body).At(0, Offer is null ? -0.5f : -0.05f),
            TextButton(Accept, Offer ?? KitTexts.Ok, Palette.Green, Icons.Check, Offer is null ? 2.3f : 3.6f, 0.92f)
                .OnClick(() => answer(true)).At(0, Offer is null ? -2 : -1.25f));
        if (Offer is not null)
        {
            var cancel = TextButton(Cancel, HostTexts.Cancel, Palette.Red, Icons.Close, 2.4f, 0.76f);
            dialog.Child(Card)!.Add(cancel.OnClick(() => answer(false)).At(0, -2.25f));
        }
        dialog.Show();

        return new Node(nameof(HostCard), CentreX)
        {
            new Node("Camera", 0, 0, Hud.CameraZ) { new Camera { HalfHeight = Hud.Height / 2, Depth = 100 } },
            new BackKey(() => answer(false)),
            dialog,
        };
    }

    private sealed class BackKey(Action pressed) : Behaviour
    {
        protected override void OnUpdate()
        {
            if (Input.BackReleased)
                pressed();
        }
    }
}
