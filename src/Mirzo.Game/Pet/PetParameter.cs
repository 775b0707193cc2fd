/*
 * Names the pet animator's parameters; each string must match the animator's own name exactly, or
 * it selects nothing there.
 */
namespace Mirzo.Game.Pet;

/// <summary>The parameters of the pet's animator.</summary>
public static class PetParameter
{
    public const string Row = "BrojAnimacije";
    public const string HeadAcross = "PozicijaGlaveVodoravno";
    public const string HeadUp = "PozicijaGlaveUspravno";
    public const string Brush = "PozicijaCetkice";
    public const string MouthOpen = "OtvorenaUsta";
}
