namespace Mirzo.Game.Economy;

/// <summary>The gift box's movements: it falls in, and then rests and shakes by turns.</summary>
public sealed class KutijaKontrola : Behaviour
{
    public const string Parameter = "BrojAnimacijeKutija";
    public const float MoveSeconds = 1.33f;
    public const int Idle = 0;
    public const int Fall = 1;
    public const int FirstShake = 2;
    public const int Tapped = 5;

    /// <summary>The present has landed.</summary>
    public void PoklonPaoNaZemlju() => Move(Fall);

    /// <summary>Rests until the next shake.</summary>
    public void VratiSeUIdle()
    {
        Node.Require<Animator>().SetInt(Parameter, Idle);
        CallLater(Shake, 2);
    }

    public void Shake() => Move(Dice.Range(FirstShake, Tapped));

    /// <summary>Reacts to a tap.</summary>
    public void KliknuoNaKutiju() => Move(Tapped);

    protected override void OnShow() => PoklonPaoNaZemlju();

    protected override void OnHide() => CancelCalls();

    private void Move(int movement)
    {
        Node.Require<Animator>().SetInt(Parameter, movement);
        CancelCalls();
        CallLater(VratiSeUIdle, MoveSeconds);
    }
}
