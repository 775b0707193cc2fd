using Mirzo.Game.MiniGames.ChainMatch;
using Item = Mirzo.Game.MiniGames.ChainMatch.Item;

namespace Mirzo.Dev;

/// <summary>Plays the chain-match puzzle with the pointer. It looks one move ahead, as an attentive player would.</summary>
public sealed class ChainBot(Driver driver)
{
    /// <summary>How many chains are tried from each item.</summary>
    private const int Patience = 120;

    private static LevelManager Game => LevelManager.THIS;

    /// <summary>The longest chain that the bot will see.</summary>
    public int LongestChain { get; init; } = 20;

    /// <summary>Seconds of thought before each move.</summary>
    public double Hesitation { get; init; }

    private static bool IsDecided => Game.gameStatus is GameState.PreWinAnimations or GameState.GameOver;

    private static bool IsReady => Game is { gameStatus: GameState.Playing, DragBlocked: false, IsBannerUp: false, Limit: > 0 }
        && !Game.CheckFlowerStillFly()
        && Game.GetItems().TrueForAll(item => item.color != Item.Unchosen && item.Node.Position.Y <= item.square!.ItemPlace.Y + 0.1f);

    /// <summary>Waits until a chain can be drawn, or the level is decided.</summary>
    public ChainBot Settle()
    {
        driver.Until(() => Game != null && (IsDecided || IsReady), 60);
        return this;
    }

    /// <summary>Presses on the first square and drags through the others, without letting go.</summary>
    public Driver Draw(IEnumerable<Square> squares)
    {
        foreach (var (index, square) in squares.Index())
        {
            string place = Driver.At(Game.mainCam, square.Node.WorldPosition);
            _ = index == 0 ? driver.Press(place) : driver.Move(place, 0.07);
        }
        return driver;
    }

    /// <summary>The most promising chain, over any squares or only the allowed ones; empty when there is none.</summary>
    public List<Square> BestChain(Predicate<Square>? allowed = null)
    {
        var (best, bestWorth, tries) = (new List<Square>(), 0f, 0);
        var open = Game.GetSquares().FindAll(square => square.item is { currentType: not ItemsTypes.INGREDIENT } && allowed?.Invoke(square) != false);
        var worth = open.ToDictionary(square => square, Worth);
        var links = open.ToDictionary(
            square => square,
            square => Game.GetSquaresAround(square).Intersect(open).Where(near => near != square && near.item!.color == square.item!.color).ToList());
        foreach (var start in open)
        {
            tries = 0;
            Extend([start], worth[start]);
        }
        return best;

        void Extend(List<Square> chain, float sum)
        {
            if (chain.Count >= LevelManager.ShortestChain && sum + 5 * (chain.Count / Game.extraItemEvery) is var total && total > bestWorth)
                (best, bestWorth) = (chain, total);
            foreach (var next in links[chain[^1]].Where(next => chain.Count < LongestChain && !chain.Contains(next) && tries++ < Patience))
                Extend([.. chain, next], sum + worth[next]);
        }
    }

    /// <summary>Plays until the level is decided, and returns whether it was won.</summary>
    public bool PlayLevel()
    {
        // A bomb level plants its bombs a moment after it has begun.
        Settle();
        driver.Wait(0.2);
        for (int turn = 0; turn < 300; turn++)
        {
            Settle();
            if (IsDecided)
                return Game.gameStatus == GameState.PreWinAnimations;
            if (BestChain() is [_, ..] chain)
                Draw(chain).Release().Wait(Hesitation);
            else
                driver.Wait(1);
        }
        throw new DriverException($"Level {Game.currentLevel} never ends.");
    }

    /// <summary>Sits through the bonus of a won level and taps its banner away.</summary>
    public ChainBot GoOn()
    {
        driver.Until(MenuNames.Banner, 90).Wait(1.5).Tap(MenuNames.Banner).Until(() => !Game.IsBannerUp);
        return Settle();
    }

    private static float Worth(Square square)
    {
        var item = square.item!;
        float worth = 1 + (item.IsExtraItem() ? 6 : 0) + 2 * square.GetAllNeghbors().Count(near => near.IsHaveDestroybleObstacle());
        return worth + Game.target switch
        {
            Target.BLOCKS when square.block.Count > 0 => 10,
            Target.CAGES when square.type == SquareTypes.WIREBLOCK => 12,
            Target.BOMBS when item.currentType == ItemsTypes.BOMB => 40,
            Target.ITEMS when Game.ingrTarget.Index().Any(t => t.Item.count > 0 && (int)Game.collectItems[t.Index] == item.color + 1) => 3,
            Target.COLLECT when Game.GetIngredients().Exists(treat => treat.square!.col == square.col && treat.square.row < square.row) => 6,
            _ => IsNearTarget(square) ? 1 : 0,
        };
    }

    /// <summary>Stirring the fruit round a target may bring it a chain.</summary>
    private static bool IsNearTarget(Square square) => Game.GetSquaresAround(square).Exists(near =>
        near.type is SquareTypes.BLOCK or SquareTypes.WIREBLOCK || near.item?.currentType is ItemsTypes.BOMB or ItemsTypes.INGREDIENT);
}
