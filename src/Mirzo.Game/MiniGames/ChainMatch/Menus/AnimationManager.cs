/*
 * Handles the buttons, clip callbacks and show or hide events of the chain-match menus, choosing
 * what to do by comparing Node.Name with MenuNames. Button handlers mostly write LevelManager's
 * gameStatus, which is shared with the running game, and then pass through CloseMenu, which does
 * the per-menu cleanup and hides the node. The order of those two steps matters, because CloseMenu
 * itself changes a paused status. keepGaming carries the player's choice from a handler to
 * CloseMenu. LoadLevel separately fills the preview fields from a level's text.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>Sits on a menu, and acts by that menu's name. Its operations are for the menu's buttons and clips.</summary>
public sealed partial class AnimationManager : Behaviour
{
    /// <summary>
    /// Paths are looked up from the menu's own node, so they must match its child names.
    /// </summary>
    private const string TargetRow = "Image/TargetIngr/TargetIngr";
    private const string Video = "Image/Video";
    private const string FailedClip = "bannerFailed";

    /// <summary>Swishes when shown.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>The player has chosen to go on after a failure.</summary>
    public bool keepGaming { get; private set; }

    // The level that is being previewed.
    public Target target { get; private set; }
    /// <summary>
    /// These arrays keep their last contents when a later level's text has no matching line.
    /// </summary>
    public int[] ingrCountTarget { get; private set; } = [];
    public Ingredients[] ingrTarget { get; private set; } = [];
    public CollectItems[] collectItems { get; private set; } = [];

    private static LevelManager Game => LevelManager.THIS;

    private static SoundBase Audio => SoundBase.Instance;

    /// <summary>
    /// Common exit for the menus. The switch does what the named menu needs, and the steps after it
    /// run for each name, so a menu without a case is still closed with a swish.
    /// </summary>
    public void CloseMenu()
    {
        Log.Info("gameObject.name = " + Node.Name);
        PlaySoundButton();
        switch (Node.Name)
        {
            case MenuNames.PreGameOver:
                ShowGameOver();
                break;
            case MenuNames.Complete:
                Game.gameStatus = GameState.PrepareGame;
                break;
            case MenuNames.Failed:
                // keepGaming is read here and cleared at once, so one choice to go on covers one
                // closing of the failed menu.
                if (!keepGaming)
                    Log.Info("Ugasi aplikaciju");
                keepGaming = false;
                break;
            case MenuNames.Play:
                // The target icons are destroyed because OnShow builds the row again each time
                // this menu appears.
                foreach (var icon in Node.Child(TargetRow)?.Children ?? [])
                    icon.Destroy();
                break;
        }
        // Only Pause is replaced. A status set beforehand, such as PrepareGame from Play or from
        // the switch above, passes through unchanged.
        if (Game.gameStatus == GameState.Pause)
            Game.gameStatus = GameState.WaitAfterClose;
        SwishSound();
        Node.Hide();
    }

    public void Play()
    {
        PlaySoundButton();
        switch (Node.Name)
        {
            case MenuNames.Failed:
                Game.gameStatus = GameState.Map;
                break;
            case MenuNames.Play:
                Game.gameStatus = GameState.PrepareGame;
                CloseMenu();
                break;
            case MenuNames.Pause:
                // Closing comes first: it turns Pause into WaitAfterClose, and the assignment
                // after it leaves the game in Playing.
                CloseMenu();
                Game.gameStatus = GameState.Playing;
                break;
        }
    }

    public void PlayTutorial()
    {
        PlaySoundButton();
        Game.gameStatus = GameState.Playing;
    }

    public void Next()
    {
        PlaySoundButton();
        CloseMenu();
    }

    /// <summary>
    /// Starts the level over with no coins won. keepGaming has to be set before CloseMenu, which
    /// reads it on the failed menu.
    /// </summary>
    public void Again()
    {
        PlaySoundButton();
        Game.CoinsWon = 0;
        Game.gameStatus = GameState.PrepareGame;
        keepGaming = true;
        CloseMenu();
    }

    /// <summary>
    /// Continues the lost level instead of restarting it: bombs are recharged on a bombs level and
    /// music resumes. Playing is written after CloseMenu so that a paused status cannot end up as
    /// WaitAfterClose.
    /// </summary>
    public void GoOnFailed()
    {
        if (Game.target == Target.BOMBS)
            Game.RechargeBombs();
        keepGaming = true;
        MusicBase.Instance.audioSource.Play();
        CloseMenu();
        Game.gameStatus = GameState.Playing;
        Game.RestartTimer();
    }

    /// <summary>
    /// Freezes the failed menu's banner clip by setting its speed to 0; GiveUp sets it back to 1
    /// and the clip runs on.
    /// </summary>
    public void WaitForGiveUp()
    {
        if (Node.Name == MenuNames.Failed)
            Node.Get<ClipPlayer>()?.SetSpeed(FailedClip, 0);
    }

    public void GiveUp() => Node.Get<ClipPlayer>()?.SetSpeed(FailedClip, 1);

    public void Info()
    {
        InitScript.Instance.canvasGlobal.Child(MenuNames.Tutorial)?.Show();
        CloseMenu();
    }

    public void ShowInfo() => InitScript.Instance.canvasGlobal.Child(MenuNames.BoostInfo)?.Show();

    public void ShowGameOver()
    {
        Audio.PlaySound(Audio.gameOver[1]);
        Game.Level.Child("Canvas/" + MenuNames.GameOver)?.Show();
        Node.Hide();
    }

    public void SwishSound() => Audio.PlaySound(Audio.swish[1]);

    public void PlaySoundButton() => Audio.PlaySound(Audio.click);

    /// <summary>Called by a menu's clip when it has come in; words that only pass by hide themselves.</summary>
    public void OnFinished()
    {
        if (Node.Name == MenuNames.Complete)
        {
            // Both routines are started without waiting for each other, so stars and score count
            // at the same time.
            Run(CountStars());
            Run(CountScore());
        }
        else if (Node.Name == MenuNames.Reward)
        {
            Run(Fireworks());
        }
        else if (new[] { MenuNames.Praise, MenuNames.NoMoreMatches, MenuNames.CompleteLabel }.Any(Node.Name.Contains))
        {
            // The test is whether the node's name contains one of the words, so a node called
            // gratzWord2 is hidden as well as gratzWord.
            Node.Hide();
        }
    }

    /// <summary>Reads a level's mode and what it collects, for a preview.</summary>
    public void LoadLevel(int level)
    {
        // Lines are read in order, and COLLECT ITEMS is interpreted by the target known so far, so
        // MODE has to come before it. The numbers are shifted up by one: 0 and 2 become the enum
        // values 1 and 3. A level without text yields no settings and leaves the fields as they
        // were.
        foreach (string line in LevelFiles.Lines(LevelFiles.Text(level) ?? ""))
        {
            if (LevelFiles.Payload(line, "MODE") is { } mode)
                target = (Target)mode[0];
            else if (LevelFiles.Payload(line, "COLLECT COUNT ", 0) is { } counts)
                ingrCountTarget = counts;
            else if (LevelFiles.Payload(line, "COLLECT ITEMS ", 0) is { } kinds && target == Target.COLLECT)
                ingrTarget = Array.ConvertAll(kinds, kind => (Ingredients)(kind + 1));
            else if (LevelFiles.Payload(line, "COLLECT ITEMS ", 0) is { } colours && target == Target.ITEMS)
                collectItems = Array.ConvertAll(colours, colour => (CollectItems)(colour + 1));
        }
    }

    protected override void OnShow()
    {
        if (PlayOnEnable)
            Audio.PlaySound(Audio.swish[0]);
        switch (Node.Name)
        {
            // Without a target row the case does not match, and neither the level nor its icons
            // are loaded.
            case MenuNames.Play when Node.Child(TargetRow) is { } row:
                Game.LoadLevel();
                Game.CreateCollectableTarget(row, target, forDialog: true);
                break;
            case MenuNames.PreFailed:
                Audio.PlaySound(Audio.gameOver[0]);
                Node.Child("Video")?.Hide();
                if (Node.Get<ClipPlayer>() is { PlayOnShow: { } own } player)
                    player.Play(own);
                break;
            case MenuNames.Complete:
                // Stars left from an earlier win are hidden before OnFinished starts the count.
                for (int i = 1; i <= 3; i++)
                    Star(i)?.Hide();
                break;
        }
        Node.Child(Video)?.Hide();
    }

    protected override void OnHide() => Node.Child(Video)?.Show();

    protected override void OnUpdate()
    {
        // The names form one pattern, so Back is required for all four of them.
        if (Input.BackReleased && Node.Name is MenuNames.Play or MenuNames.Settings or MenuNames.BoostInfo or MenuNames.Reward)
            CloseMenu();
    }
}
