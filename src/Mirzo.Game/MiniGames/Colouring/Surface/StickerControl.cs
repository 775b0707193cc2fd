namespace Mirzo.Game.MiniGames.Colouring;

/// <summary>A sticker on the page: dragged by itself, turned and resized by one corner button, deleted by the other.</summary>
public sealed class StickerControl : Behaviour
{
    public const float SelectedSide = 2.05f;

    private const float CornerAngle = -45;

    private string rez2dKamera = "";
    private readonly PointerDrag moving = new();
    private readonly PointerDrag scaling = new();
    private Vector2 grip;

    /// <summary>The scale for each unit between the pointer and the sticker's middle.</summary>
    private float scalePerUnit;

    public required int Number { get; init; }
    public required Sprite Look { get; init; }

    /// <summary>The delete button, the turning button and the frame, in that order; shown while the sticker is selected.</summary>
    public required Node comandButtons { get; init; }

    private static PaintControlLogic Surface => Stage.Single<PaintControlLogic>();

    private bool moveSticker => moving.IsOn;

    private bool scaleSticker => scaling.IsOn;

    private Vector2 Arm => Surface.rtCamera.ToWorld(Input.Pointer).XY() - Node.WorldPosition.XY();

    private string nameClose => comandButtons[0].Name;
    private string nameScale => comandButtons[1].Name;

    public static string RaycastFunctCamera(Vector2 screenPoint) => Surface.RaycastFunctCamera(screenPoint);

    protected override void OnShow()
    {
        SetReach(selected: true);
        ResizeButtons();
    }

    protected override void OnHide() => comandButtons.Hide();

    protected override void OnUpdate()
    {
        if (Surface.IsLeaving)
            return;
        if (Input.Pressed)
            Press(rez2dKamera = RaycastFunctCamera(Input.Pointer));
        else if (Input.Released)
            Release(RaycastFunctCamera(Input.Pointer));
        else if (Input.Held && scaleSticker)
            TurnAndResize();
        else if (Input.Held && moveSticker)
            Drag();
    }

    private void Press(string name)
    {
        moving.Set(this, name == Node.Name);
        scaling.Set(this, name == nameScale);
        grip = Arm;
        if (moveSticker)
        {
            Stage.Find("PaintScreen")?.Send(nameof(PaintScreen.ActivateStickerOnClick));
            comandButtons.Show();
            SetReach(selected: true);
        }
        else if (scaleSticker)
        {
            scalePerUnit = Node.Scale.X / Arm.Length();
        }
        else if (!name.Contains("CloseButton"))
        {
            comandButtons.Hide();
        }
    }

    private void Release(string name)
    {
        moving.End();
        scaling.End();
        if (name != rez2dKamera)
            return;
        if (name == nameClose)
            Node.Destroy();
        else if (name is PaintControlLogic.PlaneName or "Block")
            SetReach(selected: false);
    }

    /// <summary>Its middle stays on the page, where it can always be picked up again.</summary>
    private void Drag()
    {
        var limit = new Vector2(PageCompositor.PageUnits / 2);
        Node.Position = new(Vector2.Clamp(Node.Position.XY() + Arm - grip, -limit, limit), Node.Position.Z);
    }

    private void TurnAndResize()
    {
        var arm = Arm;
        Node.Scaled(Math.Clamp(arm.Length() * scalePerUnit, 1, 4)).Turned(MathF.Atan2(arm.Y, arm.X) / Maths.Radians - CornerAngle);
        ResizeButtons();
    }

    /// <summary>Keeps the buttons and the frame's lines about the same size on the screen.</summary>
    private void ResizeButtons()
    {
        float scale = Node.Scale.X;
        comandButtons[0].Scaled(1.2f - 0.2f * scale);
        comandButtons[1].Scaled(1.2f - 0.2f * scale);
        foreach (var line in comandButtons[2].Children)
            line.Scaled(2.060992f - 0.365248f * scale, line.SiblingIndex < 2 ? 41.38916f - 0.13229f * scale : 40.467266f - 0.24181667f * scale);
    }

    private void SetReach(bool selected) =>
        Node.Require<BoxCollider>().Size = selected ? new(SelectedSide, SelectedSide, 0.1f) : new(0.7f, 0.6f, 0.1f);
}
