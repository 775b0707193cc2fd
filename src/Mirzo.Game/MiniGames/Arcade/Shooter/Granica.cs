namespace Mirzo.Game.MiniGames.Arcade.Shooter;

/// <summary>A border. The first target to reach one waits there until the other reaches one too.</summary>
public abstract class Granica : Behaviour
{
    public required Monkey majmunGore { get; init; }
    public required Monkey majmunDole { get; init; }

    protected override void OnContact(Collider other)
    {
        var (arrived, waiting) = other.Node == majmunGore.Node ? (majmunGore, majmunDole) : (majmunDole, majmunGore);
        if (!kontrolaMajmuni.prviUdario && other.Node == arrived.Node)
            arrived.Stopiraj();
        kontrolaMajmuni.prviUdario = true;
        waiting.NastaviKretnju();
    }
}

/// <summary>The left border.</summary>
public sealed class GranicaLevo : Granica;

/// <summary>The right border.</summary>
public sealed class GranicaDesno : Granica;
