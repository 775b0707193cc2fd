namespace Mirzo.Game.Pet;

/// <summary>The hidden things round one cat. Those named here are for code to show; his clips show the rest themselves.</summary>
public sealed class CatProps
{
    private static readonly Model Ball = new(() => Mesh.Ball(0.05f));

    internal CatProps(CatRig cat)
    {
        Node Make(string name)
        {
            var node = new Node(name).Hidden();
            cat.Root.Add(node);
            return node;
        }
        Cake = Make("Cake");
        (Flames, FortuneParts) = ([Make("Flame")], [Make("Fortune")]);
        (Bat, Puff, Flies, Daydream, Rumble, Sparkles, Confetti) = (Make("Bat"), Make("Puff"), Make("Flies"), Make("Daydream"), Make("Rumble"), Make("Sparkles"), Make("Confetti"));
        (HungerPotion, BabyPotion, AdultPotion, EnergyPotion) = (Make("HungerPotion"), Make("BabyPotion"), Make("AdultPotion"), Make("EnergyPotion"));
        Balloon = Make("Balloon").With(new MeshView(Ball), new Node("Burst").Hidden());
    }

    public IReadOnlyList<Node> Flames { get; }
    public IReadOnlyList<Node> FortuneParts { get; }
    public Node Cake { get; }
    public Node Bat { get; }
    public Node Puff { get; }
    public Node Balloon { get; }
    public Node Flies { get; }
    public Node Daydream { get; }
    public Node Rumble { get; }
    public Node Sparkles { get; }
    public Node Confetti { get; }
    public Node HungerPotion { get; }
    public Node BabyPotion { get; }
    public Node AdultPotion { get; }
    public Node EnergyPotion { get; }
}
