namespace Mirzo.Game.MiniGames.Colouring;

// Clicks, strokes, panning and zooming.
public sealed partial class PaintControlLogic
{
    public const float WholePage = 5;
    public const float Reach = 50;

    private const float MaxZoom = 1;
    private const float ZoomPerNotch = 0.8f;
    private const float LongestClick = 0.15f;

    private readonly PointerDrag onPicture = new();
    private bool isStroking;
    private float vremeKlika;

    /// <summary>The point of the page that the pointer took hold of.</summary>
    private Vector2 PozicijaPrviTouch;
    private Vector2 oldPos;
    private float currnetSpeed;

    /// <summary>Views the page and picks on it.</summary>
    public required Camera rtCamera { get; init; }

    /// <summary>Carries the camera, so that moving it pans.</summary>
    public required Node plane { get; init; }

    /// <summary>Colliders that cover the page above and below what is seen of it.</summary>
    public required Node colTop { get; init; }
    public required Node colBottom { get; init; }

    /// <summary>The present press began on the picture.</summary>
    private bool MouseUp => onPicture.IsOn;

    private bool IsStrokeTool => Tool is Tool.Brush or Tool.WaterColour;

    private Vector2 PicturePoint => rtCamera.ToWorld(Input.Pointer).XY();

    /// <summary>The name of what the picture's camera sees at a screen point; nothing where the interface or its frame covers it.</summary>
    public string RaycastFunctCamera(Vector2 screenPoint) => Pick(screenPoint)?.Node.Name ?? "";

    public Vector2 RaycastFunctCameraCord(Vector2 screenPoint) => Pick(screenPoint)?.Uv ?? default;

    /// <summary>Pans so that the point taken hold of lies where the given one is now, as far as the page's edges allow.</summary>
    public void Move(Vector2 picturePoint)
    {
        float size = rtCamera.HalfHeight;
        var limit = Vector2.Max(Vector2.Zero, new(4.8986306f - size * 0.97972614f, 5.0000048f - size * 1.000001f));
        plane.Position = new(Vector2.Clamp(plane.Position.XY() + PozicijaPrviTouch - picturePoint, -limit, limit), 0);
    }

    public void SetUpCameraBlockColiders()
    {
        float height = 1.0266666f * rtCamera.HalfHeight + 3.6666667f;
        colTop.Position = new(0, height, 5);
        colBottom.Position = new(0, -height, 5);
    }

    /// <summary>Ends the stroke under way, if there is one.</summary>
    public void EndBrushPaint()
    {
        if (!isStroking)
            return;
        (isStroking, currnetSpeed) = (false, 0);
        onPicture.End();
        soundCtrl.ZaustaviLoop(SoundControl.WashStroke);
        soundCtrl.ZaustaviLoop(SoundControl.CrayonStroke);
        BakeAndRecord();
    }

    protected override void OnUpdate()
    {
        if (!canClick || DialogsControl.dialogActive)
            return;
        if (Input.Pressed)
            Press();
        else if (Input.Released)
            Release();
        else if (Input.Wheel != 0 && Pick(Input.Pointer) is not null)
            Zoom(Input.Wheel);

        if (!Input.Held || !MouseUp)
            return;
        if (isStroking)
            Stroke();
        else
            Move(PicturePoint);
    }

    private RayHit? Pick(Vector2 screenPoint) =>
        rtCamera.Viewport.Contains(screenPoint / Screen.Size)
        && !Rays.Cast(Hud.Camera.RayThrough(screenPoint), out _)
        && Physics.Raycast(rtCamera.RayThrough(screenPoint), out var hit, Reach) ? hit : null;

    private void Press()
    {
        onPicture.Set(this, RaycastFunctCamera(Input.Pointer) == PlaneName);
        vremeKlika = Time.Now;
        oldPos = PozicijaPrviTouch = PicturePoint;
        isStroking = MouseUp && IsStrokeTool;
        if (isStroking)
            ClickOnPlaneFloodFill(Input.Pointer);
    }

    private void Release()
    {
        bool isClick = MouseUp && Time.Now - vremeKlika < LongestClick && RaycastFunctCamera(Input.Pointer) == PlaneName;
        if (isClick && Tool is Tool.Bucket or Tool.Pattern or Tool.Eraser)
            ClickOnPlaneFloodFill(Input.Pointer);
        EndBrushPaint();
        onPicture.End();
    }

    /// <summary>Keeps the point under the pointer where it is.</summary>
    private void Zoom(float notches)
    {
        PozicijaPrviTouch = PicturePoint;
        rtCamera.HalfHeight = Math.Clamp(rtCamera.HalfHeight * MathF.Pow(ZoomPerNotch, notches), MaxZoom, WholePage);
        Move(PicturePoint);
        SetUpCameraBlockColiders();
    }

    private void ShowWholePage()
    {
        (rtCamera.HalfHeight, plane.Position) = (WholePage, Vector3.Zero);
        SetUpCameraBlockColiders();
    }

    /// <summary>One stamp a step; a faster hand makes a larger one, which keeps the stroke unbroken.</summary>
    private void Stroke()
    {
        var point = PicturePoint;
        if (point == oldPos || RaycastFunctCamera(Input.Pointer) != PlaneName)
            return;
        currnetSpeed = Maths.Lerp(currnetSpeed, Vector2.Distance(oldPos, point) * 0.05f / Time.Delta, Time.Delta * 3);
        oldPos = point;

        bool isCrayon = Tool == Tool.Brush;
        float scale = isCrayon ? currnetSpeed switch { < 0.4f => 0.3f, < 0.7f => 0.7f, _ => 1.4f } : currnetSpeed < 0.7f ? 0.75f : 2;
        var stamp = Stage.Spawn(isCrayon ? ColouringArt.Krug : ColouringArt.Krug1, brushContainer).At(point.X, point.Y).Scaled(scale);
        foreach (var sprite in stamp.GetAll<Sprite>())
            sprite.Colour = fill_color;
        if (currnetSpeed > 0.1f)
            soundCtrl.PustiLoop(isCrayon ? SoundControl.CrayonStroke : SoundControl.WashStroke);
    }
}
