/*
 * Films a cat rig on a small set of its own and lays the frames out on contact sheets, first by
 * animation state and then for four props. Take pairs each title and length with an action that
 * starts the show, and Film builds a new cat, runs that action and captures frames as the game's
 * time passes. The frames are produced lazily, so the sheet that reads them is what drives the
 * game forward.
 */
namespace Mirzo.Dev;

/// <summary>Six frames of each of the cat's clips, played with their props and particles, and of the props that have no clip.</summary>
public sealed class CatClipTour : ITour
{
    private const int Frames = 6;
    private const int Width = 165, Height = 190;

    public void Take(Driver driver, Tourist tourist)
    {
        driver.Launch().Until("OkDugme");
        // Fourteen clips of six frames make 84 cells, which fill seven rows of twelve: two clips
        // side by side in each row. States of one second or less are passed over.
        foreach (var (page, states) in CatClips.States.Where(state => state.State.Length > 1).Chunk(14).Index())
        {
            var films = states.SelectMany(s => Film(driver, $"{s.Value} {s.State.Name}", s.State.Length, cat => Play(cat, s.Value)));
            tourist.Sheet($"{page + 1}", films, 2 * Frames, Width, Height);
        }

        (string Name, float Seconds, Action<CatRig> Show)[] props =
        [
            ("Bat", 3.6f, cat => Replace(cat, cat.Props.Bat)),
            ("Puff", 1.4f, cat => Replace(cat, cat.Props.Puff)),
            ("Potion", 1.6f, cat => cat.Props.AdultPotion.Show()),
            ("Flies", 3, cat => cat.Props.Flies.Show()),
        ];
        tourist.Sheet("props", props.SelectMany(prop => Film(driver, prop.Name, prop.Seconds, prop.Show)), 2 * Frames, Width, Height);
    }

    /// <summary>
    /// Nothing happens until the first frame is asked for, and the set is hidden only when the
    /// caller reads past the last one. Films must therefore be read to their end, one after the
    /// other, as SelectMany does; otherwise two sets stand in the same place.
    /// </summary>
    private static IEnumerable<(string, Picture)> Film(Driver driver, string title, float seconds, Action<CatRig> start)
    {
        var cat = new CatRig();
        var camera = Studio.Camera(new(0, 0.245f, 0), 0.58f);
        var set = new Node("Set", 0, 500) { camera, cat.Root.Turned(0, 180, 0) };
        Stage.Root.Add(set);
        start(cat);
        for (int frame = 1; frame <= Frames; frame++)
        {
            // A pointer that circles him once, and a voice that swells.
            var pointer = Maths.Direction(360f * (frame - 1) / Frames) * 1.5f;
            cat.Animator.SetFloat(CatRig.LookAcross, pointer.X);
            cat.Animator.SetFloat(CatRig.LookUp, pointer.Y);
            cat.Animator.SetFloat(CatRig.BrushAcross, pointer.X + 0.5f);
            cat.Animator.SetFloat(CatRig.MouthOpen, (float)frame / Frames);
            // Divides by one more than the number of frames, so that neither the very start nor
            // the very end is caught. A show of 1.4 s is captured at 0.2, 0.4 and so on up to 1.2
            // s.
            driver.Wait(seconds / (Frames + 1));
            string caption = frame == 1 ? title : $"{frame * seconds / (Frames + 1):0.0} s";
            yield return (caption, Capture.View(camera.Require<Camera>(), Width, Height));
        }
        set.Hide();
    }

    private static void Replace(CatRig cat, Node prop)
    {
        cat.Model.Hide();
        prop.Show();
    }

    private static void Play(CatRig cat, int value)
    {
        cat.Animator.SetInt(CatRig.RowParameter, value);
        // Setting the row does not bring up these props, so they are shown by hand here. A new
        // state whose prop is shown by code needs its own case, or its film will lack the prop.
        IEnumerable<Node> shownByCode = value switch
        {
            4 => [cat.Props.Daydream],
            5 => [cat.Props.Rumble],
            23 => [cat.Props.Sparkles],
            49 => [cat.Props.Confetti],
            52 => cat.Props.FortuneParts,
            54 => cat.Props.Flames,
            62 => [cat.Props.Balloon],
            _ => [],
        };
        foreach (var prop in shownByCode)
            prop.Show();
    }
}
