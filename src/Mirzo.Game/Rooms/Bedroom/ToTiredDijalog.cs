namespace Mirzo.Game.Rooms;

/// <summary>Says that the pet is too tired for a mini game, and offers the way to the bedroom.</summary>
public sealed class ToTiredDijalog : MainDialog
{
    public const string CloseName = "xDugmeToTired";
    public const string BedName = "PotionDugme";

    protected override void OnTap(string name)
    {
        if (name == CloseName)
            Close();
        else if (name == BedName)
            kontrolaProtoka.UpaliSobuSpavacu();
    }
}
