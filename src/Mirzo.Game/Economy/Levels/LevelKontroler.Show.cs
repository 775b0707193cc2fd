namespace Mirzo.Game.Economy;

// The birthday show: the cake, and on some levels a spurt of growth.
public sealed partial class LevelKontroler
{
    public const float CakeSeconds = 11.2f;
    public const float CakeAndGrowthSeconds = 19;

    private const int LevelsBetweenGrowths = 4;
    private const float GrowthEasing = 0.1f;
    private const float GrowthOvershoot = 0.2f;

    /// <summary>The scale that the pet is swelling or settling towards.</summary>
    private Vector3? growingTowards;

    /// <summary>The stage that the pet has grown to. It is stored with the level, so that an interrupted show cannot grow it twice.</summary>
    private int? grownStage;

    private bool refusalLogged;

    /// <summary>What places the pet, which grows him as the rooms do.</summary>
    public required PodesavanjeModela scaleModel { get; init; }

    /// <summary>The cake's units, tens and hundreds.</summary>
    public required IReadOnlyList<MeshView> cakeNumbers { get; init; }

    /// <summary>Whether the pet grows on leaving the present level.</summary>
    public static bool DaLiRaste()
    {
        int sincePotion = Konstante.level - PlayerPrefs.GetInt(EconomyKeys.PotionLevel, -1) + 1;
        return sincePotion >= 2 && sincePotion % LevelsBetweenGrowths == 1 && PlayerPrefs.GetInt(Keys.PetSize, 1) < Konstante.Modela.Count;
    }

    /// <summary>Shows a number of up to three digits on the cake.</summary>
    public void SetCakeLevel(int level)
    {
        // The cake faces the viewer, so its x runs to the viewer's left.
        float[] places = level switch
        {
            < 10 => [0],
            < 100 => [-0.013f, 0.013f],
            < 1000 => [-0.025f, 0, 0.025f],
            _ => [],
        };
        for (int place = 0; place < cakeNumbers.Count; place++, level /= 10)
        {
            var digit = cakeNumbers[place];
            digit.Node.SetShown(place < places.Length);
            if (place >= places.Length)
                continue;
            digit.Node.Position = new(places[place], -0.067f, 0.022f);
            for (int shape = 1; shape <= 9; shape++)
                digit.SetShape(CakeDigits.ShapeOf(shape), shape == level % 10 ? 1 : 0);
        }
    }

    /// <summary>Starts the show, unless one is under way or the pet is asleep.</summary>
    private void ProveriPoene()
    {
        if (!dozvoljenoPovecanjeLevela || Konstante.spavaAvatar)
        {
            // The check repeats on every step, which would fill the log overnight.
            if (!refusalLogged)
                Log.Info("Ne moze da poveca Level nije dozvoljeno");
            refusalLogged = true;
            return;
        }
        (dozvoljenoPovecanjeLevela, refusalLogged) = (false, false);
        Run(Birthday());
        chargeFill.SetProgress(0);
    }

    private IEnumerator<Wait> Birthday()
    {
        Stage.SingleOrNull<DnevnaSoba>()?.PrekiniMazenjeZbogLevelUp();
        kontrolaProtoka.UpaliSobuDnevnuZaLevelUp();
        SetCakeLevel(Konstante.level + 1);
        var animacije = Stage.Single<KontrolaAnimacija>();
        if (DaLiRaste())
        {
            animacije.DuvaSveciceIRaste();
            Run(Grow());
            yield return Wait.Seconds(CakeAndGrowthSeconds);
        }
        else
        {
            animacije.SamoDuvaSvecice();
            yield return Wait.Seconds(CakeSeconds);
        }
        PovecajLevel();
    }

    private IEnumerator<Wait> Grow()
    {
        int stage = PlayerPrefs.GetInt(Keys.PetSize, 1);
        var finalnaSkala = Konstante.Modela[Math.Max(stage, 1)].velModela;
        yield return Wait.Seconds(14.8f);
        growingTowards = finalnaSkala + new Vector3(GrowthOvershoot);
        yield return Wait.Seconds(0.7f);
        growingTowards = finalnaSkala;
        yield return Wait.Seconds(0.7f);
        (growingTowards, grownStage) = (null, stage + 1);
    }

    private void EaseGrowth()
    {
        if (growingTowards is { } scale)
            scaleModel.Resize(Vector3.Lerp(scaleModel.velicinaModela.Scale, scale, GrowthEasing));
    }

    private void StoreGrowth()
    {
        if (grownStage is { } stage)
            PlayerPrefs.SetInt(Keys.PetSize, stage);
        grownStage = null;
    }
}
