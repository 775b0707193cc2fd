using static Mirzo.Game.Pet.CatBones;

namespace Mirzo.Game.Pet;

/// <summary>The hidden things round one cat. Those named here are for code to show; his clips show the rest themselves.</summary>
public sealed class CatProps
{
    private readonly CatRig cat;

    internal CatProps(CatRig cat)
    {
        this.cat = cat;
        Flames = [.. PropModels.Wicks.Select(wick => Critters.Flame().At(wick.X, wick.Y, wick.Z).Hidden())];
        Cake = OnFloor(Solid(PropName.Cake, PropModels.Cake).With(Flames).At(0, 0, 0.17f));
        FortuneParts =
        [
            .. Sides.Select(side =>
                On(Chest, Solid(PropName.CookieHalf(side), PropModels.CookieHalf).At(0, 0.158f, 0.112f).Scaled((int)side, 1))),
            On(Chest, Solid(PropName.Fortune, PropModels.FortuneSlip).At(0, 0.158f, 0.11f)),
        ];
        Balloon = Solid("Balloon", PropModels.Balloon, gloss: 0.8f).With(CatEffects.BalloonBurst().At(0, 0.11f).Hidden()).Hidden();
        cat.Hang(Head, new Node(PropName.BalloonKnot, 0, 0.217f, 0.1f) { Balloon }.Turned(82, -30, 0));
        Daydream = On(Base, new Node("Daydream") { Critters.Thought(PropName.Thought) });
        Rumble = On(Hips, new Node("Rumble", 0, 0.105f, 0.08f) { Critters.Growl() });
        Flies = OnFloor(Critters.Flies());
        Covers = OnFloor(new Node(PropName.Covers)
        {
            new MeshView(PropModels.Covers, new() { Gloss = 0.02f }),
            new MeshView(PropModels.CoversHemRoll, new() { Gloss = 0.05f }),
        });
        Bat = Apart(Critters.Bat());
        Puff = Apart(CatEffects.Puff());
        Sparkles = Apart(CatEffects.Sparkles());
        Confetti = Apart(Sparks.Confetti().At(0, 0.3f, 0.14f).Scaled(0.11f));
        HungerPotion = Apart(CatEffects.Potion("HungerPotion", Palette.Green));
        BabyPotion = Apart(CatEffects.Potion("BabyPotion", Palette.Pink));
        AdultPotion = Apart(CatEffects.Potion("AdultPotion", Palette.Blue));
        EnergyPotion = Apart(CatEffects.Potion("EnergyPotion", Palette.Yellow));
        AddThoseOfClips();
    }

    /// <summary>Stands on its own origin and faces +z, as he does.</summary>
    public Node Cake { get; }

    public IReadOnlyList<Node> Flames { get; }
    public IReadOnlyList<Node> FortuneParts { get; }

    /// <summary>Carries its own mesh, and has its burst as its first child.</summary>
    public Node Balloon { get; }

    /// <summary>What he sleeps under; see <see cref="TuckIn"/>.</summary>
    public Node Covers { get; }

    public Node Bat { get; }
    public Node Puff { get; }
    public Node Flies { get; }

    /// <summary>A thought of a fish.</summary>
    public Node Daydream { get; }

    /// <summary>The growl of an empty belly.</summary>
    public Node Rumble { get; }

    public Node Sparkles { get; }
    public Node Confetti { get; }
    public Node HungerPotion { get; }
    public Node BabyPotion { get; }
    public Node AdultPotion { get; }
    public Node EnergyPotion { get; }

    /// <summary>Makes the covers of the linen of his bed, which the bedroom's decor chooses.</summary>
    public void TuckIn(Material linen) => Covers.Require<MeshView>().Material = linen;

    private static Node Solid(string name, Model model, float gloss = 0.25f) => new(name) { new MeshView(model, new() { Gloss = gloss }) };

    private void AddThoseOfClips()
    {
        foreach (var effect in CatEffects.RoundTheHead())
            On(Head, effect);
        On(Head, Critters.Stars());
        On(Base, Critters.Thought(PropName.Dream));
        On(Chest, Solid(PropName.Bottle, PropModels.Bottle, gloss: 0.9f).At(0.1f, 0.165f, 0.1f));
        var newsprint = new Material { Picture = "Pet/Newspaper", IsDoubleSided = true };
        On(Chest, new Node(PropName.Newspaper, 0, 0.16f, 0.112f) { new MeshView(PropModels.Newspaper, newsprint) });
        InPaw(Side.Left, Solid(PropName.Spoon, PropModels.Spoon, gloss: 0.8f));
        InPaw(Side.Right, Solid(PropName.Fork, PropModels.Fork, gloss: 0.8f));
        OnFloor(Solid(PropName.Wool, PropModels.Wool, gloss: 0).At(-0.085f, 0.03f, 0.075f));
        OnFloor(new Node(PropName.Kiss, 0, 0.22f, 0.14f) { new Sprite(Icons.Heart, 0.09f) });
        OnFloor(Solid(PropName.MirrorBall, PropModels.MirrorBall, gloss: 1).At(0, 0.5f));
        OnFloor(Critters.Butterfly());
        OnFloor(CatEffects.Suds());
        OnFloor(CatEffects.Spray());
        OnFloor(CatEffects.Magic());
    }

    private Node On(string bone, Node prop) => cat.Hang(bone, prop.Hidden());

    private void InPaw(Side side, Node prop) =>
        cat.Bone(Paw(side)).Add(prop.Scaled(1.3f).With(new Upright { Space = cat.Model }).Hidden());

    private Node OnFloor(Node prop)
    {
        cat.Model.Add(prop.Hidden());
        return prop;
    }

    /// <summary>Outside the model, so that it stays when he vanishes.</summary>
    private Node Apart(Node prop)
    {
        cat.Model.Parent!.Add(prop.Hidden());
        return prop;
    }

    /// <summary>Keeps what a paw holds from turning with the arm.</summary>
    private sealed class Upright : Behaviour
    {
        public required Node Space { get; init; }

        protected override void OnLateUpdate() => Node.WorldRotation = Space.WorldRotation;
    }
}
