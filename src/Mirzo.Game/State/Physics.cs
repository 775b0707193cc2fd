namespace Mirzo.Game.State;

/// <summary>The ray cast behind every tap. It reports no hit while an advert covers the game, so no screen has to check.</summary>
public static class Physics
{
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        bool found = Rays.Cast(ray, out hit, maxDistance);
        if (Konstante.Chartboost)
            Log.Info("blokiran klik zbog chartboost");
        return found && !Konstante.Chartboost;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit) => Raycast(new Ray(origin, direction), out hit);
}
