namespace Mirzo.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along the object's x. The object needs a collider.</summary>
public sealed class Slider : Component, IDragTarget
{
    public required Node Knob { get; init; }

    /// <summary>How far the knob travels, centred on the object.</summary>
    public required float Length { get; init; }

    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            if (field == Maths.Clamp01(value))
                return;
            field = Maths.Clamp01(value);
            PlaceKnob();
            Changed?.Invoke(field);
        }
    }

    float IDragTarget.DragThreshold => 0;

    void IDragTarget.DragBegin(Vector3 point) { }

    void IDragTarget.DragMove(Vector3 point) => Value = Node.ToLocal(point).X / Length + 0.5f;

    void IDragTarget.DragEnd() { }

    protected override void OnShow() => PlaceKnob();

    private void PlaceKnob() => Knob.Position = Knob.Position with { X = (Value - 0.5f) * Length };
}
