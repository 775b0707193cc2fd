using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Hub;

/// <summary>What an end screen's leaderboard button does, which decides how all three buttons look.</summary>
public enum LeaderboardRole
{
    Leaves,

    /// <summary>The restart button then leaves.</summary>
    Replays,

    /// <summary>Goes on with the run after a video.</summary>
    Continues,
}

/// <summary>The end screen's look: a trophy, three figures and the ways on. The game adds its <see cref="EndScreen"/>.</summary>
public static class EndDialog
{
    public static EndPanel Build(string name, Colour colour, LeaderboardRole role)
    {
        bool continues = role == LeaderboardRole.Continues;
        float height = continues ? 7.3f : 6.3f, top = height / 2, row = 0.9f - top;
        var (restart, leaderboard) = role switch
        {
            LeaderboardRole.Leaves => (Again(EndScreen.RestartButton).At(0.68f, row), Home(EndScreen.LeaderboardButton).At(-1.3f, row)),
            LeaderboardRole.Replays => (Home(EndScreen.RestartButton).At(-1.3f, row), Again(EndScreen.LeaderboardButton).At(0.68f, row)),
            _ => (RoundButton(EndScreen.RestartButton, Icons.Replay, Palette.Teal, 1).At(0.75f, row - 0.05f),
                TextButton(EndScreen.LeaderboardButton, MiniGameTexts.Continue, Palette.Green, Icons.Video, 3.5f, 0.95f).At(0, row + 1.1f)),
        };

        var node = Dialog(
            name,
            new DialogLook(height, MiniGameTexts.RunOver) { Colour = colour, CloseName = continues ? null : EndScreen.QuitButton },
            Sparks.Sunburst(2.5f, Palette.Yellow.WithAlpha(0.55f)).At(0, top - 1.35f),
            Image("MiniGames/Trophy", 1.6f)
                .At(0, top - 1.33f).With(new Animator(Motions.PopIn(delay: 0.15f)) { Overlays = [Motions.Sway()] }),
            Sparks.Twinkle(3, 1.3f).At(0, top - 1.3f),
            // Before the rows and buttons, so that it falls behind the scores rather than over them.
            Sparks.Confetti(45).At(0, top - 1.6f),
            Row(Icons.Star, MiniGameTexts.Score, 0.25f, out var score).At(0, top - 2.62f),
            Row("MiniGames/Trophy", MiniGameTexts.Best, 0.37f, out var best).At(0, top - 3.4f),
            Row(Icons.Coin, MiniGameTexts.Coins, 0.49f, out var coins).At(0, top - 4.18f),
            Frame("RestartOkvir", restart).As(out var restartFrame),
            Frame("LeaderboardOkvir", leaderboard).As(out var leaderboardFrame),
            restart,
            leaderboard,
            new SoundSource(KitSounds.Reward, 0.7f) { PlayOnShow = true });
        if (continues)
            restart.Parent!.Add(Home(EndScreen.QuitButton).At(-0.75f, row - 0.05f));

        return new EndPanel(node, coins, score, best)
        {
            restartDugme = restart,
            restartOkvir = restartFrame,
            leaderBoardDugme = leaderboard,
            leaderBoardOkvir = leaderboardFrame,
        };
    }

    private static Node Again(string name) => TextButton(name, MiniGameTexts.PlayAgain, Palette.Green, Icons.Replay, 2.4f, 1);

    private static Node Home(string name) => RoundButton(name, Icons.Home, Palette.Orange, 1);

    /// <summary>The hollow that a button sits in, drawn off its own origin so that the store check's move centres it.</summary>
    private static Node Frame(string name, Node button)
    {
        var size = button.Require<BoxCollider>().Size;
        return new Node(name, button.Position.X + EndScreen.LoneFrameX, button.Position.Y)
        {
            Patch(size.X + 0.14f, size.Y + 0.14f, Palette.Sand, 1).At(-EndScreen.LoneFrameX, -0.02f),
        };
    }

    private static Node Row(Picture icon, TextEntry caption, float delay, out Label figure) => new Node("Row")
    {
        Patch(3.8f, 0.66f, Palette.Sand, 0.24f),
        Image(icon, 0.56f).At(-1.5f, 0),
        Text(caption, 0.29f, 1.3f, align: Align.Left).At(-1.1f, 0),
        Text(Ink("0", 0.42f, 1.4f, align: Align.Right).As(out figure), "Figure").At(1.7f, 0),
        new Animator(Motions.PopIn(delay: delay)) { UsesRealTime = true },
    }.ReadsAcross();
}
