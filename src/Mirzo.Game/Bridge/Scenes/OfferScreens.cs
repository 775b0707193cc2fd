/*
 * Builds the dialogs of follow and share offers from two tables. Rows turns each table into
 * buttons paired with a SocialOffers.Sorter, and Frame puts them in a panel made of parts that can
 * move apart. The same sorters then go to the dialog's own component, which so works on the very
 * nodes that are on screen. PodesiVelicinuDijaloga receives the panel's parts, since no final
 * height is set here.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Bridge;

/// <summary>The two dialogs of offers, whose height follows the number of open rows.</summary>
public static class OfferScreens
{
    private const float Width = 5;
    private const float CapHeight = 3;

    // The two that are always available ask for nothing to be posted, and say so.
    private static readonly IReadOnlyList<Offer> Follows =
    [
        new("LikeKorvane", "CallFBLikeCompany", "ImaFacebook", SettingsTexts.FollowUs),
        new("LikePets", "CallFBLikePage", "ImaFacebook", SettingsTexts.FollowUs),
        new("YTSubscribe", "CallSubscribeYoutube", "Subscribe", SettingsTexts.TakeABreak),
        new("TWFollow", "CallFollowOnTwitter", "ImaTwitter", SettingsTexts.FollowUs),
        new("ViberFollow", "CallViberSubscribe", "ImaViber", SettingsTexts.FollowUs),
        new("VKFollow", "CallFollowVK", "ImaVK", SettingsTexts.FollowUs),
        new("LineFollow", "CallFollowLine", "ImaLine", SettingsTexts.FollowUs),
        new("InstagramFollow", "CallFollowInstagram", "ImaInstagram", SettingsTexts.FollowUs),
    ];

    /// <summary>
    /// The order counts: a row's button is numbered by its place, so the invitation is 1 and the
    /// last offer 5. The invitation has no request.
    /// </summary>
    private static readonly IReadOnlyList<Offer> Shares =
    [
        new("InviteDugme", null, "ImaFacebook", SettingsTexts.InviteFriends),
        new("FBShare", "ShareSlikeFBIzSharePonude", "ImaFacebook", SettingsTexts.Share),
        new("INSTAShare", "ShareSlikeINIzSharePonude", "ImaInstagram", SettingsTexts.Share),
        new("TwitterShare", "ShareSlikeTwitterIzSharePonude", "DefaultShare", SettingsTexts.TellAFriend),
        new("DefaultShare", "DefaultShareSlikeIzSharePonude", "ImaFacebook", SettingsTexts.Share),
    ];

    public static void AddTo(MainLayout main)
    {
        var follows = Rows(Follows, SettingsIcons.Thumb, coins: 200, diamonds: 5);
        var shares = Rows(Shares, Icons.Share, coins: 300, diamonds: 8);
        main.AddDialog(DialogIndex.FollowOffers, Frame("3.FollowPonude", follows).With(new ShareFollowPonude { sorter = follows, textsToFix = Amounts(follows) }));
        main.AddDialog(DialogIndex.ShareOffers, Frame(SharePonudeDijalog.Name, shares).With(new SharePonudeDijalog { sorter = shares, textsToFix = Amounts(shares) }));
    }

    /// <summary>
    /// Takes the labels from the sorters themselves, so the texts to fix are the ones shown in the
    /// rows.
    /// </summary>
    private static Label[] Amounts(SocialOffers.Sorter[] rows) => [.. rows.Select(row => row.vrednostTXT)];

    /// <summary>
    /// The result must be an array and not a lazy query: it is read several times, and each new
    /// pass over a query would build another set of nodes.
    /// </summary>
    private static SocialOffers.Sorter[] Rows(IReadOnlyList<Offer> offers, Picture icon, int coins, int diamonds) => [.. offers.Select((offer, number) =>
    {
        // Sits over the offer's icon, and its 0.64 plate hides the 0.42 icon once the mark is
        // shown.
        var tick = new Node("Pending", -1.8f) { Image(Plates.Button(0.64f, 0.64f, Palette.Green)), Image(Icons.Check, 0.36f), new Animator(Motions.PopIn()) }.Hidden();
        var row = Button(SocialOffers.ButtonName + (number + 1), 4.5f, 0.84f,
            Image(Plates.Button(4.5f, 0.84f, Palette.Teal, 0.28f)),
            Image(icon, 0.42f).At(-1.8f, 0.02f),
            tick,
            Heading(offer.Text, 0.24f, 2.1f, 0.6f, Palette.Teal.Darker(0.75f)).At(-0.35f, 0.02f),
            Text(Outlined("", 0.27f, 0.8f).As(out var amount)).At(1.15f, 0.02f),
            new Node("Currency", 1.83f, 0.02f) { new Sprite(Icons.Coin, 0.46f).As(out var currency) }).ReadsAcross();
        // The amount is still blank and the currency is a coin for now; the sorter holds both,
        // along with the reward in coins and in diamonds.
        return new SocialOffers.Sorter(offer.Name, offer.Request, offer.AppKey, coins, diamonds) { Row = row, vrednostTXT = amount, Currency = currency, PendingMark = tick };
    })];

    /// <summary>Two caps and two strips, white behind and cream in front, make a panel of any height.</summary>
    private static Node Frame(string name, SocialOffers.Sorter[] rows)
    {
        // The ribbon's middle is at 1.45, just below the cap's upper edge of 1.5, so it straddles
        // the rim.
        var top = Cap().With(Ribbon(SettingsTexts.FreeGifts, 3.4f, Palette.Pink).At(0, 1.45f, -0.03f), CloseButton(SocialOffers.CloseName, 0.76f).At(2.3f, 1.35f, -0.05f));
        var bottom = Cap().With(Text(SettingsTexts.OfferHint, 0.2f, 4.4f, 0.52f).At(0, -1.06f, -0.03f));
        // As wide as the caps, while the cream strip is 0.12 narrower. That leaves 0.06 of white
        // on either side, in line with the border of the caps.
        var rim = new Node("Rim") { Image(Picture.White, Width, 0.9f) };
        var middle = new Node("Middle", 0, 0, -0.01f) { Image(Picture.White, Width - 0.12f, 0.8f, Palette.Cream) };
        // The rows are all made at one spot, so they overlap until they are spread out. Their node
        // is the nearest to the front, ahead of the cream at -0.01 and the white at 0.
        return new Node(name, 0, 0, Hud.DialogZ)
        {
            Blocker(),
            new Node(Card) { top, bottom, rim, middle, new Node("Rows", 0, 0.1f, -0.04f) { rows.Select(row => row.Row) } },
            new Animator(Motions.DialogIn),
            new PodesiVelicinuDijaloga { gore = top, dole = bottom, sredinaCrveno = middle, sredinaOkvir = rim },
        }.OnSortingLayer(Hud.DialogLayer);
    }

    /// <summary>
    /// The cream's corner radius is smaller by the border's 0.06, which keeps the white rim equally
    /// thick round the corners. Change the border and both radii together.
    /// </summary>
    private static Node Cap() => new("Cap") { Patch(Width, CapHeight, Colour.White, 0.42f), Patch(Width - 0.12f, CapHeight - 0.12f, Palette.Cream, 0.36f).At(0, 0, -0.01f) };

    /// <summary>
    /// Name, Request and AppKey pass unchanged to the sorter; Text alone is used here, as the row's
    /// heading.
    /// </summary>
    private sealed record Offer(string Name, string? Request, string AppKey, TextEntry Text);
}
