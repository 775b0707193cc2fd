using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Economy;

/// <summary>The card that comes out of a chest below it, 3 wide and 4 high.</summary>
public static class PrizeCard
{
    public const string ShowFlag = "show";

    private const string Sheet = "Sheet";

    private static readonly AnimatorState[] States =
    [
        new(new Clip("Away", 0)),
        new(new Clip("In", 0.55f).Show(Sheet).Show("Halo").Show("Burst", 0.25f)
            .MoveY(Sheet, (0, -3), (0.45f, 0, Ease.Overshoot))
            .Roll(Sheet, (0, -50), (0.5f, 0, Ease.Overshoot))
            .Scale(Sheet, (0, 0.05f, 0.15f, 1), (0.5f, 1, Ease.Overshoot))
            .Fade("Halo", (0.2f, 0), (0.55f, 1)), When.Bool(ShowFlag)) { Fade = 0 },
        new(new Clip("Out", 0.25f).Show(Sheet, 0, 0.25f).Show("Halo", 0, 0.25f)
            .MoveX(Sheet, (0, 0), (0.25f, -4.6f, Ease.In))
            .Roll(Sheet, (0, 0), (0.25f, 25, Ease.In))
            .Fade("Halo", (0, 1), (0.2f, 0)), When.Bool(ShowFlag, false)) { From = ["In"], Fade = 0 },
    ];

    public static Node Build(string name, out Animator animator, params IEnumerable<Entity> face) => new(name)
    {
        new Node("Halo") { Sparks.Sunburst(6.4f, Colour.White.WithAlpha(0.55f)) }.Hidden(),
        new Node(Sheet, 0, 0, -0.05f) { Image("Economy/Card", 3, 4) }.With(face).Hidden(),
        // Between the beams and the sheet, so that the sparkles fly out from behind the card and never over its words.
        Sparks.Burst(1.9f, count: 16).At(0, 0, -0.02f).Hidden(),
        new Animator(States).As(out animator),
    };

    /// <summary>The cards still to come, with their number.</summary>
    public static Node Stack(out Label count) => new("Stack")
    {
        new[] { 14, 4, -7 }.Select(degrees => Image("Economy/CardBack", 0.84f, 1.12f).Turned(degrees)),
        Text(Outlined("", 0.46f, 0.62f).As(out count)).Turned(-7),
    };
}
