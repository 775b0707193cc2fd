/*
 * Lists the costumes as garments, each pairing a builder for the head with an optional one for the
 * body, and builds their parts. Sizes and places are in thousandths of a unit, with the face
 * towards negative z. Hats are modelled round y = 0 and lifted by Perched as the last step, while
 * hoods, eyes and body parts are given directly at their height on the cat. OnHood supplies points
 * on the hood's surface, so that plates, seeds and manes follow it.
 */
using static Mirzo.Game.Decor.Joinery;
using static Mirzo.Game.Decor.RoomPaints;
using static Mirzo.Game.Decor.Tailoring;
using static Mirzo.Game.Kit.Palette;

namespace Mirzo.Game.Decor;

/// <summary>What each costume has besides its picture on the <see cref="Bodysuit"/>.</summary>
public static class CostumeArt
{
    /// <summary>
    /// The covers argument must suit the head piece: Hooded declares the quiff and ears covered,
    /// Covering.Nothing suits pieces such as feelers or a tiara that leave them showing, and the
    /// remaining entries rely on the default. The space helmet is passed apart from its collar, as
    /// a third builder.
    /// </summary>
    public static IReadOnlyList<Garment> All { get; } =
    [
        Garment.None,
        new(() => Feelers(Yellow), () => Group(Wings(Sky, Snow, 1.2f), Collar(Butter, 12)), covers: Covering.Nothing),
        Hooded(PirateHat, () => Belt(Walnut, 88)),
        new(SpaceCollar, () => Block(92, 84, 44, Steel).At(0, 128, 74), SpaceHelmet, Covering.Nothing),
        new(Toque, () => Kerchief(Red)),
        Hooded(Dinosaur),
        Hooded(WizardHat, () => Group(Skirt(Navy, Gold, 90, 28), Belt(Gold, 108))),
        Hooded(KnightHelmet, () => Group(Belt(Walnut, 88), Pad(30, 18, 30, Steel).Turned(0, 0, -35).At(54, 166).Mirrored())),
        new(() => Feelers(Red), LadybirdShell, covers: Covering.Nothing),
        new(() => GlassesArt.Mask(Red), () => Group(Cape(Red), Collar(Red, 7), Belt(Yellow, 86)), covers: Covering.Nothing),
        Hooded(Bunny, () => Bow(26, Rose).At(0, 148, -60)),
        Hooded(Frog),
        Hooded(FireHelmet, () => Collar(Slate, 8)),
        new(HeadMirror, () => Collar(Snow, 7), covers: Covering.Nothing),
        new(Tiara, () =>
            Group(Skirt(Pink, Snow, 108, 18), Skirt(Rose, Gold, 100, 58), Belt(Gold, 108), Pad(26, 22, 26, Blush).At(56, 152).Mirrored())),
        Hooded(CowboyHat, () => Group(Kerchief(Red), Belt(Walnut, 86))),
        Hooded(() => Group(Hood(Snow, Snow), RoundEars(Slate))),
        Hooded(Strawberry, () => Collar(Leaf)),
        Hooded(Ninja, () => Group(Belt(Red, 94), Bow(22, Red).At(0, 92, -72))),
        new(HatArt.Wreath, () =>
            Group(
                Wings(Lilac, Blush, 1.35f), Around(10, i =>
                    Pad(24, 34, 5, i % 2 == 0 ? Mint : Green).Turned(28, 0, 0).At(0, 76, -78)).At(0, 0, -4)), covers: Covering.Nothing),
        Hooded(Robot),
        Hooded(Shark),
        Hooded(Clown, () => Around(12, i => Pad(17, 9, 22, i % 2 == 0 ? Snow : Yellow).At(0, 0, -58)).Turned(-10, 0, 0).At(0, 172)),
        new(PumpkinLid, Pumpkin),
        new(Snowman, () => Scarf(Green, Red)),
        Hooded(Unicorn),
        new(() => HatArt.Crown(64, Violet).Perched(356), () => Group(Cape(Berry), Collar(Snow, 15), Belt(Gold, 90))),
    ];

    /// <summary>
    /// Leave out the body when the costume needs no mesh there, as with the frog.
    /// </summary>
    private static Garment Hooded(Func<Mesh> head, Func<Mesh>? body = null) => new(head, body, covers: Covering.QuiffAndEars);

    /// <summary>
    /// The bead is centred just past the cord's last point and hides its end.
    /// </summary>
    private static Mesh Feelers(Colour tip) =>
        Group(Headband(Plum),
            Group(Cord(4, Plum, V(20, 364, -34), V(24, 405, -38), V(44, 436, -42)), Bead(15, tip).At(48, 442, -42)).Mirrored());

