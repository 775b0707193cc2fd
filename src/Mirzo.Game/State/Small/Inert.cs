namespace Mirzo.Game.State;

// Components that a scene may carry, and that do nothing in this edition.

public sealed class Binder : Behaviour;

public sealed class BombSelection : Behaviour;

public sealed class Polje : Behaviour;

public sealed class StartGameData : Behaviour;

public sealed class ScaleScript : Behaviour;

public sealed class TestEkrana : Behaviour;

public sealed class DisableIfBrenvo : Behaviour;

public sealed class iPhoneSpeaker : Behaviour
{
    public static void ForceToSpeaker() { }
}
