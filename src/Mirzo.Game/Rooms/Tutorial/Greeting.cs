namespace Mirzo.Game.Rooms;

/// <summary>Has the pet wave as soon as the player can see it.</summary>
public sealed class Greeting : Behaviour
{
    protected override void OnShow() => Run(Wave());

    private static IEnumerator<Wait> Wave()
    {
        yield return Wait.Until(() => !Konstante.dialogActive);
        Stage.Single<KontrolaAnimacijaTut>().helloAnim();
    }
}
