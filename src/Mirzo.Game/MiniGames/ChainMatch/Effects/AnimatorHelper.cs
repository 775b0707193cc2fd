/*
 * Runs the failed bomb's ending as one coroutine: a flight to the given point, a second of
 * trembling, then a second in which the flash swells over the hidden bomb. Only after that does it
 * have the board find matches and destroy spent bombs, and call the caller's callback last. The
 * bomb must have its light, whose sprite is the flash.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Plays the end of a bomb that has run out: it flies to the middle, trembles and bursts.</summary>
public sealed class AnimatorHelper : Behaviour
{
    private const float Tremble = 0.03f;
    private const float TrembleDecay = 0.002f;
    private const float FlashGrowth = 25;
    private const float FlashRecession = 150;

    public static AnimatorHelper Instance { get; private set; } = null!;

    /// <summary>What the latest animation called at its end.</summary>
    public Action? callbackFct { get; private set; }

    public void BombFailed(Item bomb, Vector2 start, Vector2 end, float speed, Action callback) =>
        Run(BombFailedCor(bomb, start, end, speed, callback));

    protected override void OnCreate() => Instance = this;

    private static float Jitter(float reach) => Dice.Range(-reach, reach);

    private static IEnumerable<Wait> StepsOfASecond() => Enumerable.Repeat(Wait.PhysicsStep, Maths.Round(1 / Time.PhysicsStep));

    private IEnumerator<Wait> BombFailedCor(Item bomb, Vector2 start, Vector2 end, float speed, Action callback)
    {
        var (board, body, flash) = (LevelManager.THIS, bomb.Node, bomb.light!);
        var glow = flash.Require<Sprite>();
        glow.Order = Orders.Obstacle;

        // A bomb within half a unit of its goal trembles where it is, at its present size.
        // Otherwise it arrives at twice its size, since the fraction ends at exactly 1.
        if (Vector2.Distance(start, end) is > 0.5f and var distance)
        {
            var (size, depth) = (body.Scale, body.WorldPosition.Z);
            var dash = new Dash(distance, board.gameStatus == GameState.PreWinAnimations ? 10 : speed, gainPerStep: 0);
            while (dash.Fraction < 1)
            {
                yield return Wait.NextStep;
                body.WorldPosition = new(Vector2.Lerp(start, end, dash.Fraction), depth);
                body.Scale = size * (1 + dash.Fraction);
            }
        }

        var (origin, turn, intensity) = (body.Position, body.Rotation, Tremble);
        foreach (var step in StepsOfASecond())
        {
            // Each shake is measured from the resting place and not from the last shake, so the
            // bomb does not drift.
            body.Position = origin + new Vector3(Jitter(intensity), Jitter(intensity), 0);
            // Changing Z alone would leave the quaternion off unit length, hence the normalizing.
            body.Rotation = Quaternion.Normalize(turn with { Z = turn.Z + Jitter(intensity) * 0.2f });
            intensity -= TrembleDecay;
            yield return step;
        }

        foreach (var part in body.Children.Where(child => child != flash))
            part.Opacity = 0;
        bomb.sprRenderer.Enabled = false;
        glow.Order = Orders.Effect;
        SoundBase.Instance.PlaySound(SoundBase.Instance.explosion);
        foreach (var step in StepsOfASecond())
        {
            flash.Scale += new Vector3(FlashGrowth * Time.PhysicsStep);
            // The flash moves in the bomb's own space, so dividing by the bomb's scale keeps its
            // speed the same whether or not the flight enlarged it.
            flash.Position += Vector3.UnitZ * FlashRecession * Time.PhysicsStep / body.Scale.Z;
            yield return step;
        }

        flash.Hide();
        board.FindMatches();
        board.DestroySpentBombs();
        flash.Destroy();
        (callbackFct = callback)();
    }
}
