/*
 * Builds the modelled extras of the outfits, such as collars, bows and skirts, from Tailoring's
 * parts. They are placed in the cat's measures and given as body parts, so Garment bends them with
 * the trunk and, as there is no head part, hides nothing of the head.
 */
using static Mirzo.Game.Decor.Joinery;
using static Mirzo.Game.Decor.RoomPaints;
using static Mirzo.Game.Decor.Tailoring;
using static Mirzo.Game.Kit.Palette;

namespace Mirzo.Game.Decor;

/// <summary>What each outfit has besides its picture on the <see cref="Bodysuit"/>.</summary>
public static class OutfitArt
{
    /// <summary>
    /// In the tiered skirt the belt lies at 108, the height where Skirt begins, and so covers both
    /// waists. The garland is tipped after Around, so that the ring tilts as one.
    /// </summary>
    public static IReadOnlyList<Garment> All { get; } =
    [
        Garment.None,
        new(body: () => Collar(Snow, 6)),
        new(body: () => Group(Collar(Navy), Bow(24, Red).At(0, 154, -58))),
        new(body: () => Bead(6, Gold).At(22, 138, -53).Mirrored()),
        new(body: () =>
            Group(
                Skirt(Rose, Snow), Around(12, i => Pad(6, 6, 2, Snow).Turned(20, 0, 0).At(0, 68 + i % 2 * 14, i % 2 * 3 - 84)).At(0, 0, -3),
                Collar(Snow, 7))),
        new(body: () => Group(
            Collar(Violet, 14), Pad(56, 34, 26, Violet).At(0, 158, 56), Cord(2.5f, Snow, V(14, 162, -62), V(16, 128, -65)).Mirrored())),
        new(body: () => Collar(Green, 6)),
        new(body: () => Scarf(Red, Snow)),
        new(body: () => Group(Skirt(Blush, Snow, 112, 76), Skirt(Pink, Snow, 104, 62), Belt(Rose, 108))),
        new(body: () => Collar(Butter, 6)),
        new(body: () =>
            Around(11, i => Trinkets.Blossom(14, Rainbow(i).Lighter(0.3f)).Turned(25, 0, 0).At(0, 0, -60)).Turned(-18, 0, 0).At(0, 168)),
        new(body: () => Group(Collar(Snow, 6), Bow(26, Red).At(0, 160, -57))),
    ];
}
