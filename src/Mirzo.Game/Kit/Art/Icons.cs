namespace Mirzo.Game.Kit;

/// <summary>The pictures that every screen shares.</summary>
public static class Icons
{
    // White marks, for buttons.
    public static Picture Close => "Kit/Close";
    public static Picture Check => "Kit/Check";
    public static Picture Plus => "Kit/Plus";
    public static Picture Left => "Kit/Left";
    public static Picture Right => "Kit/Right";
    public static Picture Up => "Kit/Up";
    public static Picture Down => "Kit/Down";
    public static Picture Back => "Kit/Back";
    public static Picture Home => "Kit/Home";
    public static Picture Play => "Kit/Play";

    /// <summary>To the end, past what comes between: unlike the arrow onwards, it cannot be read as a next step.</summary>
    public static Picture Skip => "Kit/Skip";

    public static Picture Pause => "Kit/Pause";
    public static Picture Replay => "Kit/Replay";
    public static Picture Video => "Kit/Video";
    public static Picture SoundOn => "Kit/SoundOn";
    public static Picture SoundOff => "Kit/SoundOff";
    public static Picture Lock => "Kit/Lock";
    public static Picture Info => "Kit/Info";
    public static Picture Question => "Kit/Question";
    public static Picture Gear => "Kit/Gear";
    public static Picture Share => "Kit/Share";
    public static Picture Trash => "Kit/Trash";
    public static Picture Camera => "Kit/Camera";
    public static Picture Cart => "Kit/Cart";
    public static Picture StarMark => "Kit/StarMark";
    public static Picture PawMark => "Kit/PawMark";

    // In their own colours.
    public static Picture Coin => "Kit/Coin";
    public static Picture Diamond => "Kit/Diamond";
    public static Picture Star => "Kit/Star";
    public static Picture Heart => "Kit/Heart";
    public static Picture Sparkle => "Kit/Sparkle";

    /// <summary>Points up; its fingertip is at <see cref="HandTip"/>.</summary>
    public static Picture Hand => "Kit/Hand";

    public static Vector2 HandTip => new(0.4f, 0.96f);

    // Soft white shapes, to be tinted: a glow or a shadow, and a sunburst.
    public static Picture Glow => "Kit/Glow";
    /// <summary>Turns behind a prize at up to a screen's width: at 6 times its size, its beams' edges still look sharp as they turn.</summary>
    public static Picture Beams { get; } = new SoftPicture("Kit/Beams", finestScale: 6);
}
