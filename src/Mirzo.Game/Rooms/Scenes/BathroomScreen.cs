/*
 * Builds the bathroom's HUD and ties it to the 3D set behind it. AddTo finds the toilet sign, the
 * sink and the tub in the set, projects the middle of their colliders into the HUD, and places
 * flies, glows and hint hands there. KupatiloSoba receives these nodes along with the camera and
 * the head follower. Highlight also makes the glow over the bedroom's lamp.
 */
using static Mirzo.Game.Kit.Widgets;
using static Mirzo.Game.Rooms.RoomHud;

namespace Mirzo.Game.Rooms;

public static class BathroomScreen
{
    public static void AddTo(MainLayout main, BathroomSet set)
    {
        // The set must hold a descendant of each name looked up here, with a collider on it,
        // because Over requires one.
        var sign = set.Root.Descendant(KupatiloSoba.ToiletSign)!;
        var signPlace = Over(set.Camera, sign);
        var sinkPlace = Over(set.Camera, set.Root.Descendant(KupatiloSoba.Sink)!);
        var tubPlace = Over(set.Camera, set.Root.Descendant(KupatiloSoba.Tub)!) + new Vector3(0.5f, 0, 0);
        // Category 0 of the decor model supplies the sinks and category 1 the tubs, so the order
        // of catArray matters here.
        var (sinks, tubs) = (Models(set.Model, 0), Models(set.Model, 1));
        // Arguments are evaluated from left to right, so each node caught by an out variable must
        // stand before the component that uses it.
        main.Hud(RoomIndex.Bathroom).With(
            OtherApps(),
            Common(set.Model, out _),
            IconButton(HudNames.Teeth, RoomIcons.Tooth).At(-2.3f, RowY),
            BathButton().At(2.3f, RowY),
            new Node("Muve", signPlace) { Enumerable.Range(0, 3).Select(Fly) }.As(out var flies),
            Highlight(sinkPlace).As(out var sinkGlow),
            Highlight(tubPlace).As(out var tubGlow),
            HintHand.Tapping("RukaNaWC", signPlace + new Vector3(0.12f, -0.2f, 0)).As(out var toiletHand),
            HintHand.Tapping("RukaNaLavabo", sinkPlace).As(out var sinkHand),
            HintHand.Tapping("RukaNaKadu", tubPlace).As(out var tubHand),
            MouthOver(set.Camera, Konstante.ModelaKup, out var mouth),
            new HeadFollow { pozicijaUsta = mouth }.As(out var follow),
            new KupatiloSoba
            {
                MainCamera = set.Camera,
                Decor = set.Model,
                Follow = follow,
                Muve = flies,
                rukaNaWC = toiletHand,
                rukaNaLavabo = sinkHand,
                rukaNaKadu = tubHand,
                animacijaWCZnak = sign.Add(new Animator(RoomClips.Blinking(KupatiloSoba.SignBlinks))),
            });

        // Every model of a fixture stands on the same spot.
        sinkHand.Add(new PodesiRukuLavabo { Highlights = [sinkGlow], Models = sinks, pozicije = [.. sinks.Select(_ => sinkHand.Position)] });
        // The position is read from the hand and not from tubPlace, because Tapping has replaced
        // its Z with the one that keeps hands in front. Each model gets one entry, at the same
        // index in both arrays.
        tubHand.Add(new PodesiRukuZaKadu { Highlights = [tubGlow], Models = tubs, pozicije = [.. tubs.Select(_ => tubHand.Position)] });
    }

    /// <summary>A glimmer over a fixture that a hand points at.</summary>
    public static Node Highlight(Vector3 place) => new Node("Highlight", place)
    {
        new Node("Glow") { new Sprite(Icons.Glow, 2, 2) { Colour = Palette.Cream.WithAlpha(0.3f), Effects = Effects.Additive } },
        Sparks.Twinkle(1.2f, 1.4f),
        new Animator(Motions.Pulse("Glow", 0.25f)),
    }.Hidden();

    /// <summary>
    /// Keeps the order of the category's elements.
    /// </summary>
    private static Node[] Models(ElementModel decor, int category) =>
        [.. decor.catArray[category].elements.Select(element => element.Object1!)];

    private static Node Fly(int number) => Image("Rooms/Fly", 0.26f).With(new Animator(RoomClips.Buzzing(number)));
}
