using System.Globalization;

namespace Mirzo.Dev;

// A target is the name of a shown object, or "X,Y" on the game's screen from the top left.
public sealed partial class Driver
{
    /// <summary>Places to try within a collider's bounds, from the middle outward.</summary>
    private static readonly Vector3[] Probes =
        [.. Enumerable.Range(0, 81).Select(i => new Vector3(i % 9 - 4, i / 9 - 4, 0) / 9).OrderBy(offset => offset.Length())];

    private Vector2 pointer;

    private InputQueue Queue => Run.World.InputQueue;

    /// <summary>The target for a point of the world as a camera sees it.</summary>
    public static string At(Camera camera, Vector3 worldPoint) => Describe(camera.ToScreen(worldPoint));

    public Driver Tap(string target) => Press(target).Release();

    public Driver Press(string target) => PressAt(Locate(target, mustHit: true));

    /// <summary>A press and a release that arrive together, as from a click that holds the button for no time at all.</summary>
    public Driver Click(string target)
    {
        Queue.Move(pointer = Locate(target, mustHit: true));
        Queue.SetButton(true);
        Queue.SetButton(false);
        return Step(4);
    }

    /// <summary>Drags, or moves the pointer, in a straight line. The target need not be hittable.</summary>
    public Driver Move(string target, double seconds = 0.25) => MoveTo(Locate(target, mustHit: false), seconds);

    public Driver Release()
    {
        if (IsRunning)
            Queue.SetButton(false);
        return IsRunning ? Step(2) : this;
    }

    public Driver Back() => Strike(Key.Back);

    public Driver Strike(Key key, bool shift = false)
    {
        Queue.SetKey(key, true, shift);
        Queue.SetKey(key, false, shift);
        return Step(4);
    }

    public Driver Wheel(float notches)
    {
        Queue.Wheel(notches);
        return Step(2);
    }

    public Driver Type(string text)
    {
        Queue.Type(text);
        return Step(2);
    }

    /// <summary>Speaks into the microphone, for as long as that takes.</summary>
    public Driver Say(SoundClip speech)
    {
        Microphone.Say(speech);
        return Wait(speech.Length);
    }

    /// <summary>Everything that a tap can hit now, with a place to tap it.</summary>
    public List<(string Name, string Target)> List() => [.. Hittable().Select(hit => (hit.Node.Name, Describe(hit.Point)))];

    public bool CanTap(string name) => PointOn(name) is not null;

    /// <summary>Seeded random taps, drags and Back presses, relaunching whenever the game quits.</summary>
    public Driver Monkey(double seconds)
    {
        var whim = new Random(random.Next());
        for (var end = Clock.Now.AddSeconds(seconds); Clock.Now < end;)
        {
            if (!IsRunning)
                Launch();
            var targets = Hittable();
            var start = targets.Count > 0 && whim.Next(8) > 0 ? targets[whim.Next(targets.Count)].Point : Anywhere();
            _ = whim.Next(20) switch
            {
                0 => Back(),
                1 => Wheel(whim.Next(-3, 4)),
                < 6 => PressAt(start).MoveTo(Anywhere(), whim.NextDouble()).Release(),
                _ => PressAt(start).Release(),
            };
            if (IsRunning)
                Step(whim.Next(30));
        }
        return IsRunning ? this : Launch();

        Vector2 Anywhere() => new Vector2(whim.NextSingle(), whim.NextSingle()) * Screen.Size;
    }

    private static string Describe(Vector2 point) => $"{Maths.Round(point.X)},{Maths.Round(Screen.Height - point.Y)}";

    private static bool IsOnScreen(Vector2 point) => Rect.Unit.Contains(point / Screen.Size);

    private static Vector2? PointOn(Collider collider)
    {
        var bounds = collider.WorldBounds;
        return Camera.Active()
            .SelectMany(camera => Probes.Select(probe => Vector2.Round(camera.ToScreen(bounds.Centre + probe * bounds.Size))))
            .Where(point => IsOnScreen(point) && Rays.Under(point)?.Node == collider.Node)
            .Cast<Vector2?>().FirstOrDefault();
    }

    private Vector2? PointOn(string name) => ShownNamed(name).SelectMany(node => node.GetAll<Collider>()).Select(PointOn).FirstOrDefault(point => point is not null);

    private IEnumerable<Node> ShownNamed(string name) => IsRunning ? Stage.ShownNodes().Where(node => node.Name == name) : throw new DriverException("The app is not running.");

    private List<(Node Node, Vector2 Point)> Hittable()
    {
        _ = Run;
        return
        [
            .. Stage.ShownNodes().Select(node => (Node: node, Point: node.Get<Collider>() is { } collider ? PointOn(collider) : null))
                .Where(hit => hit.Point is not null).Select(hit => (hit.Node, hit.Point!.Value)),
        ];
    }

    private Vector2 Locate(string target, bool mustHit)
    {
        if (target.Split(',') is [var x, var y]
            && float.TryParse(x, CultureInfo.InvariantCulture, out float across) && float.TryParse(y, CultureInfo.InvariantCulture, out float down))
        {
            return new Vector2(across, Screen.Height - down);
        }

        var node = ShownNamed(target).FirstOrDefault() ?? throw new DriverException($"No \"{target}\" is shown.");
        return PointOn(target)
            ?? Camera.Active().OrderByDescending(c => c.Depth).Select(c => c.ToScreen(node.WorldPosition)).Where(p => !mustHit && IsOnScreen(p)).Cast<Vector2?>().FirstOrDefault()
            ?? throw new DriverException($"\"{target}\" is shown, but no tap can reach it.");
    }

    private Driver PressAt(Vector2 point)
    {
        Queue.Move(pointer = point);
        Queue.SetButton(true);
        return Step(2);
    }

    private Driver MoveTo(Vector2 point, double seconds)
    {
        var from = pointer;
        int steps = Math.Max(1, (int)Math.Round(seconds * Time.StepsPerSecond));
        for (int i = 1; i <= steps && IsRunning; i++)
        {
            Queue.Move(pointer = Vector2.Lerp(from, point, (float)i / steps));
            Step();
        }
        return this;
    }
}
