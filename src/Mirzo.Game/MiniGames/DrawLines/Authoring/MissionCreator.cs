namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>What a new pack's button is made of.</summary>
public sealed record MissionCreator(Picture defaultMissionBackground, Picture defaultStarImage, Picture defaultLockSprite, Font defaultFont)
{
    public const string missionTitlePrefix = "Mission ";

    /// <summary>Where an editing tool puts the packs that it makes.</summary>
    public static Node? groupsParent { get; set; }

    public Colour textShadow { get; init; } = Colour.Rgb(0x442828);
}
