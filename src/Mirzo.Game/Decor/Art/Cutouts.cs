/*
 * Holds closed path strings that Cut and Decal hand to Mesh.Slab and then scale by a radius, so a
 * point one unit from the middle ends up at that radius.
 */
namespace Mirzo.Game.Decor;

/// <summary>Outlines for <see cref="Joinery.Cut"/>, about two units across, with y upward.</summary>
public static class Cutouts
{
    public const string Star = "M0 1L.32 .44L.95 .31L.52 -.17L.59 -.81L0 -.55L-.59 -.81L-.52 -.17L-.95 .31L-.32 .44Z";
    public const string Heart = "M0 -.9C1.7 .3 .6 1.3 0 .5C-.6 1.3 -1.7 .3 0 -.9Z";
    /// <summary>
    /// The outer arc has a radius of 1, and the way back at 0.8 hollows out the crescent.
    /// </summary>
    public const string Moon = "M.25 .97A1 1 0 1 1 .9 -.45A.8 .8 0 0 0 .25 .97Z";
    public const string Drop = "M0 1C.3 .5 .65 .1 .65 -.35A.65 .65 0 0 0 -.65 -.35C-.65 .1 -.3 .5 0 1Z";
    public const string Triangle = "M0 .87L1 -.87L-1 -.87Z";
    public const string Arch = "M-1 -1L1 -1L1 0A1 1 0 0 1 -1 0Z";
    public const string Fish = "M-1 0Q-.3 1 .5 .15L1 .55L.88 0L1 -.55L.5 -.15Q-.3 -1 -1 0Z";
    public const string Crown = "M-.8 -.6L.8 -.6L1 .55L.45 .1L0 .8L-.45 .1L-1 .55Z";
    public const string Fin = "M0 1Q1 .5 1 -1Q.5 -.4 0 -.4Z";
}
