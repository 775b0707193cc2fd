using static Mirzo.Game.MiniGames.Arcade.Shooter.kontrolaMajmuni;

namespace Mirzo.Game.MiniGames.Arcade.Shooter;

/// <summary>A target of the shooter: it goes to and fro between the borders, shrinks and grows, and reacts to what hits it.</summary>
public abstract class Monkey : Behaviour
{
    public const string UpperName = "MajmunGore";
    public const string LowerName = "MajmunDole";
    public const string LeftBorderName = "KolGranicaLevo";
    public const string RightBorderName = "KolGranicaDesno";
    private const float SmallSpeedFactor = 1.1590909f;
    private const float RunOffSpeed = 6;

    /// <summary>1 for rightward, -1 for leftward.</summary>
    private int smer = 1;

    /// <summary>Halted at a border.</summary>
    private bool stani;

    /// <summary>The soot is fading in.</summary>
    private bool bombaPogodak;

    public static Vector3 FullSize => new(1.6f, 0.64f, 0);
    public static Vector3 SmallSize => new(0.9f, 0.35f, 0);

    /// <summary>Sets off to the left.</summary>
    public bool levo { get; init; }

    /// <summary>A variant that neither halts nor changes size.</summary>
    public bool DrugaVarijanta { get; init; }

    public required BoxCollider kolMajmun { get; init; }

    /// <summary>The look, which follows the collider's place and size.</summary>
    public required Node Figure { get; init; }

    /// <summary>The soot that a bomb leaves.</summary>
    public required Sprite bomba { get; init; }

    public required Node HitEffect { get; init; }
    public required Node SmokeEffect { get; init; }

    /// <summary>Units a second at full size.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Small.</summary>
    public bool smanjen { get; private set; }

    public abstract string IdleClip { get; }

    private ClipPlayer Player => Node.Require<ClipPlayer>();

    /// <summary>Where the collider lies at each size.</summary>
    public abstract Vector3 Offset(bool small);

    public void TakeCake()
    {
        React(smanjen ? MonkeyClips.Grow : MonkeyClips.Catch);
        if (smanjen)
            PodesiBrzinu(small: false);
        HitEffect.Show();
    }

    public void TakeShrinkingCake()
    {
        React(smanjen ? MonkeyClips.SmallCatch : MonkeyClips.Shrink);
        PodesiBrzinu(small: true);
    }

    public void TakeBomb()
    {
        React(smanjen ? MonkeyClips.SmallCatch : MonkeyClips.Catch);
        SmokeEffect.Show();
    }

    public void Lament()
    {
        Stop(nameof(PustiIdle));
        Player.Play(MonkeyClips.Missed.Name);
    }

    /// <summary>Sets the size, and with it the speed.</summary>
    public void PodesiBrzinu(bool small)
    {
        if (DrugaVarijanta)
            return;
        smanjen = small;
        (kolMajmun.Size, kolMajmun.Centre) = (small ? SmallSize : FullSize, Offset(small));
        Figure.StopTweens();
        Figure.MoveTo(kolMajmun.Centre, 0.3f);
        Figure.ScaleTo(new(kolMajmun.Size.X / FullSize.X), 0.3f, Ease.Overshoot);
    }

    /// <summary>Halts.</summary>
    public void Stopiraj() => stani = !DrugaVarijanta;

    /// <summary>Moves on.</summary>
    public void NastaviKretnju() => stani = false;

    /// <summary>Fades the soot in.</summary>
    public void PodesiSkinBombu() => bombaPogodak = true;

    protected override void OnStart()
    {
        smer = levo ? -1 : 1;
        Player.Play(IdleClip);
    }

    protected override void OnPhysicsStep()
    {
        if (KretanjeMajmuna && gamePlay && !krajIgre && !pauza && !stani && !zastaniStartStop)
            Advance(Speed * (smanjen ? SmallSpeedFactor : 1));
        else if (krajIgre && animacijaZaKrajIgre)
            Advance(RunOffSpeed);

        if (bombaPogodak)
            bomba.Colour = bomba.Colour.WithAlpha(MathF.Min(1, bomba.Colour.A + Time.PhysicsStep));
    }

    protected override void OnContact(Collider other)
    {
        if (other.Node.Name.Contains(LeftBorderName))
            smer = 1;
        else if (other.Node.Name.Contains(RightBorderName))
            smer = -1;
    }

    private void Advance(float speed) => Node.Position += Vector3.UnitX * (smer * speed * Time.PhysicsStep);

    private void React(Clip clip)
    {
        Player.Play(clip.Name);
        Stop(nameof(PustiIdle));
        Run(PustiIdle());
    }

    private IEnumerator<Wait> PustiIdle()
    {
        yield return Wait.Seconds(2);
        Player.Play(IdleClip);
    }
}
