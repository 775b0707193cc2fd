namespace Mirzo.Game.Rooms;

/// <summary>
/// How every room handles the pointer. A press on the HUD wins over the 3D room behind it; any other press may begin a
/// gesture, and if it begins none, it is a tap when the release lands on the same name.
/// </summary>
public abstract class RoomController : TapScreen
{
    /// <summary>The name in the 3D room under the press; null while no press of this showing is down.</summary>
    private string? rez3dKamera;

    /// <summary>The 3D room's camera.</summary>
    public required Camera MainCamera { get; init; }

    /// <summary>Where the pointer went down, in pixels.</summary>
    protected Vector2 PozicijaMisPocetna { get; private set; }

    /// <summary>How far the pointer is from where it went down, in pixels.</summary>
    protected Vector2 Drag => Input.Pointer - PozicijaMisPocetna;

    /// <summary>The length of the ray into the 3D room.</summary>
    protected virtual float RoomReach => Tap.UsualReach;

    /// <summary>Any press, before it is known what it hit.</summary>
    protected virtual void OnPress() { }

    /// <summary>A press on an object of the HUD.</summary>
    protected virtual void OnHudPress(Node pressed) { }

    /// <summary>A press that missed the HUD, on the named object of the 3D room; the name is empty for empty space.</summary>
    protected virtual void BeginGesture(string name) { }

    /// <summary>Called at every release. Returns whether a gesture was running, which then takes the place of a tap.</summary>
    protected virtual bool EndGesture() => false;

    /// <summary>
    /// Back came while a press was down. Its release will fall on whatever Back opened, so the press ends here and is no
    /// tap. A running gesture ends as its release would end it, unless the room ends it with none of that effect.
    /// </summary>
    protected virtual void CancelGesture() => EndGesture();

    /// <summary>A tap on the object of that name in the 3D room.</summary>
    protected virtual void KlikNa3DObjekat(string imeObjekta) { }

    protected override void OnUpdate()
    {
        if (Tap.Back())
        {
            if (rez3dKamera is not null)
                CutOff();
            OnBack();
        }
        else if (Input.Pressed)
            Press();
        else if (Input.Released && rez3dKamera is { } pressedInRoom)
            Release(pressedInRoom);
    }

    protected override void OnHide()
    {
        base.OnHide();
        rez3dKamera = null;
    }

    private void Press()
    {
        OnPress();
        PozicijaMisPocetna = Input.Pointer;
        rez3dKamera = Tap.NameUnder(MainCamera, RoomReach);
        Tap.Press(HudCamera, Reach);
        if (Tap.Pressed is { } pressed)
            OnHudPress(pressed);
        else
            BeginGesture(rez3dKamera);
    }

    /// <summary>Ends the press that Back cut off: neither its gesture nor a tap goes on to its release.</summary>
    private void CutOff()
    {
        CancelGesture();
        rez3dKamera = null;
        Tap.Cancel();
    }

    private void Release(string pressedInRoom)
    {
        bool onHud = Tap.rez2dKamera != "";
        string? tapped = Tap.Release(HudCamera, Reach);
        rez3dKamera = null;
        if (EndGesture())
            return;
        if (onHud && tapped is not null)
            KlikNa2DObjekat(tapped);
        else if (!onHud && pressedInRoom != "" && pressedInRoom == Tap.NameUnder(MainCamera, RoomReach))
            KlikNa3DObjekat(pressedInRoom);
    }
}
