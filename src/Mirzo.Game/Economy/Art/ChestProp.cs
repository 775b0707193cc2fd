/*
 * Builds a chest from layered pictures, either still or driven by an animator. Animated starts in
 * the Shut state, and Open then moves it on: a flag for the first card, a trigger for each later
 * one. The clips find their targets by node name, so the names given to the layers and those in
 * the clips must agree.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Economy;

/// <summary>A treasure chest in one of three finishes, counted from 0. It stands on its object.</summary>
public static class ChestProp
{
    public const string OpenFlag = "OtvoriKovcegPrviPut";
    public const string AgainTrigger = "PonovoPusti";

    private const string Box = "Box";
    private const float LidFlies = 0.12f;

    private static readonly string[] Finishes = ["Wood", "Silver", "Gold"];

    /// <summary>
    /// Shut rests until 1.2, shakes, and is level again at 2, so its loop has no visible seam. The
    /// flag stays on after the first card, hence Opens may start only from Shut.
    /// </summary>
    private static readonly AnimatorState[] States =
    [
        new(new Clip("Shut", 2.2f, loop: true)
            .Roll(Box, (1.4f, 0), (1.5f, 4), (1.62f, -4), (1.74f, 3), (1.86f, -2), (2, 0))
            .Scale(Box, (1.2f, 1), (1.4f, 1.04f, 0.95f, 1), (1.6f, 0.98f, 1.04f, 1), (2, 1)), When.Bool(OpenFlag, false)),
        new(Leap("Opens", LidFlies), When.Bool(OpenFlag)) { From = ["Shut"], Fade = 0 },
        new(Leap("Again", 0), When.Trigger(AgainTrigger)) { Fade = 0 },
    ];

    /// <summary>A chest that fidgets until it is opened, and leaps for each card.</summary>
    public static Node Animated(int finish, float size) => new($"Kovceg{finish + 1}")
    {
        Image(Icons.Glow, size * 1.7f, colour: Colour.Rgb(0xfff3b0), name: "Glow").At(0, size * 0.5f).Hidden(),
        new Node(Box) { Layer(finish, "Open", size).Hidden(), Layer(finish, "Body", size), Layer(finish, "Lid", size) },
        Sparks.Burst(size * 0.55f, count: 16).At(0, size * 0.5f, -0.01f).Hidden(),
        new Animator(States),
    };

    public static Node Still(int finish, float size, bool isOpen) => isOpen
        ? new("OpenChest") { Layer(finish, "Open", size), Layer(finish, "Body", size) }
        : new("ShutChest") { Layer(finish, "Body", size), Layer(finish, "Lid", size) };

    /// <summary>Has an animated chest give up a card.</summary>
    public static void Open(Animator chest, bool isFirstCard)
    {
        // The first card has to set the flag, because the condition of Shut holds for as long as
        // it is off.
        if (isFirstCard)
            chest.SetBool(OpenFlag, true);
        else
            chest.SetTrigger(AgainTrigger);
    }

    private static Node Layer(int finish, string part, float size) =>
        Image($"Economy/Chest{Finishes[finish]}{part}", size, size, name: part).At(0, size * 0.41f);

    /// <summary>
    /// The box squats until 0.12, rises to its height at 0.28 and lands at 0.45. For the first card
    /// the lid gives way to the open look at the bottom of the squat; with 0 the chest is open from
    /// the start.
    /// </summary>
    private static Clip Leap(string name, float lidFlies) => new Clip(name, 1)
        .Scale(Box, (0, 1), (LidFlies, 1.16f, 0.8f, 1), (0.26f, 0.9f, 1.16f, 1, Ease.Out), (0.9f, 1, Ease.Elastic))
        .MoveY(Box, (LidFlies, 0), (0.28f, 0.2f, Ease.Out), (0.45f, 0, Ease.In))
        .Show("Lid", 0, lidFlies).Show("Open", lidFlies).Show("Glow", lidFlies).Show("Burst", LidFlies, 0.99f);
}
