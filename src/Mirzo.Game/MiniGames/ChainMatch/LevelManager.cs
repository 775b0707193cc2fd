namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The chain-match puzzle's controller. This file holds its states and the flow from level to level.</summary>
public sealed partial class LevelManager : Behaviour
{
    private const float ViewHalfHeight = 10;
    private const float DialogDelay = 0.05f;

    private GameState GameStatus;

    /// <summary>A move or a flight ended while the game was not playing, so its verdict is still owed.</summary>
    private bool verdictSkipped;

    public static event GameStateEvents? OnEnterGame;
    public static event GameStateEvents? OnLevelLoaded;
    public static event GameStateEvents? OnMenuPlay;
    public static event GameStateEvents? OnMenuComplete;

    /// <summary>Raised on every step in which the pointer is held during play.</summary>
    public static event GameStateEvents? OnStartPlay;
    public static event GameStateEvents? OnWin;

    // These two are never raised.
    public static event GameStateEvents? OnMapState { add { } remove { } }
    public static event GameStateEvents? OnLose { add { } remove { } }

    /// <summary>Reads as null until the scene has started, and after it has closed.</summary>
    public static LevelManager THIS { get; private set; } = null!;

    public static LevelManager Instance => THIS;

    public required Camera mainCam { get; init; }

    /// <summary>The level's interface.</summary>
    public required Node Level { get; init; }
    public required Node movesLabel { get; init; }
    public required Node limitLabel { get; init; }
    public required Node menuPause { get; init; }
    public required Node menuFailed { get; init; }
    public required Node preCompleteBanner { get; init; }

    /// <summary>The level-complete banner holds up the drag, the clock and Back.</summary>
    public bool IsBannerUp => preCompleteBanner.IsShown;

    /// <summary>Setting a state runs its entry action, which may set another.</summary>
    public GameState gameStatus
    {
        get => GameStatus;
        set
        {
            GameStatus = value;
            Log.Info("Setovao status na:" + value);
            Enter(value);
        }
    }

    private bool IsPlaying => GameStatus == GameState.Playing;

    private TargetCounts Counts => new(Score, GetScoresOfTargetStars(), targetBlocks, TargetCages, TargetBombs, bombsCollect, GetRestIngredients());

    public void MenuPlayEvent() => OnMenuPlay?.Invoke();

    public void RestartTimer()
    {
        Stop(nameof(TimeTick));
        if (limitType == LIMIT.TIME)
            Run(TimeTick());
    }

    public void CheckWinLose()
    {
        Limit = Math.Max(Limit, 0);

        // The last move may yet win, until it has played out and everything that it collected has landed.
        bool lastMovePending = limitType == LIMIT.MOVES && (ingredientFly || IsMoveResolving);
        switch (Verdict.Of(target, Counts, star1, Limit, lastMovePending))
        {
            case LevelOutcome.Won:
                gameStatus = GameState.PreWinAnimations;
                break;
            case LevelOutcome.Lost:
                gameStatus = GameState.GameOver;
                break;
        }
    }

    /// <summary>Shows the pause screen, unless the level has been decided in the meantime.</summary>
    public IEnumerator<Wait> AnimacijaPauseDialog()
    {
        yield return Wait.Seconds(DialogDelay);
        if (IsPlaying)
            menuPause.Show();
    }

    protected override void OnStart()
    {
        CoinsWon = 0;
        GlobalScore = 0;
        Level.Hide();
        THIS = this;
        FillPools();
        xmlParserConnect.SetUpMissions(targetDiscriptions);
        ChainMissions.Entered();
        gameStatus = GameState.PrepareGame;
    }

    protected override void OnUpdate()
    {
        if (Input.BackReleased && !IsBannerUp && !Konstante.Chartboost)
        {
            if (IsPlaying)
            {
                // The pause screen comes a moment later; a chain let go in between is no move either.
                if (!IsMoveResolving)
                    DropChain();
                Run(AnimacijaPauseDialog());
            }
            else if (GameStatus == GameState.Pause)
                gameStatus = GameState.Playing;
        }
        FollowPointer();
    }

    protected override void OnHide() => PlayerPrefs.DeleteKey(ChainKeys.OpenLevel);

