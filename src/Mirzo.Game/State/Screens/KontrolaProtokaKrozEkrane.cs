namespace Mirzo.Game.State;

/// <summary>The main scene's screen flow: every screen changes what is shown through its openers.</summary>
public sealed partial class KontrolaProtokaKrozEkrane : Behaviour
{
    /// <summary>The four switchers.</summary>
    public required KontrolaEkrana3D ekrani3d { get; init; }
    public required KontrolaEkranaHUD hudEkrani { get; init; }
    public required KontrolaFullScreenEkrana fullscreenEkrani { get; init; }
    public required KontrolaDijaloga dijalozi { get; init; }

    /// <summary>The HUD that the four main rooms share.</summary>
    public required Node ZajednickoZaSobe { get; init; }

    public Node? fortuneCookie { get; init; }

    /// <summary>The badge on the album's button, and its number.</summary>
    public Node? notifStikeri { get; init; }
    public Label? notifStikeriText { get; init; }

    /// <summary>The social buttons; the second opens the friends' view.</summary>
    public IReadOnlyList<Node?> facebookLogInDugmici { get; init; } = [];

    /// <summary>The dress-up room's button to the friends' view.</summary>
    public Node? dressFaceDugme { get; init; }

    private static KontrolaAnimacija animacije => Stage.Single<KontrolaAnimacija>();
    private static KontrolaBubbles? kontrolaBubbles => Stage.SingleOrNull<KontrolaBubbles>();
    private static KontrolaZvuka kojiZvuk => Stage.Single<KontrolaZvuka>();

    /// <summary>Quiets the pet before a dialog.</summary>
    public void PodesiPrePaljenjaDialoga(bool stopSounds)
    {
        StopListeningAndWaiting();
        UgasiSveBubblove();
        if (stopSounds)
            kojiZvuk.ZaustaviSveZvuke();
    }

    /// <summary>Leaves the rooms, before a panel.</summary>
    public void UgasiSobe(bool stopSounds)
    {
        Log.Info("Ugasi sve sobe kontrola protoka");
        if (stopSounds)
            kojiZvuk.ZaustaviSveZvuke();
        StopListeningAndWaiting();
        UgasiSveBubblove();
        ZajednickoZaSobe.Hide();
        ekrani3d.UgasiSve();
        hudEkrani.UgasiSve();
    }

    /// <summary>Hides every HUD and every 3D room.</summary>
    public void UgasiSve2di3DSobe()
    {
        hudEkrani.UgasiSve();
        ekrani3d.UgasiSve();
    }

    /// <summary>Shows one of the pet's bubbles.</summary>
    public void UpaliBubble(int bubble) => kontrolaBubbles?.UpaliBubble(bubble);

    /// <summary>Shows one of the bedroom's bubbles.</summary>
    public void UpaliBubbleZaSpavacu(int bubble) => kontrolaBubbles?.UpaliBubbleZaSpavacu(bubble);

    /// <summary>Hides the pet's bubbles.</summary>
    public void UgasiSveBubblove() => kontrolaBubbles?.UgasiSveBubbles();

    /// <summary>Hides the bedroom's bubbles.</summary>
    public void UgasiSveBubbloveZaSpavacu() => kontrolaBubbles?.UgasiSveBubblesZaSpavacu();

    /// <summary>Hides both sets of bubbles.</summary>
    public void SkloniObeBubble()
    {
        UgasiSveBubblove();
        UgasiSveBubbloveZaSpavacu();
    }

    /// <summary>Opens the drawer.</summary>
    public void UpaliSettings() => UpaliDrawer();

    /// <summary>Opens the drawer.</summary>
    public void UpaliLevelInfo() => UpaliDrawer();

    /// <summary>Slides the drawer in. It hangs two levels below the level button's parent, whose animator moves it.</summary>
    public void UpaliDrawer()
    {
        Log.Info("UpaliDrawer");
        UgasiSveBubblove();
        StopListeningAndWaiting();
        if (Stage.Find("LevelDugme")?.Parent is not { } holder)
            Log.Info("Level Dugme == null");
        else if (!holder[0][0].IsShown)
            holder.Require<Animator>().SetInt(Drawer.Parameter, Drawer.SlidingIn);
    }

    /// <summary>Hides the drawer's name field while a dialog covers it, or shows it again.</summary>
    public void ZabraniKlikNaInputField(bool forbid) => Drawer.drawerInstance.OrNull()?.input.Node.SetShown(!forbid);

    /// <summary>Starts the fortune cookie.</summary>
    public void UhvatiSlikuZaFortuneCookie() => fortuneCookie?.Show();

    /// <summary>Brings the shared HUD back after a sleep dialog.</summary>
    public void UpaliZajednickoZaSobeZbogSpavanja() => ZajednickoZaSobe.Show();

    /// <summary>Plays the reward sound.</summary>
    public void UpaliZvukReward() => Sounds.Play(Sounds.RewardCheer);

    /// <summary>Adds an unopened sticker pack.</summary>
    public void DodajKesicuStikera()
    {
        PlayerPrefs.SetInt(Keys.UnopenedPacks, PlayerPrefs.GetInt(Keys.UnopenedPacks) + 1);
        OsveziBrojStikera();
    }

    /// <summary>Refreshes the badge of unopened sticker packs.</summary>
    public void OsveziBrojStikera()
    {
        int packs = PlayerPrefs.GetInt(Keys.UnopenedPacks);
        notifStikeri?.SetShown(packs != 0);
        notifStikeriText?.Text = $"{packs}";
    }

    /// <summary>Shows the buttons that lead to the friends' view.</summary>
    public void UpaliDugmeZaGledanjePrijatelja()
    {
        Log.Info("UpaliDugmeZaGledanjePrijatelja");
        facebookLogInDugmici.ElementAtOrDefault(1)?.Show();
        dressFaceDugme?.Show();
        FacebookSve.facebooksve?.PodesiLevelePrijatelja();
    }

    // These do nothing in this edition.
    public void ProveriFacebookLogIn() { }
    public void UpaliLeagalandSupport() { }
    public void UpaliFacebookEkran() { }
    public void UpaliFacebookEkranPrikazModela() { }
    public void UpaliOdabirJezika() { }
    public void PodesiPosleLogOut() { }

    /// <summary>Only waits, in this edition.</summary>
    public IEnumerator<Wait> ProveriLogOut()
    {
        yield return Wait.Seconds(0.5f);
    }

    private static void StopListeningAndWaiting()
    {
        animacije.UgasiSlushanje();
        animacije.ZaustaviCekanje(1);
    }
}
