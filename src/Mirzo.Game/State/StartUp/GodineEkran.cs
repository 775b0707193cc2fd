/*
 * Collects the player's birth year and gender. Named taps reach KlikNa2DObjekat, which steps the
 * year list or confirms, while OnUpdate carries the gender knob through drag, release and glide.
 * The gender changes only once the glide reaches its end, through Choose. Confirming, by either
 * button or the back action, stores the year, sends both values and then shows the loader node.
 */
namespace Mirzo.Game.State;

/// <summary>The age screen: a year list and a two-way gender switch.</summary>
public sealed class GodineEkran : TapScreen
{
    public const int Male = 1;
    public const int Female = 2;
    public const float KnobReach = 0.791f;
    public const float KnobY = 1.744f;

    /// <summary>
    /// Distance per update, not scaled by time: a full crossing of 1.582 takes eight updates.
    /// </summary>
    private const float KnobStep = 0.2f;
    private const float LongestTap = 0.15f;

    private readonly PointerDrag knobDrag = new();
    private bool returnSlider;
    private bool goToLeft;

    /// <summary>The click.</summary>
    public required SoundSource dugme { get; init; }

    public required Node loaderGame { get; init; }
    public required SnapujSlider slider { get; init; }

    /// <summary>The neutral, male and female indicators.</summary>
    public required Node aktivanNeutralniPol { get; init; }
    public required Node aktivanMuskiPolGame { get; init; }
    public required Node aktivanZenskiPolGame { get; init; }

    /// <summary>The switch's knob.</summary>
    public required Node toggleGame { get; init; }

    /// <summary>The chosen gender.</summary>
    public int trenutniPol { get; private set; } = Female;

    /// <summary>Stores the year, and sends it to the host with the gender.</summary>
    public void PodesiGodineIPol()
    {
        int year = slider.VratiTrenutnoGodishte();
        Log.Info("godishte: " + year);
        Log.Info("pol: " + trenutniPol);
        PlayerPrefs.SetInt(Keys.BirthYear, year);
        // The year is stored even when there is no instance to send to; the gender is only sent.
        Komunikacija.instance?.PosaljiGodineIPol(year, trenutniPol);
    }

    /// <summary>Chooses male.</summary>
    public void ScrollMuskiPol() => Choose(Male);

    /// <summary>Chooses female.</summary>
    public void ScrollZenskiPol() => Choose(Female);

    /// <summary>Does nothing in this edition.</summary>
    public void KlikNaToggle() { }

    /// <summary>Does nothing in this edition.</summary>
    public void OsveziDugmiceZaPol() { }

    protected override void OnBack() => Confirm();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Input.Pressed && Tap.rez2dKamera == "TogglePol")
        {
            knobDrag.Begin(this);
            // Grabbing the knob in mid-glide cancels the glide, so the earlier gender stands until
            // a later glide ends.
            returnSlider = false;
        }
        else if (Input.Held && dragSlider)
            toggleGame.Position = new(Math.Clamp(Hud.Pointer.X, -KnobReach, KnobReach), KnobY, 0);
        else if (Input.Released && dragSlider)
            LetKnobGo();

        // Checked after the release branch, so the glide takes its first step in the same update.
        if (returnSlider)
            SettleKnob();
    }

    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        switch (imeObjekta)
        {
            case "OkDugme":
                dugme.Play();
                Confirm();
                break;
            case "xDugme":
                Confirm();
                break;
            case "StrelicaDoleDugme":
                dugme.Play();
                slider.KlikStrelicaDole();
                break;
            case "StrelicaGoreDugme":
                dugme.Play();
                slider.KlikStrelicaGore();
                break;
        }
    }

    private void Confirm()
    {
        PodesiGodineIPol();
        loaderGame.Show();
    }

    private bool dragSlider => knobDrag.IsOn;

    private void LetKnobGo()
    {
        dugme.Play();
        // A press under 0.15 seconds flips the gender, so Female goes left to Male; a longer one
        // takes the side where the knob was left, with X of exactly 0 counting as left.
        goToLeft = Tap.HeldFor < LongestTap ? trenutniPol != Male : toggleGame.Position.X <= 0;
        knobDrag.End();
        returnSlider = true;
    }

    private void SettleKnob()
    {
        var end = new Vector3(goToLeft ? -KnobReach : KnobReach, KnobY, 0);
        toggleGame.Position = Maths.MoveTowards(toggleGame.Position, end, KnobStep);
        // The exact comparison relies on the last step landing on the end itself, not merely near
        // it.
        returnSlider = toggleGame.Position != end;
        if (!returnSlider)
            Choose(goToLeft ? Male : Female);
    }

    private void Choose(int gender)
    {
        // Before any choice this already holds Female, so confirming an untouched switch sends 2.
        trenutniPol = gender;
        aktivanNeutralniPol.Hide();
        aktivanMuskiPolGame.SetShown(gender == Male);
        aktivanZenskiPolGame.SetShown(gender == Female);
    }
}
