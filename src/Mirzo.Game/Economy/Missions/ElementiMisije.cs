namespace Mirzo.Game.Economy;

/// <summary>A mission as its screen shows it: key, text entry, target, progress, and the reward's amount and kind.</summary>
public sealed record ElementiMisije(
    string ime_zadatka, int xmlBroj, int brojMisijaKojeTrebaIzvrsiti, int brojZavrsenihMisija,
    int brojNovcica, MisijeGlavnaKontrola.tipNagradeZaMisije tipNagrade);
