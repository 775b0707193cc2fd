namespace Mirzo.Game.State;

/// <summary>A little star that flies towards a point of the world, and is soon gone.</summary>
public sealed class KretanjeZvezdica : Behaviour
{
    public Vector3 target { get; set; }
    public float speed { get; set; }

    protected override void OnShow() => CallLater(Node.Destroy, 0.8f);

    protected override void OnUpdate() => Node.WorldPosition = Maths.MoveTowards(Node.WorldPosition, target, speed * Time.Delta);
}

/// <summary>A blast that swells for a second.</summary>
public sealed class BombExplosion : Behaviour
{
    protected override void OnStart() => Node.ScaleTo(new(20), 1);
}

/// <summary>Follows another object.</summary>
public sealed class PratiDrugiTransform : Behaviour
{
    public required Node targetTrans { get; set; }

    protected override void OnUpdate() => Node.WorldPosition = targetTrans.WorldPosition;
}

/// <summary>A picture that slides out to one side, or in from one.</summary>
public sealed class MenjanjeSlika : Behaviour
{
    private const float Side = 7.5f;

    private Vector3 pocetnapoz;

    /// <summary>0 at rest; 1 and 2 leaving to the left and right; 3 and 4 coming from the left and right.</summary>
    public int stanje { get; private set; }

    /// <summary>The share of the remaining way that a second would cover.</summary>
    public float brzina { get; init; } = 3;

    public void IdleStanje() => stanje = 0;

    /// <summary>From the middle to the left.</summary>
    public void ODSredineNaLevo() => stanje = 1;

    /// <summary>From the middle to the right.</summary>
    public void ODSredineNaDesno() => stanje = 2;

    /// <summary>From the left to the middle.</summary>
    public void ODLevoNaSredinu() => (Node.Position, stanje) = (new(-Side, 0, 0), 3);

    /// <summary>From the right to the middle.</summary>
    public void ODDesnoNaSredinu() => (Node.Position, stanje) = (new(Side, 0, 0), 4);

    protected override void OnCreate() => pocetnapoz = Node.Position;

    protected override void OnHide() => (Node.Position, stanje) = (pocetnapoz, 0);

    protected override void OnUpdate()
    {
        var goal = new Vector3(stanje switch { 1 => -Side, 2 => Side, _ => 0 }, 0, 0);
        if (stanje != 0)
            Node.Position = Vector3.Lerp(Node.Position, goal, Maths.Clamp01(Time.Delta * brzina));
    }
}

/// <summary>Scrolls a list round and round, except while it is held.</summary>
public sealed class AutoScrollRect : Behaviour
{
    public ScrollView? scrollRect { get; init; }
    public float autoScrollSpeed { get; init; } = 50;
    public bool isRunning { get; set; } = true;
    private readonly PointerDrag hold = new();

    public bool isPointerDown => hold.IsOn;

    /// <summary>The content's lowest and highest place.</summary>
    public Vector2 scrollRange { get; init; }

    protected override void OnStart() => scrollRect?.Offset = scrollRange.X;

    protected override void OnUpdate()
    {
        if (Input.Pressed)
            hold.Set(this, Rays.Under(Input.Pointer)?.Node.IsWithin(Node) == true);
        else if (!Input.Held)
            hold.End();
        if (!isRunning || isPointerDown || scrollRect is null)
            return;
        float y = scrollRect.Offset + autoScrollSpeed * Time.Delta;
        scrollRect.Offset = y >= scrollRange.Y ? scrollRange.X : y <= scrollRange.X ? scrollRange.Y : y;
    }
}

/// <summary>A dialog's frame in four pieces, whose height follows a number that an animation may drive.</summary>
public sealed class PodesiVelicinuDijaloga : Behaviour
{
    private float prethodnaVisina;

    /// <summary>The top, the bottom, the red middle and the middle's frame.</summary>
    public required Node gore { get; init; }
    public required Node dole { get; init; }
    public required Node sredinaCrveno { get; init; }
    public required Node sredinaOkvir { get; init; }

    /// <summary>The height, and whether the pieces follow it.</summary>
    public float visinaDijaloga { get; set; }
    public bool pomeraj { get; set; }

    /// <summary>Lays the pieces out for a height.</summary>
    public void PodesiVisinu(float h)
    {
        (gore.Position, dole.Position) = (new(0, h - 0.489f, 0), new(0, 0.524f - h, 0));
        (sredinaCrveno.Scale, sredinaOkvir.Scale) = (new(1, 2 * h, 1), new(1, 1.34f * h + 1, 1));
    }

    protected override void OnUpdate()
    {
        if (visinaDijaloga == prethodnaVisina)
            return;
        prethodnaVisina = visinaDijaloga;
        if (pomeraj)
            PodesiVisinu(visinaDijaloga);
    }
}
