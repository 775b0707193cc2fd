/*
 * Gives eight colliders of the pet their names as constants; string comparison is exact, so a
 * constant and its collider's name must change together.
 */
namespace Mirzo.Game.Rooms;

/// <summary>The names of the colliders on the pet.</summary>
public static class PetColliders
{
    public const string Head = "GlavaKol";
    public const string Belly = "StomakKol";
    public const string LeftEar = "LevoUvoKol";
    public const string RightEar = "DesnoUvoKol";
    public const string LeftArm = "LevaRukaKol";
    public const string RightArm = "DesnaRukaKol";
    public const string LeftLeg = "LevaNogaKol";
    public const string RightLeg = "DesnaNogaKol";
}
