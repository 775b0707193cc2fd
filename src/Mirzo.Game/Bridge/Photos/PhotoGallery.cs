namespace Mirzo.Game.Bridge;

/// <summary>Browses the photos round and round. Each move loads the plane that is out of sight, and the two slide past each other.</summary>
public abstract class PhotoGallery(string eventName, int arrowSound) : PictureScreen(eventName)
{
    public const string ToOlder = "idiLevo";
    public const string ToNewer = "idiDesno";

    /// <summary>The first plane is the one on display.</summary>
    private bool prikazanPrimarni;

    /// <summary>The two planes, and the animators that slide them.</summary>
    public required (Sprite First, Sprite Second) Planes { get; init; }
    public required IReadOnlyList<Animator> Sliders { get; init; }

    public required Node Arrows { get; init; }

    /// <summary>The number of the photo on display.</summary>
    public int trenutnoPrikazan { get; private set; }

    protected override string putanjaZaSerovanje => Photos.PathOf(trenutnoPrikazan);

    /// <summary>Goes to the next older photo.</summary>
    public void PomeriLevo() => Browse(ToOlder, all => all.LastOrDefault(number => number < trenutnoPrikazan, all[^1]));

    /// <summary>Goes to the next newer photo.</summary>
    public void PomeriDesno() => Browse(ToNewer, all => all.FirstOrDefault(number => number > trenutnoPrikazan, all[0]));

    /// <summary>Deletes the photo on display.</summary>
    public void ObrisiSliku()
    {
        // A share stamps the photo aside, and must not write it again once it is gone.
        FilesAside.Settle();
        DataFolder.Current.Delete(putanjaZaSerovanje);
        PomeriLevo();
    }

    /// <summary>With one photo there is nothing to browse, and with none nothing to show.</summary>
    public void ProveriKolikoSlikaIma()
    {
        int count = Photos.All().Count;
        Arrows.SetShown(count > 1);
        if (count == 0)
            Close();
    }

    /// <summary>Loads a plane. A damaged file shows as a blank, which can still be deleted.</summary>
    public void PromeniMaterijal(string path, bool primary)
    {
        Log.Info("Putanja do slike: " + path);
        Photos.Show(primary ? Planes.First : Planes.Second, Photos.ReadToShow(path) ?? Picture.White);
    }

    protected abstract void Delete();

    protected override void OnShow()
    {
        base.OnShow();
        var all = Photos.All();
        (prikazanPrimarni, trenutnoPrikazan) = (true, all.LastOrDefault());
        PromeniMaterijal(putanjaZaSerovanje, primary: true);
        LogOlder();
        Arrows.SetShown(all.Count > 1);
    }

    /// <summary>Writes down the search for the photo before the one on display.</summary>
    private void LogOlder()
    {
        Log.Info("I: " + (trenutnoPrikazan - 1));
        for (int number = trenutnoPrikazan - 1; number >= 0; number--)
        {
            if (Photos.Exists(number))
            {
                Log.Info("Nasao sliku sa brojem: " + number);
                return;
            }
            Log.Info("NIJE Nasao sliku sa brojem: " + trenutnoPrikazan);
        }
    }

    protected override void OnHide()
    {
        base.OnHide();
        Photos.Show(Planes.First, null);
        Photos.Show(Planes.Second, null);
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (imeObjekta == "StrelicaLevoDugme")
            Click(PomeriLevo, arrowSound);
        else if (imeObjekta == "StrelicaDesnoDugme")
            Click(PomeriDesno, arrowSound);
        else if (imeObjekta == "DeleteDugme")
            Click(Delete);
        else
            base.KlikNa2DObjekat(imeObjekta);
    }

    private void Browse(string direction, Func<List<int>, int> choose)
    {
        if (Photos.All() is { Count: > 0 } all && choose(all) is var next && next != trenutnoPrikazan)
        {
            (trenutnoPrikazan, prikazanPrimarni) = (next, !prikazanPrimarni);
            PromeniMaterijal(putanjaZaSerovanje, prikazanPrimarni);
            foreach (var slider in Sliders)
                slider.SetTrigger(direction);
        }
        ProveriKolikoSlikaIma();
    }
}

/// <summary>The main scene's gallery, which asks before it deletes.</summary>
public sealed class ShareScreenController() : PhotoGallery("ScreenShotEkran", Sounds.Arrow)
{
    protected override void Delete() => kontrolaProtoka.UpaliDeletePhotoDijalog();

    protected override void PodesiTipShare() => Komunikacija.instance?.PodesiTekstZaShare(Stage.SceneIndex == SceneIndex.Colouring ? "bojanaka" : "shareSlike");

    protected override void OnBack()
    {
        if (!Konstante.dialogActive)
            Close();
    }
}

/// <summary>The other camera's gallery. Back is left to the room beneath it.</summary>
public sealed class ShareSlikeEkranDrugeScene() : PhotoGallery("ScreenShotEkranDrugaScena", Sounds.Click)
{
    protected override void Delete() => ObrisiSliku();

    protected override void Close() => Stage.Single<ScreenShotKontrolerDrugeScene>().UgasiShareEkran("");

    protected override void OnBack() { }
}
