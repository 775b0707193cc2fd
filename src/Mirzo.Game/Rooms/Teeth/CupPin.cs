namespace Mirzo.Game.Rooms;

/// <summary>Puts a tool's cup at an edge of the screen, and records where the tool stands in it.</summary>
public abstract class CupPin(float screenX) : Component
{
    /// <summary>The tool.</summary>
    public required Node cetkica { get; init; }

    /// <summary>Pins the cup, and returns the tool's place in the world.</summary>
    protected Vector3 Pin()
    {
        float xPoz = Hud.Camera.ToWorld(new(screenX, 0)).X;
        Node.WorldPosition = Node.WorldPosition with { X = xPoz };
        Log.Info(xPoz.ToString());
        return cetkica.WorldPosition;
    }
}

/// <summary>The brush's cup, on the left.</summary>
public sealed class zalepiLevoCasa() : CupPin(0)
{
    public static Vector3 pocPozCetkice;

    protected override void OnShow() => pocPozCetkice = Pin();
}

/// <summary>The suction tool's cup, on the right.</summary>
public sealed class ZalepiDesnoCasa() : CupPin(Screen.Width)
{
    public static Vector3 pocPozCetkice;

    protected override void OnShow() => pocPozCetkice = Pin();
}
