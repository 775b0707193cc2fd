namespace Mirzo.Game.Rooms;

/// <summary>A crumb in the teeth, which flies into the suction tool once it is caught.</summary>
public sealed class KomadiciHraneKretanje : Behaviour
{
    public const string NamePart = "komadici";

    private const float Speed = 70;

    private Node parentTrans = null!;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) start;

    /// <summary>It is flying.</summary>
    private bool kreciSe;

    /// <summary>Its sound, which must be on another object to outlast it.</summary>
    public required SoundSource zvukEfekat { get; init; }

    /// <summary>The suction tool's tip.</summary>
    public required Node targetTrans { get; init; }

    /// <summary>Catches the crumb.</summary>
    public void UsisajSe()
    {
        if (kreciSe)
            return;
        zvukEfekat.Play();
        Log.Info("UsisajSe");
        Node.SetParent(Stage.Root);
        kreciSe = true;
    }

    protected override void OnCreate() => (parentTrans, start) = (Node.Parent!, (Node.Position, Node.Rotation, Node.Scale));

    protected override void OnShow()
    {
        Node.SetParent(parentTrans, keepWorldPlace: false);
        (Node.Position, Node.Rotation, Node.Scale) = start;
    }

    protected override void OnHide() => kreciSe = false;

    protected override void OnUpdate()
    {
        if (!kreciSe)
            return;
        Node.WorldPosition = Maths.MoveTowards(Node.WorldPosition, targetTrans.WorldPosition, Speed * Time.Delta);
        if (Vector3.Distance(Node.WorldPosition, targetTrans.WorldPosition) >= 0.01f)
            return;
        Stage.Find("KontrolaPranja")?.Send(nameof(KontrolaPranjaZuba.ProveriKomadice));
        Node.Hide();
    }
}
