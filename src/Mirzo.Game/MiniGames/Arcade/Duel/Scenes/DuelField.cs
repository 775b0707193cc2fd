/*
 * Builds the duel's world: camera, scenery, two mirrored tracks, finishing line and crash effect.
 * Each track holds a mover with a hidden hippo and a hidden bunny; the Side handed back lines them
 * up, shows one and moves them. The bunny's trigger reports a crash and the finishing line reports
 * the end of a pass, both by sending to the controller.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.MiniGames.Arcade.Duel;

/// <summary>
/// The track and its runners. Its camera stands farther back than the HUD's, to give the player time to see who comes from
/// where.
/// </summary>
public static class DuelField
{
    private const float HalfHeight = 8;
    private const float Zoom = HalfHeight * 2 / Hud.Height;
    private const float GroundY = -2.3f;
    /// <summary>
    /// Runners start 5.6 from the middle, so they are 11.2 apart. At the starting speed of 3 units
    /// a second each, the markers, 0.8 ahead of either, pass after (11.2 - 1.6) / 6 = 1.6 seconds.
    /// </summary>
    private const float StartX = 5.6f;
    /// <summary>
    /// The near edge of the finish: its box is 4 wide and centred 2 farther out.
    /// </summary>
    private const float FinishX = 4.9f;

    /// <summary>The markers run ahead, so that at the starting speed every jump that clears also scores.</summary>
    private const float MarkerLead = 0.8f;

    public static Node Build(out Side left, out Side right, out Sprite sun) => new("Field")
    {
        new Node("Main Camera", 0, 0, -10) { new Camera { HalfHeight = HalfHeight, Background = Palette.Cream } },
        Image("Duel/Backdrop", Hud.Width * Zoom, Hud.Height * Zoom),
        new Node("Sun", 2.3f, 4.4f) { new Sprite("Duel/Sun", 3).As(out sun), new Animator(Motions.Sway(degrees: 8, seconds: 5)) },
        Image("Duel/Cloud", 2.8f).At(-2.3f, 4.9f).With(new Animator(Motions.Bob(height: 0.15f, seconds: 5))),
        Image("Duel/Cloud", 1.9f).At(0.9f, 3.2f).With(new Animator(Motions.Bob(height: 0.12f, seconds: 4))),
        Track(isLeft: true, out left),
        Track(isLeft: false, out right),
        new Node("Cilj", FinishX + 2, GroundY) { new BoxCollider(4, 2) { IsFlat = true, IsTrigger = true }, new SkriptaOpet() },
        new Node("PustiEfekat") { new Node("Zvezde") { Sparks.Burst(2, Icons.Star).At(0, 0.8f) }.Hidden(), new PustiEfekat() },
    };

    /// <summary>Both movers start from the same local place, so each has a parent that puts its characters just off its own edge.</summary>
    private static Node Track(bool isLeft, out Side side)
    {
        int heading = isLeft ? 1 : -1;
        var (big, small) = (Hippo(heading), Bunny(heading));
        // Only the left mover gets a box, flat like the finish and set back by Trail to where its
        // runner is. Both sides advance by the same stride, so one is enough to time the pass.
        var mover = new Node(isLeft ? "Levo" : "Desno", Side.MoverStart) { big, small };
        if (isLeft)
            mover.Add(new BoxCollider(0.1f, 0.1f) { Centre = new(-Side.Trail, 0, 0), IsFlat = true });
        side = new Side(isLeft, mover, big, small);
        // Undoes MoverStart, so that the runner begins at -heading * StartX on the ground. On the
        // left the track is at -3.05 + 10 = 6.95, the mover at -3.05 and the runner at -5.6.
        return new Node("Track", -heading * (StartX - Side.Trail) - Side.MoverStart.X, GroundY - Side.MoverStart.Y) { mover };
    }

    /// <summary>
    /// TriggerMali knows the hippo by "Veliki" in the name of the collider's node, so that name
    /// must keep it.
    /// </summary>
    private static Node Hippo(int heading) => Character("Hippo", heading, 3, DuelArt.HippoStates, new Node("Lift")
    {
        Image(DuelArt.Hippo, 3.1f, name: "Look").At(0, 1.22f),
        new Node("VelikiKolajder", 0, 0.75f) { new BoxCollider(1.3f, 1.5f, 1) },
    });

    private static Node Bunny(int heading)
    {
        // Stands beside Lift, not in it: a crash hides Lift, and the tumble has to stay in view.
        var tumble = new Node("Efekat")
        {
            Image(DuelArt.DizzyBunny, 1.9f, name: "Dizzy").At(0, 0.85f, -0.1f),
            new Animator(DuelArt.Tumble),
        }.Hidden();
        return Character("Bunny", heading, 1.6f, DuelArt.BunnyStates, new Node("Lift")
        {
            Image(DuelArt.Bunny, 1.9f, name: "Look").At(0, 0.88f),
            new BoxCollider(0.5f, 0.9f, 1) { Centre = new(0, 0.45f, 0), IsTrigger = true },
            new TriggerMali { Efekat = tumble },
        }).With(tumble);
    }

    /// <summary>
    /// Laid out facing right, with the marker ahead and the dust behind; scaling by the heading
    /// mirrors it all for the right side. The shadow is outside the body, so a jump leaves it on
    /// the ground.
    /// </summary>
    private static Node Character(string name, int heading, float shadow, IReadOnlyList<AnimatorState> states, Node body) => new Node(name)
    {
        Image(Icons.Glow, shadow, 0.6f, Palette.Plum.WithAlpha(0.5f), "Shadow"),
        new Node("Dust", -shadow / 4, 0.1f)
        {
            new Particles(Picture.Disc)
            {
                Colours = [Palette.Cream.WithAlpha(0.7f)],
                Rate = 9,
                Life = 0.45f,
                Size = (0.15f, 0.4f),
                Heading = (80, 150),
            },
        },
        body,
        new Node(Side.MarkerName, MarkerLead),
        new Animator(states),
    }.Scaled(heading, 1).Hidden();
}
