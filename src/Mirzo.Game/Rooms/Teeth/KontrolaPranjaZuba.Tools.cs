using static Mirzo.Game.Rooms.Home;

namespace Mirzo.Game.Rooms;

public sealed partial class KontrolaPranjaZuba
{
    /// <summary>What the names of the six zones of the teeth contain.</summary>
    public const string ZonePart = "UstaKol";
    public const string LeanParameter = "PozicijaSisaljka";

    private const int HitsPerTouch = 5;

    /// <summary>The speed above which a stroke is heard, in units a second, and the least time between two.</summary>
    private const float granica = 10;
    private const float StrokeGap = 0.2f;

    private ToothTool? held;

    /// <summary>Hits of either tool's tip.</summary>
    private int brojac;

    /// <summary>The brush is moving fast.</summary>
    private bool prekoGranice;
    private float vremePoslednjegZvukaCetkice = -0.1f;

    public required ToothTool Brush { get; init; }
    public required ToothTool Suction { get; init; }
    public required WatchingEyes Eyes { get; init; }

    /// <summary>The mouth.</summary>
    public required Node pozicijaUsta { get; init; }

    /// <summary>Makes a blob of toothpaste; the blobs' holder.</summary>
    public required Func<Node> penaPasta { get; init; }
    public required Node drzacPene { get; init; }

    /// <summary>What leans the suction tool, and its effect.</summary>
    public required Animator sisaljkaAnimator { get; init; }
    public required Node efekatSisaljke { get; init; }

    /// <summary>The brush's tilt away from the teeth.</summary>
    public static Quaternion LevelTilt => Quaternion.Normalize(new(-0.6f, -0.7f, 0.2f, -0.2f));

    /// <summary>The tilt for the quarter of the mouth that the brush is in.</summary>
    private Quaternion BrushTilt => Quaternion.Normalize((Brush.Node.WorldPosition.X, Brush.Node.Position.Y) switch
    {
        ( <= 99 or > 102.4f, _) or (_, <= 0.055f or >= 0.115f) => LevelTilt,
        ( < 101, > 0.083f) => new(-0.6f, -0.7f, 0.4f, 0.1f),
        (_, > 0.083f) => new(-0.7f, -0.7f, 0, -0.2f),
        ( < 101, _) => new(-0.4f, -0.8f, 0.4f, 0),
        _ => new(-0.7f, -0.5f, 0.3f, -0.4f),
    });

    /// <summary>The size and the shift of a blob on each zone.</summary>
    private static (float Least, float Most, Vector3 Shift)? BlobOn(string zone) => zone switch
    {
        "UstaKolDoleDesno" => (0.1f, 0.2f, new(0, 0, 0.2f)),
        "UstaKolDoleSredina" => (0.15f, 0.25f, new(0, 0, -0.05f)),
        "UstaKolDoleLevo" => (0.1f, 0.2f, new(0, 0.1f, 0.2f)),
        "UstaKolGoreLevo" or "UstaKolGoreDesno" => (0.1f, 0.2f, Vector3.Zero),
        "UstaKolGoreSredina" => (0.15f, 0.25f, new(0, 0, -0.15f)),
        _ => null,
    };

    private void Take(ToothTool tool)
    {
        held = tool;
        tool.Take();
        Eyes.Target = tool.Tip;
        animacije.PoceoPranjeZuba();
        if (tool != Suction)
            return;
        efekatSisaljke.Show();
        zvuci.PustiLoop(Sounds.Suction);
    }

    private void PutToolBack()
    {
        held?.PutBack();
        (held, Eyes.Target) = (null, null);
        zvuci.ZaustaviJedanZvuk(Sounds.BrushStroke);
        zvuci.ZaustaviJedanZvuk(Sounds.Suction);
        efekatSisaljke.Hide();
        sisaljkaAnimator.SetFloat(LeanParameter, 0);
        foreach (var blob in drzacPene)
            blob.Destroy();
    }

    private void CarryBrush()
    {
        SoundStroke(Brush.FollowPointer() / Time.Step);
        Brush.Node.Rotation = Quaternion.Lerp(Brush.Node.Rotation, BrushTilt, 10 * Time.Delta);
        if (CountedHit(Brush, ZonePart) is { } zone)
            Scrub(zone.Name);
        TurnMouthTo(Brush);
    }

    private void CarrySuction()
    {
        Suction.FollowPointer();
        sisaljkaAnimator.SetFloat(LeanParameter, Suction.Node.WorldPosition.X - Hud.CentreX);
        CountedHit(Suction, KomadiciHraneKretanje.NamePart)?.Require<KomadiciHraneKretanje>().UsisajSe();
        TurnMouthTo(Suction);
    }

    /// <summary>What lies behind a tool's tip, on every fifth step on which that is of the wanted kind.</summary>
    private Node? CountedHit(ToothTool tool, string namePart) =>
        Physics.Raycast(tool.Tip.WorldPosition, Vector3.UnitZ, out var hit) && hit.Node.Name.Contains(namePart) && ++brojac % HitsPerTouch == 0
            ? hit.Node
            : null;

    private void Scrub(string zone)
    {
        var blob = Stage.Spawn(penaPasta, drzacPene, Brush.Tip.WorldPosition with { Z = drzacPene.WorldPosition.Z });
        if (BlobOn(zone) is not var (least, most, shift))
            return;
        blob.Scale = new(Dice.Range(least, most));
        blob.Position += shift;
        PogodjeniZubi();
    }

    private void SoundStroke(float speed)
    {
        if (speed > granica && !prekoGranice && Time.Now - vremePoslednjegZvukaCetkice > StrokeGap)
        {
            vremePoslednjegZvukaCetkice = Time.Now;
            zvuci.PustiZvuk(Sounds.BrushStroke);
        }
        prekoGranice = speed > granica;
    }

    private void TurnMouthTo(ToothTool tool)
    {
        var offset = (tool.Tip.WorldPosition - pozicijaUsta.WorldPosition) / 1.5f;
        animacije.PodesiPomeranjeUstaVodoravno(offset.X);
        animacije.PodesiPomeranjeUstaUspravno(offset.Y);
    }
}
