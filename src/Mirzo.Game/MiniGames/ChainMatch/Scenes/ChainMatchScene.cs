/*
 * Assembles the whole scene as one tree and connects its components before anything runs. Build
 * first makes the parts that several components share, then the camera node, whose LevelManager
 * receives them along with the prefab methods, and last the root that gives each part its place. A
 * part is thus one instance known from two sides, as a reference in a component and as a node in
 * the tree. SoundPlayer and FirstHint build two self-contained branches.
 */
namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The board in an orchard round the origin, and the menus in the interface camera's world.</summary>
public static class ChainMatchScene
{
    public const string Name = "23.Connect3";

    // The board camera's view.
    private const float Width = 2 * Hud.Width;
    /// <summary>
    /// Half of this goes to the camera as HalfHeight. The view is twice the interface's measures
    /// both ways, which is why LevelHud scales its canvas by 2 to fill it.
    /// </summary>
    private const float Height = 2 * Hud.Height;

    /// <summary>Seven columns are as wide as the view; this leaves room for their outline.</summary>
    private const float BoardScale = 0.95f;

    /// <summary>
    /// Returns a finished tree. The shared parts come first because the later ones take them as
    /// arguments or through out variables.
    /// </summary>
    public static Node Build()
    {
        // LevelManager and the text parser take nodes and labels from this one instance, and its
        // Root joins the tree at the end; a second LevelHud would leave them updating labels that
        // are not in the scene.
        var hud = new LevelHud();
        // Both sources are shared. The menus play their clicks through the first, which sits on
        // the SoundBase node; the end screen and MusicBase both hold the second, which sits on the
        // Music node.
        var (click, music) = (new SoundSource(KitSounds.Click), new SoundSource(volume: 0.4f));
        // The listener has to exist before the menus, since the banner's tap is bound to its
        // method; the node that carries it is the camera.
        var (loader, listener) = (MiniGameParts.Loader(), new EventsListener());
        // The three menus go to LevelManager and to FadeUnderMenus, while the banner's title and
        // prompt go to the text parser.
        var menus = Hud.Root("CanvasGlobal").With(
            ChainMenus.Pause(loader, click).As(out var pause),
            ChainMenus.Failed(loader, click, music).As(out var failed),
            ChainMenus.Banner(listener, out var title, out var prompt).As(out var banner));
        // The field alone lies under the Frame node, so BoardScale shrinks the squares but neither
        // the line nor the popup scores, which are siblings of the Frame.
        var field = new Node("GameField") { new ClipPlayer(), new GameFieldAnim() };
        // Nearer to the camera than the field by 0.1, so the line is in front of the tiles.
        var line = new Node("Line", 0, 0, -0.1f) { new LineConnect { segment = BoardPrefabs.LineSegment } };
        var scores = new Node("CanvasScore").OnSortingLayer(Orders.UiLayer);

        // The camera stands at z -20 and looks at a board near z 0, so smaller z values lie in
        // front. The parser's list goes by position: the moves label is 0, the title 1, nine nulls
        // fill 2 to 10, and the prompt is 11, so an entry added or dropped shifts those after it.
        // The two score colour lists come from the same juice colours in the same order, which
        // keeps each fill paired with its outline.
        var camera = new Node("Main Camera", 0, 0, -20)
        {
            new Camera { HalfHeight = Height / 2, Far = 200, Background = Palette.Teal }.As(out var view),
            new InitScript { collectedIngredients = ChainPictures.Catalogue(), canvasGlobal = menus },
            new LevelManager
            {
                mainCam = view,
                GameField = field,
                line = line.Require<LineConnect>(),
                squareWidth = LevelManager.DrawnPitch,
                squareHeight = LevelManager.DrawnPitch,

                itemPrefab = BoardPrefabs.Item,
                squarePrefab = BoardPrefabs.Square,
                blockPrefab = BoardPrefabs.Block,
                wireBlockPrefab = BoardPrefabs.WireBlock,
                solidBlockPrefab = BoardPrefabs.SolidBlock,
                undesroyableBlockPrefab = BoardPrefabs.UndestroyableBlock,
                thrivingBlockPrefab = BoardPrefabs.ThrivingBlock,
                squareSprite1 = ChainPictures.TileDark,
                doubleBlock = ChainPictures.JamThick,
                doubleSolidBlock = ChainPictures.CrateBound,
                outline1 = ChainPictures.Edge,
                outline2 = ChainPictures.InnerCorner,
                outline3 = ChainPictures.OuterCorner,

                itemExpl = EffectPrefabs.Explosion,
                flower = EffectPrefabs.Flower,
                stripesEffect = EffectPrefabs.StripeFlash,
                popupScore = EffectPrefabs.PopupScore,
                canvasScore = scores,
                scoresColors = [.. ChainPictures.JuiceColours.Select(colour => colour.Lighter(0.75f))],
                scoresColorsOutline = [.. ChainPictures.JuiceColours.Select(colour => colour.Darker(0.6f))],

                Level = hud.Root,
                movesLabel = hud.MovesLabel,
                limitLabel = hud.LimitLabel,
                CoinsWonText = hud.Coins,
                star1Anim = hud.LitStars[0],
                star2Anim = hud.LitStars[1],
                star3Anim = hud.LitStars[2],
                ingrObject = hud.Collected,
                blocksObject = hud.Blocks,
                scoreTargetObject = hud.Score,
                cageTargetObject = hud.Cages,
                bombTargetObject = hud.Bombs,
                collectGUIObj = TargetTiles.CollectGUIObj,
                gratzWords = hud.Praise,
                noMoreMatches = hud.NoMoreMatches,

                menuPause = pause,
                menuFailed = failed,
                preCompleteBanner = banner,
            },
            new TipsManager(),
            new AnimatorHelper(),
            listener,
            new xmlParserConnect { Tekstovi = [hud.MovesLabel.Require<Label>(), title, .. new Label?[9], prompt] },
            new Preloaded(ChainPictures.MadeInPlay),
            new Node("Music") { music, new MusicBase { music = [ChainSounds.MapTune, ChainSounds.LevelTune], audioSource = music } },
            SoundPlayer().With(click),
        };

        // The backdrop is as large as the view and lies at z 1, behind the board. The loader gets
        // a root of its own, apart from the menus that use it.
        return new Node("Connect3")
        {
            camera,
            new Node("Backdrop", 0, 0, 1) { new Sprite(ChainPictures.Orchard, Width, Height) { Order = Orders.Backdrop } },
            new Node("Board")
            {
                new Node("Frame") { field }.Scaled(BoardScale, BoardScale),
                line,
                FirstHint(),
                scores,
                new FadeUnderMenus { Menus = [pause, failed, banner] },
            },
            hud.Root,
            Hud.BuildCamera(),
            menus,
            Hud.Root("Leaving").With(loader),
        };
    }

