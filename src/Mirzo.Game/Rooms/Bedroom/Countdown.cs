namespace Mirzo.Game.Rooms;

public static class Countdown
{
    /// <summary>Minutes and seconds, rounded up, with the hours before them if there are any. It never goes below zero.</summary>
    public static string Text(float seconds)
    {
        int whole = (int)MathF.Ceiling(MathF.Max(0, seconds));
        return whole >= 3600 ? $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}" : $"{whole / 60:00}:{whole % 60:00}";
    }
}
