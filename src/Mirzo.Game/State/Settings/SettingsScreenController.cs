/*
 * Runs the settings drawer by turning taps into actions and stored preferences into what the
 * labels, ticks and flags show. Showing the drawer reads the sound and reminder preferences into
 * the shared flags in Konstante, then redraws everything through OsveziPosleLoad. A tap arrives as
 * an object's name, is matched to an action, and runs after a click sound. The two toggles change
 * flag and preference together, then redraw the ticks from the flags.
 */
using System.Globalization;

namespace Mirzo.Game.State;

/// <summary>The settings drawer's content: the pet's birthday and size, two switches, the language, and the ways to other screens.</summary>
public sealed class SettingsScreenController : Behaviour, IDrawerContent
{
    private const string BirthdayKey = "DateOfBirth";

    /// <summary>The games service is signed in.</summary>
    private bool prijavljen;

    /// <summary>The ticks of the sound and the reminders.</summary>
    public required Node checkMuzika { get; init; }
    public required Node checkNotif { get; init; }

    /// <summary>The flags, in the languages' order, and the language's name.</summary>
    public required IReadOnlyList<Node> zastaveDrzava { get; init; }
    public required Label imeJezika { get; init; }

    public required Label dateOfBirthTextMesh { get; init; }
    public required Label modelSizeTextMesh { get; init; }
    /// <summary>
    /// These labels are handed to ThaiColours on every full refresh, after the language has been
    /// drawn.
    /// </summary>
    public required IReadOnlyList<Label> textsToFix { get; init; }

    private static KontrolaProtokaKrozEkrane kontrolaProtoka => Stage.Single<KontrolaProtokaKrozEkrane>();

    public void KlikNa2DObjekat(string imeObjekta)
    {
        Log.Info("ime : " + imeObjekta);
        // The switch only picks an action and runs nothing yet, so the click can sound first. The
        // save entry is a lambda, so prijavljen is read when it runs.
        Action? action = imeObjekta switch
        {
            "xSettingsDugme" => kontrolaProtoka.UpaliPrethodnuSobu,
            "SoundButton" => ToggleSound,
            "NotificationButton" => ToggleNotif,
            "LanguageButton" => kontrolaProtoka.PromenaJezikaDijalog,
            "GalleryButton" => Stage.Single<ScreenShotKontroler>().Galerija,
            "LegalAndSupportButton" => kontrolaProtoka.LegalSupportDijalog,
            "HowToPlayButton" => kontrolaProtoka.UpaliHowToPlay,
            "MoreGamesButton" => ShowMoreGames,
            "SaveButton" => () => Cloud.Save(prijavljen),
            "LoadButton" => Cloud.Load,
            "LogInButton" => () => FacebookSve.facebooksve?.CallFBLogin(),
            "LogOutButton" => () => FacebookSve.facebooksve?.CallFBLogout(),
            "ProgressSyncButton" => kontrolaProtoka.UpaliSaveLoadDijalog,
            _ => null,
        };
        // An unknown name ends here silently, without a click; it has still been logged above.
        if (action is null)
            return;
        Sounds.Play(Sounds.Click);
        action();
    }

    /// <summary>The host has nothing of its own to show, so the configured address stands in.</summary>
    private static void ShowMoreGames()
    {
        Komunikacija.instance?.RazneFunkcije("MoreGames");
        AboutDeveloper.OpenAddressOf("MoreGamesButton");
    }

    public void ToggleSound()
    {
        // The flag flips first, because the stored value, the volume and the tick are all derived
        // from it. From on, it stores Keys.Off, sets the volume to 0 and hides the tick.
        Konstante.muzika = !Konstante.muzika;
        PlayerPrefs.SetInt(Keys.SoundOn, Konstante.muzika ? Keys.On : Keys.Off);
        Mixer.ListenerVolume = Konstante.muzika ? 1 : 0;
        SrediChecks();
    }

    public void ToggleNotif()
    {
        Konstante.notifDozvojene = !Konstante.notifDozvojene;
        PlayerPrefs.SetInt(Keys.RemindersOn, Konstante.notifDozvojene ? Keys.On : Keys.Off);
        SrediChecks();
    }

    /// <summary>
    /// Redraws from the stored birthday, size and current flags. It does not re-read the two
    /// switches from PlayerPrefs; OnShow does that before calling here.
    /// </summary>
    public void OsveziPosleLoad()
    {
        SetDateOfBirthAndSize();
        SrediChecks();
        SrediJezik();
        ThaiColours.SrediThaiBoje(textsToFix);
    }

    /// <summary>From the games service: "logovan" means signed in.</summary>
    public void ProverioGoogle(string text)
    {
        Log.Info("proverio google: " + text);
        // Only this exact, case-sensitive text counts as signed in; any other answer, null
        // included, clears the flag.
        prijavljen = text == "logovan";
    }

    /// <summary>Says whether there are cloud saves.</summary>
    public void ImaSaveove(bool exist) => Stage.Single<SaveLoadDijalog>().ImaSaveove(exist);

    /// <summary>Does nothing in this edition.</summary>
    public void ProveriGoogle() { }

    protected override void OnShow()
    {
        // A preference that was never stored counts as on, so both ticks show at first.
        Konstante.muzika = PlayerPrefs.GetInt(Keys.SoundOn, Keys.On) == Keys.On;
        Konstante.notifDozvojene = PlayerPrefs.GetInt(Keys.RemindersOn, Keys.On) == Keys.On;
        // Sent on each show while reminders are off, not by the toggle itself; skipped when there
        // is no Komunikacija instance.
        if (!Konstante.notifDozvojene)
            Komunikacija.instance?.Node.Send("ObrishiStareNotifikacije", "sss");
        OsveziPosleLoad();
    }

    private void SetDateOfBirthAndSize()
    {
        // Without a stored birthday, today becomes it and is kept for later shows. The invariant
        // short form puts the month first, so 9 March 2024 is stored as 03/09/2024.
        if (!PlayerPrefs.HasKey(BirthdayKey))
            PlayerPrefs.SetString(BirthdayKey, Time.WallClock.ToString("d", CultureInfo.InvariantCulture));
        dateOfBirthTextMesh.Text = PlayerPrefs.GetString(BirthdayKey);
        (modelSizeTextMesh.Font, modelSizeTextMesh.Text) = (Fonts.Current, SettingsTexts.SizeName(PlayerPrefs.GetInt(Keys.PetSize, 1)).Text);
    }

    private void SrediChecks()
    {
        checkMuzika.SetShown(Konstante.muzika);
        checkNotif.SetShown(Konstante.notifDozvojene);
    }

    private void SrediJezik()
    {
        // The index pairs a language with its flag, so zastaveDrzava needs an entry for each
        // language in the same order; a shorter list would throw. Every flag is set, which also
        // hides the previous language's.
        foreach (var (index, language) in Languages.ImenaLok.Index())
        {
            zastaveDrzava[index].SetShown(language == Languages.Current);
            if (language == Languages.Current)
                (imeJezika.Font, imeJezika.Text) = (Fonts.Current, LanguageBadges.Name(index));
        }
        Caption.RefreshAll();
    }
}
