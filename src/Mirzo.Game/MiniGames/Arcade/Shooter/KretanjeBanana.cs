/*
 * Flies a fired projectile in a straight line until its first contact, then passes the result to
 * the game's controller or screen switcher. What was struck is told by node name, and what it
 * means by the bomb and shrinking flags in kontrolaMajmuni, not by the projectile itself. KreciSe
 * has to be called first, since until then the projectile neither moves nor reacts.
 */
namespace Mirzo.Game.MiniGames.Arcade.Shooter;

/// <summary>A projectile: it flies straight, and only its first contact counts.</summary>
public sealed class KretanjeBanana : Behaviour
{
    private const float Speed = 8;

    private bool kreni;
    private float ugao;

    /// <summary>What is left where it lands.</summary>
    public required Func<Node> Splash { get; init; }

    private static kontrolaMajmuni glavnaKontrola => Stage.Single<kontrolaMajmuni>();

    /// <summary>Starts the flight at an angle.</summary>
    public void KreciSe(float degrees) => (ugao, kreni) = (degrees, true);

    public static void SmanjiMajmuna(string name) => glavnaKontrola.SmanjiMajmuna(name);

    public static void PogodjenMajmun(string name) => glavnaKontrola.PogodjenMajmun(name);

    /// <summary>Does nothing: a miss is dealt with at the border.</summary>
    public static void PromasenMajmun() { }

    public static void UpaliEkran(ShooterScreen screen) => Stage.Single<kontrolaEkrana>().UpaliNoviEkran(screen);

    protected override void OnPhysicsStep()
    {
        if (kreni)
            Node.Position += new Vector3(Maths.Direction(ugao) * Speed * Time.PhysicsStep, 0);
    }

    protected override void OnContact(Collider other)
    {
        if (!kreni)
            return;
        // Lowered before the handlers run, so a second contact finds it false and returns at once.
        kreni = false;

        string name = other.Node.Name;
        if (name.Contains("Granica"))
            ReachBorder();
        else if (name.Contains(Monkey.UpperName) || name.Contains(Monkey.LowerName))
            ReachTarget(name);
        else
            return;

        glavnaKontrola.ProveriKojiJeSledeciMetak();
        Stage.Spawn(Splash, worldPosition: Node.WorldPosition);
        Node.Destroy();
    }

    private static void ReachBorder()
    {
        if (kontrolaMajmuni.aktivnaBomba)
            glavnaKontrola.PogodjenaGranicaBombom();
        else
            UpaliEkran(ShooterScreen.End);
    }

    private static void ReachTarget(string name)
    {
        glavnaKontrola.CountContact();
        // An active bomb outranks shrinking: with both flags set, the monkey takes an ordinary
        // hit.
        if (kontrolaMajmuni.aktivnoSmanjivanje && !kontrolaMajmuni.aktivnaBomba)
            SmanjiMajmuna(name);
        else
            PogodjenMajmun(name);

        // A bomb asks for the end even when it lands on a monkey; a cake does so only at a border.
        if (kontrolaMajmuni.aktivnaBomba)
            UpaliEkran(ShooterScreen.End);
    }
}
