namespace Mirzo.Game.Pet;

/// <summary>Tells the player about reminders. It may come again until it has been confirmed.</summary>
public sealed class notifPermisijaDijalog : DialogScreen
{
    public const string ConfirmedKey = "NotifDijalogPrikazan";

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        Sounds.Play(Sounds.Click);
        if (imeObjekta == "OkDugme")
            PlayerPrefs.SetString(ConfirmedKey, "sss");
        if (imeObjekta is "OkDugme" or "xDugme")
            Node.Hide();
    }
}
