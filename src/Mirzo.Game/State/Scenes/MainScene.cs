namespace Mirzo.Game.State;

public static class MainScene
{
    public static Node Build() => new("Main") { Hud.BuildCamera(Palette.Cream) };
}
