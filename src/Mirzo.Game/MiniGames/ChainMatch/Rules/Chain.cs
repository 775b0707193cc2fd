namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>
/// The chain that the player draws through items of one colour, as a rule over places on the board: who may join it,
/// which joins are lit, and what sliding back takes off. It knows no scene; <see cref="LevelManager"/> shows what it decides.
/// </summary>
/// <remarks>After a release its list is the move's destroy list, which the falling routine adds to and empties.</remarks>
public sealed class Chain<T>(IChainPlaces<T> board, int lightEvery) where T : class
{
    public const int Shortest = 3;
    public const int NoColour = -1;

    /// <summary>Places nearer than this are neighbours, diagonal ones included.</summary>
    private const float Reach = 2;

    /// <summary>Each caged item that would have been lit moves the lighting on by one.</summary>
    private int cagedShift;

    /// <summary>The chain in joining order.</summary>
    public List<T> Links { get; } = [];

    public int Colour { get; private set; } = NoColour;

    /// <summary>Every so many links, one is lit.</summary>
    public int LightEvery => lightEvery;

    /// <summary>How far the lighting has been moved on by caged items.</summary>
    public int CagedShift => cagedShift;

    /// <summary>Whether the chain's length is a lit place.</summary>
    private bool EndsOnLitPlace => Links.Count % (lightEvery + cagedShift) == 0;

    /// <summary>
    /// The pointer is over an item. The first of the right colour fixes the chain's colour even while the chain may not
    /// grow; when it may, the item joins next to the last link, or, if it is the link before the last, takes the last off.
    /// </summary>
    public ChainChange<T> Touch(T item, bool mayGrow)
    {
        if (board.IsIngredient(item) || (Colour != NoColour && board.ColourOf(item) != Colour))
            return default;
        cagedShift = Math.Max(cagedShift, 0);
        Colour = board.ColourOf(item);
        if (!mayGrow)
            return default;
        if (Links.Contains(item))
            return StepBack(item);
        if (Links is [.., var last] && Vector2.Distance(board.PlaceOf(last), board.PlaceOf(item)) >= Reach)
            return default;

        Links.Add(item);
        bool lit = false;
        if (EndsOnLitPlace)
        {
            if (board.IsCaged(item))
                cagedShift++;
            else
                lit = true;
        }
        return new(item, null, lit);
    }

    /// <summary>The pointer is let go. A chain too short to play is for the caller to drop.</summary>
    public ChainRelease Release(bool moveResolving)
    {
        Colour = NoColour;
        return moveResolving ? ChainRelease.Ignored : Links.Count < Shortest ? ChainRelease.TooShort : ChainRelease.Played;
    }

    /// <summary>Forgets the chain and its colour.</summary>
    public void Clear()
    {
        Links.Clear();
        Colour = NoColour;
    }

    /// <summary>A move begins: the lighting starts again from its period.</summary>
    public void ResetLighting() => cagedShift = 0;

    private ChainChange<T> StepBack(T item)
    {
        if (EndsOnLitPlace && board.IsCaged(item))
            cagedShift--;
        if (Links is not [.., var previous, var last] || previous != item)
            return default;
        Links.RemoveAt(Links.Count - 1);
        return new(null, last, false);
    }
}

/// <summary>What a chain needs to know of the items on the board.</summary>
public interface IChainPlaces<in T>
{
    int ColourOf(T item);

    /// <summary>Column and row.</summary>
    Vector2 PlaceOf(T item);

    bool IsIngredient(T item);

    /// <summary>Whether its square still has a cage.</summary>
    bool IsCaged(T item);
}

/// <summary>What one touch did: an item that joined, and whether it is lit, or one that was taken off.</summary>
public readonly record struct ChainChange<T>(T? Joined, T? Removed, bool IsLit) where T : class;

public enum ChainRelease
{
    /// <summary>A move is still resolving, and the list is that move's.</summary>
    Ignored,
    TooShort,
    Played,
}