    private static Mesh RoundEars(Colour colour) =>
        Group(Pad(38, 38, 18, colour), Pad(21, 21, 8, Pink).At(0, 0, -13)).At(98, 372, -8).Mirrored();

    private static Mesh Fangs() => AlongBrow(7, 17, _ => Spike(11, 24, Snow).Turned(0, 0, 180).At(0, -2, -8));

    /// <summary>
    /// All offsets scale with the size, so eyes keep their look at any size. Each layer reaches
    /// further forward than the last, 1, 1.15 and 1.26 times the size, so the pupil and its glint
    /// are not buried in the white.
    /// </summary>
    private static Mesh Eyes(float x, float y, float z, float size) =>
        Group(Bead(size, Snow), Bead(size * 0.55f, Plum).At(-1, 0, -size * 0.6f),
            Bead(size * 0.18f, Snow).At(-size * 0.2f, size * 0.25f, -size * 1.08f)).At(x, y, z).Mirrored();

    private static Mesh PirateHat()
    {
        // The brim and its trimmings are laid out flat and then bent together, so the emblem and
        // cord stay on the brim. The middle goes to z - 88, while x = 140 adds 70.6 and ends near
        // -17, curving round the head.
        return Group(
            Dome(Red),
            Group(
                Mesh.Slab("M-140 0Q0 -16 140 0Q120 50 70 58Q0 125 -70 58Q-120 50 -140 0Z", 14, 5, 40).Soft(Slate),
                Cord(4, Gold, V(-140, 3, -5), V(-112, 40, -5), V(-68, 60, -5), V(0, 92, -5), V(68, 60, -5), V(112, 40, -5), V(140, 3, -5)),
                Fan(2, 110, _ => Cord(3.5f, Snow, V(0, -30), V(0, 30))).At(0, 34, -8),
                Trinkets.Paw(24, Snow).At(0, 42, -12)).At(0, 16).Warped(p => p with { Z = p.Z - 88 + p.X * p.X * 0.0036f })).Perched(338);
    }

    /// <summary>
    /// The ring also hides the helmet's opening: cut at y = 176, the ball is about 87 in radius,
    /// within the band of the 84 ring.
    /// </summary>
    private static Mesh SpaceCollar() =>
        Group(Loop(84, 12, Steel).At(0, 180), Group(Pad(12, 34, 34, Steel), Bead(12, Red).At(10, 0)).At(164, 300).Mirrored());

    /// <summary>
    /// Alpha grows from 0.06 where the surface faces along z to 0.66 at the rim, so the face stays
    /// visible through the glass while its outline shows.
    /// </summary>
    private static Mesh SpaceHelmet() => Mesh.Ball(1, 26).Scaled(166, 150, 152).At(0, 304).Keeping(p => p.Y > 176)
        .Edited(v => v with { Colour = Sky.Lighter(0.4f).WithAlpha(0.06f + 0.6f * MathF.Pow(1 - MathF.Abs(v.Normal.Z), 2)) });

    private static Mesh Toque() =>
        Group(Spun(Snow, (50, 0), (52, 46)), Around(6, _ => Bead(31, Snow).At(0, 68, -37)), Bead(38, Snow).At(0, 80)).Perched(356);

    /// <summary>
    /// The plates run along the middle of the hood, at 90, from 80 to 164. Each is turned 30
    /// degrees more than the one before so that it stands out from the curve, and is sunk by 6 to
    /// close the gap at its base.
    /// </summary>
    private static Mesh Dinosaur() => Group(
        Hood(Green, Leaf), Fangs(), Eyes(58, 378, -42, 17),
        Group(Enumerable.Range(0, 4).Select(i => Spike(22, 48, Orange).Turned(i * 30 - 10, 0, 0).At(OnHood(90, 80 + i * 28) - V(0, 6)))));

    /// <summary>
    /// Only the cone is bent. The cube of the height keeps the base straight and throws the tip
    /// over: y = 40 moves by 1, y = 150 by 54. The star is placed by hand at that bent tip, so
    /// adjust it with the curve.
    /// </summary>
    private static Mesh WizardHat() => Group(
        Brim(142, Navy).Scaled(1, 1, 0.86f),
        Spun(Navy, (80, 0), (62, 40), (40, 80), (20, 116), (0, 150)).Warped(p => p with { X = p.X + p.Y * p.Y * p.Y * 1.6e-5f }),
        Loop(76, 8, Gold).At(0, 12),
        Charm(Cutouts.Moon, 19, Butter).Turned(26, 0, 0).At(-6, 52, -58),
        Charm(Cutouts.Star, 14, Butter).At(56, 148)).Perched(350);

