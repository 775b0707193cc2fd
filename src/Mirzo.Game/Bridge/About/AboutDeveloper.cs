namespace Mirzo.Game.Bridge;

/// <summary>
/// The maker's screen: links, rating, sharing and updates. The host has nothing behind these buttons but the address
/// configured under each one's name, so each opens that address after its usual request, and one without is not built.
/// </summary>
public sealed class AboutDeveloper : MainDialog
{
    private const float BesideRating = 1.335f;

    public required Node? rateUsDugme { get; init; }
    public required Node? MoreGamesDugme { get; init; }

    /// <summary>The update button, and what stands in its place while there is no update.</summary>
    public required Node updateDugmeDostupno { get; init; }
    public required Node updateDugmeNeDostupno { get; init; }

    /// <summary>Opens the address that is configured under a button's name, if there is one.</summary>
    public static void OpenAddressOf(string button)
    {
        if (Configuration.Current.Link(button) is { Length: > 0 } address)
            Host.Tell(host => host.OpenAddress(address));
    }

    protected override void Close() => kontrolaProtoka.LegalSupportDijalog();

    protected override void OnShow()
    {
        base.OnShow();
        bool rates = rateUsDugme is not null && !PlayerPrefs.HasKey("Rejtovao");
        rateUsDugme?.SetShown(rates);
        rateUsDugme?.At(MoreGamesDugme is null ? 0 : -BesideRating, rateUsDugme.Position.Y);
        MoreGamesDugme?.At(rates ? BesideRating : 0, MoreGamesDugme.Position.Y);
        if (Stage.SingleOrNull<ForcedUpdateHelper>()?.CheckUpdateRequired() is not { } required)
            return;
        Log.Info("Proveravam da li ima update: " + required);
        updateDugmeDostupno.SetShown(required);
        updateDugmeNeDostupno.SetShown(!required);
    }

    protected override void OnTap(string name)
    {
        if (name == "CloseDuggme")
        {
            Close();
            return;
        }
        if (name == "RateUsDugme")
            GPlayAppReview._instance?.CallAppRate(true);
        else if (RequestOf(name) is { } request)
            Komunikacija.instance?.RazneFunkcije(request);
        OpenAddressOf(name);
    }

    private static string? RequestOf(string button) => button switch
    {
        "PlayStoreDugme" or "MoreGamesDugme" => "MoreGames",
        "MailDugme" => "ContactUs",
        "ShareDugme" => "DefaultShareSlikeIzSharePonude",
        SoftwareCheck.UpdateButton => "RateUS",
        _ => null,
    };
}
