namespace Mirzo.Game.Rooms;

/// <summary>The rooms' buttons for other apps. Only those whose package id is configured exist.</summary>
public static class CrossPromotion
{
    public const int MostApps = 7;

    /// <summary>Each button's name and package id.</summary>
    public static IEnumerable<(string Button, string Package)> Apps => Enumerable.Range(1, MostApps).Select(ButtonName)
        .Select(button => (Button: button, Package: Configuration.Current.Promoted(button))).Where(app => app.Package != "");

    /// <summary>All but the last work while the pet sleeps, and leave its snoring alone.</summary>
    public static bool IsExempt(string name) => name != ButtonName(MostApps) && Apps.Any(app => app.Button == name);

    /// <summary>Opens the app that a button leads to, if it is one of these.</summary>
    public static void OtvoriExternuIgru(string name)
    {
        if (Configuration.Current.Promoted(name) is not "" and var package)
            Komunikacija.OpenAppOrStorePage(package);
    }

    private static string ButtonName(int app) => $"ExternaIgra{app}Dugme";
}
