namespace Mirzo.Game.Pet;

/// <summary>The face's blend shapes. Most of them also work below 0, as their opposite.</summary>
public enum Muscle
{
    Jaw,

    /// <summary>Below 0, a frown.</summary>
    Smile,

    /// <summary>Below 0, a pout.</summary>
    Stretch,

    /// <summary>Bares the teeth without dropping the jaw.</summary>
    Grin,

    /// <summary>Shows all the teeth of an open mouth, where otherwise only two small fangs peep out.</summary>
    Teeth,
    Cheeks,

    /// <summary>Pulls the mouth to his right.</summary>
    Skew,
    TongueOut,
    TongueUp,
    TongueAside,
    LeftBrow,
    RightBrow,

    /// <summary>Lifts the inner ends of the brows; below 0, a scowl.</summary>
    Worry,
}

/// <summary>The face at rest or with one muscle pulled. Each part of it is modelled once, as a function of this.</summary>
internal sealed class Expression
{
    private const float LipHeight = 0.2225f;

    private readonly Muscle? pulled;

    private Expression(Muscle? pulled)
    {
        this.pulled = pulled;
        float jaw = this[Muscle.Jaw] + 0.3f * this[Muscle.Grin], puff = this[Muscle.Cheeks];
        Skull = Shape.Blend(
            0.011f,
            Shape.Blend(
                0.022f,
                Shape.Ellipsoid(new(0, 0.281f, 0), new(0.112f, 0.089f, 0.094f)),
                Shape.Ellipsoid(new(0, 0.243f, 0.006f), new(0.126f, 0.057f, 0.084f)),
                Shape.Ball(new(0.058f + 0.014f * puff, 0.228f, 0.04f + 0.012f * puff), 0.034f + 0.012f * puff).Mirrored(),
                Shape.Ellipsoid(new(0, 0.216f - 0.019f * jaw, 0.052f), new(0.04f + 0.014f * jaw, 0.026f + 0.004f * jaw, 0.045f))),
            Shape.Ellipsoid(new(0.017f, 0.2335f, 0.085f), new(0.027f, 0.018f, 0.023f)).Mirrored());
    }

    public static Expression Rest { get; } = new(null);

    public Shape Skull { get; }

    public float this[Muscle muscle] => muscle == pulled ? 1 : 0;

    /// <summary>The part at rest, with a blend shape for each of the muscles, in the space of the head's bone.</summary>
    public static Mesh Sculpt(Func<Expression, Mesh> part, params Muscle[] muscles) => muscles.Aggregate(
        CatHead.OnBone(part(Rest)),
        (mesh, muscle) => mesh.WithShape(muscle.ToString(), CatHead.OnBone(part(new Expression(muscle)))));

    /// <summary>The point of the face that is seen at a place from the front.</summary>
    public Vector3 At(float x, float y)
    {
        var point = new Vector3(x, y, 0.125f);
        for (int i = 0; i < 16; i++)
            point.Z -= Skull.Distance(point);
        return point;
    }

    /// <summary>A point of the upper or lower lip; <paramref name="across"/> runs from -1 to 1 between the corners.</summary>
    public Vector3 Lip(float across, bool isUpper)
    {
        var (jaw, grin, smile, away) = (this[Muscle.Jaw], this[Muscle.Grin], this[Muscle.Smile], MathF.Abs(across));
        float halfWidth = 0.03f + 0.007f * jaw + 0.007f * smile + 0.012f * this[Muscle.Stretch] + 0.01f * grin;

        // A cat's lip: a peak under the nose, a dip to each side, and corners that curl up.
        float curl = (0.0036f * MathF.Exp(-away * 6) - 0.0042f * MathF.Sin(away * MathF.PI)) * (1 - 0.45f * (jaw + grin));
        float line = LipHeight + (0.004f + 0.009f * smile + 0.004f * this[Muscle.Skew] * across) * away * away;
        float round = MathF.Sqrt(MathF.Max(0, 1 - away * away));
        float y = isUpper
            ? line + curl + (0.007f * jaw + 0.006f * grin) * round
            : line + curl * (1 - jaw - 0.6f * grin) - (0.0007f + 0.035f * jaw + 0.014f * grin) * round;
        return At(across * halfWidth + 0.009f * this[Muscle.Skew], y);
    }

    /// <summary>Once round the lips, over the top from his right corner and back underneath.</summary>
    public Vector3 Lips(float turns) => Lip(Maths.Wave(turns + 0.25f), turns <= 0.5f);
}
