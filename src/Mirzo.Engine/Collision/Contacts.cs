/*
 * Detect tests triggers against the other active colliders and calls OnContact on both parties of
 * each new overlap. Two sets swap roles on every call to remember the previous step's pairs, so a
 * pair that parts and meets again is reported again.
 */
namespace Mirzo.Engine;

/// <summary>Finds the overlaps that began in a physics step. Boxes are taken along the world's axes, however they are turned.</summary>
internal sealed class Contacts
{
    private readonly List<Collider> colliders = [];
    private readonly List<(Collider, Collider)> begun = [];
    private HashSet<(Collider, Collider)> touching = [];
    private HashSet<(Collider, Collider)> touchedBefore = [];

    public void Detect(List<Component> active)
    {
        colliders.Clear();
        foreach (var component in active)
        {
            if (component is Collider { IsActive: true } collider)
                colliders.Add(collider);
        }

        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        begun.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            for (int j = 0; colliders[i].IsTrigger && j < colliders.Count; j++)
            {
                var (a, b) = (colliders[i], colliders[j]);
                // Two triggers would come up in both orders, so only the one with j above i is
                // kept.
                if ((b.IsTrigger && j <= i) || a.IsFlat != b.IsFlat || ReferenceEquals(a.Node, b.Node) || !Overlap(a, b))
                    continue;
                touching.Add((a, b));
                // Both orders are looked up, since two triggers may swap places in the active list
                // between steps.
                if (!touchedBefore.Contains((a, b)) && !touchedBefore.Contains((b, a)))
                    begun.Add((a, b));
            }
        }

        // Handlers run after the search, so what they move or hide cannot alter this step's pairs.
        foreach (var (a, b) in begun)
        {
            Tell(a, b);
            Tell(b, a);
        }
    }

    private static void Tell(Collider own, Collider other)
    {
        // The copy lets a handler add or remove components during the loop.
        foreach (var behaviour in own.Node.Components.OfType<Behaviour>().ToList())
        {
            if (behaviour.IsActive)
                World.Current.Guard(behaviour, behaviour, b => b.OnContact(other));
        }
    }

    private static bool Overlap(Collider a, Collider b)
    {
        var (coreA, radiusA) = Core(a);
        var (coreB, radiusB) = Core(b);
        // The gap is 0 on axes that overlap. A box ending at x = 1 and a ball of radius 2 centred
        // at x = 3 just touch.
        var gap = Vector3.Max(Vector3.Zero, Vector3.Max(coreA.Min - coreB.Max, coreB.Min - coreA.Max));
        return (a.IsFlat ? gap.XY().Length() : gap.Length()) <= radiusA + radiusB;
    }

    /// <summary>Either shape as a box with a margin round it: a ball is a point with its radius.</summary>
    private static (Bounds, float) Core(Collider collider) =>
        collider is SphereCollider ball ? (Bounds.Around(ball.Node.ToWorld(ball.Centre), default), ball.WorldRadius) : (collider.WorldBounds, 0);
}
