/*
 * Holds the node names that the builders of props and the clips have to agree on. A clip finds its
 * prop by this text, so changing a value on one side alone would leave the clip without its
 * target. The text often differs from the constant's own name, so go by the value when looking for
 * a node.
 */
namespace Mirzo.Game.Pet;

/// <summary>The names by which clips show and move the cat's props.</summary>
internal static class PropName
{
    public const string BalloonKnot = "BalloonKnot";
    public const string Bonk = "BonkStars";
    public const string Bottle = "PotionBottle";
    public const string Butterfly = "Butterfly";
    public const string Cake = "LevelCake";
    public const string Covers = "BedCovers";
    public const string Crumbs = "MealCrumbs";
    /// <summary>
    /// The same cloud as Thought, under a second name so that a clip can address one without the
    /// other.
    /// </summary>
    public const string Dream = "SleepDream";
    public const string Fork = "PawFork";
    public const string Fortune = "FortuneSlip";
    public const string Gleam = "ToothGleam";
    public const string Growl = "GrowlLines";
    public const string Hearts = "LoveHearts";
    public const string Kiss = "BlownKiss";
    public const string Magic = "MagicDust";
    public const string MirrorBall = "MirrorBall";
    public const string Newspaper = "Newspaper";
    public const string Notes = "MusicNotes";
    public const string Spoon = "PawSpoon";
    public const string Spray = "WaterSpray";
    public const string Stars = "DizzyStars";
    public const string Steam = "AngrySteam";
    public const string Stink = "BadBreath";
    public const string Suds = "SoapSuds";
    public const string Sweat = "SweatDrops";
    public const string Thought = "HungryThought";
    public const string Wool = "WoolBall";
    public const string Zs = "SleepZs";

    /// <summary>
    /// The name begins with the side's own, as in "LeftCookieHalf", so renaming a member of Side
    /// changes it too.
    /// </summary>
    public static string CookieHalf(Side side) => side + "CookieHalf";
}
