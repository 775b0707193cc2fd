namespace Mirzo.Game.Economy;

/// <summary>The preference keys of levels and rewards.</summary>
public static class EconomyKeys
{
    /// <summary>The value of a key whose presence is all that matters.</summary>
    public const string Mark = "sss";

    /// <summary>The level at which a size potion was last drunk.</summary>
    public const string PotionLevel = "prethodnoSmanjenaNaLevel";

    public const string LastDailyClaim = "StaroVremeDnevniZadatak";
    public const string DailyDay = "kojiDanUsao";
    public const string DailyClockSet = "PrviPutSetujVreme";
    public const string DailyTrackFinished = "ZavrsioSaNagradama";
    public const string FirstWheelDrawn = "JackPotPrviPut";

    public static string DayClaimed(int day) => FormattableString.Invariant($"PokupioDnevnuNagradu{day}");

    public static string MissionFinished(int row) => "zadatak" + row;

    public static string MissionCollected(int row) => "pokupioNagradu" + row;

    /// <summary>Chests count from 1.</summary>
    public static string ChestBought(int chest) => $"kovceg{chest}kupljen";
}
