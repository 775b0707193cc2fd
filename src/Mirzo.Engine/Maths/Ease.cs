namespace Mirzo.Engine;

/// <summary>The pace of a change.</summary>
public enum Ease
{
    Smooth,
    Linear,

    /// <summary>Starts slowly and arrives fast, like a fall.</summary>
    In,

    /// <summary>Starts fast and settles.</summary>
    Out,

    /// <summary>Pulls back before it sets off.</summary>
    Anticipate,

    /// <summary>Passes the goal and comes back.</summary>
    Overshoot,
    Elastic,
    Bounce,

    /// <summary>Holds the old value, then jumps.</summary>
    Step,
}

public static class Easing
{
    private const float Pull = 1.70158f;

    public static float At(this Ease ease, float t)
    {
        t = Maths.Clamp01(t);
        float left = 1 - t;
        return ease switch
        {
            Ease.Linear => t,
            Ease.In => t * t,
            Ease.Out => 1 - left * left * left,
            Ease.Anticipate => t * t * ((Pull + 1) * t - Pull),
            Ease.Overshoot => 1 - left * left * ((Pull + 1) * left - Pull),
            Ease.Elastic => 1 - left * MathF.Pow(2, -6 * t) * MathF.Cos(t * 2.75f * MathF.Tau),
            Ease.Bounce => 1 - left * left * MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)),
            Ease.Step => t < 1 ? 0 : 1,
            _ => t * t * (3 - 2 * t),
        };
    }
}
