namespace Mirzo.Game.State;

/// <summary>Letterboxes its camera's view on a screen that is much taller than 9:16.</summary>
public sealed class FixIphoneXCamera : Behaviour
{
    public const float DesignAspect = 0.5625f;

    private const float NarrowestUnchanged = 0.55f;

    /// <summary>The screen has been measured in this run.</summary>
    public static bool procitao;

    /// <summary>The size first measured.</summary>
    public static int width, height;

    /// <summary>A view has been letterboxed.</summary>
    public static bool pomerioKameru;

    public bool enableFix { get; init; } = true;

    protected override void OnCreate()
    {
        if (!enableFix)
            return;
        if (!procitao)
            (procitao, width, height) = (true, Screen.Width, Screen.Height);
        float aspect = (float)width / height;
        Log.Info($"windowaspect: {aspect} width : {Screen.Width} height : {Screen.Height}");
        if (aspect > NarrowestUnchanged)
            return;

        float share = aspect / DesignAspect;
        pomerioKameru = true;
        Log.Info("pomerioKameru letter box");
        Log.Info("letterbox");
        Node.Require<Camera>().Viewport = new(0, (1 - share) / 2, 1, share);
    }
}

/// <summary>Scales a layout, made for a reference size, to the screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 Reference { get; set; } = Screen.Size;

    /// <summary>0 fits the width, 1 the height, and the values between blend the two.</summary>
    public float Match { get; set; }

    public void Apply()
    {
        var ratio = Screen.Size / Reference;
        Node.Scale = new(MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match));
    }

    protected override void OnShow() => Apply();
}

/// <summary>Fits a layout to the width of a letterboxed view.</summary>
public sealed class FixIphoneXCanvas : Behaviour
{
    protected override void OnShow()
    {
        if (!FixIphoneXCamera.pomerioKameru || Node.Get<CanvasScaler>() is not { } scaler || scaler.Reference.Y >= 2 * scaler.Reference.X)
            return;
        (scaler.Reference, scaler.Match) = (scaler.Reference with { X = scaler.Reference.Y * FixIphoneXCamera.DesignAspect }, 0);
        scaler.Apply();
    }
}

/// <summary>Fits a layout of the draw-lines puzzle to a letterboxed view.</summary>
public sealed class FixIphoneXCanvasDrawLines : Behaviour
{
    protected override void OnShow()
    {
        if (!FixIphoneXCamera.pomerioKameru || Node.Get<CanvasScaler>() is not { } scaler)
            return;
        scaler.Match = 0.617f;
        scaler.Apply();
    }
}

/// <summary>Narrows its camera's view to a window in the middle of the screen.</summary>
public sealed class CameraRect : Behaviour
{
    protected override void OnCreate() =>
        Node.Require<Camera>().Viewport = new(ScreenEdges.Aspect * 0.64f - 0.3f, 0.27f, 1.6f - ScreenEdges.Aspect * 1.28f, 0.48f);
}

/// <summary>Places its rectangle sideways by the screen's proportions.</summary>
public sealed class ZalepiKanvas : Behaviour
{
    protected override void OnShow()
    {
        var rect = Node.Require<UiRect>();
        rect.AnchoredPosition = rect.AnchoredPosition with { X = ScreenEdges.Aspect * (FixIphoneXCamera.pomerioKameru ? -470 : -400) };
    }
}

/// <summary>Fits a picture's frame to the screen's proportions.</summary>
public sealed class PodesiRam : Behaviour
{
    /// <summary>The frame's left side, right side and middle.</summary>
    public required Node levaStranaRam { get; init; }
    public required Node desnaStranaRam { get; init; }
    public required Node sredinaRam { get; init; }

    /// <summary>The middle's scale and the sides' distance, for a ratio of height to width.</summary>
    public static (float Middle, float Side) Band(float odnos) => odnos switch
    {
        > 1.7f => (1.16713f, 1.298461f),
        > 1.61f => (1.383f, 1.4274f),
        > 1.59f => (1.4976f, 1.496f),
        > 1.49f => (1.694f, 1.6136f),
        _ => (2.09f, 1.849587f),
    };

    protected override void OnStart()
    {
        var (middle, side) = Band(1 / ScreenEdges.Aspect);
        sredinaRam.Scale = sredinaRam.Scale with { X = middle };
        levaStranaRam.Position = levaStranaRam.Position with { X = -side };
        desnaStranaRam.Position = levaStranaRam.Position with { X = side };
    }
}
