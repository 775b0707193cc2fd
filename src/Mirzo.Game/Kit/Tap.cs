namespace Mirzo.Game.Kit;

/// <summary>The press-and-release pattern: a tap counts when both land on the same name, and the object looks pressed between them.</summary>
public sealed class Tap
{
    public const string PressedFlag = "dugmePritisnuto";
    public const float UsualReach = 30;

    private Animator? pom;
    private float pressedAt;

    /// <summary>The name under the last press: empty for a miss, null until a press has been seen.</summary>
    public string? rez2dKamera { get; private set; }

    /// <summary>The object under the last press.</summary>
    public Node? Pressed { get; private set; }

    /// <summary>Real seconds since the last press.</summary>
    public float HeldFor => Time.Real - pressedAt;

    /// <summary>The object under the pointer, by the ray cast that adverts block.</summary>
    public static Node? Under(Camera camera, float reach = UsualReach) =>
        Physics.Raycast(camera.RayThrough(Input.Pointer), out var hit, reach) ? hit.Node : null;

    public static string NameUnder(Camera camera, float reach = UsualReach) => Under(camera, reach)?.Name ?? "";

    /// <summary>True when Back was released for the screen to act on. Under an advert it asks the bridge to take that away instead.</summary>
    public static bool Back()
    {
        if (Input.BackReleased && Konstante.Chartboost)
        {
            Stage.Find("Komunikacija")?.Send("SkloniChartboost");
            return false;
        }
        return Input.BackReleased;
    }

    /// <summary>Call on every step. Returns the tapped name at a release that completes a tap.</summary>
    public string? Poll(Camera camera, float reach = UsualReach)
    {
        if (Input.Pressed)
            Press(camera, reach);
        return Input.Released ? Release(camera, reach) : null;
    }

    public string Press(Camera camera, float reach = UsualReach)
    {
        Cancel();
        (Pressed, pressedAt) = (Under(camera, reach), Time.Real);
        pom = Pressed?.Get<Animator>();
        pom?.SetBool(PressedFlag, true);
        return rez2dKamera = Pressed?.Name ?? "";
    }

    /// <summary>The tapped name, or null if the release is elsewhere. Two misses are a tap on the empty name.</summary>
    public string? Release(Camera camera, float reach = UsualReach)
    {
        string? pressed = rez2dKamera;
        Cancel();
        return pressed == NameUnder(camera, reach) ? pressed : null;
    }

    /// <summary>Forgets the press and lifts the pressed look.</summary>
    public void Cancel()
    {
        pom?.SetBool(PressedFlag, false);
        (pom, rez2dKamera) = (null, null);
    }
}
