namespace Mirzo.Game.Pet;

/// <summary>Puts the pet in its place for each room and pose, at the size of its growth stage.</summary>
public sealed class PodesavanjeModela : Behaviour
{
    /// <summary>
    /// The share of a table's growth that the cat takes. The tables grow a slim cat by up to 1.8 times; ours is mostly head,
    /// and at that size he would fill the toilet cubicle and reach the kitchen's lamps.
    /// </summary>
    public const float GrowthShare = 0.4f;

    private static readonly Vector3 DressUpPosition = new(0, -1.15f, 0.93f);

    /// <summary>The tables of the living room, kitchen, bathroom and bedroom, by room number.</summary>
    private static readonly IReadOnlyList<IReadOnlyList<Placement>> RoomTables =
        [Konstante.Modela, Konstante.ModelaKuh, Konstante.ModelaKup, Konstante.ModelaSpav];

    /// <summary>The scale that a size potion leads to, and whether the pet is on its way there.</summary>
    private Vector3 finalnaSkala;
    private bool podesiVelicinu;

    /// <summary>The first stage's scale in the table of the present placement, which tempered growth starts from.</summary>
    private float firstScale = 1;

    /// <summary>The growth stage, from 1 to 6.</summary>
    public static int GrowthStage => PlayerPrefs.GetInt(Keys.PetSize, 1);

    /// <summary>The objects that take the position, the scale and the rotation.</summary>
    public required Node pozicijaModela { get; init; }
    public required Node velicinaModela { get; init; }
    public required Node rotacijaModela { get; init; }

    /// <summary>Inside the scaled object, the one that tempers the growth; see <see cref="GrowthShare"/>.</summary>
    public Node? Growth { get; init; }

    public void PodesiPozicijuModela(int soba, int vel) => Place(position: RoomRow(soba, vel)?.pozModela);

    public void PodesiVelicinuModela(int soba, int vel)
    {
        if (RoomRow(soba, vel) is { } row)
        {
            firstScale = RoomTables[soba][0].velModela.X;
            Place(scale: row.velModela);
        }
    }

    public void PodesiRotacijuModela(int soba, int vel) => Place(angles: RoomRow(soba, vel)?.rotModela);

    /// <summary>In the living room.</summary>
    public void PodesiModel() => Place(Konstante.Modela, GrowthStage);

    /// <summary>In the kitchen.</summary>
    public void PodesiModelKuhinja() => Place(Konstante.ModelaKuh, GrowthStage);

    /// <summary>In the bathroom.</summary>
    public void PodesiModelKupatilo() => Place(Konstante.ModelaKup, GrowthStage);

    /// <summary>In the bedroom.</summary>
    public void PodesiModelSpavaca() => Place(Konstante.ModelaSpav, GrowthStage);

    public void PodesiModelZaLevelUp() => PodesiModel();

    public void PodesiModelDressUp()
    {
        PodesiModel();
        Place(position: DressUpPosition);
    }

    /// <summary>At tooth brushing.</summary>
    public void PodesiModelPranjeZuba()
    {
        firstScale = Konstante.ModelaPranjeZuba.velModela.X;
        Place(Konstante.ModelaPranjeZuba);
    }

    /// <summary>Peeing.</summary>
    public void PodesiModelPisanje(int vel) => Place(Konstante.ModelaPisanje, vel);

    /// <summary>Pooping.</summary>
    public void PodesiModelSranje(int vel) => Place(Konstante.ModelaSranje, vel);

    /// <summary>After the toilet.</summary>
    public void PodesiModelPosleNuzde() => Place(Konstante.ModelaPosleNuzde, GrowthStage);

    /// <summary>In the shower.</summary>
    public void PodesiModelTusiranje() => Place(Konstante.ModelaTusiranje, GrowthStage);

    /// <summary>Raised in the shower, for rinsing.</summary>
    public void PodesiModelIznadTushiranje() => Place(position: Row(Konstante.pozModelaTusiranjeGore, GrowthStage));

    /// <summary>Scales the pet as the present placement's table would, with the growth tempered as in every room.</summary>
    public void Resize(Vector3 scale) => Place(scale: scale);

    /// <summary>Eases to the size that a potion has just stored, from whatever size the pet has.</summary>
    public void LerpujVelicinuModela(int pocetna)
    {
        if (Row(Konstante.ModelaKuh, GrowthStage) is { } row)
            (finalnaSkala, pozicijaModela.Position, firstScale) = (row.velModela, row.pozModela, Konstante.ModelaKuh[0].velModela.X);
        podesiVelicinu = true;
    }

    protected override void OnUpdate()
    {
        podesiVelicinu &= MathF.Abs(velicinaModela.Scale.X - finalnaSkala.X) > 0.001f;
        if (podesiVelicinu)
        {
            velicinaModela.Scale = Vector3.Lerp(velicinaModela.Scale, finalnaSkala, Maths.Clamp01(Time.Delta * 10));
            Temper();
        }
    }

    /// <summary>How much to shrink the cat at a table's scale, given the scale of that table's first stage.</summary>
    public static float Tempering(float scale, float firstScale) => MathF.Pow(scale / firstScale, GrowthShare - 1);

    /// <summary>The size that the cat really has at a row of a table.</summary>
    public static Vector3 TemperedScale(IReadOnlyList<Placement> table, Placement row) =>
        row.velModela * Tempering(row.velModela.X, table[0].velModela.X);

    private static T? Row<T>(IReadOnlyList<T> table, int stage) where T : struct => stage >= 1 && stage <= table.Count ? table[stage - 1] : null;

    private static Placement? RoomRow(int room, int stage) => room >= 0 && room < RoomTables.Count ? Row(RoomTables[room], stage) : null;

    private void Place(IReadOnlyList<Placement> table, int stage)
    {
        if (Row(table, stage) is { } row)
        {
            firstScale = table[0].velModela.X;
            Place(row);
        }
    }

    private void Place(Placement? row) => Place(row?.pozModela, row?.velModela, row?.rotModela);

    private void Place(Vector3? position = null, Vector3? scale = null, Vector3? angles = null)
    {
        // A potion's easing would otherwise drag the pet to its kitchen size in the next room.
        podesiVelicinu = false;
        pozicijaModela.Position = position ?? pozicijaModela.Position;
        velicinaModela.Scale = scale ?? velicinaModela.Scale;
        Temper();
        if (angles is { } degrees)
            rotacijaModela.WorldRotation = Maths.Euler(degrees);
    }

    private void Temper()
    {
        if (Growth is not null)
            Growth.Scale = new(Tempering(velicinaModela.Scale.X, firstScale));
    }
}
