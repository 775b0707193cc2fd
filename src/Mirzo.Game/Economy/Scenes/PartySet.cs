/*
 * Lays a party over a room as one node: a PartyRoom that is given the living room, props standing
 * at the room set's own position, and streamers on a separate HUD root.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Economy;

/// <summary>Balloons, presents, bunting and falling confetti, laid over the living room.</summary>
public static class PartySet
{
    public static Node Build(Node livingRoom, RoomSet set) => new("Party")
    {
        new PartyRoom { LivingRoom = livingRoom },
        new Node("Props", set.Root.Position)
        {
            new MeshView(PartyArt.Presents, new() { Gloss = 0.3f }),
            PartyArt.Shade(0.5f).At(-0.47f, 0.026f, -0.42f),
            PartyArt.Shade(0.3f).At(-0.33f, 0.026f, -0.68f),
            PartyArt.Shade(0.4f).At(0.46f, 0.026f, -0.55f),
            Balloons(-0.56f, 3.1f),
            Balloons(0.56f, 3.7f).Scaled(-1, 1.05f, 1),
        },
        Hud.Root("Streamers").With(
            Image("Economy/Bunting", Hud.Width).At(0, 4.5f).With(new Animator(Motions.SlideIn(0, 1.2f))),
            PanelParts.ConfettiRain(9)),
    };

    /// <summary>
    /// The callers pass 3.1 and 3.7 seconds, so the two bunches drift out of step; the second is
    /// also mirrored by a scale of -1.
    /// </summary>
    private static Node Balloons(float x, float swaySeconds) => new("Balloons", x, 0.03f, 0.55f)
    {
        new MeshView(PartyArt.Balloons, new() { Gloss = 0.6f }),
        new Animator(Motions.Sway(degrees: 1.6f, seconds: swaySeconds)),
    };
}
