namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>A level's button in the table.</summary>
public sealed class TableLevel : Behaviour
{
    /// <summary>The level being played.</summary>
    public static TableLevel? selectedLevel;

    public enum StarsNumber
    {
        ZERO,
        ONE,
        TWO,
        THREE,
    }

    /// <summary>From 1 within its pack.</summary>
    public int ID { get; set; } = -1;
    public StarsNumber starsNumber { get; set; }
    public bool isLocked { get; set; }

    /// <summary>Lights as many of a row of stars as were earned.</summary>
    public static void Light(IReadOnlyList<Sprite> stars, StarsNumber earned, Picture on, Picture off)
    {
        foreach (var (place, star) in stars.Index())
            star.Picture = place < (int)earned ? on : off;
    }

    /// <summary>A button that was placed by hand goes by its name.</summary>
    protected override void OnStart()
    {
        if (ID != -1)
            return;
        ID = CommonUtil.NumberIn(Node.Name) ?? ID;
        if (Node.Child("LevelTitle")?.Get<Label>() is { Text: "" } title)
            title.Text = $"{ID}";
    }
}
