/*
 * Builds a present out of a collider, a shadow, a parcel with its lid, twinkles and an animator,
 * then wires it up. Both AddTo methods end in Build and differ only in camera, parent and place.
 * One integer, Parameter, picks the clip to play; it comes from KutijaKontrola, as do the state
 * values. A single KutijaKontrola object is shared by the box, AnimacijaSanta and the
 * NoveVideoReklame on the HUD.
 */
using static Mirzo.Game.Economy.KutijaKontrola;

namespace Mirzo.Game.Economy;

/// <summary>The present that drops into a room.</summary>
public static class GiftBox
{
    /// <summary>
    /// Clips find their nodes by name, so this must stay the name of the node that holds both body
    /// and lid.
    /// </summary>
    private const string Box = "Parcel";
    private const string Lid = "Lid";

    /// <summary>
    /// The shakes take consecutive values from FirstShake, so a further one would be FirstShake +
    /// 3. No two states may share a value, or both would answer to the same number.
    /// </summary>
    private static readonly AnimatorState[] States =
    [
        State(Fall, new Clip("Fall", MoveSeconds)
            .MoveY(Box, (0, 2.7f), (0.5f, 0, Ease.In), (0.72f, 0.09f, Ease.Out), (0.92f, 0, Ease.In))
            .Scale(Box, (0.45f, 0.9f, 1.15f, 0.9f), (0.54f, 1.25f, 0.68f, 1.25f),
                (0.72f, 0.95f, 1.08f, 0.95f), (0.96f, 1.08f, 0.9f, 1.08f), (1.2f, 1))
            .Scale("Shade", (0, 0.1f), (0.5f, 1, Ease.In))),
        State(Idle, new Clip("Idle", 2, loop: true).Scale(Box, (0, 1), (1, 0.98f, 1.04f, 0.98f), (2, 1))),
        State(FirstShake, new Clip("Rattle", MoveSeconds)
            .Turn(Box, t => new(0, 0, 11 * Swell(t) * Maths.Wave(t * 5)))
            .Move(Box, t => new(0, 0.018f * Swell(t), 0))),
        State(FirstShake + 1, new Clip("Hop", MoveSeconds)
            .MoveY(Box, (0.25f, 0), (0.55f, 0.14f, Ease.Out), (0.85f, 0, Ease.In))
            .Turn(Box, (0.25f, 0), (0.55f, 0, 40, 0), (0.9f, 0))
            .Scale(Box, (0, 1), (0.25f, 1.15f, 0.78f, 1.15f), (0.45f, 0.93f, 1.12f, 0.93f), (0.9f, 1.12f, 0.85f, 1.12f), (1.25f, 1))),
        State(FirstShake + 2, new Clip("Peek", MoveSeconds)
            .Move(Lid, t => new(0, 0.045f * Swell(t) * MathF.Abs(Maths.Wave(t * 1.5f)), 0))
            .Turn(Lid, t => new(0, 0, 12 * Swell(t) * Maths.Wave(t * 1.5f)))),
        State(Tapped, new Clip("Tapped", MoveSeconds)
            .Scale(Box, (0, 1), (0.15f, 1.2f, 0.7f, 1.2f), (0.8f, 1, Ease.Elastic))
            .MoveY(Lid, (0.15f, 0), (0.55f, 0.25f, Ease.Out), (1.25f, 0, Ease.Bounce))),
    ];

    /// <summary>Stands the box on a set's floor.</summary>
    public static void AddTo(Node hud, RoomSet set, Vector3 place) => Build(hud, set.Camera, set.Space, new Node("GiftPlace", place));

    /// <summary>Hangs the box on an object of the interface.</summary>
    public static void AddTo(Node hud, Camera hudCamera, Node holder) =>
        Build(hud, hudCamera, holder, new Node("GiftPlace", 0, -0.42f, -1).Scaled(3.6f).Turned(-18, 0, 0));

    /// <summary>The controller lies on the room's HUD, so that there is no box in the editor or at a birthday.</summary>
    private static void Build(Node hud, Camera camera, Node parent, Node place)
    {
        const float Size = PartyArt.GiftSize;
        var paper = new Material { Gloss = 0.3f };
        // The collider is outside the parcel node, so squashing or turning the parcel leaves the
        // tap area alone. It spans from 0.05 Size below the floor to 1.45 Size above it.
        var box = new Node(NoveVideoReklame.BoxName)
        {
            new BoxCollider(Size * 1.4f, Size * 1.5f, Size * 1.2f) { Centre = new(0, Size * 0.7f, 0) },
            PartyArt.Shade(Size * 2.6f),
            new Node(Box)
            {
                new MeshView(PartyArt.GiftBody, paper),
                new Node(Lid, 0, Size * 0.85f) { new MeshView(PartyArt.GiftLid, paper) },
            }.Turned(0, 22, 0),
            Sparks.Twinkle(1.3f, 1.3f, 2.5f).At(0, Size * 0.8f, -Size).Scaled(0.22f),
            new Animator(States),
            new KutijaKontrola().As(out var movements),
        };
        var whole = new Node("Kovceg") { box, new AnimacijaSanta { kutija = movements } }.Hidden();
        parent.Add(place.With(whole));
        // Kept outside the hidden node, so hiding the box does not hide its controller.
        hud.Add(new NoveVideoReklame { mainCam = camera, kovceg = whole, kutija = movements });
    }

    private static AnimatorState State(int value, Clip clip) => new(clip, When.Int(Parameter, value));

    /// <summary>
    /// Half a sine wave: 0 at the start, 1 at half of MoveSeconds and 0 again at the end, so a
    /// shake begins and ends at rest.
    /// </summary>
    private static float Swell(float time) => MathF.Sin(time / MoveSeconds * MathF.PI);
}
