/*
 * Plays the rewards of the level-complete menu as timed routines. CountStars reveals the earned
 * stars one by one and then starts Fireworks, while CountScore runs the figure up independently of
 * them.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

// The count-ups and the fireworks of the level-complete menu.
public sealed partial class AnimationManager
{
    private const int ScoreStride = 500;
    private const int FireworkRounds = 10;
    private const float FireworkReach = 10;

    public Func<Node>? fireworkPrefab { get; init; }

    /// <summary>
    /// A random direction and a distance of up to 10 from the world's origin; as the distance is
    /// drawn evenly, places crowd towards the middle.
    /// </summary>
    private static Vector3 FireworkPlace() => new(Maths.Direction(Dice.Range(0f, 360)) * Dice.Range(0, FireworkReach), 0);

    private Node? Star(int number) => Node.Child($"Image/Star{number}/Star");

    private IEnumerator<Wait> CountStars()
    {
        for (int i = 1; i <= Game.stars; i++)
        {
            Star(i)?.Show();
            Audio.PlaySound(Audio.star[i - 1]);
            yield return Wait.Seconds(0.5f);
        }
        Run(Fireworks());
    }

    private IEnumerator<Wait> CountScore()
    {
        var figure = Node.Child("Image/Score")?.Get<Label>();
        // A score of 1200 shows 0, 500 and 1000, one a step, before the last line replaces it with
        // the run's total.
        for (int shown = 0; shown <= LevelManager.Score; shown += ScoreStride)
        {
            figure?.Text = shown.ToString();
            yield return Wait.NextStep;
        }
        figure?.Text = LevelManager.GlobalScore.ToString();
    }

    private IEnumerator<Wait> Fireworks()
    {
        if (fireworkPrefab is null)
            yield break;

        // Their end is set now, so that closing the menu leaves none behind.
        Node[] pair = [.. Enumerable.Range(0, 2).Select(_ => Passing.Effect(fireworkPrefab, FireworkPlace(), FireworkRounds + 1))];
        // Twenty jumps of half a second take 10 seconds, within the 11 given to the effects above.
        // The two take turns, so each stays in place for a second.
        for (int jump = 0; jump < 2 * FireworkRounds; jump++)
        {
            yield return Wait.Seconds(0.5f);
            pair[jump % 2].WorldPosition = FireworkPlace();
            pair[jump % 2].GetBelow<Particles>()?.Play();
        }
    }
}
