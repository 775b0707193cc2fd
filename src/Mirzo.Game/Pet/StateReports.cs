namespace Mirzo.Game.Pet;

/// <summary>What the pet's animator states tell the controller when they are entered. In a scene without one they do nothing.</summary>
public static class StateReports
{
    /// <summary>Reports the length of a state that an idle may follow.</summary>
    public static void ReturnToIdlePatch(Animator animator, float length) =>
        Stage.SingleOrNull<KontrolaAnimacija>()?.VratiUIdlePoPotrebi(length);

    /// <summary>Reports the length alone.</summary>
    public static void ReturnAnimDuration(Animator animator, float length) =>
        Stage.SingleOrNull<KontrolaAnimacija>()?.VratiSamoDuzinuAnimacije(length);
}
