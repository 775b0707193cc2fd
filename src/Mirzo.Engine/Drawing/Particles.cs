namespace Mirzo.Engine;

/// <summary>A value drawn anew for each particle; written as one number or as <c>(least, most)</c>.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);
}

/// <summary>
/// Small pictures that face the camera, emitted while the object is shown. They live in the world, so a moving emitter
/// leaves a trail; lengths and speeds are in the object's own units.
/// </summary>
public sealed class Particles(params Picture[] pictures) : Visual
{
    private readonly List<Particle> live = [];

    // Their own source of chance, so that adding an effect never changes how a seeded game plays.
    private Random? random;
    private float owed;
    private float age;

    public Picture[] Pictures { get; set; } = pictures;
    public Colour[] Colours { get; set; } = [Colour.White];

    /// <summary>How many come at once on showing or playing.</summary>
    public int Burst { get; set; }

    /// <summary>How many come each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;
    public bool PlayOnShow { get; init; } = true;
    public Spread Life { get; set; } = 1;
    public Spread Size { get; set; } = 0.2f;
    public Spread Speed { get; set; } = 1;

    /// <summary>The direction in the object's xy plane, in degrees anticlockwise from +x.</summary>
    public Spread Heading { get; set; } = (0, 360);

    public Spread Roll { get; set; }
    public Spread Spin { get; set; }

    /// <summary>The size of the box in which they are born.</summary>
    public Vector3 Area { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>The share of speed lost in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Size and opacity over a life that runs from 0 to 1.</summary>
    public Keyframe[] Growth { get; set; } = [(0, 0.4f), (0.15f, 1, Ease.Out)];

    public Keyframe[] Opacity { get; set; } = [(0.65f, 1), (1, 0)];
    public Effects Effects { get; set; }

    /// <summary>The layers whose colliders end a particle and hear of it; none by default.</summary>
    public int HitMask { get; init; }

    public bool IsEmitting { get; private set; }
    public int Count => live.Count;

    protected internal override IEnumerable<IAsset?> Assets => Pictures;

    public void Play()
    {
        (IsEmitting, age) = (true, 0);
        Emit(Burst);
    }

    /// <summary>Emits no more; those in flight live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int count)
    {
        float unit = MathF.Abs(Node.WorldScale.Y);
        for (int i = 0; i < count; i++)
        {
            var birthplace = Area * new Vector3(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)));
            live.Add(new Particle
            {
                Position = Node.ToWorld(birthplace),
                Velocity = Vector3.TransformNormal(new Vector3(Maths.Direction(Pick(Heading)) * Pick(Speed), 0), Node.Matrix),
                Life = Pick(Life),
                Size = Pick(Size) * unit,
                Roll = Pick(Roll),
                Spin = Pick(Spin),
                Picture = Pictures[random!.Next(Pictures.Length)],
                Colour = Colours[random.Next(Colours.Length)],
            });
        }
    }

    protected override void OnShow()
    {
        // The burst waits for the first step, by when the object has been put in its place.
        (IsEmitting, age, owed) = (PlayOnShow, 0, PlayOnShow ? Burst : 0);
    }

    protected override void OnHide() => live.Clear();

    internal override void LateUpdate()
    {
        float delta = Time.Delta;
        age += delta;
        if (IsEmitting)
            owed += Rate * delta;
        Emit((int)owed);
        owed %= 1;
        IsEmitting &= age < Duration;

        var pull = Gravity * MathF.Abs(Node.WorldScale.Y) * delta;
        for (int i = 0; i < live.Count; i++)
        {
            var particle = live[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + pull) * MathF.Max(0, 1 - Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Roll += particle.Spin * delta;
            live[i] = particle;
        }
        if (HitMask != 0)
            Collide(delta);
        live.RemoveAll(static p => p.Age >= p.Life);
    }

    internal override void Draw(Painter painter)
    {
        foreach (var particle in live)
        {
            float lived = particle.Age / particle.Life;
            var turn = Maths.Direction(particle.Roll) * particle.Size * Keyframe.Sample(Growth, lived).X;
            var right = painter.CameraRight * turn.X + painter.CameraUp * turn.Y;
            var up = (painter.CameraUp * turn.X - painter.CameraRight * turn.Y) * (particle.Picture.Size.Y / particle.Picture.Size.X);
            var colour = particle.Colour.WithAlpha(particle.Colour.A * Keyframe.Sample(Opacity, lived).X);
            painter.Quad(Engine.Area.Around(particle.Position, right, up), new Brush(particle.Picture, colour, Effects, Rect.Unit));
        }
    }

    private void Collide(float delta)
    {
        for (int i = 0; i < live.Count; i++)
        {
            var particle = live[i];
            var path = particle.Velocity * delta;
            if (!Rays.Cast(new Ray(particle.Position - path, path), out var hit, path.Length(), HitMask))
                continue;
            live[i] = particle with { Age = particle.Life };
            foreach (var behaviour in hit.Node.Components.OfType<Behaviour>().ToList())
                behaviour.OnParticleHit(this);
        }
    }

    private float Pick(Spread spread)
    {
        random ??= new Random(Node.WorldPosition.X.GetHashCode() ^ Node.WorldPosition.Y.GetHashCode() * 31 ^ (int)Time.StepCount);
        return float.Lerp(spread.Least, spread.Most, random.NextSingle());
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Roll;
        public float Spin;
        public Picture Picture;
        public Colour Colour;
    }
}
