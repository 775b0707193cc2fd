namespace Mirzo.Game.MiniGames.Arcade.Shooter;

/// <summary>Rattles the camera for as long as it is shown.</summary>
public sealed class CameraShake : Behaviour
{
    /// <summary>The reach, in the units of the camera's parent.</summary>
    private const float shakeVrednost = 0.7f;

    private Vector3 originalPos;

    public required Node camTransform { get; init; }

    protected override void OnShow() => originalPos = camTransform.Position;

    protected override void OnHide() => camTransform.Position = originalPos;

    protected override void OnUpdate()
    {
        Vector3 point;
        do
            point = new(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        camTransform.Position = originalPos + point * shakeVrednost;
    }
}
