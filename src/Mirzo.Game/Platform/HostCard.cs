using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Platform;

/// <summary>A modal that the host lays over the paused game, in the game's own look. Its body is ready to show.</summary>
public sealed record HostCard(TextEntry Title, Picture Picture, string Body)
{
    public const string Accept = "HostAccept";
    public const string Cancel = "HostCancel";
    public const string AsideName = "HostAside";

    // A framed card, from the top of its panel: the picture fills a box under the title, above the words.
    private const float FramedHeight = 7.75f;
    private const float FrameDepth = 2.35f;
    private const float FrameBorder = 0.24f;
    private static readonly Vector2 FrameBox = new(3.6f, 3.1f);

    /// <summary>Far from everything else, so that the card's camera sees only the card.</summary>
    private const float CentreX = 1000;

    /// <summary>The words of an offer that may be declined. Without them the card only has an OK.</summary>
    public TextEntry? Offer { get; init; }

    /// <summary>The picture is the card's subject, shown whole in a white frame, rather than a small emblem.</summary>
    public bool Framed { get; init; }

    /// <summary>A way out beside the OK that does something once the card has closed.</summary>
    public HostCardAside? Aside { get; init; }

    /// <summary>The card with its own camera; <paramref name="answer"/> hears whether it was accepted.</summary>
    public Node Build(Action<bool> answer)
    {
        var dialog = Framed ? FramedDialog(answer) : EmblemDialog(answer);
        dialog.Show();

        return new Node(nameof(HostCard), CentreX)
        {
            new Node("Camera", 0, 0, Hud.CameraZ) { new Camera { HalfHeight = Hud.Height / 2, Depth = 100 } },
            new BackKey(() => answer(false)),
            dialog,
        };
    }

    private Node EmblemDialog(Action<bool> answer)
    {
        float height = Offer is null ? 5.6f : 6;
        var body = BodyLabel(0.29f, 4, Offer is null ? 1.75f : 1.1f);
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
        return dialog;
    }

    /// <summary>The picture as large as the card allows at its own proportions, then the words, then the ways out.</summary>
    private Node FramedDialog(Action<bool> answer)
    {
        float top = FramedHeight / 2;
        float scale = MathF.Min(FrameBox.X / Picture.Size.X, FrameBox.Y / Picture.Size.Y);
        var (width, height) = (Picture.Size.X * scale, Picture.Size.Y * scale);
        var dialog = Dialog("HostCardDialog", new(FramedHeight, Title) { Colour = Palette.Teal, CloseName = null },
            new Node("Print", 0, top - FrameDepth)
            {
                Panel(width + FrameBorder, height + FrameBorder, Colour.White),
                Image(Picture, width, height, name: "Picture").At(0, 0, -0.01f),
                new Animator(Motions.PopIn()) { UsesRealTime = true },
            },
            Text(BodyLabel(0.27f, 4.1f, 0.95f)).At(0, top - 4.55f),
            TextButton(Accept, Offer ?? KitTexts.Ok, Palette.Green, Icons.Check, 2.3f, 0.92f).OnClick(() => answer(true)).At(0, top - 6.8f));
        if (Aside is { } aside)
        {
            var button = TextButton(AsideName, aside.Words, Palette.Blue, aside.Icon, 3.8f, 0.8f).OnClick(() =>
            {
                answer(false);
                aside.Act();
            });
            dialog.Child(Card)!.Add(button.At(0, top - 5.65f));
        }
        return dialog;
    }

    /// <summary>The host composes the body itself, so it takes the language's face here, like every other text of the game.</summary>
    private Label BodyLabel(float size, float width, float height)
    {
        var body = Ink(Body, size, width, height);
        body.Font = Fonts.Current;
        return body;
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

/// <summary>A card's third button: its words and icon, and what it does once the card has closed.</summary>
public sealed record HostCardAside(TextEntry Words, Picture Icon, Action Act);
