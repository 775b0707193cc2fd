/*
 * Carries the strip on once a drag or an arrow is let go. StepBy and Flick set a target and a
 * velocity, and OnUpdate then runs Glide each frame until it clears bool_prst_gore. In Glide the
 * velocity does not move the strip: it decays as a clock for when to snap and when to rest, while
 * X closes in on the target.
 */
namespace Mirzo.Game.Decor;

public sealed partial class Slajder_i_Kliker
{
    private const float Overshoot = 0.5f;
    private const float Slack = 0.001f;

    /// <summary>The glide's target.</summary>
    private float krajnja_pozicija_objekta_koji_se_pomera;

    /// <summary>The glide's velocity.</summary>
    private float brzina_kretanja;

    /// <summary>The glide has picked its step.</summary>
    private bool prosao_kroz_petlju;

    /// <summary>The last glide had a negative velocity.</summary>
    private bool prethodno_isao_na_desno = true;

    /// <summary>The speed below which a glide picks its step.</summary>
    public float granicna_brzina { get; init; } = 2;

    private void StepBy(float step)
    {
        (brzina_kretanja, krajnja_pozicija_objekta_koji_se_pomera) = (step, X + step);
        (bool_prst_gore, potencijalni_klik) = (true, false);
    }

    private void Flick()
    {
        // Drag leaves X trailing its target, so the gap grows with the pointer's speed: 0.6 at 60
        // frames a second gives 0.6 * 0.05 * 60 = 1.8.
        float velocity = (trenutna_pozicija_objekta_koji_se_pomera - X) * 0.05f / Time.Delta;
        (krajnja_pozicija_objekta_koji_se_pomera, brzina_kretanja) =
            X < levo_kraj ? (levo_kraj, 0.1f) : X > RightEnd ? (RightEnd, -0.1f) : (X + velocity, velocity);
        prosao_kroz_petlju = false;
        if (brzina_kretanja != 0)
            prethodno_isao_na_desno = brzina_kretanja < 0;
    }

    private void Glide()
    {
        ref float target = ref krajnja_pozicija_objekta_koji_se_pomera;
        brzina_kretanja *= 0.9f;
        X = float.Lerp(X, target, 0.17f);

        float speed = MathF.Abs(brzina_kretanja);
        if (speed < granicna_brzina && !prosao_kroz_petlju && target > levo_kraj && target < RightEnd)
            Snap();
        else if (speed < 0.15f && (X < levo_kraj - Slack || X > RightEnd + Slack))
            target = Math.Clamp(X, levo_kraj, RightEnd);
        else if (speed < 0.15f)
            (brzina_kretanja, bool_prst_gore, X) = (0, false, Math.Clamp(target, levo_kraj, RightEnd));

        if (X < levo_kraj - Overshoot || X > RightEnd + Overshoot)
            (X, target) = (Math.Clamp(X, levo_kraj - Overshoot, RightEnd + Overshoot), Math.Clamp(X, levo_kraj, RightEnd));
    }

    private void Snap()
    {
        bool upward = brzina_kretanja > 0 || (brzina_kretanja == 0 && !prethodno_isao_na_desno);
        // A nearly spent velocity would let Glide come to rest, and so jump to the new target,
        // before X got near it.
        if (MathF.Abs(brzina_kretanja) <= 0.2f)
            brzina_kretanja = upward ? 1.5f : -1.5f;
        // With the left end at -4.5 and a target of -1.2, 3.3 steps become 4 upward (-0.5) or 3
        // downward (-1.5).
        float steps = (krajnja_pozicija_objekta_koji_se_pomera - levo_kraj) / korak;
        krajnja_pozicija_objekta_koji_se_pomera = levo_kraj + (upward ? MathF.Ceiling(steps) : MathF.Floor(steps)) * korak;
        prosao_kroz_petlju = true;
        Log.Info($"Strip snaps to {krajnja_pozicija_objekta_koji_se_pomera}");
    }
}
