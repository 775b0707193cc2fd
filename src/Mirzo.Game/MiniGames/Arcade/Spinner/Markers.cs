namespace Mirzo.Game.MiniGames.Arcade.Spinner;

/// <summary>Marks a button that leads to the spinner; it does nothing itself.</summary>
public sealed class FidgetDugme : Component;

/// <summary>Marks the spinning body; <see cref="AutoMoveAndRotate"/> does the turning.</summary>
public sealed class FidgetSpin : Component;
