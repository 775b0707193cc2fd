namespace Mirzo.Game.MiniGames.Arcade.Spinner;

/// <summary>The spin of the spinner, which is this object's first child: its rate, its decay, its readout and its whirr.</summary>
public sealed class AutoMoveAndRotate : Behaviour
{
    public const float TopRate = 3600;
    private const float Decay = 5;
    private const float StopsBelow = 10;

    private float m_LastRealTime;

    /// <summary>Turns by the real clock, whatever the time scale.</summary>
    public bool ignoreTimescale { get; init; }

    /// <summary>The whirr.</summary>
    public required SoundSource zvukFidget { get; init; }

    /// <summary>The readout.</summary>
    public required Label textBrzina { get; init; }

    /// <summary>The hand that is shown while the spinner stands still.</summary>
    public required Node ruka { get; init; }

    /// <summary>Anticlockwise.</summary>
    public float rotateDegreesPerSecond { get; set; }

    /// <summary>Flings since the scene loaded.</summary>
    public int brojSpinova { get; private set; }

    /// <summary>A fling at a speed. Every tenth asks for coins.</summary>
    public void NoviSpin(float speed)
    {
        ruka.Hide();
        Log.Info("Dodaje: " + Gain(speed));
        rotateDegreesPerSecond = Math.Clamp(rotateDegreesPerSecond + Gain(speed), -TopRate, TopRate);
        if (++brojSpinova % 10 == 0)
            Stage.Find(nameof(SkriptaFidgetScena))?.Send(nameof(SkriptaFidgetScena.PovecajCoine));
    }

    /// <summary>Shows and sounds the speed of a drag.</summary>
    public void PodesiBrzinuDokDrzis(float speed) => Present(Gain(speed));

    protected override void OnStart() => m_LastRealTime = Time.Real;

    protected override void OnPhysicsStep()
    {
        float seconds = ignoreTimescale ? Time.Real - m_LastRealTime : Time.PhysicsStep;
        m_LastRealTime = Time.Real;
        Node[0].Turned(Node[0].Angles.Z + rotateDegreesPerSecond * seconds);
        if (MathF.Abs(rotateDegreesPerSecond) > StopsBelow)
        {
            rotateDegreesPerSecond -= Decay * MathF.Sign(rotateDegreesPerSecond);
        }
        else
        {
            rotateDegreesPerSecond = 0;
            ruka.Show();
        }
        Present(rotateDegreesPerSecond);
    }

    private float Gain(float speed) => speed * 50 * (1 - rotateDegreesPerSecond / TopRate);

    private void Present(float rate) =>
        (textBrzina.Text, zvukFidget.Pitch) = ($"{Math.Abs(Maths.Round(rate / 10))}/min", Math.Clamp(rate / 1200, -3, 3));
}
