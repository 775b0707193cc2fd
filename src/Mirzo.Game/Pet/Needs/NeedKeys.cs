namespace Mirzo.Game.Pet;

/// <summary>The preferences that the needs are stored under.</summary>
public static class NeedKeys
{
    public const string Fun = "EnergijaSobaIgra";
    public const string Food = "EnergijaKuhinja";
    public const string Toilet = "EnergijaKupatilo";
    public const string Body = "trenutnaVrednostCistoce";
    public const string Teeth = "trenutnaVrednostCistoceZuba";

    /// <summary>A float, unlike the others.</summary>
    public const string Sleep = "EnergijaSpavacaSoba";

    /// <summary>Seconds spent in the app, over all runs.</summary>
    public const string PlayTime = "ukupnoVremeUApplikaciji";
}