    private void Enter(GameState state)
    {
        switch (state)
        {
            case GameState.Map:
                MusicBase.Instance.Loop(MusicBase.MapTune);
                break;
            case GameState.PrepareGame:
                MusicBase.Instance.Loop(MusicBase.LevelTune);
                movesLabel.Hide();
                limitLabel.Hide();
                PrepareGame();
                break;
            case GameState.PrepareBoosts:
                gameStatus = GameState.Playing;
                break;
            case GameState.WaitForPopup:
                InitLevel();
                OnLevelLoaded?.Invoke();
                break;
            case GameState.Playing:
                movesLabel.Show();
                limitLabel.Show();
                Time.Scale = 1;
                TipsManager.THIS.CheckPossibleCombines();
                if (verdictSkipped)
                    Judge();
                break;
            case GameState.Pause:
                // The release of a chain drawn when Back came falls on the pause screen; what was drawn is no move.
                if (!IsMoveResolving)
                    DropChain();
                break;
            case GameState.GameOver:
                MusicBase.Instance.audioSource.Stop();
                SoundBase.Instance.PlaySound(SoundBase.Instance.gameOver[0]);
                Run(AnimacijaFailedDialog());
                break;
            case GameState.PreWinAnimations:
                if (limitType == LIMIT.MOVES)
                    ChainMissions.WonWithMovesLeft(Limit);
                MusicBase.Instance.audioSource.Stop();
                Run(PreWinAnimationsCor());
                break;
            case GameState.Win:
                if (Score >= star3)
                    ChainMissions.EarnedThreeStars();
                OnMenuComplete?.Invoke();
                OnWin?.Invoke();
                gameStatus = GameState.PrepareGame;
                break;
        }
    }

    private void PrepareGame()
    {
        ResetScoreAndTargets();
        (moveID, verdictSkipped) = (0, false);
        DropChain();

        mainCam.HalfHeight = ViewHalfHeight;
        mainCam.Node.WorldPosition = new(0, 0, -20);
        Level.Show();
        ClearBoard();
        LoadLevel();
        if (!levelLoaded)
        {
            Level.Hide();
            gameStatus = GameState.GameOver;
            return;
        }
        OnEnterGame?.Invoke();
        gameStatus = GameState.WaitForPopup;
    }

    private void InitLevel()
    {
        GenerateLevel();
        GenerateOutline();
        GenerateNewItems(falling: false);
        bombTimers.Clear();
        RestartTimer();
        InitTargets();
        GameField.Show();
        ChainMissions.ReachedLevel(currentLevel);
    }

    /// <summary>Gives the verdict now, or when play goes on.</summary>
    private void Judge()
    {
        verdictSkipped = !IsPlaying;
        if (IsPlaying)
            CheckWinLose();
    }

    private IEnumerator<Wait> TimeTick()
    {
        while (true)
        {
            if (IsPlaying && !IsBannerUp && limitType == LIMIT.TIME)
            {
                Limit--;
                CheckWinLose();
            }
            if (GameStatus is GameState.Map or GameState.GameOver || Limit <= 0)
                yield break;
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Shows the game-over menu.</summary>
    private IEnumerator<Wait> AnimacijaFailedDialog()
    {
        yield return Wait.Seconds(DialogDelay);
        menuFailed.Show();
    }

    /// <summary>Spends what is left of the limit on flowers, sets off every special item, and puts up the banner.</summary>
    private IEnumerator<Wait> PreWinAnimationsCor()
    {
        SoundBase.Instance.PlaySound(SoundBase.Instance.complete[1]);
        var from = limitLabel.WorldPosition;
        yield return Wait.Seconds(1);

        for (int left = Destruction.BonusFlowers(limitType, Limit); left > 0; left--)
        {
            if (limitType == LIMIT.MOVES)
                Limit--;
            if (GetFlowerFromPool() is { } bonus)
            {
                bonus.Node.SortingLayer = Orders.UiLayer;
                bonus.StartFly(from, directFly: false);
            }
            yield return Wait.Seconds(0.5f);
        }
        Limit = 0;
        while (CheckFlowerStillFly())
            yield return Wait.Seconds(0.3f);

        while (GetAllExtraItems() is [var special, ..])
        {
            special.DestroyItem(directly: true);
            DragBlocked = true;
            yield return Wait.Seconds(0.1f);
            FindMatches();
            yield return Wait.Seconds(1);
            while (DragBlocked)
                yield return Wait.PhysicsStep;
        }

        yield return Wait.Seconds(1);
        while (DragBlocked)
            yield return Wait.Seconds(0.2f);
        preCompleteBanner.Show();
        yield return Wait.Seconds(1.2f);
        gameStatus = GameState.Win;
    }
}
