namespace Mirzo.Game.Rooms;

/// <summary>A point of the HUD that lies over the pet's mouth on the screen.</summary>
public sealed class MouthMarker : Component
{
    /// <summary>How far from the mouth the pointer turns the head all the way.</summary>
    private const float FullTurn = 1.5f;

    /// <summary>The mouth's height at each size stage.</summary>
    public required IReadOnlyList<float> vrednostiPozicijeUsta { get; init; }

    /// <summary>From the mouth to the pointer.</summary>
    public Vector2 ToPointer => (Hud.Pointer - Node.WorldPosition).XY();

    /// <summary>How far the head turns, across and up, to look at the pointer.</summary>
    public Vector2 Look => ToPointer / FullTurn;

    /// <summary>Moves to the height for the pet's present size.</summary>
    public void PodesiPozicijuUsta() => Node.Position = Node.Position with { Y = vrednostiPozicijeUsta[Home.PetStage - 1] };

    protected override void OnShow() => PodesiPozicijuUsta();
}
