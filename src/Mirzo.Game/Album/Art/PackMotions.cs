namespace Mirzo.Game.Album;

/// <summary>The animations of opening a pack, and of buying one.</summary>
public static class PackMotions
{
    public const string Pack = "Pack";
    public const string Strip = "Strip";
    public const string Scissors = "Scissors";
    public const string UpperBlade = "UpperBlade";
    public const string LowerBlade = "LowerBlade";
    public const string Picture = "Picture";
    public const string Purchases = "Purchases";

    /// <summary>Where the five cards land, from the middle of the screen.</summary>
    public static IReadOnlyList<Vector2> Places { get; } =
        [new(-1.3f, 3.05f), new(1.3f, 3.05f), new(0, 0.45f), new(-1.3f, -2.15f), new(1.3f, -2.15f)];

    /// <summary>The pack springs up from below and floats; it trembles while it is cut, and drops away empty.</summary>
    public static IReadOnlyList<AnimatorState> WholePack { get; } =
    [
        new(new Clip("Arrive", PackView.StageSeconds)
            .MoveY(Pack, (0.2f, -4), (0.9f, 0, Ease.Overshoot))
            .Scale(Pack, (0.2f, 0.01f), (0.9f, 1, Ease.Out))
            .Roll(Pack, (0.2f, -200), (0.9f, 8, Ease.Out), (1.3f, -5), (1.65f, 3), (2, 0))) { Then = "Float" },
        new(new Clip("Float", 2, loop: true).Plus(Motions.Bob(Pack, 0.08f)).Plus(Motions.Pulse(Pack, 0.04f, 1))),
        new(new Clip("Open", PackView.StageSeconds)
            .Turn(Pack, t => new(0, 0, t < 0.6f ? 5 * Maths.Wave(t * 5) : 0))
            .Scale(Pack, (0, 1), (0.3f, 1.08f), (1.7f, 1.08f), (2, 1.2f, 0.92f, 1)), When.Trigger(PackView.OpenTrigger)),
        new(new Clip("Leave", 0.5f)
            .MoveY(Pack, (0, 0), (0.5f, -7.5f, Ease.In))
            .Roll(Pack, (0, 0), (0.5f, 25, Ease.In))
            .Show(Pack, 0, 0.49f), When.Trigger(PackView.LeaveTrigger)),
    ];

    /// <summary>The scissors come up to the dotted line, snip along it, and the strip flies off.</summary>
    public static IReadOnlyList<AnimatorState> Cutting { get; } =
    [
        new(new Clip("Ready", 1.2f, loop: true).Plus(Snip(1.2f))),
        new(new Clip("Cut", PackView.StageSeconds)
            .Plus(Snip(0.18f))
            .MoveX(Scissors, (0, 0), (0.7f, -0.35f), (1, 0), (1.7f, 3.2f, Ease.Linear), (2, 5.5f, Ease.In))
            .Roll(Strip, (1, 0), (1.7f, -14, Ease.Linear), (2, -70, Ease.In))
            .Move(Strip, (1.7f, 0), (2, 1.6f, 2.2f, 0, Ease.In))
            .Fade(Strip, (1.85f, 1), (2, 0)), When.Trigger(PackView.CutTrigger)),
    ];

    /// <summary>A card flies from the pack to the place that its parameter names, counted from 1.</summary>
    public static IReadOnlyList<AnimatorState> Card { get; } =
    [
        new(new Clip("InPack", 0).Scale(Picture, (0, 0.01f))),
        .. Places.Select((place, i) => new AnimatorState(Flight(i, place), When.Int(StickersMain.Param, i + 1)) { Fade = 0 }),
    ];

    /// <summary>A trade's chest makes way once it has given up the pack.</summary>
    public static Clip ChestLeaves { get; } = new Clip("Leave", 1.9f).MoveY("", (1.4f, 0), (1.9f, -3.2f, Ease.Anticipate));

    /// <summary>The purchase springs up on the shelf as its pack lands there.</summary>
    public static IReadOnlyList<AnimatorState> Shelf { get; } =
    [
        new(new Clip("Empty", 0).Hide(Purchases)),
        new(Motions.PopIn(Purchases, 0.55f).Show(Purchases, 0.55f), When.Trigger(SwitchScene.BoughtTrigger)) { Fade = 0 },
    ];

    private static Clip Snip(float seconds) => new Clip("Snip", seconds, loop: true)
        .Roll(UpperBlade, (0, 20), (seconds / 2, 3), (seconds, 20))
        .Roll(LowerBlade, (0, 20), (seconds / 2, 3), (seconds, 20));

    private static Clip Flight(int order, Vector2 place)
    {
        float start = order * 0.04f, landing = start + 0.42f;
        return new Clip("Fly" + order, landing)
            .Move(Picture, (start, 0), (landing, place.X, place.Y, 0, Ease.Overshoot))
            .Scale(Picture, (start, 0.2f), (landing, 1, Ease.Out))
            .Roll(Picture, (start, order % 2 == 0 ? 140 : -140), (landing, 0, Ease.Out));
    }
}
