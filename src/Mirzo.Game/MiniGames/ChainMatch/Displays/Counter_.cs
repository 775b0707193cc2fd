/*
 * Keeps one label of the interface up to date by polling LevelManager on every update. The name of
 * the object picks the branch in OnUpdate, so renaming an object changes or stops what it shows.
 * Target counters go through Progress, which also ticks the parent TargetGUI when the goal is met,
 * while the limit goes through MovesLeft or TimeLeft, which sound the warnings. OnShow resets the
 * warning and caption flags, so they hold for one showing only.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>A number or a caption of the interface. Its object's name says which.</summary>
public sealed class Counter_ : Behaviour
{
    public const string RunScore = "Score";
    public const string Limit = "Limit";
    public const string Blocks = "TargetBlocks";
    public const string Cages = "TargetCages";
    public const string Bombs = "TargetBombs";
    public const string Collected = "CountIngr";
    public const string Stars = "CountStar";
    public const string ForMenu = "CountIngrForMenu";
    public const string Level = "Level";
    public const string TargetScore = "TargetScore";
    public const string Description = "TargetDescription1";
    public const string NextLevel = "NextLevelCounter";

    private const int FewMoves = 5;
    private const int FewSeconds = 30;

    /// <summary>The game time of the last time-out warning.</summary>
    private float lastTime;

    /// <summary>The warning of few moves has sounded.</summary>
    private bool alert;

    /// <summary>The next level's caption is still to be written.</summary>
    private bool jednomUradiOvo = true;

    /// <summary>Which collect target this follows.</summary>
    public int ingrTrackNumber { get; set; }
    public int totalCount { get; set; }

    private static LevelManager Game => LevelManager.THIS;

    private static int OpenLevel => PlayerPrefs.GetInt(ChainKeys.OpenLevel);

    private Label txt => field ??= Node.Require<Label>();

    private TargetGUI? parentGUI => Node.Parent?.Get<TargetGUI>();

    protected override void OnShow()
    {
        (jednomUradiOvo, lastTime, alert) = (true, float.NegativeInfinity, false);
        // The star target is written here only, since OnUpdate has no branch for this name and
        // leaves the text as it stands.
        if (Node.Name == TargetScore && Game != null && Game.target == Target.SCORE)
            txt.Text = Game.GetScoresOfTargetStars().ToString();
    }

    /// <summary>Writes what this shows at once, as each step does, for a counter that has just been set up.</summary>
    public void Refresh() => OnUpdate();

    /// <summary>
    /// Blocks, cages and ingredients count down in the game, so what is left is taken from the
    /// total: 5 of 20 blocks left gives "15/20". Bombs and stars already count up. A name without a
    /// branch, or the limit while a banner is up, keeps its text.
    /// </summary>
    protected override void OnUpdate() => txt.Text = Node.Name switch
    {
        RunScore => LevelManager.GlobalScore.ToString(),
        Limit when !Game.IsBannerUp => Game.limitType == LIMIT.MOVES ? MovesLeft() : TimeLeft(),
        Blocks => Progress(totalCount - Game.TargetBlocks, totalCount),
        Cages => Progress(totalCount - Game.TargetCages, totalCount),
        Bombs => Progress(Game.TargetBombs, totalCount),
        Collected => Progress(totalCount - Game.ingrTarget[ingrTrackNumber].count, totalCount),
        Stars => Progress(Game.stars, (int)Game.starsTargetCount),
        ForMenu => Game.target == Target.BOMBS ? "-" : totalCount.ToString(),
        Level => "LEVEL " + OpenLevel,
        Description => TargetDescription(),
        NextLevel when jednomUradiOvo => NextLevelCaption(),
        _ => txt.Text,
    };

    private static string TargetDescription() => Game.target switch
    {
        Target.BLOCKS => Game.targetDiscriptions[1],
        Target.COLLECT => Game.targetDiscriptions[2],
        Target.ITEMS => Game.targetDiscriptions[3],
        Target.CAGES => Game.targetDiscriptions[4],
        Target.BOMBS => Game.targetDiscriptions[5],
        _ when Game.starsTargetCount == CollectStars.STAR_1 => Game.targetDiscriptions[7],
        _ => Languages.Shape(ChainTexts.ScoreTarget.Raw
            .Replace("%n", $"{Game.GetScoresOfTargetStars()}").Replace("%s", $"{(int)Game.starsTargetCount}")),
    };

    private string NextLevelCaption()
    {
        jednomUradiOvo = false;
        return Languages.Shape($"{ChainTexts.NextLevel.Raw} {OpenLevel + 1}");
    }

    private string Progress(int done, int total)
    {
        // A total of 0 counts as met at once. Without a TargetGUI on the parent, only the text is
        // written.
        if (done >= total)
            parentGUI?.Done();
        return $"{done}/{total}";
    }

    private string MovesLeft()
    {
        bool few = Game.Limit <= FewMoves;
        if (few && !alert)
            SoundBase.Instance.PlaySound(SoundBase.Instance.alert);
        // Following the limit in both directions arms the warning again: it sounds at 5, stays
        // silent at 4, and sounds anew if added moves lift the limit above 5 before it falls back.
        alert = few;
        return Game.Limit.ToString();
    }

    private string TimeLeft()
    {
        int seconds = Game.Limit;
        // The first warning passes at once because lastTime starts at negative infinity. Later
        // ones need more than 30 seconds of game time since the last.
        if (seconds <= FewSeconds && Game.gameStatus == GameState.Playing && Time.Now - lastTime > FewSeconds)
        {
            lastTime = Time.Now;
            SoundBase.Instance.PlaySound(SoundBase.Instance.timeOut);
        }
        // 59 gives "59" and 125 gives "2:05".
        return seconds < 60 ? $"{seconds}" : $"{seconds / 60}:{seconds % 60:00}";
    }
}
