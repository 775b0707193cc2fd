namespace Mirzo.Engine;

/// <summary>Game time, which advances in fixed steps and survives scene loads, and the wall clock.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float Step = 1f / StepsPerSecond;
    public const float PhysicsStep = 0.02f;

    /// <summary>Seconds of game time since launch.</summary>
    public static float Now => (float)World.Current.GameTime;

    /// <summary>Seconds since launch, whatever the time scale.</summary>
    public static float Real => (float)World.Current.RealTime;

    /// <summary>Game time covered by this step.</summary>
    public static float Delta => World.Current.Delta;

    public static long StepCount => World.Current.StepCount;

    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = value;
    }

    /// <summary>Asks for at most this many frames a second. A request above the step rate changes nothing: a step is drawn at most once.</summary>
    public static void AskForFrameRate(int framesPerSecond) => World.Current.FrameRateCeiling = Math.Max(1, framesPerSecond);

    /// <summary>The local date and time.</summary>
    public static DateTime WallClock
    {
        get
        {
            var clock = World.Current.Devices.Clock;
            return DateTime.SpecifyKind(clock.GetLocalNow().DateTime, DateTimeKind.Local);
        }
    }
}
