namespace Mirzo.Game.Bridge;

/// <summary>Privacy, credits, questions, advert settings, and the way to the maker's screen.</summary>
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
                Request("PrivacyPolicy");
                break;
            case "CreditsDugme" when Languages.Current == Languages.Russian:
                AboutDeveloper.OpenAddressOf(name);
                break;
            case "CreditsDugme":
                Request("Credits");
                break;
            case "FAQDugme":
                Request("CallFAQ");
                break;
            case "DisableAdsDugme":
                Request("OtvoriGoogleAdsSettings");
                break;
            case "AboutDeveloperDugme":
                kontrolaProtoka.UpaliAboutDeveloperDijalog();
                break;
        }
    }

    private static void Request(string name) => Komunikacija.instance?.RazneFunkcije(name);
}
