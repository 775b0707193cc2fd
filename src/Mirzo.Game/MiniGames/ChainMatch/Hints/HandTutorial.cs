/*
 * Leads the hand from stop to stop at a steady speed, starting over at the first stop after the
 * last. The stops are read anew each round, and the glide ends when fewer than two remain.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Glides along the tutorial's chain, again and again.</summary>
public sealed class HandTutorial : Behaviour
{
    private const float Speed = 3;

    private static TutorialManager tutorialManager => Stage.Single<TutorialManager>();

    protected override void OnShow() => Run(Glide());

    private IEnumerator<Wait> Glide()
    {
        while (tutorialManager.GetItemsPositions() is [var from, _, ..] stops)
        {
            foreach (var to in stops.Skip(1))
            {
                var dash = new Dash(Vector3.Distance(from, to), Speed, gainPerStep: 0);
                // The body runs at least once, so even two stops at the same place yield a step.
                do
                {
                    Node.WorldPosition = Vector3.Lerp(from, to, dash.Fraction);
                    yield return Wait.NextStep;
                }
                while (dash.Fraction < 1);
                from = to;
            }
        }
    }
}
