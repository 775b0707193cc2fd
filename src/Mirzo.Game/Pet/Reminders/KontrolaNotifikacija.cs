namespace Mirzo.Game.Pet;

/// <summary>Asks the host for reminders when the player leaves. This file holds their wording and timing.</summary>
public sealed partial class KontrolaNotifikacija : Behaviour
{
    /// <summary>When the game was last entered or resumed.</summary>
    public const string EntryTimeKey = "VremeUlazaNotifikacije";

    private const string EarliestNextKey = "ZabranaNotifikacije";
    private const string LastPlacedKey = "VremeNotifikacije";
    private const int LeastDelay = 60, Hour = 3600;
    private const int FirstHour = 9, LastHour = 21;

    /// <summary>The least number of seconds between two conditional notices.</summary>
    public float vremeZabrane { get; init; } = 900;

    private static KontrolaEnergija kontrolEnergija => Stage.Single<KontrolaEnergija>();

    private Emojis emojisInstance => Node.Require<Emojis>();

    /// <summary>Schedules all that is due, unless reminders are off or the app is only handing over to its host.</summary>
    public void ZakaziSveNotifikacije()
    {
        Log.Info("Da Li Mogu Notif : " + Konstante.moguNotifikacije);
        Log.Info("Notif dozvoljene : " + Konstante.notifDozvojene);
        if (!Konstante.moguNotifikacije || !Konstante.notifDozvojene)
            return;
        try
        {
            ZakaziNotifikacije();
            ZakaziNotifikacijuZaDesetDana();
            if (HasUnseenElements())
                ZakaziNotifikacijuStvari();
        }
        catch (Exception error)
        {
            // The save and the quit that follow matter more than any reminder.
            Log.Error("The reminders could not be scheduled: " + error.Message);
        }
    }

    /// <summary>Cancels the notices already handed to the host.</summary>
    public void ObrishiStareNotifikacije() => Komunikacija.instance?.OtkaziNotifikacije();

    /// <summary>Schedules a text entry, apart from other notices and outside the night.</summary>
    public void ZakaziFinalnuNotifikaciju(int notifId, int zaKojeVreme, int idNotifikacije)
    {
        var due = VratiVremeNotifikacije(Math.Max(zaKojeVreme, LeastDelay));
        if (due.Hour > LastHour)
            due = due.AddHours(24 + FirstHour - due.Hour);
        else if (due.Hour < FirstHour)
            due = due.AddHours(FirstHour - due.Hour);
        Send("ZakazujeSaUslovom: ", notifId, idNotifikacije, (int)Math.Round((due - Time.WallClock).TotalSeconds, 1));
    }

    /// <summary>Schedules a text entry with the delay that it is given.</summary>
    public void ZakaziFinalnuNotifikacijuBezUslova(int notifId, int zaKojeVreme, int idNotifikacije) =>
        Send("ZakazujeBezUslova: ", notifId, idNotifikacije, Math.Max(zaKojeVreme, LeastDelay));

    /// <summary>The time after a delay, put off if that is too soon after a notice that has already come.</summary>
    public DateTime VratiVremeNotifikacije(int zaKojeVreme)
    {
        var due = Time.WallClock.AddSeconds(zaKojeVreme);
        bool lastOneCame = PlayerPrefs.HasKey(EarliestNextKey) && StoredTime.Read(EntryTimeKey) >= StoredTime.Read(LastPlacedKey);
        if (lastOneCame && StoredTime.Read(EarliestNextKey) is var earliest && earliest >= due)
            due = earliest;
        StoredTime.Write(EarliestNextKey, due.AddSeconds(vremeZabrane));
        StoredTime.Write(LastPlacedKey, due);
        return due;
    }

    /// <summary>A delay that would not end in today's daytime becomes the delay until the next morning.</summary>
    private static int InDaytime(int seconds)
    {
        var now = Time.WallClock;
        if (now.Hour + seconds / Hour is >= FirstHour and <= LastHour)
            return seconds;
        return (now.Hour < FirstHour ? FirstHour : 24 + FirstHour) * Hour - (int)now.TimeOfDay.TotalSeconds;
    }

    private static bool HasUnseenElements() =>
        Stage.Root.GetAll<ElementModel>().Any(model => model.GetCategoryIndecesAndElementsNumberForUnseenElements().Any(count => count > 0));

    private void Send(string kind, int entry, int id, int seconds)
    {
        string text = emojisInstance.VratiEmotikonePreNotifikacije(entry)
            + new TextEntry(TextFamily.Notifikacije, entry).Text
            + emojisInstance.VratiEmotikonePosleNotifikacije(entry);
        Log.Info($"{kind}{text} sa id:{id} za: {seconds}");
        Host.Current.NotifikacijaStandardna(text, id, seconds);
    }
}