    /// <summary>
    /// The slits follow the visor's bulge: the middle one is at z = -23, the outer ones at -18.2.
    /// </summary>
    private static Mesh KnightHelmet() => Group(
        Hood(Steel, Gold),
        Group(Pad(92, 26, 26, Steel.Darker(0.15f)), Row(5, 24, i => Block(7, 24, 8, Slate).At(0, 0, -23 + 1.2f * (i - 2) * (i - 2))))
            .Turned(25, 0, 0).At(0, 372, -52),
        Bead(14, Gold).At(132, 310, -30).Mirrored(),
        Fan(3, 28, _ => Pad(17, 40, 22, Red).At(0, 38)).At(0, 380, 6));

    /// <summary>
    /// The shell bulges most near its middle, so the spot there is stretched to 10 * 2.3 = 23 in
    /// depth, the outer one only to 17.6.
    /// </summary>
    private static Mesh LadybirdShell() => Group(
        Group(Pad(52, 74, 22, Red), Bead(11, Plum).Scaled(1, 1, 1.6f).At(24, -26), Bead(10, Plum).Scaled(1, 1, 2.3f).At(10, 20))
            .Turned(0, 14, 24).At(58, 108, 64).Mirrored(),
        Collar(Plum, 11));

    private static Mesh Bunny() =>
        Group(Hood(Snow, Blush),
            Group(Pad(27, 68, 15, Snow), Pad(15, 48, 7, Pink).At(0, 0, -11)).Turned(0, 0, -13).At(58, 425, -6).Mirrored());

    private static Mesh Frog() => Group(Hood(Green, Butter), Bead(38, Green).At(66, 382, -14).Mirrored(), Eyes(66, 388, -30, 28));

    private static Mesh FireHelmet() => Group(
        Dome(Red, 78), Brim(126, Red).Scaled(1, 1, 0.9f).At(0, 0, 8), Hatband(Yellow, 6).At(0, 12),
        Cord(9, Red, V(0, 54, -58), V(0, 80), V(0, 54, 58)),
        Group(Charm(Cutouts.Arch, 28, Gold), Charm(Cutouts.Drop, 19, Red).At(0, 0, -4)).Turned(14, 0, 0).At(0, 42, -82)).Perched(342);

    /// <summary>
    /// The band's squash puts its front at 92 * 0.86 = 79, which is where the mirror is fixed.
    /// </summary>
    private static Mesh HeadMirror() =>
        Group(Loop(92, 6, Snow).Scaled(1, 1.4f, 0.86f),
            Group(Pad(28, 28, 6, Steel), Loop(28, 4, Teal).Turned(90, 0, 0), Bead(7, Slate).At(0, 0, -2)).At(0, 22, -78)).Perched(340);

    private static Mesh Tiara() => Group(
        Headband(Gold, -38),
        Charm(Cutouts.Crown, 46, Gold).At(0, 392, -40),
        Charm(Cutouts.Heart, 14, Rose).At(0, 388, -46),
        Row(3, 46, i => Bead(7, Snow).At(0, i % 2 * 12)).At(0, 420, -40));

    /// <summary>
    /// The fourth power keeps the brim flat near the head and curls its sides: x = 71 rises by
    /// 2.25, x = 142 by 36. The crown's profile ends at 58 after peaking at 74, which makes the
    /// dent.
    /// </summary>
    private static Mesh CowboyHat() => Group(
        Brim(142, Oak).Scaled(1, 1, 0.82f).Warped(p => p with { Y = p.Y + MathF.Pow(p.X / 142, 4) * 36 }),
        Spun(Oak, (72, 0), (68, 44), (58, 70), (36, 74), (0, 58)),
        Loop(71, 7, Walnut).At(0, 14),
        Charm(Cutouts.Star, 17, Gold).At(0, 36, -71)).Perched(350);

    /// <summary>
    /// Seeds cycle through three rows at 72, 89 and 106, so those in one row are 81 degrees apart.
    /// The angle runs past a full turn on purpose of spacing: after 4, 85, 166, 247 and 328 comes
    /// 409, which is 49 and falls between the first two.
    /// </summary>
    private static Mesh Strawberry() => Group(
        Hood(Red, Red),
        Group(Enumerable.Range(0, 27).Select(i => Pad(4, 6, 4, Butter).At(OnHood(i * 27 + 4, 72 + i % 3 * 17)))),
        Around(7, _ => Pad(18, 6, 40, Leaf).Turned(-8, 0, 0).At(0, 0, -34)).At(0, 386),
        Cord(7, Leaf, V(0, 384), V(3, 408), V(14, 424)));

