using System.Globalization;

namespace Mirzo.Game.MiniGames.Hub;

/// <summary>The hub: a list of tiles, each of which starts a mini game or opens another app.</summary>
public sealed class MiniGamesScreenController : TapScreen
{
    public const string TilePrefix = "MiniGamesDugme";
    public const string CloseButton = "CloseDuggme";
    public const string CoinsButton = "CoinsHolderDugme";
    private const string SignInAskedKey = "LogujSeJednom";
    private const float Moment = 0.1f;

    private bool dragActive;

    /// <summary>The games, by button number less one. A number without a tile has no row.</summary>
    public required IReadOnlyList<SveIgrePodesavanje?> sveIgre { get; init; }

    /// <summary>A letter for each external tile: "i" if its app is installed, "n" if not.</summary>
    public string proverenString { get; private set; } = "inini";

    private static KontrolaProtokaKrozEkrane kontrolaProtoka => Stage.Single<KontrolaProtokaKrozEkrane>();

    /// <summary>Asks which apps are installed, and refreshes the tiles.</summary>
    public void PodesiLokalno()
    {
        proverenString = string.Concat(sveIgre.Where(game => game is { eksterna: true }).Select(game => IsInstalled(game!.paket) ? 'i' : 'n'));
        PodesiIkonicuEksterneIgre(proverenString);
    }

    /// <summary>Sets every tile's badge, icon and name, as far as the letters last.</summary>
    public void PodesiIkonicuEksterneIgre(string letters)
    {
        Log.Info("PodesiIkonicuEksterneIgre: " + letters);
        int external = 0;
        foreach (var game in sveIgre.OfType<SveIgrePodesavanje>())
        {
            if (game.eksterna)
            {
                if (external == letters.Length)
                    return;
                bool installed = letters[external++] == 'i';
                game.downloadIcon?.SetShown(!installed);
            }
            game.ikonica.Picture = SveIgrePodesavanje.Icon(game.brojIkonice);
            (game.imeIgreLok.Font, game.imeIgreLok.Text) = (Fonts.Current, TextEntry.Interfejs(game.xmlBroj).Flat);
        }
    }

    /// <summary>The host's answer on the installed apps.</summary>
    public void ProverioDonwload(string letters) => PodesiIkonicuEksterneIgre(letters);

    public void DragStarted()
    {
        Log.Info("DragStarted");
        dragActive = true;
    }

    public void DragEnded()
    {
        Log.Info("DragEnded");
        CallLater(FinishDrag, Moment);
    }

    public void FinishDrag() => dragActive = false;

    /// <summary>Sends a game button's analytics event.</summary>
    public static void MiniGameUmengEvent(int number)
    {
        string? id = (HubButton)number switch
        {
            HubButton.ChainMatch => "event_53",
            HubButton.DrawLines => "event_54",
            HubButton.TicTacToe => "event_55",
            HubButton.Duel => "event_56",
            HubButton.Shooter => "event_57",
            HubButton.TapTheColour => "event_58",
            _ => null,
        };
        if (id is not null)
            MiniGame.Event(id, $"Tapped the {(HubButton)number} icon");
    }

    /// <summary>Launches another app, or opens its store page.</summary>
    public static void OtvoriExternuIgru(string paket) => Komunikacija.OpenAppOrStorePage(paket);

    protected override void OnStart()
    {
        if (PlayerPrefs.HasKey(SignInAskedKey))
            return;
        PlayerPrefs.SetString(SignInAskedKey, "sss");
        Stage.Find("GooglePlay")?.Send("LogujSe", false);
    }

    protected override void OnShow()
    {
        dragActive = false;
        PodesiLokalno();
    }

    protected override void OnBack()
    {
        if (!Konstante.dialogActive)
            kontrolaProtoka.UpaliPrethodnuSobu();
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == "" || dragActive)
            return;
        Sounds.Play(Sounds.Click);
        Run(UpaliSaZakaznjenjem(imeObjekta));
    }

    private static bool IsInstalled(string paket) => Komunikacija.instance.OrNull()?.IsAppInstalled(paket) ?? false;

    /// <summary>Acts on a tap once the button has had time to spring back.</summary>
    private IEnumerator<Wait> UpaliSaZakaznjenjem(string name)
    {
        yield return Wait.Seconds(Moment);
        if (name == CloseButton)
        {
            kontrolaProtoka.UpaliPrethodnuSobu();
            ZuvoAdsManager.instance.OrNull()?.ShowInter();
        }
        else if (name == CoinsButton)
        {
            kontrolaProtoka.UpaliShopZaCoins();
        }
        else if (name.Contains("MiniGames") && name.Length > TilePrefix.Length
            && int.TryParse(name.AsSpan(TilePrefix.Length), CultureInfo.InvariantCulture, out int number))
        {
            OpenGame(number);
        }
    }

    private void OpenGame(int number)
    {
        MiniGameUmengEvent(number);
        if (sveIgre.ElementAtOrDefault(number - 1) is not { } game)
            return;

        if (game.eksterna)
        {
            OtvoriExternuIgru(game.paket);
        }
        else if (Konstante.umoranJe)
        {
            kontrolaProtoka.UpaliToTiredDijalog();
        }
        else
        {
            Konstante.vremePaljenjaMiniIgrice = Time.Now;
            Konstante.izMiniIgrica = Konstante.odigraoMiniIgricu = true;
            MiniGame.Tell("LogujFlurryDogadjaj", "MiniIgra Ulaz : " + game.imeIgreLok);

            // No loader covers this switch, so the hub plays on for the few frames that the game's art and music take to make.
            Stage.LoadAsync(game.kojaScena, leastSeconds: 0);
        }
    }

    /// <summary>One tile: its icon and name, with their numbers.</summary>
    public sealed record SveIgrePodesavanje(Sprite ikonica, int brojIkonice, Label imeIgreLok, int xmlBroj)
    {
        /// <summary>The scene that the tile starts.</summary>
        public int kojaScena { get; init; }

        /// <summary>The tile opens another app in place of a scene.</summary>
        public bool eksterna { get; init; }

        /// <summary>That app's package id.</summary>
        public string paket { get; init; } = "";

        /// <summary>Shown while that app is not installed.</summary>
        public Node? downloadIcon { get; init; }

        public static Picture Icon(int number) => "MiniIgreIkonice/" + number;
    }
}
