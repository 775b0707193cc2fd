namespace Mirzo.Game.Rooms;

/// <summary>The rooms' buttons for other apps. Only those whose package id is configured exist.</summary>
public static class CrossPromotion
{
    public const int MostApps = 7;

    /// <summary>Each button's name and package id.</summary>
    public static IEnumerable<(string Button, string Package)> Apps =>
        Outside.Current.PromotedApps.Take(MostApps).Select((package, i) => (Button: ButtonName(i), Package: package)).Where(app => app.Package != "");

    /// <summary>All but the last work while the pet sleeps, and leave its snoring alone.</summary>
    public static bool IsExempt(string name) => name != ButtonName(MostApps - 1) && Apps.Any(app => app.Button == name);

    public static void OnTap(string name)
    {
        foreach (var app in Apps.Where(app => app.Button == name))
            OtvoriExternuIgru(app.Package);
    }

    /// <summary>Launches an app, or opens its page in the store.</summary>
    public static void OtvoriExternuIgru(string package)
    {
        if (Komunikacija.instance.OrNull() is { } bridge && bridge.IsAppInstalled(package))
            bridge.OpenExtern(package);
        else
            Outside.OpenStorePage(package);
    }

    private static string ButtonName(int app) => $"ExternaIgra{app + 1}Dugme";
}
