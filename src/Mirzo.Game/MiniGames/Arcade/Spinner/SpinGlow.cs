/*
 * After the frame's updates, turns the spin's rate into a share of TopRate and drives all three
 * effects from it.
 */
namespace Mirzo.Game.MiniGames.Arcade.Spinner;

/// <summary>Lets the streaks, the sparks and the dial follow the spin.</summary>
public sealed class SpinGlow : Behaviour
{
    public required AutoMoveAndRotate Spin { get; init; }
    public required Node Streaks { get; init; }
    public required Particles Sparks { get; init; }
    public required Sprite Dial { get; init; }

    protected override void OnLateUpdate()
    {
        // Both directions count alike: -1800 against 3600 gives 0.5, a half-filled dial.
        float share = MathF.Abs(Spin.rotateDegreesPerSecond) / AutoMoveAndRotate.TopRate;
        Streaks.Opacity = Maths.SmoothStep(0.05f, 0.45f, share);
        Sparks.Rate = 70 * Maths.SmoothStep(0.15f, 1, share);
        Dial.Fill = share;
    }
}
