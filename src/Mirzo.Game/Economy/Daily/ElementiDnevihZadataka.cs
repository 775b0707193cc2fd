namespace Mirzo.Game.Economy;

/// <summary>A daily card as it is shown: its kind, the amount of a currency, and the icon of a food or an item.</summary>
public sealed record ElementiDnevihZadataka(KontrolaDnevnihNagrada.TipKarte tipKarte, int dobitak, int ikonicaHrana, int ikonicaItema);
