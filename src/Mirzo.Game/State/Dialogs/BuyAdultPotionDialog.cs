namespace Mirzo.Game.State;

/// <summary>Points to the fridge for the potion that makes the pet grow up.</summary>
public sealed class BuyAdultPotionDialog : MainDialog
{
    protected override void OnTap(string name)
    {
        if (name is "xxxDugmeAdult" or "PotionDugme")
            Close();
        if (name != "PotionDugme")
            return;
        kontrolaProtoka.UpaliSobuKuhinju();
        kontrolaProtoka.UpaliFrizider();
    }
}
