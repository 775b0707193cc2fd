namespace Mirzo.Engine;

/// <summary>
/// Moves a content object along one axis by drag and wheel, with inertia and springy ends. Offsets and speeds are in
/// the units of the content's parent. The object needs a collider to be dragged by, and a <see cref="ClipArea"/>.
/// </summary>
public sealed class ScrollView : Behaviour, IDragTarget
{
    /// <summary>The share of its speed that a fling keeps after a second.</summary>
    private const float Glide = 0.06f;
    private const float Spring = 0.2f;
    private const float Stretch = 0.35f;

    private float grabbedAt;
    private float grabbedOffset;
    private bool isWheeling;

    public required Node Content { get; init; }

    /// <summary>The content's local y (or x) when the list is at its start and at its end.</summary>
    public required (float Start, float End) Range { get; set; }

    public bool IsHorizontal { get; init; }

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float WheelStep { get; init; } = 0.9f;

    public float Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>A turn of the wheel counts as a short drag.</summary>
    public Action? DragBegan { get; set; }

    public Action? DragEnded { get; set; }

    public float Offset
    {
        get => Along(Content.Position);
        set => Content.Position = IsHorizontal ? Content.Position with { X = value } : Content.Position with { Y = value };
    }

    float IDragTarget.DragThreshold => 18;

    private float Overrun(float offset) => offset - Math.Clamp(offset, MathF.Min(Range.Start, Range.End), MathF.Max(Range.Start, Range.End));

    private float Along(Vector3 point) => IsHorizontal ? point.X : point.Y;

    void IPointerTarget.PointerDown() => Velocity = 0;

    void IDragTarget.DragBegin(Vector3 point)
    {
        (IsDragging, grabbedAt, grabbedOffset) = (true, Along(Content.Parent!.ToLocal(point)), Offset);
        DragBegan?.Invoke();
    }

    void IDragTarget.DragMove(Vector3 point)
    {
        float wanted = grabbedOffset + Along(Content.Parent!.ToLocal(point)) - grabbedAt;
        wanted -= Overrun(wanted) * (1 - Stretch);
        Velocity = float.Lerp(Velocity, (wanted - Offset) / Time.Step, 0.3f);
        Offset = wanted;
    }

    void IDragTarget.DragEnd()
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    internal void Wheel(float notches)
    {
        if (IsDragging)
            return;
        Velocity += notches * WheelStep * MathF.Log(Glide) * (Range.End >= Range.Start ? 1 : -1);
        isWheeling = true;
        DragBegan?.Invoke();
    }

    protected override void OnHide() => (IsDragging, Velocity) = (false, 0);

    protected override void OnLateUpdate()
    {
        if (IsDragging)
            return;
        if (isWheeling)
        {
            isWheeling = false;
            DragEnded?.Invoke();
        }

        float overrun = Overrun(Offset);
        Velocity *= overrun != 0 ? 0.6f : MathF.Pow(Glide, Time.Step);
        if (MathF.Abs(Velocity) < WheelStep * 0.02f)
            Velocity = 0;
        if (Velocity != 0 || overrun != 0)
            Offset += Velocity * Time.Step - overrun * (MathF.Abs(overrun) < WheelStep * 0.002f ? 1 : Spring);
    }
}
