namespace Mirzo.Game.Economy;

/// <summary>
/// A day on the calendar. Its children are the looks of today and of another day, the label, and the look of a claimed
/// day.
/// </summary>
public sealed class DugmeZadatak : Component
{
    public const int Claimed = 1;
    public const int Today = 2;
    public const int Other = 3;

    /// <summary>Shows the look of a state.</summary>
    public void SetujAktivnoStanje(int stanje)
    {
        if (stanje is not (Claimed or Today or Other))
            return;
        Node[0].SetShown(stanje == Today);
        Node[1].SetShown(stanje == Other);
        Node[3].SetShown(stanje == Claimed);
    }
}