    /// <summary>
    /// Source and SoundBase share the node. Build adds the click source here too, so menu clicks do
    /// not go through the 0.8 volume source.
    /// </summary>
    private static Node SoundPlayer() => new("SoundBase")
    {
        new SoundSource(volume: 0.8f).As(out var source),
        new SoundBase
        {
            audioSource = source,
            click = KitSounds.Click,
            selecting = ChainSounds.Selecting,
            pops = ChainSounds.Pops,
            drop = ChainSounds.Drops,
            complete = [KitSounds.Reward, ChainSounds.Fanfare],
            gameOver = [MiniGameSounds.RunOver, KitSounds.Refusal],
            swish = [KitSounds.Open, KitSounds.Whoosh],
            star = ChainSounds.Stars,
            appearStipedColorBomb = ChainSounds.Transform,
            alert = ChainSounds.FewMoves,
            timeOut = ChainSounds.LittleTime,
            getStarIngr = ChainSounds.StarEarned,
            strippedExplosion = ChainSounds.Zap,
            explosion = ChainSounds.Boom,
            block_destroy = ChainSounds.Crunch,
            noMatch = ChainSounds.Shuffle,
            iceCrack = ChainSounds.IceCrack,
        },
    };

    /// <summary>The shade has no collider: the first touch must reach the board.</summary>
    private static Node FirstHint() => new("TutorialManager")
    {
        new Node("TutorialOverlay", 0, 0, -2)
        {
            // A white picture tinted dark at 0.6 opacity, as large as the view. TutorialManager
            // sits on the parent and not in this overlay, which starts hidden, and holds it as its
            // tutorial.
            new Sprite(Picture.White, Width, Height) { Colour = Colour.Rgb(0x2e1a33).WithAlpha(0.6f), Order = Orders.Obstacle },
            new Node("Hand")
            {
                new Node("Finger", -TutorialManager.HandOffset * 0.9f)
                {
                    // The pivot is the finger's tip, so the turn of 25 degrees swings the hand
                    // round the tip and leaves the tip in place.
                    new Sprite(Icons.Hand, 1.9f) { Pivot = Icons.HandTip, Order = Orders.Hand },
                }.Turned(25),
                new HandTutorial(),
            },
            new Animator(new Clip("FadeIn", 0.3f).Fade("", (0, 0), (0.3f, 1))),
        }.Hidden().As(out var overlay),
        new TutorialManager { tutorial = overlay },
    };
}
