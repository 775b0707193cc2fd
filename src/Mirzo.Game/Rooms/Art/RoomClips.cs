namespace Mirzo.Game.Rooms;

/// <summary>The movements of the rooms' things.</summary>
public static class RoomClips
{
    private const float PlateStep = 1.8f;
    private const float PlateOffScreen = 3.9f;

    public static Clip CoinsRise { get; } = new Clip("Rise", 1.8f)
        .Plus(Motions.PopIn("Amount"))
        .MoveY("Amount", (0.3f, 0), (1.8f, 0.8f))
        .Fade("Amount", (1.3f, 1), (1.8f, 0));

    public static Clip Tumble { get; } =
        new Clip("Tumble", 0.6f).Roll("Image", (0, 0), (0.6f, -200, Ease.Linear)).Scale("Image", (0, 1), (0.2f, 1.15f), (0.6f, 0.75f));

    public static Clip FoamGrows { get; } = new Clip("Pena", 0.25f).Scale("Foam", (0, 0.3f), (0.25f, 1, Ease.Overshoot));

    public static Clip FoamMelts { get; } = new Clip(proveraKolizijePena.MeltClip, proveraKolizijePena.MeltSeconds)
        .Scale("Foam", (0, 1), (proveraKolizijePena.MeltSeconds, 0.2f));

    public static IReadOnlyList<AnimatorState> Door { get; } =
    [
        new(new Clip("Open", 0).Turn("", (0, 0, 98, 0)), When.Int(Cubicle.DoorParameter, Cubicle.DoorOpen)) { Fade = 0.35f },
        new(new Clip("Closed", 0.9f).Turn("", (0.35f, 0), (0.5f, 0, 7, 0), (0.65f, 0), (0.78f, 0, 2, 0), (0.9f, 0)),
            When.Int(Cubicle.DoorParameter, Cubicle.DoorClosed))
        {
            Fade = 0.35f,
        },
    ];

    /// <summary>The plates jump while the hungry pet bangs on the table.</summary>
    public static IReadOnlyList<AnimatorState> Rattle { get; } =
    [
        new(new Clip("Still", 0), When.Int(CatRig.RowParameter, 0)),
        new(new Clip("Rattle", 0.36f, loop: true)
            .MoveY("", (0, 0), (0.12f, 0.07f, Ease.Out), (0.24f, 0, Ease.In)), When.Int(CatRig.RowParameter, 1)),
    ];

    /// <summary>The suction tool points in towards the middle of the mouth.</summary>
    public static Clip Leaning { get; } =
        new Clip("Lean", 0).Following(KontrolaPranjaZuba.LeanParameter, new Clip("ByPlace", 0).Roll("", (-2, -22), (2, 22, Ease.Linear)));

    /// <summary>A tool that hops in its cup when it is its turn.</summary>
    public static AnimatorState[] Hopping(Vector3 upward) =>
    [
        new(new Clip("Still", 0), When.Bool(ToothTool.AtRestFlag)) { Fade = 0 },
        new(new Clip("Hop", 1.6f, loop: true)
            .Move("Model", t => upward * (t < 0.8f ? 0.3f * MathF.Abs(Maths.Wave(t / 0.8f)) : 0)), When.Bool(ToothTool.AtRestFlag, false)),
    ];

    /// <summary>Still, or throbbing while a flag is set.</summary>
    public static AnimatorState[] Blinking(string flag) =>
    [
        new(new Clip("Still", 0), When.Bool(flag, false)),
        new(Motions.Pulse(amount: 0.18f, seconds: 0.7f), When.Bool(flag)),
    ];

    /// <summary>A plate that begins at one of the ring's four places, and slides to the next at each turn.</summary>
    public static AnimatorState[] Plate(int start)
    {
        const int Places = KontrolaHraneNova.PlateCount, OutOfSight = Places - 1;
        return
        [
            new(new Clip($"At{start}", 0).MoveX("", (0, X(start, 1)))),
            .. Enumerable.Range(0, Places)
            .SelectMany(place => (AnimatorState[])[Slide(place, -1, KuhinjaSoba.TurnLeft), Slide(place, 1, KuhinjaSoba.TurnRight)]),
        ];

        static float X(int place, int side) => place == OutOfSight ? side * PlateOffScreen : (place - 1) * PlateStep;

        static AnimatorState Slide(int to, int direction, string trigger)
        {
            int from = (to - direction + Places) % Places;
            var clip = new Clip(trigger + to, 0.3f).MoveX("", (0, X(from, -direction)), (0.3f, X(to, direction), Ease.Out));
            return new(clip, When.Trigger(trigger))
            {
                From = [$"At{from}", KuhinjaSoba.TurnLeft + from, KuhinjaSoba.TurnRight + from],
                Fade = 0
            };
        }
    }

    public static Clip Buzzing(int fly) => new Clip("Buzz", 6, loop: true)
        .Move("", t => new(0.55f * Maths.Wave(t * (2 + fly) / 6 + fly * 0.3f),
            0.45f * Maths.Wave(t * (5 - fly) / 6 + fly * 0.6f) + 0.02f * Maths.Wave(t * 9), 0));

    /// <summary>One of a row of lights that run from left to right.</summary>
    public static Clip Chase(int light) =>
        new Clip("Chase", 0.5f, loop: true).Scale("", t => new(0.8f + 0.25f * Maths.Wave(t * 2 - light * 0.18f)));
}
