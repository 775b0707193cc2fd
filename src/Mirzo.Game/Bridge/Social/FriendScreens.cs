/*
 * Runs the drawer of friends and the screen of the friend picked from it. The drawer stores the
 * picked id in Konstante.idPrikazanogPrijatelja, and the second screen looks up everything by that
 * id: portrait, name, level, counts and daily limits. A rating replaces the friend's entry in
 * Konstante.listaSkorova and draws the screen again, while the time of the last rating or gift is
 * written to StoredTime.
 */
namespace Mirzo.Game.Bridge;

/// <summary>The drawer of friends. Nothing opens it in this edition.</summary>
public sealed class FacebookEkran : TapScreen
{
    public const string FriendName = "DugmeFacebook";
    public const float ArrowStep = 100;

    public required ScrollView List { get; init; }

    /// <summary>The screen of a friend's pet.</summary>
    public required Node Visit { get; init; }

    protected override void OnShow()
    {
        Konstante.drawerActive = true;
        Node.Require<Animator>().SetInt(Drawer.Parameter, Drawer.SlidingIn);
    }

    protected override void OnHide()
    {
        base.OnHide();
        Konstante.drawerActive = false;
    }

    protected override void OnBack()
    {
        Node.Require<Animator>().SetInt(Drawer.Parameter, Drawer.SlidingOut);
        Stage.Find("AnimationKontroler")?.Send("PustiIdle", "fbClose");
        // The node is hidden only after the slide has had its time. OnHide lowers drawerActive, so
        // the flag stays up while the drawer is still moving.
        CallLater(Node.Hide, Drawer.trajanjeAnimacije);
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == "xDugme")
        {
            OnBack();
        }
        else if (imeObjekta is "StrelicaFriendsGoreDugme" or "StrelicaFriendsDoleDugme")
        {
            List.Offset += imeObjekta.Contains("Gore") ? -ArrowStep : ArrowStep;
        }
        else if (imeObjekta.StartsWith(FriendName, StringComparison.Ordinal))
        {
            // What follows the prefix is the id: DugmeFacebook123 gives 123. It must be stored
            // before Visit is shown, since that screen's OnShow reads it.
            Konstante.idPrikazanogPrijatelja = imeObjekta[FriendName.Length..];
            Node.Hide();
            Visit.Show();
        }
    }
}

/// <summary>A friend's pet, who can be rated once a day and gives a few coins once a day.</summary>
public sealed class FacebookEkranPrikazPrijatelja : TapScreen
{
    /// <summary>Opened from the dress-up room, to which closing returns.</summary>
    public static bool izDressUp;

    /// <summary>Where the portrait sits over a name; with no name to show it comes down into the room.</summary>
    public const float HeadY = 1.3f;
    private const float NamelessDrop = 0.3f;

    public required Node Head { get; init; }
    public required Sprite Portrait { get; init; }

    /// <summary>The name's plate, shown only when the network knows the name.</summary>
    public required Node NamePlate { get; init; }

    public required Label Name { get; init; }
    public required Label Level { get; init; }
    public required Label Likes { get; init; }
    public required Label Dislikes { get; init; }

    private static string Id => Konstante.idPrikazanogPrijatelja;

    /// <summary>
    /// Searched afresh at each read, and -1 when the id is not in the list.
    /// </summary>
    private static int Position => Konstante.listaSkorova.FindIndex(friend => friend.id == Id);

    /// <summary>
    /// Serves both the opening and the redraw after a rating, so it sets everything from the stored
    /// data and adds to nothing.
    /// </summary>
    protected override void OnShow()
    {
        var network = Stage.Single<FacebookSve>();
        // A position of -1 gives null here instead of throwing, and both counts then show 0.
        var friend = Konstante.listaSkorova.ElementAtOrDefault(Position);
        Portrait.Picture = Photos.Read($"{FacebookSve.PictureFolder}/{Id}.png") ?? ShellArt.Friends;
        (Name.Text, Level.Text) = (network.VratiImePrijatelja(Id), Id == FacebookSve.mojFBuserID ? $"{Konstante.level}" : network.VratiLevelPrijatelja(Id));
        bool named = FacebookSve.KnowsName(Name.Text);
        NamePlate.SetShown(named);
        // The height is 1.3 with a name and 1.3 - 0.3 = 1.0 without. It is set outright, so
        // repeated calls do not push the portrait further down.
        Head.Position = Head.Position with { Y = named ? HeadY : HeadY - NamelessDrop };
        (Likes.Text, Dislikes.Text) = (friend?.likes ?? "0", friend?.dislikes ?? "0");
    }

    protected override void OnBack()
    {
        Node.Hide();
        if (izDressUp)
            Stage.Single<KontrolaProtokaKrozEkrane>().UpaliDressUpSobu();
        // Lowered at every closing, so that a later visit from elsewhere does not lead back to the
        // dress-up room.
        izDressUp = false;
    }

    /// <summary>
    /// Position is tested before OncePerDay because a successful OncePerDay uses up the day; a
    /// friend who is not listed must not cost the player a rating. Like and dislike share one key,
    /// so either spends the day's rating.
    /// </summary>
    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == "xDugme")
            OnBack();
        else if (imeObjekta is "LikeDugme" or "DislikeDugme" && Position >= 0 && OncePerDay("vremeZadnjeLajka"))
            Rate(likes: imeObjekta == "LikeDugme");
        else if (imeObjekta == "CollectDugme" && OncePerDay("vremeZadnjegUzimanjaNovcica"))
            Collect(Dice.Range(5, 15));
    }

    /// <summary>
    /// Asking is also taking: a true answer has already stored the present time under the key and
    /// friend. The limit is 24 hours and not the calendar day, so a gift at 20:00 bars the next
    /// until 20:00 tomorrow.
    /// </summary>
    private static bool OncePerDay(string keyStart)
    {
        if (Time.WallClock - StoredTime.TryRead(keyStart + Id) < TimeSpan.FromDays(1))
            return false;
        StoredTime.Write(keyStart + Id, Time.WallClock);
        return true;
    }

    private static void Collect(int coins)
    {
        Stage.Single<CoinsKontroler>().PovecajBrojKoina(coins);
        Stage.Single<KontrolaProtokaKrozEkrane>().PodesiRewardDijalog(coins);
    }

    private void Rate(bool likes)
    {
        var friend = Konstante.listaSkorova[Position];
        // The entry is replaced by a changed copy. Counts are kept as text: "7" becomes "8", and
        // text that is no number counts as 0 and becomes "1".
        Konstante.listaSkorova[Position] = likes ? friend with { likes = OneMore(friend.likes) } : friend with { dislikes = OneMore(friend.dislikes) };
        OnShow();

        static string OneMore(string count) => $"{(int.TryParse(count, out int number) ? number : 0) + 1}";
    }
}
