namespace Mirzo.Game.Rooms;

/// <summary>Carries a food with the pointer, and has the pet watch it. A food that is being carried when this is hidden goes back.</summary>
public sealed class FoodDrag : Behaviour
{
    private const float CarriedDepth = 10;

    /// <summary>The food's place on its plate.</summary>
    private Vector3 pocetnaPozHrana;

    public required MouthMarker pozicijaUsta { get; init; }

    /// <summary>The pet's animator.</summary>
    public required Animator avatarAnim { get; init; }

    /// <summary>The food that is being carried.</summary>
    public Node? hranaJedna { get; private set; }

    public void Begin(Node food) => (hranaJedna, pocetnaPozHrana) = (food, food.Position);

    /// <summary>Puts the food back, and returns how far from the mouth it was let go.</summary>
    public float End()
    {
        PutBack();
        return pozicijaUsta.ToPointer.Length();
    }

    protected override void OnUpdate()
    {
        if (hranaJedna is null)
            return;
        hranaJedna.WorldPosition = Hud.Camera.ToWorld(Input.Pointer, CarriedDepth);
        avatarAnim.SetFloat(CatRig.LookAcross, -pozicijaUsta.Look.X);
        avatarAnim.SetFloat(CatRig.LookUp, pozicijaUsta.Look.Y);
    }

    protected override void OnHide() => PutBack();

    private void PutBack()
    {
        hranaJedna?.Position = pocetnaPozHrana;
        hranaJedna = null;
    }
}
