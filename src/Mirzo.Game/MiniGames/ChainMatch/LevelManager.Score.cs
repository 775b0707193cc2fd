/*
 * Keeps the points, stars and coins of the chain-match level and shows each change. Points come in
 * through PopupScore, which raises the level's and the run's totals together, then redraws the
 * bar, lights the stars reached and spawns the rising number. Score and GlobalScore are static and
 * so outlive the scene object. ResetScoreAndTargets clears the level's share but leaves
 * GlobalScore alone, and PrepareGame runs it before LoadLevel.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

// Points, stars and coins.
public sealed partial class LevelManager
{
    /// <summary>How full the bar is at each star.</summary>
    public static IReadOnlyList<float> StarPlaces => StarScores.Places;

    /// <summary>The points of this level.</summary>
    public static int Score { get; private set; }

    /// <summary>The points of the whole run.</summary>
    public static int GlobalScore { get; set; }

    public int stars { get; private set; }
    public int scoreForItem { get; init; } = 10;
    public int scoreForBlock { get; init; } = 100;
    public int scoreForWireBlock { get; init; } = 100;
    public int scoreForSolidBlock { get; init; } = 100;
    public int scoreForThrivingBlock { get; init; } = 100;

    public Points Points => new(scoreForItem, scoreForBlock, scoreForWireBlock, scoreForSolidBlock, scoreForThrivingBlock);

    /// <summary>The coins earned in this visit. They are in the balance already.</summary>
    public int CoinsWon
    {
        get;
        set
        {
            field = value;
            CoinsWonText.Text = value.ToString();
        }
    }

    public required Label CoinsWonText { get; init; }

    // The stars' lit looks.
    public required Node star1Anim { get; init; }
    public required Node star2Anim { get; init; }
    public required Node star3Anim { get; init; }

    public bool showPopupScores { get; init; } = true;
    public required Func<Node> popupScore { get; init; }
    public required Node canvasScore { get; init; }
    public required IReadOnlyList<Colour> scoresColors { get; init; }
    public required IReadOnlyList<Colour> scoresColorsOutline { get; init; }

    public int GetScoresOfTargetStars() => StarScores.For(starsTargetCount);

    /// <summary>Adds points and shows them rising from a place, in an item's colour.</summary>
    public void PopupScore(int value, Vector3 position, int color)
    {
        Score += value;
        GlobalScore += value;
        ChainMissions.Scored(GlobalScore);
        UpdateBar();
        // Stars are judged before the popup switch is read, so a level that shows no popups still
        // earns them.
        CheckStars();
        if (!showPopupScores)
            return;

        var label = Stage.Spawn(popupScore, canvasScore, position).Scaled(1 / 1.5f).DestroyAfter(1.4f).GetBelow<Label>()!;
        label.Text = value.ToString();
        // Only scoresColors is measured, so scoresColorsOutline must be at least as long. A number
        // outside the list, such as -1, leaves the label in the colours it was spawned with.
        if (color >= 0 && color < scoresColors.Count)
            (label.Colour, label.Outline) = (scoresColors[color], scoresColorsOutline[color]);
    }

    /// <summary>The pay for a striped item.</summary>
    public void EarnCoin()
    {
        CoinsWon++;
        MiniGame.AddCoins(1);
        ChainMissions.EarnedCoin();
    }

    /// <summary>
    /// Hiding the star nodes is part of the reset: CheckStars takes a shown node for a star already
    /// given, so one left showing would not count in the next level.
    /// </summary>
    private void ResetScoreAndTargets()
    {
        (Score, stars) = (0, 0);
        ProgressBarScript.Instance.OrNull()?.ResetBar();
        HideTargets();
        star1Anim.Hide();
        star2Anim.Hide();
        star3Anim.Hide();
        Array.Clear(collectItems);
        (targetBlocks, TargetCages, TargetBombs) = (0, 0, 0);
    }

    private void UpdateBar() => ProgressBarScript.Instance.OrNull()?.UpdateDisplay(StarScores.BarFill(Score));

    private void CheckStars()
    {
        Check(1, star1Anim);
        Check(2, star2Anim);
        Check(3, star3Anim);

        void Check(int count, Node lit)
        {
            // One large gain can pass several marks, so each star is checked by itself. The shown
            // node keeps later points from playing the sound again.
            if (Score < StarScores[count] || lit.IsShownSelf)
                return;
            stars = Math.Max(stars, count);
            SoundBase.Instance.PlaySound(SoundBase.Instance.getStarIngr);
            lit.Show();
        }
    }
}
