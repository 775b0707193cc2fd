namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>What each destroyed thing adds to the score: an item, or the top layer of a square by its type.</summary>
public readonly record struct Points(int Item, int Block, int Cage, int Solid, int Thriving)
{
    public int ForLayer(SquareTypes top) => top switch
    {
        SquareTypes.BLOCK => Block,
        SquareTypes.WIREBLOCK => Cage,
        SquareTypes.SOLIDBLOCK => Solid,
        _ => Thriving,
    };
}
