namespace Mirzo.Game.MiniGames.Arcade.Duel;

/// <summary>One half of the duel: a mover that carries a big and a small character, of which one is shown.</summary>
public sealed class Side(bool isLeft, Node mover, Node big, Node small)
{
    public const string JumpState = "Skok";

    /// <summary>A character's child that must get past the other's for a jump to score.</summary>
    public const string MarkerName = "Marker";

    /// <summary>How far behind its mover a character runs.</summary>
    public const float Trail = 2.55f;

    public static Vector3 MoverStart => new(-10, 1.01f, 0);

    public bool HasJumped { get; private set; }

    public Node Runner => big.IsShownSelf ? big : small;

    public float MarkerX => Runner.Child(MarkerName)!.WorldPosition.X;

    private string Name => isLeft ? "Levo" : "Desno";

    private int Heading => isLeft ? 1 : -1;

    public void LineUp(bool isBig)
    {
        HasJumped = false;
        mover.Position = MoverStart;
        big.Position = small.Position = new(-Heading * Trail, 0, 0);
        big.SetShown(isBig);
        small.SetShown(!isBig);
    }

    public void Advance(float distance) =>
        mover.WorldPosition = Maths.MoveTowards(mover.WorldPosition, mover.WorldPosition with { X = Heading * 1000, Z = 0 }, distance);

    public void Jump()
    {
        Log.Info("Klik" + Name);
        HasJumped = true;
        Runner.Require<Animator>().Play(JumpState);
        FlagJump(Runner, true);
    }

    public void ClearJumpFlags()
    {
        FlagJump(big, false);
        FlagJump(small, false);
    }

    private void FlagJump(Node character, bool jumped) => character.Require<Animator>().SetBool(Name + "AnimSkok", jumped);
}
