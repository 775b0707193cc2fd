namespace Mirzo.Game.Bridge;

/// <summary>The social network's facade. This edition has no such network, so nearly all of it does nothing.</summary>
public sealed class FacebookSve : Behaviour
{
    /// <summary>Friends' pictures would be kept here, by id.</summary>
    public const string PictureFolder = "SlikeSaFacebooka";

    public static FacebookSve? facebooksve;

    /// <summary>The player's own id.</summary>
    public static string mojFBuserID = "";

    public static IReadOnlyList<string> publishPermissions { get; } = ["publish_actions"];

    /// <summary>Shows the player's level among the friends, if a screen has set it.</summary>
    public Label? mojBrojLevelaFBText { get; set; }

    public string fbname { get; set; } = "";

    /// <summary>What the network answers for a name that it does not know, which no screen shows.</summary>
    public const string UnknownName = "NAME";

    /// <summary>A friend's name.</summary>
    public string VratiImePrijatelja(string id) => UnknownName;

    public static bool KnowsName(string name) => !string.IsNullOrWhiteSpace(name) && name != UnknownName;

    /// <summary>A friend's level.</summary>
    public string VratiLevelPrijatelja(string id) => "1";

    /// <summary>Whether the player is logged in.</summary>
    public bool DaLiSamLogovanNaFacebook() => false;

    public void OnGameShown(bool isShown) => Log.Info("Is game shown: " + isShown);

    public void CallFBLogin() { }
    public void CallFBLogout() { }
    public void CheckLogOut() { }
    public void InviteFriends() { }
    public void NotifikacijaLajka(string id) { }
    public void OnInitComplete() { }
    public void GetUserName() { }
    public void GetPicture(string id) { }
    public void GetScores() { }
    public void GetAppRequests() { }
    public void DeleteAppRequest(string id) { }
    public void NapuniListu(string id, string data, string likes, string dislikes, string level) { }
    public void PosaljiNaFirebaseDresspUpPodatke(string text) { }
    public void PodesiPoljaZaPrikazPrijatelja() { }
    public void PodesiLevelePrijatelja() { }
    public void VratiSamoImeIgraca() { }
    public void Dekodiranje(string text) { }
    public void PodesiLajkovePrijatelja(string likes, string dislikes) { }
    public void PodesiStanjeModelaZaFbId(string id) { }
    public void PodesiOci(int index) { }
    public void PodesiKrzna(int index) { }
    public void PodesiNaocare(int index) { }
    public void PodesiKostime(int index) { }
    public void PodesiKapeiKose(int index) { }
    public void PodesiOutFite(int index) { }

    protected override void OnCreate()
    {
        if (facebooksve == null)
            facebooksve = this;
        else
            Node.Destroy();
    }

    protected override void OnStart()
    {
        Stage.Keep(Node);
        DataFolder.Current.CreateFolder(PictureFolder);
    }
}

/// <summary>Shows the diamonds that a first social login would bring.</summary>
public sealed class facebookDijamanti : Behaviour
{
    public required Node dijamanti { get; init; }

    protected override void OnShow() => dijamanti.SetShown(!PlayerPrefs.HasKey("logovaoSeNekadNaFacebook"));
}
