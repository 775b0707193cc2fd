namespace Mirzo.Game.Pet;

/// <summary>Brings up the reminders' dialog at a quiet moment in the living room, at most once in a run.</summary>
public sealed class ReminderOffer : Behaviour
{
    /// <summary>How long the player must have left the pet alone.</summary>
    public const float QuietSeconds = 20;

    private static bool offered;

    private float quiet;

    public required Node Dialog { get; init; }

    protected override void OnShow() => quiet = 0;

    protected override void OnUpdate()
    {
        bool busy = Input.Held || Konstante.dialogActive || Konstante.drawerActive || Konstante.zabranaKlika
            || Stage.Single<slusanjeIsmaranje>().Prica;
        quiet = busy ? 0 : quiet + Time.Delta;
        if (offered || quiet < QuietSeconds)
            return;
        offered = true;
        if (!PlayerPrefs.HasKey(notifPermisijaDijalog.ConfirmedKey))
            Run(Offer());
    }

    /// <summary>Opening the dialog halts the pet's idles, and the dialog does not resume them itself.</summary>
    private IEnumerator<Wait> Offer()
    {
        Stage.Single<KontrolaProtokaKrozEkrane>().UpaliPermisujuNotifikacijeDijalog();
        yield return Wait.Until(() => Dialog.IsShown);
        yield return Wait.Until(() => !Dialog.IsShown);
        Stage.Single<KontrolaAnimacija>().PustiIdle("gasenjeDijaloga");
    }
}
