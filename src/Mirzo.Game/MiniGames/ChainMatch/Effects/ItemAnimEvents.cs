namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>A pooled explosion, which tells its item when it has played out.</summary>
public sealed class ItemAnimEvents : Behaviour
{
    public const string ColourParameter = "color";
    public const string StopTrigger = "stop";
    public const int AtRest = 10;

    private static readonly int[] TileOfColour = [3, 2, 4, 1, 0, 5];

    public Item? item { get; private set; }
    public required Sprite splash { get; init; }
    public required Animator anim { get; init; }

    /// <summary>The spray of juice. It holds a tile for every colour.</summary>
    public required Func<Node> particals { get; init; }

    public bool IsFree => !splash.Enabled;

    public void Take() => splash.Enabled = true;

    public void Play(Item exploding)
    {
        item = exploding;
        Node.WorldPosition = exploding.Node.WorldPosition;
        Node.Scaled(1).Turned(Dice.Range(0f, 360));
        anim.SetInt(ColourParameter, exploding.color);

        var spray = Passing.Effect(particals, Node.WorldPosition, 2).Require<Particles>();
        spray.Pictures = [spray.Pictures[TileOfColour.ElementAtOrDefault(exploding.color)]];
    }

    public void Free()
    {
        anim.SetTrigger(StopTrigger);
        anim.SetInt(ColourParameter, AtRest);
        splash.Enabled = false;
    }

    /// <summary>Called by the explosion's clip at its end.</summary>
    public void SetAnimationDestroyingFinished() => item?.SetAnimationDestroyingFinished();

    protected override void OnCreate() => Free();
}
