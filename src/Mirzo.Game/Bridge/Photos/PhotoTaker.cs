namespace Mirzo.Game.Bridge;

/// <summary>Photographs the screen without its controls, and stores it under the next free number.</summary>
public abstract class PhotoTaker : Behaviour
{
    /// <summary>A photo's width over its height; the game's screen never changes shape.</summary>
    public const float odnosShareSlika = (float)Screen.Width / Screen.Height;

    /// <summary>The shortest that the flash shows for.</summary>
    private const float FlashSeconds = 0.3f;

    /// <summary>No capture is running.</summary>
    public bool mozeSlika { get; private set; } = true;

    /// <summary>What is left out of the photo.</summary>
    public required IReadOnlyList<Node> Controls { get; init; }

    /// <summary>Covers the screen, and takes the taps, while the photo is stored.</summary>
    public required Node Flash { get; init; }

    /// <summary>Whether the interface's camera is in the photo.</summary>
    protected virtual bool KeepsHudCamera => true;

    /// <summary>Takes a photo, unless one is being taken.</summary>
    public void Slikaj()
    {
        if (!mozeSlika)
            return;
        mozeSlika = false;
        Prepare();
        Run(ScreenShot());
    }

    protected virtual void Prepare() { }

    /// <summary>The capture is over; the photo is missing only if it could not be written.</summary>
    protected abstract void Finish(bool stored);

    private IEnumerator<Wait> ScreenShot()
    {
        Flash.Show();
        yield return Wait.EndOfFrame;
        using var photo = CaptureWithoutControls();
        yield return Wait.PhysicsStep;
        float flashSince = Time.Now;

        // The number is taken before the file is written, so that a photo cut short leaves its number unused.
        int number = Enumerable.Range(Photos.Counter + 1, int.MaxValue / 2).First(n => !Photos.Exists(n));
        PlayerPrefs.SetInt(Photos.CounterKey, number);

        // A whole screen at the photo's size takes longer than a frame to draw, so the photo is developed over a few
        // steps, then encoded and written aside while the flash shows. A slow disk holds the flash a little longer,
        // rather than stalling a frame; under the script driver the write ends within its step, so that a replay goes
        // the same way.
        while (!photo.Develop())
            yield return Wait.NextStep;
        var (path, written) = (Photos.PathOf(number), (bool?)null);
        FilesAside.Write(path, () => photo.ToPng(withAlpha: false), then: ok => written = ok);
        yield return Wait.Seconds(FlashSeconds - (Time.Now - flashSince));
        while (written is null)
            yield return Wait.NextStep;
        bool stored = written.Value;
        if (stored)
            Komunikacija.instance?.OsveziGaleriju(path);
        else
            Log.Error("The photo could not be stored as " + path);
        Flash.Hide();
        mozeSlika = true;
        Finish(stored);
    }

    /// <summary>The controls are made clear and not hidden, because hiding would end the room that they belong to.</summary>
    private Snapshot CaptureWithoutControls()
    {
        try
        {
            SetControls(seen: false);
            return Capture.WholeScreenLater();
        }
        finally
        {
            SetControls(seen: true);
        }
    }

    private void SetControls(bool seen)
    {
        Hud.Camera.Enabled = seen || KeepsHudCamera;
        foreach (var control in Controls.Append(Flash))
            control.Opacity = seen ? 1 : 0;
    }
}

/// <summary>The main scene's camera.</summary>
public sealed class ScreenShotKontroler : PhotoTaker
{
    /// <summary>This photo is of tooth brushing, where the pet stands before the interface's camera.</summary>
    public static bool izPranjaZuba;

    protected override bool KeepsHudCamera => izPranjaZuba;

    private static KontrolaProtokaKrozEkrane kontrolaProtoka => Stage.Single<KontrolaProtokaKrozEkrane>();

    /// <summary>Opens the gallery on the newest photo that is left.</summary>
    public void Galerija()
    {
        if (Photos.All().Count > 0)
            kontrolaProtoka.UpaliShare();
        else
            kontrolaProtoka.UpaliPraznaGalerijaDijalog();
    }

    protected override void Prepare()
    {
        MisijeGlavnaKontrola.Report(MisijeGlavnaKontrola.imeZadatka.Mission46_Take_a_picture_of_your_pet_in_5_different_outfits);
        MisijeGlavnaKontrola.Report(MisijeGlavnaKontrola.imeZadatka.Mission53_Take_a_picture_of_your_pet_in_10_different_outfits);
        kontrolaProtoka.UgasiSveBubblove();
    }

    protected override void Finish(bool stored)
    {
        izPranjaZuba = false;
        if (stored)
            kontrolaProtoka.UpaliShare();
    }
}

/// <summary>A camera with a gallery of its own, which lies over whatever is showing.</summary>
public sealed class ScreenShotKontrolerDrugeScene : PhotoTaker
{
    public required Node ShareScreenZaSlike { get; init; }

    /// <summary>Shows the gallery.</summary>
    public void UpaliShareEkran(string text) => ShareScreenZaSlike.Show();

    /// <summary>Hides the gallery.</summary>
    public void UgasiShareEkran(string text) => ShareScreenZaSlike.Hide();

    protected override void Finish(bool stored) => ShareScreenZaSlike.SetShown(stored);
}
