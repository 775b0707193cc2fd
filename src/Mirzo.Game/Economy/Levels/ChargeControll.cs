namespace Mirzo.Game.Economy;

/// <summary>The experience bar.</summary>
public sealed class ChargeControll : Component
{
    public const float FullScale = 212;
    public const float MarkerTravel = 1.03f;

    /// <summary>The bar's filling.</summary>
    public required Node scaleObj { get; init; }

    /// <summary>The marker that rides on the filling's edge.</summary>
    public required Node movingObj { get; init; }

    public void SetProgress(float prog)
    {
        scaleObj.Scale = new(FullScale * prog, 1, 1);
        movingObj.Position = new(MarkerTravel * prog, 0, 0);
    }
}
