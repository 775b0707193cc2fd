namespace Mirzo.Game.MiniGames.Arcade.Spinner;

/// <summary>Turns the spinner with the finger, and flings it on release or on a swipe across its stand.</summary>
public sealed class Fidget : Behaviour
{
    public const string SpinnerName = "fidget";
    public const string StandName = "postoljeZaSpin";
    private const float LeastTravel = 0.5f;

    /// <summary>The body's angle one, two and three steps back.</summary>
    private (float One, float Two, float Three) history;

    private Vector2 mouseDownPos;

    /// <summary>The body's angle less the finger's, which a drag keeps.</summary>
    private float grip;

    /// <summary>The time of the press.</summary>
    private float vremePocetka;

    // A finger holds the spinner, or swipes across the stand.
    private readonly PointerDrag spin = new();
    private readonly PointerDrag swipe = new();

    /// <summary>The spinning body.</summary>
    public required Node centarFidget { get; init; }

    public required AutoMoveAndRotate autoMove { get; init; }
    public bool enableFingerSwipe { get; set; } = true;

    /// <summary>A finger holds the spinner.</summary>
    private bool prstNaFidget => spin.IsOn;

    /// <summary>A swipe across the stand is under way.</summary>
    private bool poceoSwipe => swipe.IsOn;

    private static Vector2 Finger => Hud.Pointer.XY();

    private float Angle => centarFidget.Angles.Z;

    private float FingerAngle => MathF.Atan2(Finger.Y - centarFidget.WorldPosition.Y, Finger.X - centarFidget.WorldPosition.X) / Maths.Radians;

    /// <summary>
    /// The turn of the last three steps as a fling's speed; anticlockwise is positive, so a fling goes on the way of the drag.
    /// </summary>
    private float DragSpeed => (Maths.Wrap(Angle - history.Three + 180, 360) - 180) / Time.Step * 0.006f;

    protected override void OnUpdate()
    {
        if (Input.Pressed)
            Press();
        if (Input.Held && prstNaFidget)
            Drag();
        if (Input.Released)
            Release();
    }

    private void Press()
    {
        string name = Rays.FlatAt(Finger)?.Node.Name ?? "";
        Log.Info("klik dole: " + name);
        (mouseDownPos, vremePocetka) = (Finger, Time.Now);
        spin.Set(this, name == SpinnerName);
        swipe.Set(this, name == StandName);
        if (!prstNaFidget)
            return;
        Log.Info("pocetnaRotacijaDown: " + Angle);
        (history, grip, autoMove.rotateDegreesPerSecond) = ((Angle, Angle, Angle), Angle - FingerAngle, 0);
    }

    private void Drag()
    {
        history = (Angle, history.One, history.Two);
        centarFidget.Turned(FingerAngle + grip);
        autoMove.PodesiBrzinuDokDrzis(MathF.Abs(DragSpeed));
    }

    private void Release()
    {
        if (prstNaFidget)
        {
            float travel = Vector2.Distance(mouseDownPos, Finger);
            Log.Info("razdaljinaKlika: " + travel);
            if (travel > LeastTravel && enableFingerSwipe)
                autoMove.NoviSpin(DragSpeed);
        }
        else if (poceoSwipe)
        {
            float seconds = Time.Now - vremePocetka;
            float speed = seconds > 0 ? (Finger.X - mouseDownPos.X) / seconds : 0;
            Log.Info($"{speed}");
            autoMove.NoviSpin(speed);
        }
        spin.End();
        swipe.End();
    }
}