    /// <summary>
    /// The band is traced along the hood from 20 to 160 and moved 5 forward, so that it lies on the
    /// cloth and not within it.
    /// </summary>
    private static Mesh Ninja() => Group(
        Hood(Slate, Slate),
        Mesh.Tube(t => OnHood(20 + t * 140, 60) + V(0, 0, -5), _ => 14, 14, 6).Soft(Red),
        Block(50, 24, 8, Steel).Turned(20, 0, 0).At(0, 368, -76),
        Fan(2, 40, _ => Pad(10, 32, 4, Red).At(0, 32)).Turned(0, 0, -85).At(130, 318, -30));

    /// <summary>
    /// The index sum picks rainbow colours 0, 2 and 3 for the three lights.
    /// </summary>
    private static Mesh Robot() => Group(
        Hood(Steel, Blue),
        Group(Spun(Blue, (32, 0), (30, 18), (0, 18)), Bead(13, Yellow).At(0, 22)).Turned(0, 0, -90).At(138, 280, -8).Mirrored(),
        AlongBrow(3, 18, i => Bead(10, Rainbow(i + i / 2 + i % 2)).At(0, 6, -8)),
        Cord(4, Slate, V(0, 380), V(0, 430)),
        Bead(15, Red).At(0, 438));

    private static Mesh Shark() =>
        Group(Hood(Blue, Snow), Fangs(), Eyes(96, 356, -40, 13),
            Charm("M-.8 0Q-.6 1.2 .7 1.5Q.3 .7 .8 0Z", 50, Blue).Scaled(1, 1, 2.6f).Turned(0, -25, 0).At(0, 372));

    /// <summary>
    /// The party hat is scaled before it is perched; the other way round, its height of 412 would
    /// shrink as well.
    /// </summary>
    private static Mesh Clown() =>
        Group(HatArt.Curls(_ => Red), HatArt.PartyHat(Blue).Scaled(0.7f).Perched(412, 10), Bead(16, Red).At(0, 252, -108));

    private static Mesh PumpkinLid() => Group(
        Around(8, _ => Pad(26, 22, 36, Orange.Darker(0.1f)).At(0, 6, -30)),
        Cord(9, Leaf, V(0, 20), V(2, 42), V(16, 58)),
        Pad(24, 5, 14, Green).Turned(-30, 0, -20).At(-24, 34, -10)).Perched(362);

    /// <summary>
    /// The ring of pads reaches 46 + 36 = 82 and is moved 4 forward, so its front is near z = -86.
    /// The face is set at that surface, and larger pads would swallow it.
    /// </summary>
    private static Mesh Pumpkin() => Group(
        Around(9, i => Pad(34, 54, 36, Colour.Rgb(0xff8a2a)).At(0, 96, -46)).At(0, 0, -4),
        Charm(Cutouts.Triangle, 11, Plum).Turned(14, -12, 0).At(22, 112, -81).Mirrored(),
        Cord(5, Plum, V(-32, 88, -82), V(-16, 76, -81), V(0, 73, -84), V(16, 76, -81), V(32, 88, -82)),
        Collar(Leaf, 11));

    private static Mesh Snowman() => Group(
        Group(Spun(Blue, (56, 0), (44, 76), (40, 80), (0, 80)), Loop(56, 6, Steel),
            Charm(Cutouts.Star, 17, Snow).Turned(9, 0, 0).At(0, 40, -51)).Perched(358, -7),
        Spike(13, 52, Colour.Rgb(0xff7a26)).Turned(-90, -24, 0).At(0, 252, -100));

    /// <summary>
    /// The rings shrink with the horn, 16, 12.6 and 9.2, staying slightly wider than the cone at
    /// their heights. The mane alternates between 78 and 102, either side of the middle line, as it
    /// runs back.
    /// </summary>
    private static Mesh Unicorn() => Group(
        Hood(Snow, Lilac),
        Group(Spike(24, 48, Snow).Scaled(1, 1, 0.6f), Spike(13, 32, Pink).Scaled(1, 1, 0.5f).At(0, 4, -9)).Turned(0, 0, -26)
            .At(82, 356, -14).Mirrored(),
        Group(Spike(18, 88, Gold), Pile(3, 20, i => Loop(16 - i * 3.4f, 3, Butter).Turned(0, 0, 14)).At(0, 14)).Turned(-16, 0, 0)
            .At(0, 374, -42),
        Group(Enumerable.Range(0, 6).Select(i => Bead(25, Rainbow(i).Lighter(0.3f)).At(OnHood(90 + (i % 2 * 2 - 1) * 12, 76 + i * 15)))));
}
