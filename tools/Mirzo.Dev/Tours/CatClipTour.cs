namespace Mirzo.Dev;

/// <summary>Six frames of each of the cat's clips, played with their props and particles.</summary>
public sealed class CatClipTour : ITour
{
    private const int Frames = 6;
    private const int Width = 165, Height = 190;

    public void Take(Driver driver, Tourist tourist)
    {
        driver.Launch().Until("OkDugme");
        foreach (var (page, states) in CatClips.States.Where(state => state.State.Length > 1).Chunk(14).Index())
            tourist.Sheet($"{page + 1}", states.SelectMany(state => Film(driver, state.Value, state.State.Clip)), 2 * Frames, Width, Height);
    }

    private static IEnumerable<(string, Picture)> Film(Driver driver, int value, Clip clip)
    {
        var cat = new CatRig();
        var camera = Studio.Camera(new(0, 0.245f, 0), 0.58f);
        var set = new Node("Set", 0, 500) { camera, cat.Root.Turned(0, 180, 0) };
        Stage.Root.Add(set);
        cat.Animator.SetInt(CatRig.RowParameter, value);
        foreach (var prop in ShownByCode(cat.Props, value))
            prop.Show();
        for (int frame = 0; frame < Frames; frame++)
        {
            driver.Wait(clip.Length / (Frames + 1));
            yield return (frame == 0 ? $"{value} {clip.Name}" : $"{cat.Animator.StateTime:0.0} s", Capture.View(camera.Require<Camera>(), Width, Height));
        }
        set.Hide();
    }

    private static IEnumerable<Node> ShownByCode(CatProps props, int value) => value switch
    {
        4 => [props.Daydream],
        5 => [props.Rumble],
        12 => [props.Flies],
        23 => [props.Sparkles],
        49 => [props.Confetti],
        52 => props.FortuneParts,
        54 => props.Flames,
        62 => [props.Balloon],
        _ => [],
    };
}
