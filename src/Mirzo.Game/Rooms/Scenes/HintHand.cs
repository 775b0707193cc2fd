namespace Mirzo.Game.Rooms;

/// <summary>Hands that show what to do. Each begins hidden, with its fingertip on its place in the HUD.</summary>
public static class HintHand
{
    /// <summary>In front of the rooms' HUDs and of the tooth tools, behind the drawer.</summary>
    private const float Z = -8.8f;

    public static Node Tapping(string name, Vector3 place) => new Node(name, place with { Z = Z }) { MiniGameParts.TappingHand() }.Hidden();

    /// <summary>Presses at the first place and drags through the others, again and again.</summary>
    public static Node Dragging(string name, params Vector3[] path)
    {
        const float Press = 0.5f;
        float end = Press + 0.45f * path.Length;
        return new Node(name, 0, 0, Z)
        {
            new Node("Hand") { new Sprite(Icons.Hand, 0.9f) { Pivot = Icons.HandTip } }.Turned(20),
            new Animator(new Clip("Drag", end + 0.6f, loop: true)
                .Move("Hand", t => Mesh.Spline(path, Maths.SmoothStep(Press, end, t)) with { Z = 0 })
                .Scale("Hand", (0.2f, 1), (Press, 0.86f), (end, 0.86f), (end + 0.2f, 1))
                .Fade("Hand", (0, 0), (0.2f, 1), (end + 0.2f, 1), (end + 0.5f, 0))),
        }.Hidden();
    }
}
