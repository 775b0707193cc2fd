namespace Mirzo.Game.Economy;

/// <summary>Experience points, the level, and the birthday show that leads from one level to the next.</summary>
public sealed partial class LevelKontroler : Behaviour
{
    private const float TopThreshold = 1500;
    private const float FullestBar = 1.03f;
    private const float BarEasing = 0.05f;

    /// <summary>The points needed to leave each level, from the first.</summary>
    private static readonly float[] MaxPoeniLevel =
    [
        50, 100, 150, 200, 250, 300, 400, 400, 400, 400, 450, 450, 500, 500, 600,
        600, 600, 650, 650, 700, 700, 700, 750, 750, 750, 800, 800, 800, 850, 850,
    ];

    /// <summary>The eased fill that the bar shows.</summary>
    private float OdnosTemp;

    /// <summary>Off from the start of a level-up until the player taps its screen.</summary>
    private bool dozvoljenoPovecanjeLevela = true;

    public required Label levelNumberText { get; init; }
    public required ChargeControll chargeFill { get; init; }

    /// <summary>The points earned within this level.</summary>
    public int Poeni { get; private set; }

    private static KontrolaProtokaKrozEkrane kontrolaProtoka => Stage.Single<KontrolaProtokaKrozEkrane>();

    private static float Threshold =>
        Konstante.level < Konstante.maksimalniLevel ? MaxPoeniLevel[Math.Max(Konstante.level, 1) - 1] : TopThreshold;

    /// <summary>Loads the points and the level.</summary>
    public void UcitajNaAwakeIzEnergijaKontrolera()
    {
        Poeni = PlayerPrefs.GetInt(Keys.Points, 1);
        Konstante.level = PlayerPrefs.GetInt(Keys.Level, 1);
    }

    /// <summary>Adds points.</summary>
    public void PovecajPoene(int broj)
    {
        Poeni += broj;
        PlayerPrefs.SetInt(Keys.Points, Poeni);
    }

    /// <summary>Raises the level and opens its screen.</summary>
    public void PovecajLevel()
    {
        (Poeni, OdnosTemp) = (0, 0);
        Konstante.level++;
        OsveziTekstove();
        FacebookSve.facebooksve?.mojBrojLevelaFBText?.Text = $"{Konstante.level}";
        PlayerPrefs.SetInt(Keys.Level, Konstante.level);
        PlayerPrefs.SetInt(Keys.Points, Poeni);
        StoreGrowth();
        chargeFill.SetProgress(0);
        if (Konstante.level > Konstante.maksimalniLevel)
            kontrolaProtoka.UpaliLevelUpMaxNivoi();
        else
            kontrolaProtoka.UpaliLevelUp();
    }

    /// <summary>Allows the next level-up.</summary>
    public void OmoguciPovecanjeLevela() => dozvoljenoPovecanjeLevela = true;

    /// <summary>Shows the level.</summary>
    public void OsveziTekstove() => levelNumberText.Text = Konstante.level.ToString();

    protected override void OnStart()
    {
        chargeFill.SetProgress(0);
        OsveziTekstove();
    }

    protected override void OnUpdate()
    {
        EaseGrowth();
        float pomlevel = Math.Clamp(Poeni / Threshold, 0, FullestBar);
        OdnosTemp = float.Lerp(OdnosTemp, pomlevel, BarEasing);
        if (OdnosTemp > 1)
            ProveriPoene();
        if (pomlevel - OdnosTemp > 0.001f)
            chargeFill.SetProgress(OdnosTemp);
    }
}
