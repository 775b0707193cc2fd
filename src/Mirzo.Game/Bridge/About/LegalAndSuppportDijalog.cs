namespace Mirzo.Game.Bridge;

/// <summary>
/// Privacy, credits, questions, advert settings, and the way to the maker's screen. As on the maker's screen, a button
/// opens the address configured under its name after its own request, and one without is not built.
/// </summary>
public sealed class LegalAndSuppportDijalog : MainDialog
{
    protected override bool ResumesIdle => false;

    protected override void OnShow()
    {
        base.OnShow();
        kontrolaProtoka.ZabraniKlikNaInputField(true);
    }

    protected override void OnHide()
    {
        base.OnHide();
        kontrolaProtoka.ZabraniKlikNaInputField(false);
    }

    protected override void OnTap(string name)
    {
        switch (name)
        {
            case "xDugmeLegal":
                Close();
                break;
            case "PrivacyDugme":
                Log.Info(Languages.Current);
                Request("PrivacyPolicy", name);
                break;
            case "CreditsDugme" when Languages.Current == Languages.Russian:
                AboutDeveloper.OpenAddressOf(name);
                break;
            case "CreditsDugme":
                Request("Credits", name);
                break;
            case "FAQDugme":
                Request("CallFAQ", name);
                break;
            case "DisableAdsDugme":
                Request("OtvoriGoogleAdsSettings", name);
                break;
            case "AboutDeveloperDugme":
                kontrolaProtoka.UpaliAboutDeveloperDijalog();
                break;
        }
    }

    private static void Request(string request, string button)
    {
        Komunikacija.instance?.RazneFunkcije(request);
        AboutDeveloper.OpenAddressOf(button);
    }
}
